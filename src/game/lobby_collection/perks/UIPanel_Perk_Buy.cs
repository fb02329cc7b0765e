/*
 * Lets the player pick one of the perks drawn for a track, or draw again. The opener shows the
 * panel and then calls Init, which uses the candidates already held or asks the server for them;
 * both ways end in OnCandidates, which reveals the cards through Refresh or closes the panel on
 * failure. A reroll goes back through the same request, and choosing a card sends the purchase and
 * closes the panel. Everything reads the track from the asset type that Init stores, so Init has
 * to come before any other use.
 */
namespace Zelk;

/// <summary>The perks that the server has drawn for a track. There is no way out but to take one.</summary>
[Panel(EPanelType.PerkBuy)]
public sealed class UIPanel_Perk_Buy : UIPanel_Base
{
    /// <summary>
    /// Both the number of cards built and the number of held candidates from which Init skips the
    /// request.
    /// </summary>
    private const int CandidateCount = 3;

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private readonly GlobalData_Perk _globalData_Perk = GlobalData.pInstance.pDataPerk;
    private Node _gbjContainer = null!;
    private RigGraphic _animTitle = null!;
    private UICom_Perk_Buy_Slot[] _slots = null!;
    private Node _gbjRerollNotice = null!;
    private Button _btnReroll = null!;
    private Label[] _textRerollCounts = null!;
    private EItemType _assetType;

    /// <summary>
    /// The fan buff level is the allowance: level 3 with 1 reroll used leaves 2. It is computed at
    /// each read, so it follows the track without a refresh.
    /// </summary>
    private int pRerollsLeft => _globalData.pFanBuffLevel - PerkTrack.Of(_assetType).pRerollsUsed;

    public void Init(EItemType assetType)
    {
        _assetType = assetType;
        // The content stays hidden until candidates arrive, or the cards of the previous track
        // could be seen during the request.
        _gbjContainer.SetActive(false);
        if (PerkTrack.Of(assetType).pCandidates.Count >= CandidateCount)
        {
            OnCandidates(true);
        }
        else
        {
            GameClient.pInstance.Perk_GetCandidates(assetType, OnCandidates);
        }
    }

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _animTitle.PlayThenLoop("module_Select_start", "module_Select_idle");
        return true;
    }

    public void Refresh()
    {
        List<PerkInfo> perks = FindCandidates();
        // Reached when the track has no candidates or none of their keys is known; with no card to
        // take, the panel closes itself.
        if (perks.Count == 0)
        {
            Hide();
            return;
        }

        foreach ((int i, UICom_Perk_Buy_Slot slot) in _slots.Index())
        {
            // The group around the slot is switched, not the slot alone, so an unused card is
            // hidden together with its place in the row.
            slot.Node.Parent!.SetActive(i < perks.Count);
            if (i < perks.Count)
            {
                slot.Init(perks[i], OnBtnSlot);
                // Neighbouring cards enter from opposite sides: the first and third from above,
                // the second not.
                slot.PlayEntrance(isFromAbove: i % 2 == 0);
            }
        }

        int rerolls = _globalData.pFanBuffLevel;
        // The notice is for players with no allowance at all. One who has spent all of 3 sees \"0
        // / 3\" without it, and an allowance of zero is written as \"0 / 0\" whatever the used
        // count says.
        _gbjRerollNotice.SetActive(rerolls <= 0);
        _btnReroll.Interactable = pRerollsLeft > 0;
        string rerollCount = rerolls <= 0 ? "0 / 0" : $"{pRerollsLeft} / {rerolls}";
        Array.ForEach(_textRerollCounts, text => text.Text = rerollCount);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        RectNode container = root.Group("Container");
        _gbjContainer = container;

        // Shaded twice, or the bright buttons of the perk view would compete with the cards.
        container.Shade().Covering().Shade();
        _animTitle = container.Animation("UiCrest").Centered(0, 0, 0, 880);
        container.Title(PerkTexts.Choose).OneLine().Centered(1300, 140, 0, 640);
        RowLayout cards = container.Row(30).Centered(1400, 900, 0, 20);
        _slots = [.. Enumerable.Range(0, CandidateCount).Select(i => cards.Group($"Card{i}").Sized(430, 900).Widget<UICom_Perk_Buy_Slot>())];

        (_btnReroll, _, Label rerollCount) = container.PriceButton(Tone.Other, PerkTexts.Reroll, "dice");
        _textRerollCounts = [rerollCount];
        _btnReroll.Centered(560, 190, 0, -610).Named("Reroll");
        _gbjRerollNotice = container.Pill().Centered(1100, 110, 0, -800).Node;
        _gbjRerollNotice.Icon("fan_2").At(Anchor.Left, 20, 0, 90, 90);
        _gbjRerollNotice.Caption(PerkTexts.RerollNotice).Fill(120, 4, 40, 4);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnReroll.Clicked += OnBtnReroll;
    }

    /// <summary>
    /// Keeps the order of the track's keys. A key without perk data is logged and left out, so the
    /// result can be shorter than the candidate list.
    /// </summary>
    private List<PerkInfo> FindCandidates()
    {
        List<PerkInfo> perks = [];
        foreach (int key in PerkTrack.Of(_assetType).pCandidates)
        {
            if (_globalData_Perk.pDicPerkInfo.TryGetValue(key, out PerkInfo? perk))
            {
                perks.Add(perk);
            }
            else
            {
                Log.Error($"UIPanel_Perk_Buy::Refresh, perkInfo not found, tableKey = {key}");
            }
        }

        return perks;
    }

    private void OnCandidates(bool isSuccess)
    {
        if (!isSuccess)
        {
            Hide();
            return;
        }

        _gbjContainer.SetActive(true);
        Refresh();
    }

    private void OnBtnReroll()
    {
        UISound.Button();
        // Counts again at the click, because the button's state dates from the last Refresh.
        if (pRerollsLeft <= 0)
        {
            Manager_UI.pInstance.ShowMessageBox(UIText.Of(PerkTexts.NoRerolls));
            return;
        }

        // The new candidates are requested only from the reroll's callback, and without the check
        // in Init, since a full list may already be held.
        GameClient.pInstance.Perk_RerollCandidates(_assetType,
            IfSuccess.Then(() => GameClient.pInstance.Perk_GetCandidates(_assetType, OnCandidates)));
    }

    private void OnBtnSlot(UICom_Perk_Buy_Slot slot)
    {
        Sound.Play("PerkSelect");
        GameClient.pInstance.Perk_Buy(_assetType, slot.pPerkInfo._tableInfo._key, _ => Hide());
    }
}
