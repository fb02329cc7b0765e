namespace Velmoria.Tables;

/// <summary>The display languages. The number is stored in the preferences.</summary>
public enum ELanguageType
{
    None = 0,
    Korean = 1,
    English = 2,
    Japanese = 3,
    German = 4,
    Chinese_Simplified = 5,
    Chinese_Traditional = 6,
    Vietnamese = 7,
    Thai = 8,
    Russian = 9,
    Italian = 10,
    French = 11,
    Spanish = 12,
    Portuguese = 13,
}
