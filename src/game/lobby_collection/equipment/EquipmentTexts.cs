/*
 * Gathers the numeric text keys for equipment and maps a part or a grade to its key. Both Of
 * methods return a key, not the text, so the caller still has to look it up or hand it to a
 * control that takes keys, as the combine lists do with StorageEmpty and NoMaterials.
 */
namespace Zelk;

/// <summary>The text keys of the equipment screens.</summary>
public static class EquipmentTexts
{
    public const int LackingGold = 9000155;
    public const int MaxLevel = 9000260;
    public const int LackingScrolls = 9000270;
    public const int AtMaxLevel = 9000271;
    /// <summary>
    /// Of names each part explicitly, so these keys need not follow the order of
    /// EEquipmentPartsType.
    /// </summary>
    public const int Weapon = 9000513;
    public const int Helmet = 9000514;
    public const int Armor = 9000515;
    public const int Gloves = 9000516;
    public const int Boots = 9000517;
    public const int ResetTitle = 9000572;
    public const int NoBase = 9000622;
    public const int TooFewMaterials = 9000623;

    public const int Equipment = 9150000;
    public const int Equip = 9150001;
    public const int Unequip = 9150002;
    public const int LevelUp = 9150003;
    public const int MassLevelUp = 9150004;
    public const int Reset = 9150005;
    public const int GradeBonuses = 9150006;
    public const int MaxLevelHint = 9150007;
    public const int ResetHint = 9150008;
    public const int Refund = 9150009;
    public const int TotalLevel = 9150010;
    public const int Storage = 9150011;
    public const int StorageEmpty = 9150012;
    public const int Combine = 9150013;
    public const int CombineHint = 9150014;
    public const int Materials = 9150015;
    public const int NoMaterials = 9150016;
    public const int Combined = 9150017;
    public const int Level = 9150018;
    public const int Unique = 9150019;

    /// <summary>
    /// Weapon is also the answer for a part that is not listed, unlike EquipmentLevelPrice, which
    /// gives such a piece no scroll type.
    /// </summary>
    public static int Of(EEquipmentPartsType part) => part switch
    {
        EEquipmentPartsType.Armor => Armor,
        EEquipmentPartsType.Helmet => Helmet,
        EEquipmentPartsType.Gloves => Gloves,
        EEquipmentPartsType.Boots => Boots,
        _ => Weapon,
    };

    /// <summary>
    /// Unique has its key in this class; the other grades borrow theirs from CharacterDetailTexts.
    /// An unlisted grade reads as Normal.
    /// </summary>
    public static int Of(EGradeType grade) => grade switch
    {
        EGradeType.Magic => CharacterDetailTexts.Magic,
        EGradeType.Rare => CharacterDetailTexts.Rare,
        EGradeType.Unique => Unique,
        EGradeType.Epic => CharacterDetailTexts.Epic,
        EGradeType.Legend => CharacterDetailTexts.Legend,
        _ => CharacterDetailTexts.Normal,
    };
}
