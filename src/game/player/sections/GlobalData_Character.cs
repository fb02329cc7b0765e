namespace Zelk;

/// <summary>The guardians that the player owns, their formations, and which of them still carry the "new" mark.</summary>
public class GlobalData_Character
{
    /// <summary>The preference that remembers the selected formation.</summary>
    public const string SelectedFormationKey = "Selected_Character_Formation_SlotNum";

    internal const string NewCharactersKey = "NewCharacters";

    private readonly Dictionary<int, bool> _dicNewCharacterInfo = [];

    /// <summary>The keys of the guardians in service; lists and previews show no others.</summary>
    public Dictionary<int, bool> pDicIsUseInfo { get; set; } = [];

    public List<CharacterInfo> pCharacterInfos { get; } = [];
    public Dictionary<int, CharacterInfo> pDicCharacterInfo { get; } = [];
    public Dictionary<int, CharacterFormationInfo> pDicFormation { get; } = [];
    public int pSelectedFormationSlotNum { get; set; }

    /// <summary>As of the last <see cref="ApplyTotalLevel"/>, like <see cref="pHighLevel"/>.</summary>
    public int pTotalLevel { get; private set; }

    public int pHighLevel { get; private set; }
    public int pTotalLevelDivide10 => pTotalLevel / 10;
    public int pTotalLevelDivide50 => pTotalLevel / 50;

    public void Init()
    {
        pDicIsUseInfo.Clear();
        pCharacterInfos.Clear();
        pDicCharacterInfo.Clear();
        pDicFormation.Clear();
        pSelectedFormationSlotNum = 1;
        ApplyTotalLevel();
        LoadNewInfos();
    }

    public CharacterInfo? GetCharacter(int tableKey) => pDicCharacterInfo.GetValueOrDefault(tableKey);

    /// <summary>The formation's own array; null without such a formation.</summary>
    public CharacterInfo?[]? GetEquipedCharacters(int slotNum) => pDicFormation.GetValueOrDefault(slotNum)?._characterInfos;

    public CharacterInfo?[]? GetEquipedCharacters() => GetEquipedCharacters(pSelectedFormationSlotNum);

    /// <summary>Whether the guardian stands in the selected formation.</summary>
    public bool IsEquipped(int tableKey) => GetEquipedCharacters()?.Any(member => member?._tableInfo._key == tableKey) ?? false;

    public bool IsEquipped(CharacterInfo characterInfo) => IsEquipped(characterInfo._tableInfo._key);

    /// <summary>A guardian not yet owned joins at level 1, unmarked and without the totals being recomputed.</summary>
    public CharacterInfo? SetCharcaterExp(int tableKey, int exp)
    {
        CharacterInfo? character = GetCharacter(tableKey) ?? CreateCharacter(tableKey, "SetCharcater");
        character?._exp = exp;
        return character;
    }

    /// <summary>A guardian not yet owned joins at level 1, whatever <paramref name="level"/> is.</summary>
    public CharacterInfo? SetCharcaterLevelAndExp(int tableKey, int level, int exp)
    {
        GetCharacter(tableKey)?._level = level;
        CharacterInfo? character = SetCharcaterExp(tableKey, exp);
        ApplyTotalLevel();
        return character;
    }

    /// <summary>Adds copies. The first copy of a guardian is the guardian itself, not a spare.</summary>
    public void AddCharcaterExp(int tableKey, int addExp)
    {
        if (GetCharacter(tableKey) is { } owned)
        {
            owned._exp += addExp;
        }
        else if (CreateCharacter(tableKey, nameof(AddCharcaterExp)) is { } gained)
        {
            gained._exp = addExp - 1;
            ApplyTotalLevel();
            AddNewCharacter(tableKey);
        }
    }

    public void ApplyTotalLevel()
    {
        pTotalLevel = pCharacterInfos.Sum(character => character._level);
        pHighLevel = pCharacterInfos.Select(character => character._level).DefaultIfEmpty().Max();
    }

    public bool IsNew(int tableKey) => _dicNewCharacterInfo.ContainsKey(tableKey);

    public int GetNewCount() => _dicNewCharacterInfo.Count;

    public bool AddNewCharacter(int tableKey) => SaveIfChanged(_dicNewCharacterInfo.TryAdd(tableKey, true));

    public bool RemoveNewCharacter(int tableKey) => SaveIfChanged(_dicNewCharacterInfo.Remove(tableKey));

    public void LoadNewInfos()
    {
        _dicNewCharacterInfo.Clear();
        foreach (string stored in Preferences.GetString(NewCharactersKey).Split(','))
        {
            if (int.TryParse(stored, out int tableKey))
            {
                _dicNewCharacterInfo.TryAdd(tableKey, true);
            }
        }
    }

    public void SaveNewInfos() => Preferences.SetString(NewCharactersKey, string.Join(',', _dicNewCharacterInfo.Keys));

    private bool SaveIfChanged(bool isChanged)
    {
        if (isChanged)
        {
            SaveNewInfos();
        }

        return isChanged;
    }

    private CharacterInfo? CreateCharacter(int tableKey, string operation)
    {
        if (_103_char.GetItem(tableKey) is not { } tableInfo)
        {
            EditorDebug.LogError($"GlobalData_Character::{operation}, _103_char not found, characterKey = {tableKey}");
            return null;
        }

        var character = new CharacterInfo { _tableInfo = tableInfo, _level = 1 };
        pCharacterInfos.Add(character);
        pDicCharacterInfo.Add(tableKey, character);
        return character;
    }
}
