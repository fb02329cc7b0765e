/*
 * Shows one commander skill with its icon, price and cool-down, and asks for its use on a tap.
 * Build sets the index and the layout, and Init fills in a skill each time the card gets one.
 * RefreshPrice and RefreshCoolTime then follow the mana and the shared cool-down, and
 * PlayNewCardAnim brings the icon in. A tap that can be paid for sends DoUseCommanderSkill; the
 * mana is not deducted here.
 */
using Zelk.Game;

namespace Zelk;

/// <summary>One of the three commander-skill cards, which share a cool-down.</summary>
public sealed class UICom_Command_CommanderSkill_Slot : UICom_Base
{
    private const float NewCardDrop = -100;

    private int _index;
    private FaceButton _btnUse = null!;
    private Image _imgIcon = null!;
    private RectNode _rtIcon = null!;
    private Graphic _imgCoolTime = null!;
    private Label _textNeedManaPoint = null!;
    private RectNode _rtEffectParent = null!;

    private _109_commanderSkill.Values? _skillTableInfo;
    private Vector2 _spawnPos;
    private Vector2 _iconPos;

    public RectNode pRTEffectParent => _rtEffectParent;

    public Sprite? pSprIcon => _imgIcon.Sprite;

    /// <summary>
    /// Without a skill the price is null and the comparison is false, so an empty card counts as
    /// too dear.
    /// </summary>
    private bool pIsAffordable => GameData.pInstance.pManaPoint >= _skillTableInfo?._mp;

    public static UICom_Command_CommanderSkill_Slot Build(ISceneObject parent, int index) =>
        parent.Widget<UICom_Command_CommanderSkill_Slot>((slot, root) =>
        {
            // Has to come before BuildLayout, which puts the index into the button's name.
            slot._index = index;
            slot.BuildLayout(root);
        });

    public void Init(_109_commanderSkill.Values? skillTableInfo)
    {
        // Stored even when null, so that a tap cannot use the skill that was here before.
        _skillTableInfo = skillTableInfo;
        if (skillTableInfo is null)
        {
            Log.Error(SkillCardIcon.NoSkillMessage);
            return;
        }

        SkillCardIcon.Rest(
            _imgIcon, _iconPos, Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CommanderSkillIcons_Middle, skillTableInfo._icon));
        _textNeedManaPoint.Text = skillTableInfo._mp.ToString();
        _spawnPos = Node.Position;
        // Keeps the card's horizontal distance from the UI root but measures it from the camera: a
        // card at 12 with the UI at 10 and the camera at 3 gives 5. It is worked out at Init, so a
        // later camera move is not included.
        _spawnPos.X += Manager_Camera.pInstance.Node.Position.X - Manager_UI.pInstance.Node.Position.X;
        RefreshPrice();
        RefreshCoolTime();
    }

    /// <summary>A card that is too dear turns grey; a tap on it says why.</summary>
    public void RefreshPrice() => _btnUse.pTone = pIsAffordable ? Tone.Other : Tone.Muted;

    public void RefreshCoolTime()
    {
        GameData_CommanderSkill skills = GameData.pInstance._dataCommanderSkill;
        // The share of the cool-down still to run: 1 covers the whole card, 0 uncovers it.
        _imgCoolTime.FillAmount = (float)(skills.pRaminCoolTime / skills.pMaxCoolTime);
        // Depends on the cool-down alone. A card that is too dear must stay tappable, or its
        // message could not appear.
        _btnUse.Interactable = skills.pRaminCoolTime <= 0;
    }

    /// <summary>
    /// The icon waits unseen 100 below its place. For a cool-down of 5 seconds it slides in from
    /// 4.8 to 5.
    /// </summary>
    public void PlayNewCardAnim(float coolTime) => SkillCardIcon.Arrive(_imgIcon, _iconPos, NewCardDrop, coolTime);

    protected internal override void BuildLayout(RectNode root)
    {
        _btnUse = root.Button(Tone.Other).Named($"Skill{_index}");
        Box window = _btnUse.Box(Theme.Well with { Radius = 26 }).Top(18, 160, 18);
        _imgIcon = window.Group("Clip").Fill(6).Clipped().Picture().Centered(140, 140);
        _rtIcon = _imgIcon.RectNode;
        (_, _textNeedManaPoint) = _btnUse.Group("Price").Bottom(24, 60).Amount("mp", 56);
        // Added after the icon and the price, so the cool-down shade lies over both.
        _imgCoolTime = _btnUse.Shade(Theme.Corner).Tinted(Theme.Shade.WithAlpha(0.65f));
        _imgCoolTime.FillMode = FillMode.Anticlockwise;
        _rtEffectParent = root.Group("Effect").Centered(0, 0, 0, 34);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The resting place is read before any animation has moved the icon.
        _iconPos = _rtIcon.AnchoredPosition;
        _btnUse.Clicked += OnBtnUse;
    }

    private void OnBtnUse()
    {
        UISound.Button();
        // Checked again at the tap, because the tone of the card does not block it.
        if (_skillTableInfo is null || !pIsAffordable)
        {
            Manager_UI.pInstance.ShowSimpleMsg(Manager_Table.GetText(HudTexts.NotEnoughMp), UIPanel_SimpleMsg.EPosition.Bottom);
            return;
        }

        Tracker<DoUseCommanderSkill>.Track(new DoUseCommanderSkill(_index, _skillTableInfo, _spawnPos));
    }
}
