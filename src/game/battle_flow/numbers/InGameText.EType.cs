namespace Zelk.Game;

public sealed partial class InGameText
{
    /// <summary>The kinds of floating number.</summary>
    public enum EType
    {
        None,
        DamageNor,
        DamageCri,
        CpUp,
        MpUp,
    }
}
