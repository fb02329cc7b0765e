namespace Zelk;

/// <summary>The steps of one pass, with its free rewards on the left and its premium ones on the right.</summary>
public abstract class UICom_Pass_Track(EPassType passType, string icon, int nameKey, int pitchKey) : UICom_Base
{
    /// <summary>How far down the list the last step reached stands when the track opens.</summary>
    private const float OpeningOffset = 700;

    private readonly GlobalData_Pass _globalDataPass = GlobalData.pInstance.pDataPass;

    /// <summary>The player state keeps this very list up to date.</summary>
    private readonly IReadOnlyList<PassItemInfo> _passItemInfos = GlobalData.pInstance.pDataPass.GetTrack(passType);
    private Button _btnBuyPremium = null!;
    private RecyclingList _listView = null!;

    public bool pHasPremium => _globalDataPass.pBoughtPremiumTypes.Contains(passType);

    public IReadOnlyList<PassItemInfo> pPassItemInfos => _passItemInfos;

    private IEnumerable<PassItemInfo> ReachedSteps => pPassItemInfos.TakeWhile(step => step.pIsReached);

    public void Show()
    {
        Node.SetActive(true);
        _btnBuyPremium.Node.SetActive(!pHasPremium);
        _listView.SetItemCount(pPassItemInfos.Count + 2);
        _listView.MoveToItem(ReachedSteps.Count(), OpeningOffset);
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>Takes all that waits in the tapped column; only the second helping of a free reward goes step by step, for an ad each.</summary>
    public void OnBtnTake(PassItemInfo step, bool isFree)
    {
        if (isFree && step._isTakenFree)
        {
            Manager_Ads.pInstance.ShowAd(IfSuccess.Then(() => Take(true, [step.pStep.pKey], IfSuccess.Then(Redraw))));
            return;
        }

        List<int> keys = [.. ReachedSteps.Where(each => !(isFree ? each._isTakenFree : each._isTakenPremium)).Select(each => each.pStep.pKey)];
        if (keys.Count > 0)
        {
            Take(isFree, keys, IfSuccess.Then(Redraw));
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        RectNode banner = root.Fill().Banner(icon, nameKey, pitchKey, reserved: 380).Top(0, 280);
        _btnBuyPremium = banner.Button(Tone.Main, PassTexts.GetPremium, Theme.Strong).At(Anchor.Right, Theme.Margin, 0, 350, 170).Named("BuyPremium");

        Box well = root.Well().Fill(0, 380, 0, 0);
        well.Box(new BoxStyle(Theme.Mp.WithAlpha(0.38f), Theme.Edge.WithAlpha(0.2f)) { Radius = 30 }).Right(6, 674, 6);
        _listView = well.List(ListDirection.TopToBottom, 0, Kit.Spacer("Top"), TemplateOfSlot(), Kit.Spacer("Bottom"))
            .Fill(6, 50, 6, 6);
        Heading(Tone.Other, PassTexts.Free, "gift", -1);
        Heading(Tone.Main, PassTexts.Premium, "crown", 1);

        void Heading(Tone tone, int key, string emblem, int side)
        {
            Box plate = well.Box(Theme.Plate(tone) with { Radius = BoxStyle.Round, Gloss = 0.25f }).At(Anchor.Top, side * 350, -66, 540, 112);
            plate.Icon(emblem).At(Anchor.Left, 26, 6, 100, 100);
            plate.Heading(key).OneLine().Fill(130, 0, 50, 6);
        }
    }

    protected abstract void Take(bool isFree, List<int> dataKeys, Action<bool> onResult);

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnBuyPremium.Clicked += OnBtnBuyPremium;
        _listView.Init(0, OnGetItemByIndex);
    }

    /// <summary>The template of the track's own kind of step, under the name that the list asks for.</summary>
    protected abstract Template TemplateOfSlot();

    private ListItem? OnGetItemByIndex(RecyclingList list, int index) =>
        list.PaddedItem<UICom_Pass_Slot>(index, pPassItemInfos.Count, (slot, row) => slot.Init(this, row));

    private void Redraw()
    {
        _btnBuyPremium.Node.SetActive(!pHasPremium);
        _listView.RefreshShownItems();
    }

    private void OnBtnBuyPremium()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel<UIPanel_Pass_AskBuy>(EPanelType.Pass_AskBuy).Init(_128_pass_product_Summary.GetItem(passType), Redraw);
    }
}
