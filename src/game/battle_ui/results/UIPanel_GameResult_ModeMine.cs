/*
 * Shows a mine run's damage with its grade, marks a new record and lists the gold and gems won.
 * Init relies on the game data set by Show, and on the shared Init to empty the reward list before
 * new rewards go in. The ticket base class checks for a ticket on retry and then calls Enter,
 * which restarts the game scene if the server agrees.
 */
using Zelk.Game;

namespace Zelk.UI;

/// <summary>A mine run's result: the damage, its grade, and a show for a new record.</summary>
[Panel(EPanelType.GameResult_ModeMine)]
public sealed class UIPanel_GameResult_ModeMine : UIPanel_GameResult_Ticket
{
    private Label _textDamageTitle = null!;
    private Label _textDamage = null!;
    private UICom_MineGrade _comGrade = null!;
    private Button _btnDamageGradeDetail = null!;
    private RigGraphic _animBestScoreEff = null!;
    private Label _textKillCount = null!;

    protected override bool pHasTicket => GlobalData.pInstance.pDataContentModeMine.pTicket > 0;

    public static void OnBtnShowDamageGradeDetail()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel(EPanelType.Mode_Mine_DamageGrade);
    }

    public void Init(long addGold, int addVillainGem)
    {
        GameData_ContentModeMine mine = _gameData._dataContentModeMine;
        Init(true, mine._maxTime);

        // The run's score, not the damage meter's total, which the player may have reset.
        long total = mine._damage;
        // The best must still be the one from before this run when Init is called; were it raised
        // first, no run could beat it. Equalling it is no record: 500 against a best of 500 shows
        // no mark.
        bool isRecord = total > mine._damageBest;
        _textDamageTitle.Text = UIText.Of(ResultTexts.Damage) + (isRecord ? " <color=#FBC328>Best!</color>" : "");
        _textDamage.Text = UIText.Amount(total);
        _comGrade.Init(_126_modeMine_reward.GetGrade(total));
        // The panel may still show the effect of an earlier record, so it is hidden before the
        // choice is made.
        _animBestScoreEff.Hidden();
        if (isRecord)
        {
            _animBestScoreEff.PlayOnce("UIF_Mode_Gold_record breaking");
        }

        _textKillCount.Text = UIText.Of(ResultTexts.MineKillCount, mine._killCount);
        _comRewards.Add(EItemType.Gold, addGold, false, FirstRewardDelay);
        // The gems come 1.0 s after Init, 0.3 s behind the gold, and keep that time even when
        // there was no gold.
        _comRewards.Add(EItemType.VillainGem, addVillainGem, false, FirstRewardDelay + RewardGap);
        _comRewards.ShowNoneIfEmpty();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        ColumnLayout column = BuildTicketWindow(root, "items/Item_VillainTicket");
        Box score = column.Well().Sized(0, 310);
        RectNode medal = score.Group("Medal").At(Anchor.Left, 50, 0, 340, 260);
        medal.Rays(Theme.Number).Scaled(0.55f);
        _comGrade = UICom_MineGrade.Build(medal, 280);
        _textDamageTitle = score.Heading().OneLine().Fill(420, 36, 180, 190);
        _textDamage = score.Text(Theme.Title with { Size = 130 }).Tinted(Theme.Number).OneLine().Fill(420, 116, 180, 30);
        _btnDamageGradeDetail = score.IconButton("list").At(Anchor.Right, 40, 0, 120, 120).Named("Grades");
        BuildCommonNumbers(column);
        _textKillCount = BuildNumber(column, "pickaxe");
        BuildGuardiansAndRewards(column);
        // Stands on the root, outside the column, so that it takes no room among the bands.
        _animBestScoreEff = root.Animation("UiRecord").Centered(0, 0, 0, 450);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnDamageGradeDetail.Clicked += OnBtnShowDamageGradeDetail;
    }

    /// <summary>
    /// The answer goes straight to RestartIf: true changes the scene, false leaves this result
    /// open.
    /// </summary>
    protected override void Enter() => GameClient.pInstance.ModeMine_Enter(RestartIf);
}
