/*
 * Holds the guardians a battle is played with and the damage they deal. One of the mode-specific
 * Init methods runs first: it sets the merge-grade cap and the box guardian, then fills the
 * formation from a slot the player chose or, in a resumed raid, from the saved entries. During the
 * battle, AddDamage credits hits by table key through the same linear lookup that GetCharacter
 * uses. Formation entries stay null until an Init method has filled them, so the lookups tolerate
 * gaps.
 */
namespace Zelk.Game;

/// <summary>The five kinds of guardian of this battle, the merge-grade cap and the guardians' totals.</summary>
public sealed class GameData_Character
{
    public const int _formationSize = 5;
    private const int _mostGradesForFans = 2;

    /// <summary>
    /// Scratch list for GetCharacter_Random, reused so that a draw allocates no new list. Its
    /// content means nothing between calls.
    /// </summary>
    private readonly List<CharacterInfo> _tempCharacters = new(_formationSize);

    public int pMergeGradeMaxCount { get; set; }

    /// <summary>The formation. The tutorial replaces entries, so keep none of them.</summary>
    public CharacterInfo[] pCharacterInfos { get; } = new CharacterInfo[_formationSize];

    /// <summary>
    /// Kept apart from the formation, so GetCharacter and GetCharacter_Random do not search it.
    /// </summary>
    public CharacterInfo pCharacterInfoBox { get; } = new();

    /// <summary>In a raid this includes the earlier attempts.</summary>
    public long pTotalDamage { get; set; }

    public long pTotalDamageThisGame { get; set; }

    public int pTotalSpawnCount { get; set; }

    /// <summary>The sum of the merge grades on the board.</summary>
    public int pTotalMergeGrade { get; set; }

    /// <summary>Whether the player has been told that a guardian reached the cap.</summary>
    public bool pIsShowedArriveMsg { get; set; }

    /// <summary>The grades that a player's fan level and options add to the merge-grade cap of a battle.</summary>
    public static int GradesAddedToMax(int fanLevel, GlobalStatus options) =>
        Math.Clamp(fanLevel, 0, _mostGradesForFans) + Math.Max(0, options._startWithMergeGradeMaxCount);

    /// <summary>
    /// Shared first step of each mode's Init. It leaves the formation and the damage totals as they
    /// are.
    /// </summary>
    public void Init()
    {
        pMergeGradeMaxCount = Tuning.MergeGradeMax.Int;
        pCharacterInfoBox._tableInfo = _103_char.Require(CharacterKeys.Box);
        pCharacterInfoBox._skillTableInfo = null;
    }

    public void Init_StageMode()
    {
        Init();
        Init_CharacterInfosFromGlobalData(GlobalData.pInstance.pDataCharacter.pSelectedFormationSlotNum);
    }

    public void Init_TowerMode()
    {
        Init();
        Init_CharacterInfosFromGlobalData(GlobalData.pInstance.pDataContentModeTower.pEntrySlotNum_Character);
    }

    public void Init_MineMode()
    {
        Init();
        Init_CharacterInfosFromGlobalData(GlobalData.pInstance.pDataContentModeMine.pEntrySlotNum_Character);
    }

    /// <summary>
    /// A raid with saved units resumes with those guardians and their damage; otherwise the
    /// formation comes from the chosen slot, as in the other modes.
    /// </summary>
    public void Init_BossMode()
    {
        Init();
        var raid = GlobalData.pInstance.pDataContentModeBoss;
        if (raid.pIsSavedUnit)
        {
            Init_CharacterInfosFromSavedRaid(raid.pEntryCharacterInfos);
        }
        else
        {
            Init_CharacterInfosFromGlobalData(raid.pEntrySlotNum_Character);
        }
    }

