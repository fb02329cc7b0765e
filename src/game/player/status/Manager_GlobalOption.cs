namespace Zelk;

/// <summary>
/// Sums the options of total level, equipment and perks into a status: the player's in the lobby, the battle's in a battle.
/// A <c>multiple</c> of 1 adds a source and -1 takes it out again.
/// </summary>
public partial class Manager_GlobalOption : Singleton<Manager_GlobalOption>
{
    private GlobalData_Character _globalDataCharacter = null!;
    private GlobalData_Perk _globalDataPerk = null!;
    private GlobalData_Equipment _globalDataEquipment = null!;
    private GlobalStatus _globalStatus = null!;

    /// <summary>Binds the status to fill, without clearing it. Comes before every other call.</summary>
    public void Init(GlobalStatus globalStatus)
    {
        GlobalData data = GlobalData.pInstance;
        (_globalDataCharacter, _globalDataPerk, _globalDataEquipment) = (data.pDataCharacter, data.pDataPerk, data.pDataEquipment);
        _globalStatus = globalStatus;
    }

    public void ApplyCharTotalLevelOptions() => ApplyCharTotalLevelOptions(int.MinValue, _globalDataCharacter.pTotalLevel);

    /// <summary>Adds what a rise of the total level has unlocked.</summary>
    public void ApplyCharTotalLevelOptions(int beforeLevel, int curLevel)
    {
        foreach (var row in _115_charSumLevelOption._list.Where(row => row._sum_lv > beforeLevel).TakeWhile(row => row._sum_lv <= curLevel))
        {
            ApplyOption(row._option_type, row._value, 0);
        }
    }

    public void ApplyEquipmentOptions() => _globalDataEquipment.GetEquipedEquipments().ForEach(piece => ApplyEquipmentOption(piece, 1));

    /// <summary>The main option grows with the piece's level; each grade from Rare up brings one more that does not.</summary>
    public void ApplyEquipmentOption(EquipmentInfo? equipmentInfo, float multiple)
    {
        if (equipmentInfo is not { pTableInfo: { } row, pLevel: int level })
        {
            EditorDebug.LogError(
                $"Manager_GlobalOption::ApplyEquipmentOption, {(equipmentInfo == null ? "equipmentInfo" : "tableInfo")} is null");
            return;
        }

        ApplyOption(row._optionType[0], row.GetMainOptionValue(level) * multiple, level);
        for (int i = 1; i <= row.pGradeOptionCount; i++)
        {
            ApplyOption(row._optionType[i], row._optionValue[i] * multiple, level);
        }
    }

    public void ApplyPerkOptions() => ApplyLearnedPerks(1);

    public void RemovePerkOptions() => ApplyLearnedPerks(-1);

    /// <summary>The caller leaves out a perk at level 0.</summary>
    public void ApplyPerkOption(PerkInfo? perkInfo, float multiple)
    {
        if (perkInfo is not { _tableInfo: { } row })
        {
            EditorDebug.LogError($"Manager_GlobalOption::ApplyPerkOption, {(perkInfo == null ? "perkInfo" : "tableInfo")} is null");
            return;
        }

        ApplyOption(row._option_type, row.GetValue(perkInfo._level) * multiple, 0);
    }

    private void ApplyLearnedPerks(float multiple)
    {
        foreach (PerkInfo perk in _globalDataPerk.pPerkInfos.Where(perk => perk._level != 0))
        {
            ApplyPerkOption(perk, multiple);
        }
    }
}
