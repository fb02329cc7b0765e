/*
 * Asks how many tickets to skip with and previews the starlight they pay. The base supplies pCount
 * and the labels, Refresh works out the reward from the last cleared gate, and Skip sends the
 * count to the server.
 */
namespace Zelk.UI;

/// <summary>Turns tower tickets into the starlight of the last cleared gate.</summary>
[Panel(EPanelType.Mode_Tower_AskSkip)]
public sealed class UIPanel_Mode_Tower_AskSkip : UIPanel_ModeAskSkip
{
    protected override long pTicket => GlobalData.pInstance.GetItemCount(EItemType.StargateTicket);

    protected internal override void BuildLayout(RectNode root) => BuildSkip(root, 0, EItemType.StargateTicket, EItemType.Starlight);

    protected override void Refresh()
    {
        base.Refresh();
        int lastCleared = GlobalData.pInstance.pDataContentModeTower.pStageNum - 1;
        _textName.Text = $"{UIText.Of(ModeTexts.Gate)} {lastCleared} {UIText.Of(ModeTexts.Skip)}";
        if (_810_modeTowerInfo.GetItem(lastCleared) is { } gate)
        {
            // Widened to long before multiplying: 50,000 starlight times 50,000 tickets is 2.5
            // billion, more than an int can hold.
            _textDesc.Text = UIText.Of(ModeTexts.SkipPays, $"{(long)gate._starlight_skip * pCount:#,##0}");
        }
    }

    protected override void Skip() => GameClient.pInstance.ModeTower_Skip(pCount, result =>
    {
        if (result == ResultCodes.Success)
        {
            Hide();
        }
        else if (result == ResultCodes.DayChanged)
        {
            // A new day closes the popup too, once recovery is done; other failures leave it open.
            DayRollover.Recover(() => Hide());
        }
    });
}
