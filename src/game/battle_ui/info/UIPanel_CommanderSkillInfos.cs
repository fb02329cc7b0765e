/*
 * Lists the battle's commander skills, one slot per skill, in a popup with a close button. Show
 * refills the slots from the unsorted skill list, and _popup handles the closing by button, back
 * button or a tap outside. SetHideLock stops only the last of these, and the next successful Show
 * lifts it again.
 */
using Zelk.Game;

namespace Zelk.UI;

/// <summary>All the commander skills of this battle, always in the same order.</summary>
[Panel(EPanelType.CommanderSkillInfos)]
public sealed class UIPanel_CommanderSkillInfos : UIPanel_Slots<UICom_CommanderSkillInfo_Slot>
{
    private Button _onBtnClose = null!;
    private BattlePopup _popup = null!;
    private bool _isHideLock;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // Slots from an earlier opening are put away first; otherwise the new skills would be
        // added behind the old ones.
        DeactivateSlots();
        GameData.pInstance._dataCommanderSkill.pSkillTableInfos_NotSort.ForEach(skill => ActivateSlot().Init(skill));
        _popup.OnShow();
        _isHideLock = false;
        return true;
    }

    public override bool HideByBackButton() => _popup.HideByBackButton();

    public override void Tick()
    {
        // A tap while the skill detail panel is open is meant for that panel, so the list below it
        // stays.
        if (!_isHideLock && _popup.pIsPressed && !Manager_UI.pInstance.IsShowPanel(EPanelType.CommanderSkillDetail))
        {
            _popup.HideIfPressedOutside();
        }
    }

    /// <summary>Until it is shown again, a tap outside does not close it.</summary>
    public void SetHideLock() => _isHideLock = true;

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = BattlePopup.BuildList(root, "book", InfoTexts.CommanderSkills, UICom_CommanderSkillInfo_Slot.Height + 196);
        (_rtContainer, _onBtnClose, _popup) = (frame.Container, frame.Closes[0], new BattlePopup(this, frame.Container));
        (_slotContainer, _prefabSlot) = (frame.Body.Row().RectNode, Kit.TemplateOf<UICom_CommanderSkillInfo_Slot>());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick = true;
        _onBtnClose.Clicked += OnBtnClose;
    }

    protected override void OnBtnClose(bool isSound)
    {
        UISound.Button(isSound);
        _popup.HideWithAnim();
    }
}
