/*
 * Shows the perk grid, the help and description popups, the reset button and the gold and ruby
 * tracks. Show subscribes to the purchase, reset and notice messages and then draws everything
 * once; Hide drops the subscriptions, so later changes reach the view only while it is open.
 * Refresh redraws slots, tracks and the reset button from the global data, while the red dots have
 * their own path in RefreshNewIcons because they follow a different message. Buying and resetting
 * happen in other panels, which the buttons open.
 */
using EDescPopupPosType = Zelk.UICom_Perk_Slot_PopupDesc.EDescPopupPosType;

namespace Zelk;

/// <summary>The lobby's perk view: every perk with its level, over the two tracks on which levels are bought.</summary>
[Panel(EPanelType.Perk)]
public sealed partial class UIPanel_Perk : UIPanel_Slots<UICom_Perk_Slot>
{
    /// <summary>
    /// Used both to lay out the grid and to find a slot's column in Refresh, so the popup side
    /// stays right when the number changes.
    /// </summary>
    private const int Columns = 4;

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private readonly GlobalData_Perk _globalDataPerk = GlobalData.pInstance.pDataPerk;
    private readonly GlobalData_NewNotice _globalDataNewNotice = GlobalData.pInstance.pDataNewNotice;
    /// <summary>
    /// Filled by Show and emptied by Hide; a handler added elsewhere would be lost at the next
    /// Hide.
    /// </summary>
    private readonly Subscriptions _subscriptions = new();
    private Button _btnReset = null!;
    private Label _textResetPrice = null!;
    private Button _btnHelp = null!;
    private UICom_ToastPopup _gbjHelpPopup = null!;
    private UICom_Perk_Slot_PopupDesc[] _comSlotPopupDescs = null!;

    public override bool Show()
    {
        // Leaving here keeps the handlers from being added when the base class declines to show
        // the panel.
        if (!base.Show())
        {
            return false;
        }

        _subscriptions.Add<OnBoughtPerk>(OnEvent);
        _subscriptions.Add<OnResetedPerk>(_ => Refresh());
        _subscriptions.Add<OnRefreshedNewNotice>(_ => RefreshNewIcons());
        Refresh();
        RefreshNewIcons();
        // Popups left open at the last visit are put away, as Hide does not close them.
        _gbjHelpPopup.Hide();
        Array.ForEach(_comSlotPopupDescs, static popup => popup.Hide());
        Manager_Mission.AddProgress(GuideConditionType.GoModule, 1);
        UIPanel_LobbyBack.Open(UIPanel_LobbyBack.EType.Perk);
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        _subscriptions.Clear();
        return true;
    }

    public override void Tick()
    {
        _gbjHelpPopup.Tick();
        // The popups are not ticked by themselves here; this panel passes its own tick on to them.
        Array.ForEach(_comSlotPopupDescs, static popup => popup.Tick());
    }

