/*
 * Drives the mine's main page: it shows the best run, the rank and the gems, and leads to battle,
 * skipping, the shop, the grades and the ranking. Refresh redraws all of it from the mine's shared
 * data, and runs again when a skip or a shop purchase is announced by an event. Tickets, rules and
 * the tip are handed to the base class through the overridden properties. The popups opened here
 * change that shared data through the server client and do not call this page directly.
 */
namespace Zelk.UI;

/// <summary>The mine: the player's best damage and its grade, the way in, and the gem shop.</summary>
[Panel(EPanelType.Mode_Mine)]
public sealed partial class UIPanel_Mode_Mine() : UIPanel_ModeBase<GlobalData_ContentModeMine.RankInfo>(GlobalData.pInstance.pDataContentModeMine)
{
    /// <summary>
    /// The key under which WarnThenEnter is given the entry warning.
    /// </summary>
    internal const string SkipWarningKey = "ModeMine_Continuation_is_not_possible";

    private readonly GlobalData_ContentModeMine _globalDataContentModeMine = GlobalData.pInstance.pDataContentModeMine;
    private Button _btnVillainGemShop = null!;
    private Label _textVillainGem = null!;
    private Button _btnVillainGemTip = null!;
    private UICom_ToastPopup _popupVillainGemTip = null!;
    private Label _textVillainGemTip = null!;
    private Label _textDamage = null!;
    private UICom_MineGrade _damageGrade = null!;
    private Button _btnDamageGradeDetail = null!;
    private Label _textKillCount = null!;
    private Label _textTryCount = null!;
    private UICom_Mode_Rank _rank = null!;
    private Button _btnSkip = null!;

    protected override long pTicket => _globalDataContentModeMine.pTicket;

    protected override int pTicketMax => Tuning.MineTicketMax.Int;

    protected override EPanelType pRulePanel => EPanelType.Mode_Mine_Rule;

    protected override UICom_ToastPopup pPopupTip => _popupVillainGemTip;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // Subscribed after the base has agreed to show the panel, so a refused Show adds no
        // handlers.
        _subscriptions.Add<OnSkipedModeMine>(OnEvent);
        _subscriptions.Add<OnBoughtModeMineItem>(OnEvent);
        return true;
    }

    public override void Refresh()
    {
        GlobalData_ContentModeMine mine = _globalDataContentModeMine;
        SetTip(_textVillainGemTip, ModeTexts.GemTipEarn, ModeTexts.GemTipSpend);
        _textVillainGem.Text = $"{_globalData.GetItemCount(EItemType.VillainGem):#,##0}";
        _textDamage.Text = UIText.Amount(mine.pDamage);
        _damageGrade.Init(_126_modeMine_reward.GetGrade(mine.pDamage));
        mine.RefreshRankInfos();
        _rank.Init(mine.pRankInfo_My._rank);
        _textKillCount.Text = $"{mine.pKillCount}";
        // With no tries yet, the text for "no record" stands in for a zero.
        _textTryCount.Text = mine.pTryCount <= 0 ? UIText.Of(ModeTexts.NoRecord) : $"{mine.pTryCount}";
        // A skip pays out by the best run, so without any damage there is nothing to repeat and
        // the button is hidden.
        _btnSkip.Node.SetActive(mine.pDamage > 0);
        base.Refresh();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnVillainGemShop.Clicked += OnBtnVillainGemShop;
        _btnVillainGemTip.Clicked += OnBtnShowVillainGemTip;
        _btnDamageGradeDetail.Clicked += OnBtnShowDamageGradeDetail;
        _rank.pBtn.Clicked += OnBtnRank;
        _btnSkip.Clicked += OnBtnSkip;
    }

    /// <summary>
    /// The entry request is passed as a callback, so it is WarnThenEnter that decides when it is
    /// sent.
    /// </summary>
    protected override void Enter() => WarnThenEnter(ModeTexts.MineWarning, SkipWarningKey, EnterModeMine);

    protected override void ClaimAd() => GameClient.pInstance.ModeMine_Ad(OnAdResult);

    /// <summary>
    /// The battle starts in the reply, and a refused entry leaves the player on this page.
    /// </summary>
    private void EnterModeMine() => GameClient.pInstance.ModeMine_Enter(isEntered =>
    {
        if (isEntered)
        {
            StartBattle(EContentType.ModeMine);
        }
    });

    private void OnBtnSkip()
    {
        UISound.Window();
        // Tickets are checked before the popup opens, as its count is chosen from the tickets
        // held.
        if (CheckTicket())
        {
            Manager_UI.pInstance.ShowPanel(EPanelType.Mode_Mine_AskSkip);
        }
    }

    private void OnBtnVillainGemShop()
    {
        UISound.Window();
        // The day is refreshed before the shop opens because its purchase limits are daily. If
        // that fails the shop stays closed, rather than showing counts of a day that may be over.
        GameClient.pInstance.Player_DayRefresh(isRefreshed =>
        {
            if (isRefreshed)
            {
                Manager_UI.pInstance.ShowPanel(EPanelType.Mode_Mine_Shop);
            }
        });
    }

    private void OnBtnShowDamageGradeDetail()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel(EPanelType.Mode_Mine_DamageGrade);
    }

    private void OnBtnRank()
    {
        UISound.Button();

        // The ranking panel is shared between modes, so the mine's view is selected right after it
        // is shown.
        Manager_UI.pInstance.ShowPanel<UIPanel_Rank>(EPanelType.Rank).SelectToggle(UIPanel_Rank.EViewType.ModeMine);
    }

    private void OnBtnShowVillainGemTip() => ShowTip();

    private void OnEvent(OnSkipedModeMine msg) => Refresh();

    private void OnEvent(OnBoughtModeMineItem msg) => Refresh();
}
