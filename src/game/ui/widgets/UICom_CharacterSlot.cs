/*
 * Shows one row of the character table as an icon within the effects of its grade, and passes taps
 * to an optional callback. Init looks up the row and keeps it with the callback and size, then
 * Refresh draws from what was kept. The callback receives the slot itself, so one handler can
 * serve many slots and read pTableInfo.
 */
using System.Globalization;

namespace Zelk;

/// <summary>One kind of guardian in the frame and light of its grade.</summary>
public sealed class UICom_CharacterSlot : UICom_Base
{
    private Button _btn = null!;
    private Image _imgIcon = null!;
    private Node[] _gbjGradeEffects = null!;
    private Action<UICom_CharacterSlot>? _onBtn;
    private ESizeType _sizeType;

    /// <summary>
    /// Null until an Init has found its row; Refresh does nothing until then.
    /// </summary>
    public _103_char.Values? pTableInfo { get; private set; }

    public static UICom_CharacterSlot Build(ISceneObject parent, float size = 200) =>
        parent.Widget<UICom_CharacterSlot>((slot, root) => slot.BuildLayout(root, size));

    public void Init(int tableKey, ESizeType sizeType = ESizeType.Middle, Action<UICom_CharacterSlot>? onBtn = null)
    {
        // The check comes before any assignment, so an unknown key leaves the former row, callback
        // and size in force together.
        if (_103_char.GetItem(tableKey) is not { } row)
        {
            EditorDebug.LogError(string.Format(CultureInfo.InvariantCulture, "UICom_CharacterSlot::Init, _103_char not found, tablekey = {0}", tableKey));
            return;
        }

        (pTableInfo, _onBtn, _sizeType) = (row, onBtn, sizeType);
        // A slot without a callback is for display only.
        _btn.Interactable = onBtn is not null;
        Refresh();
    }

    public void Refresh()
    {
        if (pTableInfo is null)
        {
            return;
        }

        // Middle is the one size with an icon here. Another size is logged and keeps the old icon,
        // while the grade effects below still change.
        if (_sizeType == ESizeType.Middle)
        {
            _imgIcon.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CharacterIcons_Middle, pTableInfo._icon);
        }
        else
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "UICom_Character_Slot::Refresh, tableKey = {0}, sizeType = {1}", pTableInfo._key, _sizeType));
        }

        _gbjGradeEffects.ShowGrade(pTableInfo._grade);
    }

    public void OnBtn()
    {
        UISound.Button();
        _onBtn?.Invoke(this);
    }

    protected internal override void BuildLayout(RectNode root) => BuildLayout(root, 200);

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.Clicked += OnBtn;
    }

    private void BuildLayout(RectNode root, float size)
    {
        FaceButton button = root.Sized(size, size).Pressable();
        _btn = button;
        _gbjGradeEffects = button.GradeFrames(size);
        _imgIcon = button.Picture().Fill(size * 0.09f);
    }
}