    /// <summary>
    /// Stops at the first empty slot, so the entries before it are already replaced while those
    /// from it on keep what they held. A missing formation stops at index 0.
    /// </summary>
    public void Init_CharacterInfosFromGlobalData(int selectedSlotNum)
    {
        var formation = GlobalData.pInstance.pDataCharacter.GetEquipedCharacters(selectedSlotNum);
        for (var i = 0; i < _formationSize; i++)
        {
            if (formation?[i] is not { } owned)
            {
                Log.Error($"Game_Data_Characters::Init_CharacterInfosFromGlobalData error 1, characterInfos[{i}] is null");
                return;
            }

            pCharacterInfos[i] = CreateInfo(owned);
        }
    }

    public CharacterInfo? GetCharacter(int tableKey) => GetCharacterIndex(tableKey) is >= 0 and var index ? pCharacterInfos[index] : null;

    /// <summary>
    /// Returns -1 when no entry has the key. A null entry never matches, because a null key equals
    /// no number.
    /// </summary>
    public int GetCharacterIndex(int tableKey)
    {
        for (var i = 0; i < pCharacterInfos.Length; i++)
        {
            if (pCharacterInfos[i]?._tableInfo._key == tableKey)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Any kind of the formation but the one with the key <paramref name="ignoreCharacter"/> (0 leaves none out).</summary>
    public CharacterInfo? GetCharacter_Random(int ignoreCharacter)
    {
        _tempCharacters.Clear();
        foreach (var info in pCharacterInfos)
        {
            // The null check is needed besides the key check: an empty entry has a null key, which
            // differs from every number and would pass the first test.
            if (info?._tableInfo._key != ignoreCharacter && info != null)
            {
                _tempCharacters.Add(info);
            }
        }

        return Draw.OneOf(_tempCharacters);
    }

    /// <summary>
    /// Key 0 stands for no guardian and counts nowhere. A key outside the formation still raises
    /// both totals, though no guardian is credited, so the totals can exceed the sum of the
    /// guardians' damage.
    /// </summary>
    public void AddDamage(int characterKey, long damage)
    {
        if (characterKey == 0)
        {
            return;
        }

        GetCharacter(characterKey)?._damage += damage;
        pTotalDamage += damage;
        pTotalDamageThisGame += damage;
    }

    /// <summary>
    /// Builds a fresh record for the battle, so damage gathered here does not touch the owned
    /// guardian. The skill row depends on both key and level.
    /// </summary>
    private static CharacterInfo CreateInfo(Common.CharacterInfo owned) => new()
    {
        _tableInfo = owned._tableInfo,
        _skillTableInfo = Manager_Table.GetCharSkillTableInfo(owned._tableInfo._key, owned._level),
        _level = owned._level,
    };

    private void Init_CharacterInfosFromSavedRaid(List<GlobalData_ContentModeBoss.EntryCharacterInfo> entries)
    {
        // Summed before the checks below, so the inherited total stands even if the formation
        // cannot be restored. Entries of 300, 0 and null add up to 300.
        pTotalDamage = entries.Sum(entry => entry?._charDamage ?? 0);
        if (entries.Count != _formationSize)
        {
            Log.Error("Game_Data_Characters::Init_ModeBoss error 1, entryInfos.Count is not Global.Define._characterEquipMaxCount, "
                + $"entryInfos.Count = {entries.Count}");
            return;
        }

        for (var i = 0; i < _formationSize; i++)
        {
            if (entries[i] is not { } entry)
            {
                Log.Error($"Game_Data_Characters::Init_ModeBoss error 2, entryInfo[{i}] is null");
                return;
            }

            if (GlobalData.pInstance.pDataCharacter.GetCharacter(entry._charTableKey) is not { } owned)
            {
                Log.Error($"Game_Data_Characters::Init_BossMode error 3, entryInfo._charTableKey = {entry._charTableKey}");
                return;
            }

            // Level and skill come from the guardian as the player owns it now; only the key and
            // the damage come from the saved entry.
            pCharacterInfos[i] = CreateInfo(owned);
            pCharacterInfos[i]._damage = entry._charDamage;
        }
    }
}
