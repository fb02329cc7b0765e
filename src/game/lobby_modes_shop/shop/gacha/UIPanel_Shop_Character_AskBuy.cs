namespace Zelk;

/// <summary>Asks whether to draw once or ten times, and shows the best that can come.</summary>
public abstract class UIPanel_Shop_Character_AskBuy(GachaKind kind) : UIPanel_Base
{
    private UICom_ShopIcon _icon = null!;
    private Button[] _btnCloses = null!;
    private Button _btnCharacterPreview = null!;
    private UICom_Shop_DrawButton[] _btnGachas = null!;

    private EGradeType pBestGrade => kind.Grades[^1];

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // At every showing, because a scene change takes the banner away.
        _icon.Show(kind.Banner);
        Array.ForEach(_btnGachas, button => button.Refresh(kind));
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
        preview.Strong(pBestGrade == EGradeType.Legend ? AccountTexts.LegendGuardians : AccountTexts.EpicGuardians).Fill(120, 6, 120, 6);
        preview.Icon("search").At(Anchor.Right, 26, 0, 84, 84);
        _btnCharacterPreview = preview;
        _btnGachas = UICom_Shop_DrawButton.BuildPair(frame.Body.Group().Bottom(0, 190));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _btnCharacterPreview.Clicked += OnBtnCharacterPreview;
        Array.ForEach(_btnGachas, button => button.pButton.Clicked += () => OnBtnGacha(button.pTryCount));
    }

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
        Dictionary<int, bool> inService = GlobalData.pInstance.pDataCharacter.pDicIsUseInfo;
        List<int> keys = [.. _103_char._list.Where(row => row._grade == pBestGrade && inService.GetValueOrDefault(row._key)).Select(row => row._key)];
        UIPanel_GuardianDetail.Open().ShowSlots(keys);
    }
}
