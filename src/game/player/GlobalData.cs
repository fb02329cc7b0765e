namespace Zelk;

/// <summary>
/// The client's copy of what the server holds for the player, with one section for each feature.
/// The sections are made once and reset in place, so screens may keep references to them.
/// </summary>
public partial class GlobalData : GenericSingleton<GlobalData>
{
    internal const string IsShowChatKey = "IsShowChat";

    public GlobalData_Channel pDataChannel { get; } = new();
    public GlobalData_Chat pDataChat { get; } = new();
    public GlobalData_Mail pDataMail { get; } = new();
    public GlobalData_Mission pDataMission { get; } = new();
    public GlobalData_Stage pDataStage { get; } = new();
    public GlobalData_Character pDataCharacter { get; } = new();
    public GlobalData_Perk pDataPerk { get; } = new();
    public GlobalData_Equipment pDataEquipment { get; } = new();
    public GlobalData_Shop pDataShop { get; } = new();
    public GlobalData_Pass pDataPass { get; } = new();
    public GlobalData_Guild pDataGuild { get; } = new();
    public GlobalData_ContentStage pDataContentStage { get; } = new();
    public GlobalData_ContentModeBoss pDataContentModeBoss { get; } = new();
    public GlobalData_ContentModeMine pDataContentModeMine { get; } = new();
    public GlobalData_ContentModeTower pDataContentModeTower { get; } = new();
    public GlobalData_Event pDataEvent { get; } = new();
    public GlobalData_Option pDataOption { get; } = new();
    public GlobalData_NewNotice pDataNewNotice { get; } = new();
    public GlobalData_Status pDataStatus { get; } = new();
    public GlobalData_Tutorial pDataTutorial { get; } = new();

    /// <summary>What this run knows of the battle left on the device. It is the device's, and outlives a return to the title screen.</summary>
    public Game.BattleSaveMemory pBattleSaveMemory { get; } = new();

    /// <summary>Why the game had to return to the title screen, which shows it; empty for no reason.</summary>
    public string pPacketErrMsg { get; set; } = "";

    public int pVersion => 12;

    public string pSaveCrypto { get; set; } = "";

    /// <summary>An <c>ELoginType</c>.</summary>
    public int pLoginType { get; set; }

    /// <summary>The login key that every request carries.</summary>
    public long pPacketSecretKey { get; set; }

    /// <summary>The kind of battle being entered.</summary>
    public EContentType pContentType { get; set; }

    /// <summary>The mode whose panel the lobby reopens after a battle.</summary>
    public EContentType pGoToContent { get; set; }

    public int pPlayerId { get; set; }
    public string pUID { get; set; } = "";
    public string pPlayerName { get; set; } = "";
    public bool pIsPlayerNameChanged { get; set; }
    public double pPlayTime { get; set; }

    /// <summary>Whether the terms have been accepted.</summary>
    public bool pIsTerm { get; set; }

    /// <summary>Whether the player has been asked for a review.</summary>
    public bool pIsReview { get; set; }

    public int pLevel { get; set; }

    /// <summary>A running total, not the experience within the level.</summary>
    public int pExp { get; set; }

    public int pFanBuffLevel { get; set; }

    /// <summary>Resets for a new login. The channel section and what must cross a return to the title screen are kept.</summary>
    public void Init()
    {
        pDataChat.Init();
        pDataMail.Init();
        pDataMission.Init();
        pDataStage.Init();
        pDataCharacter.Init();
        pDataPerk.Init();
        pDataEquipment.Init();
        pDataShop.Init();
        pDataPass.Init();
        pDataGuild.Init();
        pDataContentStage.Init();
        pDataContentModeBoss.Init();
        pDataContentModeMine.Init();
        pDataContentModeTower.Init();
        pDataEvent.Init();
        pDataOption.Init();
        pDataNewNotice.Init();
        pDataStatus.Init();
        pDataTutorial.Init();

        pPacketSecretKey = 0;
        pUID = pPlayerName = "";
        pPlayerId = pLevel = pExp = pFanBuffLevel = 0;
        pIsPlayerNameChanged = pIsTerm = pIsReview = false;
        pPlayTime = 0;
        InitItems();
        InitStamina();
        InitRemainTimes();
    }

    /// <summary>Advances every clock by the real seconds since the last call.</summary>
    public void Tick(double unscaledDeltaTime)
    {
        TickRemainTimes(unscaledDeltaTime);
        _staminaPassedTime += unscaledDeltaTime;
        pFreeAdRemainTime -= unscaledDeltaTime;
        pDataMail.Tick(unscaledDeltaTime);
        pDataEvent.Tick(unscaledDeltaTime);
        pDataShop.Tick(unscaledDeltaTime);
    }

    /// <summary>The platform code that goes to the servers with the version.</summary>
    public string GetOSType() => "aos";

    public bool GetIsShowChat() => Preferences.GetInt(IsShowChatKey, 1) == 1;

    public void SetIsShowChat(bool isShowChat) => Preferences.SetInt(IsShowChatKey, isShowChat ? 1 : 0);
}
