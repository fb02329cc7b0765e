/*
 * Builds the key under which a panel's template is both stored and found. BuiltInTemplates
 * registers each marked class under Of, and Manager_UI looks it up by the same call, so a changed
 * path stays matched on both sides. A path is the root, the folder from GetFolder and a name,
 * which is "UIPanel_" plus the enum name unless GetOldName gives another: PerkBuy becomes
 * "00_UIs/02_Lobby/Perk/UIPanel_Perk_Buy". The static using lets the patterns name enum members
 * bare, but Tutorial has to be qualified, since inside Zelk the bare word means the namespace
 * Zelk.Tutorial.
 */
using static Zelk.EPanelType;

namespace Zelk;

/// <summary>Where the template of each panel is registered.</summary>
public static class PanelPaths
{
    /// <summary>The path, or null for the values that are no panel.</summary>
    public static string? Of(EPanelType panelType) => panelType switch
    {
        EPanelType.Tutorial => "00_UIs/04_Tutorial/Panel_Tutorial",
        _ when GetFolder(panelType) is { } folder =>
            "00_UIs/" + folder + (GetOldName(panelType) is { } name ? "/" + name : "/UIPanel_" + panelType),
        _ => null,
    };

    // A few templates keep the names they were first made under.
    private static string? GetOldName(EPanelType panelType) => panelType switch
    {
        HUD_TacticalCards => "UIPanel_HUD_TacticalCardSlots",
        Inventory_EquipRandom => "UIPanel_Inventory_EquiqRandom",
        Inventory_EquipSelect => "UIPanel_Inventory_EquiqSelect",
        PerkBuy => "UIPanel_Perk_Buy",
        EquipmentDetail_ResetReward => "UIPanel_EquipmentDetail_ResetResult",
        _ => null,
    };

    /// <summary>
    /// Decides which values count as panels: one without an arm gets null, and so does Of, except
    /// for Tutorial, which Of matches before it asks here. A new panel therefore needs an arm;
    /// without it LoadPanel logs an error and returns null, and the generic GetPanel throws. The
    /// class marked for it needs the arm too, as a null path cannot be a dictionary key in
    /// BuiltInTemplates. Guardian_PresetCopy, for example, gives
    /// "00_UIs/02_Lobby/Guardian/List/UIPanel_Guardian_PresetCopy". The folder has no say in where
    /// a panel is drawn: Manager_UI picks the canvas from the order of the enum values.
    /// </summary>
    private static string? GetFolder(EPanelType panelType) => panelType switch
    {
        Title or Logo or Term => "01_Logo",
        LobbyBack or Guardian_Getter or TopMenu or AskBuyStamina or AttPowerChangeMsg or ItemGetter => "02_Lobby/Common",
        Lobby or Lobby_StageDropInfo or Lobby_Stage_AskSkip => "02_Lobby/Lobby/Base",
        Lobby_StageSelector or Lobby_RepeatReward => "02_Lobby/Lobby/StageSelector",
        Guardian or Guardian_PresetCopy or Guardian_CharTotalLevel => "02_Lobby/Guardian/List",
        GuardianDetail => "02_Lobby/Guardian/Detail",
        Equipment => "02_Lobby/Equipment/Base",
        EquipmentCombine or EquipmentCombine_Result => "02_Lobby/Equipment/Combine",
        EquipmentDetail or EquipmentDetail_MaxLevelInfo or EquipmentDetail_AskReset or EquipmentDetail_ResetReward =>
            "02_Lobby/Equipment/Detail",
        Perk or Perk_Reset or PerkBuy => "02_Lobby/Perk",
        Guild => "02_Lobby/Guild",
        Shop => "02_Lobby/Shop/Base",
        Shop_SpacePub or Shop_SpacePub_Tip => "02_Lobby/Shop/SpacePub",
        Shop_Character or Shop_Character_AskBuyNormal or Shop_Character_AskBuyAdvanced or Shop_Character_GPShop or
            Shop_Character_ProbabilityTable or Shop_Character_GachaResult => "02_Lobby/Shop/Character",
        Shop_Asset or Shop_Asset_AskBuyRubyFromCash or Shop_Asset_AskBuyStamina => "02_Lobby/Shop/Asset",
        Shop_Package or Shop_Package_NormalSlot_AskBuy or Shop_Package_LimitedSlot_AskBuy => "02_Lobby/Shop/Package",
        Shop_Hooking_List or Shop_Hooking_AskBuy_Character => "02_Lobby/Shop/Hooking",
        MainMenu => "02_Lobby/MainMenu",
        Account or Account_NameChange => "02_Lobby/Account",
        Mode => "02_Lobby/Mode/Base",
        Mode_Boss or Mode_Boss_Rule or Mode_Boss_RankReward or Mode_Boss_EquipmentGachaResult => "02_Lobby/Mode/Boss",
        Mode_Mine or Mode_Mine_Rule or Mode_Mine_AskSkip or Mode_Mine_Shop or Mode_Mine_DamageGrade => "02_Lobby/Mode/Mine",
        Mode_Tower or Mode_Tower_Rule or Mode_Tower_AskSkip or Mode_Tower_Shop => "02_Lobby/Mode/Tower",
        Mail => "02_Lobby/Mail",
        LobbySetting or LobbySetting_Term => "02_Lobby/LobbySetting",
        Inventory or Inventory_CharacterRandom or Inventory_CharacterSelect or Inventory_EquipRandom or Inventory_EquipSelect or
            Inventory_Use => "02_Lobby/Inventory",
        AttPower => "02_Lobby/AttPower",
        Rank or Rank_Boss_SeasonTip => "02_Lobby/Rank",
        Mission or MissionTouch => "02_Lobby/Mission",
        Pass or Pass_AskBuy => "02_Lobby/Pass",
        Event => "02_Lobby/Event/Base",
        CommanderSkillSupport or WaveStart or GameWarning or BossEnter => "03_Game/Etc",
        HUD_Stage or HUD_ModeBoss or HUD_ModeMine or HUD_ModeTower or HUD_TacticalCards => "03_Game/HUD",
        Command => "03_Game/Command",
        TouchLockInGame => "03_Game/Common",
        CharacterInfosInGame or CharacterDetailInGame => "03_Game/CharacaterInfo",
        CommanderSkillInfos or CommanderSkillDetail => "03_Game/CommanderSkill",
        BossInfo => "03_Game/BossInfo",
        TacticalCard_Effect or TacticalCard or TacticalCard_ModeMine => "03_Game/TacticalCard",
        GamePause => "03_Game/GamePause",
        GameResult_Anim or GameResult_Stage or GameResult_ModeBoss or GameResult_ModeMine or GameResult_ModeTower =>
            "03_Game/GameResult",
        Operator => "03_Game/Operator",
        RewardBox or AccountLevelUp or NoticeBox or PriceBox or PriceBoxWithCounter or AssetInfo or Loading or MessageBox or
            MessageBoxWithToggle or SimpleMsg or FadeInOut or AskEscape or TouchLock or Wait or TouchEffect => "00_Common",
        _ => null,
    };
}
