/*
 * Stores plain flags and works nothing out itself, so a flag keeps its value until it is set again
 * or Init clears them all.
 */
namespace Zelk;

/// <summary>The lobby's red dots, as <see cref="Manager_NewNotice"/> last computed them.</summary>
public class GlobalData_NewNotice
{
    public bool pIsMail { get; set; }
    public bool pIsPass { get; set; }
    public bool pIsStageProgressReward { get; set; }
    public bool pIsStageRepeatReward { get; set; }
    public bool pIsEventGem { get; set; }
    public bool pIsEquipmentGacha { get; set; }
    public bool pIsModeTowerShopRefresh { get; set; }
    public bool pIsCharacaterNew { get; set; }
    public bool pIsPerkRemainFree_Gold { get; set; }
    public bool pIsPerkRemainFree_Ruby { get; set; }
    public bool pIsSpacePubRemainFreeCount { get; set; }
    public bool pIsSpacePubRefresh { get; set; }
    public bool pIsCharacterGachaPitySystem { get; set; }
    public bool pIsShopAssetRemainFree { get; set; }

    /// <summary>
    /// Switches off each flag declared above. A new flag has to be added to one of these chains, or
    /// its dot would outlive a reset.
    /// </summary>
    public void Init()
    {
        pIsMail = pIsPass = pIsStageProgressReward = pIsStageRepeatReward = pIsEventGem = false;
        pIsEquipmentGacha = pIsModeTowerShopRefresh = pIsCharacaterNew = pIsPerkRemainFree_Gold = pIsPerkRemainFree_Ruby = false;
        pIsSpacePubRemainFreeCount = pIsSpacePubRefresh = pIsCharacterGachaPitySystem = pIsShopAssetRemainFree = false;
    }
}
