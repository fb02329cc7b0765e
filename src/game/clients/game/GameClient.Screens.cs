/*
 * Puts the outcome of operations on the screen by way of Manager_UI, and sends event names to the
 * analytics. The methods are static and keep no state; each takes what it needs from the manager
 * at the moment of the call. ShowRewardBox is the one that gives something back: a RewardBox
 * delegate bound to the opened panel, which callers invoke for each item.
 */
namespace Zelk.Common;

// Everything that the operations show.
public partial class GameClient
{
    private static void ShowWaitPanel(bool isShow)
    {
        if (isShow)
        {
            Manager_UI.pInstance.ShowPanel(EPanelType.Wait);
        }
        else
        {
            Manager_UI.pInstance.HidePanel(EPanelType.Wait);
        }
    }

    private static void ShowFailureBox() => ShowBox(Manager_Table.GetText_System(ClientTexts.ServerError));

    private static void ShowBox(string message)
    {
        Manager_UI.pInstance.ShowMessageBox(message);
    }

    /// <summary>
    /// Takes a text key and not a finished message as ShowBox does.
    /// </summary>
    private static void ShowShortMessage(int textKey, string? sound = null)
    {
        Manager_UI.pInstance.ShowSimpleMsg(Manager_Table.GetText(textKey), UIPanel_SimpleMsg.EPosition.Middle, sound);
    }

    /// <summary>Opens the reward box, which reveals whatever is put into it in this frame.</summary>
    private static RewardBox ShowRewardBox()
    {
        return Manager_UI.pInstance.ShowPanel<UIPanel_RewardBox>(EPanelType.RewardBox).AddItem;
    }

    /// <summary>
    /// GetPanel and not ShowPanel, because the level-up panel has to wait for the reward box;
    /// GrantSkipRewards therefore opens the box first.
    /// </summary>
    private static void ShowAccountLevelUpAfterRewardBox()
    {
        Manager_UI.pInstance.GetPanel<UIPanel_AccountLevelUp>(EPanelType.AccountLevelUp).ShowAfterPanel(EPanelType.RewardBox);
    }

    private static void ShowPowerChange(long attPower_Before, long attPower_After)
    {
        Manager_UI.pInstance.ShowPanel<UIPanel_AttPowerChangeMsg>(EPanelType.AttPowerChangeMsg).Init(attPower_Before, attPower_After);
    }

    private static void ShowResetRefund(EquipmentInfo piece, long gold, long scrolls)
    {
        Manager_UI.pInstance.ShowPanel<UIPanel_EquipmentDetail_ResetReward>(EPanelType.EquipmentDetail_ResetReward).Init(piece, gold, piece.pScrollType, scrolls);
    }

    private static void ShowCombineResult(EquipmentInfo piece)
    {
        Manager_UI.pInstance.ShowPanel<UIPanel_EquipmentCombine_Result>(EPanelType.EquipmentCombine_Result).Init(piece);
    }

    private static void ShowGachaResult(bool isAdvanced, List<int> characterKeys, int guardianPoints)
    {
        Manager_UI.pInstance.ShowPanel<UIPanel_Shop_Character_GachaResult>(EPanelType.Shop_Character_GachaResult).Init(isAdvanced ? UIPanel_Shop_Character_GachaResult.EType.Advanced : UIPanel_Shop_Character_GachaResult.EType.Normal, characterKeys, guardianPoints);
    }

    private static void LogEvent(string name)
    {
        Analytics.LogEvent(name);
    }

    /// <summary>
    /// A delegate type of its own, since Action cannot have an optional parameter: callers pass
    /// three values, and add isShowBonusIcon only for a bonus.
    /// </summary>
    private delegate void RewardBox(EItemType itemType, int dataKey, long count, bool isShowBonusIcon = false);
}
