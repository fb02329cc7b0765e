/*
 * Lists the mine's damage grades in a scrolling popup, one slot for each table row. The slots are
 * set aside and filled again on each successful Show, so reopening the panel does not add to the
 * old rows.
 */
namespace Zelk.UI;

/// <summary>The table of damage grades and their gold.</summary>
[Panel(EPanelType.Mode_Mine_DamageGrade)]
public sealed class UIPanel_Mode_Mine_DamageGrade : UIPanel_Slots<UICom_Mode_Mine_DamageGrade_Slot>
{
    private Button[] _btnCloses = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        DeactivateSlots();
        foreach ((int index, _126_modeMine_reward.Values row) in _126_modeMine_reward._list.Index())
        {
            // Each slot also gets the following row, from which it works out where its range ends.
            // Past the last row this is null, which the slot shows as an open range. The table
            // therefore has to be in ascending order of damage.
            ActivateSlot().Init(row, _126_modeMine_reward._list.ElementAtOrDefault(index + 1));
        }

        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(ModeTexts.Grades, 1300, 2130);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);
        ScrollView list = frame.Body.Well().ScrollColumn(16).Fill(6);
        (_rtScrollRect, _slotContainer, _prefabSlot) = (list.RectNode, list.Content, Kit.TemplateOf<UICom_Mode_Mine_DamageGrade_Slot>());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
    }
}
