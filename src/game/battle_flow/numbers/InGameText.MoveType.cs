namespace Zelk.Game;

public sealed partial class InGameText
{
    /// <summary>How a number moves once it is shown.</summary>
    public enum MoveType
    {
        /// <summary>Rises evenly; CP gains.</summary>
        Linear,

        /// <summary>Rises slowly and then fast; ordinary hits.</summary>
        InExpo,

        /// <summary>Shrinks from double size and then rises as an ordinary hit; critical hits.</summary>
        ScaleAndInExpo,
    }
}
