/*
 * Builds the ranking panel's frame, boards and tabs, and fills the fields that the panel's other
 * methods rely on. Each board starts hidden, because SelectView shows the one that is wanted.
 */
namespace Zelk;

public sealed partial class UIPanel_Rank
{
    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Page(RankTexts.Title, "backdrops/lobby_stage");
        _btnCloses = frame.Closes;

        RectNode boards = frame.Body.Group("Boards").Fill(0, 170, 0, 0);
        _comStage = boards.Widget<UICom_Rank_Stage>().Hidden();
        _comModeBoss = boards.Widget<UICom_Rank_ModeBoss>().Hidden();
        _comModeMine = boards.Widget<UICom_Rank_ModeMine>().Hidden();
        _comModeTower = boards.Widget<UICom_Rank_ModeTower>().Hidden();

        // Tabs follow the order of EViewType, so a tab's index is the enum's number: ModeMine is
        // tab 2.
        _toggleGroup = frame.Body.Tabs([.. Enum.GetValues<EViewType>().Select(RankTexts.NameOf)]).Top(10, 130);
        _btnLockIcon_ModeMine = _toggleGroup.LockButton((int)EViewType.ModeMine);
        _btnLockIcon_ModeTower = _toggleGroup.LockButton((int)EViewType.ModeTower);
    }
}
