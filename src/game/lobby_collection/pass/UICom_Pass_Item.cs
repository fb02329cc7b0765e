/*
 * Draws one reward cell and reports taps on it, but takes nothing itself. Init turns a state and a
 * reward into a picture, a count and markers, and keeps the item type and the takeable flag. The
 * owning slot reads those two when a tap comes back through pOnBtn, to choose between taking the
 * reward and showing what it is. BuildLayout has to run before OnCreate and Init, as both use the
 * nodes that it makes.
 */
namespace Zelk;

/// <summary>One reward of a pass, marked with how it can be had.</summary>
public sealed class UICom_Pass_Item : UICom_Base
{
    private UICom_Dim _comDim = null!;
    private Button _btn = null!;
    private Image _imgIconBack = null!;
    private Image _imgIcon = null!;
    private Node _gbjRubyEff = null!;
    private Label _textCount = null!;
    private Node _gbjAd = null!;
    private Node _gbjChecked = null!;
    private Node _gbjLock = null!;
    private Node _gbjTakeAbleEff = null!;

    public enum EType
    {
        None,
        /// <summary>
        /// The step has not been reached; drawn dim like Taken, but without the check mark.
        /// </summary>
        NotSatisfied,
        TakeAble,

        /// <summary>A free reward that has been taken once, and comes again for an ad.</summary>
        TakeAbleAd,
        Taken,

        /// <summary>The premium pass is not owned.</summary>
        Lock,
    }

    /// <summary>
    /// Gets the cell itself, so that one handler can serve both columns and tell them apart.
    /// </summary>
    public Action<UICom_Pass_Item>? pOnBtn { get; set; }

    public EItemType pItemType { get; private set; }

    public bool pIsTakeAble { get; private set; }

    public void Init(EType type, (EItemType Type, int Count) reward)
    {
        (pItemType, pIsTakeAble) = (reward.Type, type is EType.TakeAble or EType.TakeAbleAd);
        // A reward without a row in the item table is logged and not drawn; its type and takeable
        // flag are already set by then.
        if (_110_item.GetItem(reward.Type) is not { } item)
        {
            EditorDebug.LogError($"UICom_Pass_Slot_Slot::Init, _110_item not found, itemType = {reward.Type}");
            return;
        }

        _imgIconBack.Sprite = Manager_Resource.pInstance.GetEquipmentBack(item._grade, 0, ESizeType.Middle);
        _imgIcon.Sprite = Manager_Resource.pInstance.GetItemIcon(reward.Type, ESizeType.Middle);
        // The sparkle needs both a ruby reward and a takeable state, and the ad state counts as
        // takeable.
        _gbjRubyEff.SetActive(pIsTakeAble && reward.Type.IsRuby());
        _textCount.Text = UIText.Amount(reward.Count);
        _gbjAd.SetActive(type == EType.TakeAbleAd);
        _gbjChecked.SetActive(type == EType.Taken);
        _gbjLock.SetActive(type == EType.Lock);
        _gbjTakeAbleEff.SetActive(type == EType.TakeAble);
        // Init can run again on the same cell with another state, so each marker is written both
        // ways and the dimming is undone explicitly.
        if (type is EType.NotSatisfied or EType.Taken)
        {
            _comDim.Dim();
        }
        else
        {
            _comDim.Restore();
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _gbjTakeAbleEff = root.Group("TakeAble");
        _gbjTakeAbleEff.Rays(Theme.Number).Scaled(0.5f);
        _gbjTakeAbleEff.Box(Theme.Plate(Tone.Main) with { Radius = 52 }).Fill(-10);

        FaceButton button = root.Pressable();
        // The pictures and the count sit in this group, which carries the dimmer; the check, ad
        // and lock badges hang on the button, outside it.
        RectNode reward = button.Group("Reward");
        (_btn, _comDim, _imgIconBack, _imgIcon) = (button, reward.AddComponent<UICom_Dim>(), reward.Picture(), reward.Picture().Fill(26));
        _textCount = reward.Strong().AlignRight().OneLine().Bottom(10, 56, 18);
        _gbjRubyEff = button.Sparkle().Scaled(1.4f).Node;
        _gbjChecked = button.Icon("check").Centered(130, 130).Node;
        _gbjAd = button.Icon("video_ad").At(Anchor.TopRight, -44, -20, 110, 110).Node;
        _gbjLock = button.Icon("lock").At(Anchor.TopRight, -30, -18, 86, 86).Node;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.Clicked += OnBtn;
    }

    private void OnBtn()
    {
        UISound.Button();
        pOnBtn?.Invoke(this);
    }
}
