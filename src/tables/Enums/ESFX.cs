namespace Table_Enums;

/// <summary>Sound effects a table may name.</summary>
public enum ESFX
{
    None = 0,
    SFX_BtnCommon = 1,
}
