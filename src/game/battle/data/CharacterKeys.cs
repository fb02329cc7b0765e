namespace Zelk.Game;

/// <summary>The keys of the guardians that the battle treats in a way of their own, named for their behaviour.</summary>
public static class CharacterKeys
{
    public const int Sword = 1030002;
    public const int Growth = 1030003;
    public const int Tsunami = 1030005;
    public const int Sakura = 1030006;
    public const int Adrenaline = 1030007;
    public const int PiggyBank = 1030010;
    public const int Box = 1030011;
    public const int Shadow = 1030012;
    public const int Quake = 1030013;
    public const int Comet = 1030016;
    public const int CopyType = 1030017;
    public const int GradeType = 1030018;
    public const int Chorus = 1030021;
    public const int Pulsar = 1030025;
}
