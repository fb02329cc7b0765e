/*
 * Turns layer names into engine ids and back. Each field initialiser calls Define, which asks
 * SortingLayers for the id and records the pair in two dictionaries that the GetSortingLayer
 * overloads read. Static initialisers run from top to bottom, so the order of the fields is the
 * order in which the engine hears the names, and with it the drawing order: moving a line changes
 * what covers what. Register forces this to happen at a chosen moment instead of at the first use
 * of a field; calling it again does nothing more.
 */
using System.Runtime.CompilerServices;

namespace Zelk.Common;

/// <summary>The order in which the battle is drawn, from back to front.</summary>
public static class GlobalSortingLayers
{
    /// <summary>
    /// Name to id here, id to name below. Both must stay above the first Define call, since
    /// initialisers run in textual order and Define would otherwise meet a null dictionary.
    /// </summary>
    private static readonly Dictionary<string, int> _dic_1 = [];
    private static readonly Dictionary<int, string> _dic_2 = [];

    public static readonly int _default = Define("Default");
    public static readonly int _map = Define("Map");
    public static readonly int _tileEffect_WaveStart = Define("TileEffect_WaveStart");
    public static readonly int _tileEffect_Back_0 = Define("TileEffect_Back_0");
    public static readonly int _tileEffect_Back_1 = Define("TileEffect_Back_1");
    public static readonly int _tileEffect_Back_2 = Define("TileEffect_Back_2");
    public static readonly int _tileEffect_Back_Mergeable = Define("TileEffect_Back_Mergeable");
    public static readonly int _mergeable = Define("Mergeable");
    public static readonly int _characterGradeUpGauge = Define("CharacterGradeUpGauge");
    public static readonly int _monsterBoostArea = Define("MonsterBoostArea");
    public static readonly int _buff_Back = Define("Buff_Back");
    /// <summary>
    /// Sits before _character and so is drawn behind it, while _characterLevel_Up comes after _boss
    /// and is drawn in front of monsters, characters and bosses alike.
    /// </summary>
    public static readonly int _characterLevel_Back = Define("CharacterLevel_Back");
    public static readonly int _monsterSpawnBack = Define("MonsterSpawnBack");
    public static readonly int _characterSpawnBack = Define("CharacterSpawnBack");
    public static readonly int _monster = Define("Monster");
    public static readonly int _character = Define("Character");
    public static readonly int _characterGradeStar = Define("CharacterGradeStar");
    public static readonly int _elite = Define("Elite");
    public static readonly int _boss = Define("Boss");
    public static readonly int _characterLevel_Up = Define("CharacterLevel_Up");
    public static readonly int _debuff = Define("Debuff");
    public static readonly int _buff_Up = Define("Buff_Up");
    public static readonly int _buff_SteamPack = Define("Buff_SteamPack");
    public static readonly int _tileEffect_Up = Define("TileEffect_Up");
    public static readonly int _characterSkill = Define("CharacterSkill");
    public static readonly int _characterSkill_Sword = Define("CharacterSkill_Sword");
    public static readonly int _monsterSpawn = Define("MonsterSpawn");
    public static readonly int _characterSpawn_1 = Define("CharacterSpawn_1");
    public static readonly int _characterSpawn_2 = Define("CharacterSpawn_2");
    public static readonly int _characterSelect = Define("CharacterSelect");
    public static readonly int _dropItem = Define("DropItem");
    public static readonly int _cpUp = Define("CpUp");
    public static readonly int _mpUp = Define("MpUp");
    public static readonly int _attRange = Define("AttRange");
    public static readonly int _cpThrow_1 = Define("CpThrow_1");
    public static readonly int _cpThrow_2 = Define("CpThrow_2");
    public static readonly int _mpThrow_1 = Define("MpThrow_1");
    public static readonly int _mpThrow_2 = Define("MpThrow_2");
    public static readonly int _projectile_1 = Define("Projectile_1");
    public static readonly int _projectile_2 = Define("Projectile_2");
    public static readonly int _projectile_3 = Define("Projectile_3");
    /// <summary>
    /// The hit layers run upwards without a gap, so a higher number covers a lower one: Hit_10 lies
    /// over Hit_0.
    /// </summary>
    public static readonly int _hit_0 = Define("Hit_0");
    public static readonly int _hit_1 = Define("Hit_1");
    public static readonly int _hit_2 = Define("Hit_2");
    public static readonly int _hit_3 = Define("Hit_3");
    public static readonly int _hit_4 = Define("Hit_4");
    public static readonly int _hit_5 = Define("Hit_5");
    public static readonly int _hit_6 = Define("Hit_6");
    public static readonly int _hit_7 = Define("Hit_7");
    public static readonly int _hit_8 = Define("Hit_8");
    public static readonly int _hit_9 = Define("Hit_9");
    public static readonly int _hit_10 = Define("Hit_10");
    public static readonly int _monsterDie_1 = Define("MonsterDie_1");
    public static readonly int _monsterDie_2 = Define("MonsterDie_2");
    public static readonly int _monsterDie_3 = Define("MonsterDie_3");
    public static readonly int _monsterDie_4 = Define("MonsterDie_4");
    public static readonly int _monsterDie_5 = Define("MonsterDie_5");
    public static readonly int _monsterDie_6 = Define("MonsterDie_6");
    public static readonly int _monsterDie_Boss = Define("MonsterDie_Boss");
    public static readonly int _characterTargeting = Define("CharacterTargeting");
    public static readonly int _twist = Define("Twist");
    public static readonly int _bgParticle_Normal = Define("BGParticle_Normal");
    public static readonly int _bgParticle_Boss = Define("BGParticle_Boss");
    public static readonly int _characterInfo = Define("CharacterInfo");
    public static readonly int _monsterInfo = Define("MonsterInfo");
    public static readonly int _eliteInfo = Define("EliteInfo");
    public static readonly int _bossInfo = Define("BossInfo");
    public static readonly int _inGameText = Define("InGameText");
    /// <summary>
    /// Kept apart from the other MonsterDie layers: these two follow the info and text layers and
    /// are drawn over them, whereas MonsterDie_1 to MonsterDie_Boss lie beneath.
    /// </summary>
    public static readonly int _monsterDie_Lighting = Define("MonsterDie_Lighting");
    public static readonly int _monsterDie_Reward = Define("MonsterDie_Reward");
    public static readonly int _draggingCharacter = Define("DraggingCharacter");
    /// <summary>
    /// Defined last, so that it covers every layer above; a new layer added after it would show
    /// through a fade.
    /// </summary>
    public static readonly int _fadeInOut = Define("FadeInOut");

    /// <summary>The engine orders layers as it first hears of them, so this must run before any template is built.</summary>
    public static void Register() => RuntimeHelpers.RunClassConstructor(typeof(GlobalSortingLayers).TypeHandle);

    /// <summary>
    /// A name that was not defined here gives the id of "Default" and is not registered with the
    /// engine, so a misspelt name raises no error.
    /// </summary>
    public static int GetSortingLayer(string name) => _dic_1.GetValueOrDefault(name, _default);

    /// <summary>
    /// An id that was not defined here gives the name "Debuff", not "Default", so a round trip from
    /// an unknown name ends at "Default" but an unknown id does not.
    /// </summary>
    public static string GetSortingLayer(int sortingLayer) => _dic_2.GetValueOrDefault(sortingLayer) ?? _dic_2[_debuff];

    /// <summary>
    /// Runs only while the type is being initialised. Add throws on a repeated name or id, and an
    /// exception here surfaces as a TypeInitializationException that leaves the whole class
    /// unusable, so each name must be defined once and have an id of its own.
    /// </summary>
    private static int Define(string name)
    {
        int id = SortingLayers.IdOf(name);
        _dic_1.Add(name, id);
        _dic_2.Add(id, name);
        return id;
    }
}
