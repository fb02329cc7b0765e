/*
 * Offers one draw or ten of the kind that a subclass passes to the constructor. Show writes
 * banner, wording and prices each time, while BuildLayout takes title, colours and preview wording
 * from the kind once. Both draw buttons meet in OnBtnGacha, which leaves the draw to the kind and
 * closes the popup only on success. The preview button opens the details of the best guardians in
 * service.
 */
namespace Zelk;

/// <summary>Asks whether to draw once or ten times, and shows the best that can come.</summary>
public abstract class UIPanel_Shop_Character_AskBuy(GachaKind kind) : UIPanel_Base
{
    private readonly Manager_Resource _managerResource = Manager_Resource.pInstance;
    private UICom_ShopIcon _icon = null!;
    private Button[] _btnCloses = null!;
    private Button _btnCharacterPreview = null!;
    private FaceButton _btnGacha_One = null!;
    private Image _imgPriceIcon_One = null!;
    private Node _gbjRubyEff_One = null!;
    private Label _textNeedPrice_One = null!;
    private FaceButton _btnGacha_Ten = null!;
    private Image _imgPriceIcon_Ten = null!;
    private Node _gbjRubyEff_Ten = null!;
    private Label _textNeedPrice_Ten = null!;

    /// <summary>
    /// Takes the last entry, so the kind must list its grades from lowest to highest and hold at
    /// least one.
    /// </summary>
    private EGradeType pBestGrade => kind.Grades[^1];

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // At every showing, because a scene change takes the banner away.
        _icon.Show(kind.Banner);
        // Written at every showing, so that they follow a change of language.
        UICom_Shop_DrawButton.ShowTryCount(_btnGacha_One, 1);
        UICom_Shop_DrawButton.ShowTryCount(_btnGacha_Ten, GachaKind.Ten);
        // Each button is priced for itself. With 4 tickets, the single draw shows 4/1 and the ten
        // draws show a price in rubies, since tickets never pay for a part.
        UICom_Shop_DrawButton.ShowPrice(_managerResource, kind, 1, _imgPriceIcon_One, _gbjRubyEff_One, _textNeedPrice_One);
        UICom_Shop_DrawButton.ShowPrice(_managerResource, kind, GachaKind.Ten, _imgPriceIcon_Ten, _gbjRubyEff_Ten, _textNeedPrice_Ten);
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(kind.TitleKey, 1200, 1240);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);
        RectNode art = frame.Body.Well().Top(0, 660).Group().Fill(6).Clipped();
        art.Rays(Theme.Of(pBestGrade)).Scaled(1.7f);
        _icon = art.Widget<UICom_ShopIcon>().Scaled(1.9f);

        FaceButton preview = frame.Body.Pressable().Top(690, 130).Named("Preview");
        preview.Box(Theme.Plate(pBestGrade));
        // Only Legend has a case of its own; every other best grade takes the Epic wording.
        preview.Strong(pBestGrade == EGradeType.Legend ? AccountTexts.LegendGuardians : AccountTexts.EpicGuardians).Fill(120, 6, 120, 6);
        preview.Icon("search").At(Anchor.Right, 26, 0, 84, 84);
        _btnCharacterPreview = preview;
        RowLayout draws = frame.Body.Group().Bottom(0, 190).Row(Theme.Margin);
        (_btnGacha_One, _imgPriceIcon_One, _gbjRubyEff_One, _textNeedPrice_One) = UICom_Shop_DrawButton.BuildButton(draws.Group(), Tone.Other, 1);
        (_btnGacha_Ten, _imgPriceIcon_Ten, _gbjRubyEff_Ten, _textNeedPrice_Ten) = UICom_Shop_DrawButton.BuildButton(draws.Group(), Tone.Main, GachaKind.Ten);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _btnCharacterPreview.Clicked += OnBtnCharacterPreview;
        _btnGacha_One.Clicked += OnBtnGacha_One;
        _btnGacha_Ten.Clicked += OnBtnGacha_Ten;
    }

    private void OnBtnGacha_One() => OnBtnGacha(1);

    private void OnBtnGacha_Ten() => OnBtnGacha(GachaKind.Ten);

    /// <summary>
    /// The popup stays open until the draw reports back. If nothing was drawn it remains, so the
    /// player can choose again; if the draw succeeded it hides.
    /// </summary>
    private void OnBtnGacha(int tryCount)
    {
        UISound.Button();
        kind.Draw(tryCount, isDrawn =>
        {
            if (isDrawn)
            {
                Hide();
            }
        });
    }

    private void OnBtnCharacterPreview()
    {
        UISound.Window();
        // Tells by table key whether a guardian is in service. A key that is missing counts as
        // false below, so such a guardian is left out of the preview.
        Dictionary<int, bool> inService = GlobalData.pInstance.pDataCharacter.pDicIsUseInfo;
        List<int> keys = [.. _103_char._list.Where(row => row._grade == pBestGrade && inService.GetValueOrDefault(row._key)).Select(row => row._key)];
        // Open comes first because it returns the detail panel that then receives the keys, in
        // table order.
        UIPanel_GuardianDetail.Open().ShowSlots(keys);
    }
}
