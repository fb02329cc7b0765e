namespace Zelk;

/// <summary>Reads the tables, builds the heavy panels behind the title screen and empties the player's state.</summary>
public sealed class LogoState_04_Loading : LogoState
{
    // In the order in which their art is drawn ahead: first what the title's start shows, then the lobby's home.
    private static readonly EPanelType[] PreloadedPanels =
    [
        EPanelType.Loading, EPanelType.TouchLock, EPanelType.LobbyBack, EPanelType.Lobby, EPanelType.MainMenu, EPanelType.Event,
        EPanelType.Shop, EPanelType.Shop_SpacePub, EPanelType.Shop_Character, EPanelType.Shop_Asset, EPanelType.Shop_Package,
        EPanelType.Guardian, EPanelType.Guardian_PresetCopy, EPanelType.GuardianDetail, EPanelType.Perk,
        EPanelType.Mode, EPanelType.Mode_Boss, EPanelType.Mode_Mine, EPanelType.Mode_Tower,
        EPanelType.Equipment, EPanelType.EquipmentDetail, EPanelType.EquipmentCombine,
        EPanelType.Command, EPanelType.WaveStart, EPanelType.CharacterInfosInGame, EPanelType.CommanderSkillDetail,
        EPanelType.TacticalCard, EPanelType.BossEnter, EPanelType.RewardBox, EPanelType.Inventory,
    ];

    protected override IEnumerable<Step> CoProcess()
    {
        Describe(BootTexts.LoadingTables);
        yield return Step.Sequence(CoLoadTable());

        // The stages, the guardians and the formations that the preferences may name are known from here.
        PreferenceChecks.TakeOutUnusable(PreferenceChecks.WithTables);
        yield return Step.Sequence(PreferenceChecks.CoTellKept());

        Describe(BootTexts.LoadingPanels);

        // One a frame: all in one would hold the title still for a good part of a second.
        foreach (EPanelType panelType in PreloadedPanels)
        {
            yield return Step.pNextFrame;
            Manager_UI.pInstance.GetPanel(panelType);
        }

        yield return Step.pNextFrame;
        _globalData.Init();
        pFSM.ChangeState<LogoState_05_GameServer>();
    }

    private static IEnumerable<Step> CoLoadTable()
    {
        Dictionary<int, string> cryptoKeys = [];
        yield return Insist(
            onResult => ChannelClient.pInstance.GetTablesCryptoKey((isSuccess, keys) =>
            {
                cryptoKeys = keys ?? [];
                onResult(isSuccess);
            }),
            BootTexts.NoTableKeys);
        yield return Step.Retry(
            onResult => Manager_Table.LoadAllTables(cryptoKeys, onResult, null),
            () => BootTexts.Alert(BootTexts.TablesUnreadable));
    }
}