    public void Refresh()
    {
        // All slots are given up first and one is activated per perk, so a repeated call does not
        // add to the slots of the last one.
        DeactivateSlots();
        foreach ((int i, PerkInfo perk) in _globalDataPerk.pPerkInfos.Index())
        {
            // The column decides the popup's side, so that it opens towards the middle of the
            // grid: with four columns, indices 0 and 4 give Right, 3 and 7 give Left, and 1, 2, 5
            // and 6 give Middle.
            ActivateSlot().Init(_comSlotPopupDescs, perk, (i % Columns) switch
            {
                0 => EDescPopupPosType.Right,
                Columns - 1 => EDescPopupPosType.Left,
                _ => EDescPopupPosType.Middle,
            });
        }

        RefreshTrack(EItemType.Gold, _textGoldLevel, _textGoldPrice, _gbjGoldPriceIcon, _textGoldFreeCount, _rtGoldPrice);
        RefreshTrack(EItemType.Ruby, _textRubyLevel, _textRubyPrice, _gbjRubyPriceIcon, _textRubyFreeCount, _rtRubyPrice);
        // A reset needs at least one level on either track; with both at zero the button is
        // disabled.
        _btnReset.Interactable = _globalDataPerk.pGoldLevelCur > 0 || _globalDataPerk.pRubyLevelCur > 0;
        _textResetPrice.Text = Tuning.PerkResetPrice.Long.ToString();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        RectNode body = root.LobbyBody();
        Box board = body.Panel().Fill(0, 0, 0, 350);
        board.Icon("perk").At(Anchor.TopLeft, 40, 30, 120, 120).Sparkle();
        board.Title(PerkTexts.Perks).AlignLeft().OneLine().At(Anchor.TopLeft, 180, 24, 500, 130);
        _btnHelp = board.IconButton("question").At(Anchor.TopRight, 540, 32, 116, 116).Named("Help");
        FaceButton reset = board.Button(Tone.Danger).At(Anchor.TopRight, 30, 32, 490, 116).Named("Reset");
        _btnReset = reset;
        reset.Strong(PerkTexts.Reset).OneLine().Fill(20, 4, 240, 16);
        _textResetPrice = reset.Pill().At(Anchor.Right, 22, 6, 210, 70).Amount("ruby", 56).Text;

        ScrollView grid = board.Well().Fill(24, 176, 24, 24).ScrollGrid(Columns, UICom_Perk_Slot.Width, UICom_Perk_Slot.Height).Fill(6);
        (_rtScrollRect, _slotContainer, _prefabSlot) = (grid.RectNode, grid.Content, Kit.TemplateOf<UICom_Perk_Slot>());

        RectNode tracks = body.Group("Tracks").Bottom(Theme.Margin, 284);
        (_btnBuyGold, _textGoldLevel, _textGoldPrice, _gbjGoldPriceIcon, _textGoldFreeCount, _gbjGoldNewIcon, _rtGoldPrice) =
            BuildTrack(tracks.Group("Gold").Cell(0, 2, Theme.Margin), Tone.Main, PerkTexts.GoldTrack, "gold");
        (_btnBuyRuby, _textRubyLevel, _textRubyPrice, _gbjRubyPriceIcon, _textRubyFreeCount, _gbjRubyNewIcon, _rtRubyPrice) =
            BuildTrack(tracks.Group("Ruby").Cell(1, 2, Theme.Margin), Tone.Mp, PerkTexts.RubyTrack, "ruby");

        _gbjHelpPopup = UICom_ToastPopup.Build(body, PerkTexts.Help).At(Anchor.Top, 0, 160, 1160, 0).PivotAt(Anchor.Top);
        // Two popups, anchored at the bottom and at the top, are shared by the whole grid; Refresh
        // hands the same array to each slot.
        _comSlotPopupDescs = [UICom_Perk_Slot_PopupDesc.Build(root, Anchor.Bottom), UICom_Perk_Slot_PopupDesc.Build(root, Anchor.Top)];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick = true;
        _btnBuyGold.Clicked += OnBtnBuyGold;
        _btnBuyRuby.Clicked += OnBtnBuyRuby;
        _btnReset.Clicked += OnBtnReset;
        _btnHelp.Clicked += OnBtnHelp;
    }

    private static void OnBtnReset()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel(EPanelType.Perk_Reset);
    }

    private void OnBtnHelp()
    {
        UISound.Button();
        _gbjHelpPopup.Show();
    }

    private void RefreshNewIcons()
    {
        // The dots come from the notice data and not from PerkTrack, which is why Refresh leaves
        // them alone.
        _gbjGoldNewIcon.SetActive(_globalDataNewNotice.pIsPerkRemainFree_Gold);
        _gbjRubyNewIcon.SetActive(_globalDataNewNotice.pIsPerkRemainFree_Ruby);
    }

    private void OnEvent(OnBoughtPerk msg)
    {
        Refresh();
        // The search must follow Refresh, which assigns the perks to the slots anew; searching
        // earlier could play the effect on a slot that then receives another perk. Without a match
        // nothing is played.
        pSlots.Find(slot => slot.pPerkInfo._tableInfo._key == msg._perkTableKey)?.PlayLevelUpEff();
    }
}
