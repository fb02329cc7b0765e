/*
 * Shows one perk that can be chosen, described at the level it would reach. Init fills the card
 * and stores the callback; a tap hands the card back, and the receiver reads the choice from
 * pPerkInfo. PlayEntrance is separate, so a card can be filled without moving.
 */
namespace Zelk;

/// <summary>A perk on offer, as it would be one level up.</summary>
public sealed class UICom_Perk_Buy_Slot : UICom_Base
{
    private const float EntranceOffset = 220;
    private const float EntranceSeconds = 0.5f;

    private Button _btn = null!;
    private Image _imgIcon = null!;
    private Label _textName = null!;
    private Label _textDesc = null!;
    private Label _textLevel = null!;
    private Action<UICom_Perk_Buy_Slot>? _onBtn;

    public PerkInfo pPerkInfo { get; private set; } = null!;

    public void Init(PerkInfo perkInfo, Action<UICom_Perk_Buy_Slot> onBtn)
    {
        (pPerkInfo, _onBtn) = (perkInfo, onBtn);
        _116_perk.Values row = perkInfo._tableInfo;
        _imgIcon.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.PerkIcons, row._icon);
        _textName.Text = UIText.Of(row._name);
        // A perk not yet owned has level 0, so it is described at level 1 and labelled "Lv.1".
        _textDesc.Text = PerkTexts.Describe(row, perkInfo._level + 1);
        _textLevel.Text = $"Lv.{perkInfo._level + 1}";
    }

    public void PlayEntrance(bool isFromAbove)
    {
        // Stops tweens still running from an earlier entrance, which would otherwise pull against
        // the new ones.
        Tween.Kill(pRT);
        pRT.AnchoredPosition = new Vector2(0, isFromAbove ? EntranceOffset : -EntranceOffset);
        // Starts with no width and full height, so only the X scale has to be animated for the
        // card to open sideways as it slides 220 units into place.
        pRT.LocalScale = Vector2.UnitY;
        pRT.TweenAnchoredY(0, EntranceSeconds).Ease(Ease.OutBack);
        pRT.TweenScaleX(1, EntranceSeconds).Ease(Ease.OutBack);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        FaceButton card = root.Sized(430, 900).Pressable();
        _btn = card;
        card.Box(Theme.Panel with { EdgeColor = Theme.Number });
        card.Rays(Theme.Cp).At(Anchor.Top, 0, 220, 0, 0).Scaled(0.52f);
        _imgIcon = card.Picture().At(Anchor.Top, 0, 85, 270, 270);
        _textLevel = card.Plate(Tone.Main).At(Anchor.Top, 0, -36, 220, 84).Strong().OneLine();
        _textName = card.Strong().Tinted(Theme.Number).Top(400, 130, 24);
        _textDesc = card.Well().Bottom(28, 330, 26).Body().Fill(18);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.Clicked += OnBtn;
    }

    private void OnBtn()
    {
        UISound.Button();
        _onBtn?.Invoke(this);
    }
}
