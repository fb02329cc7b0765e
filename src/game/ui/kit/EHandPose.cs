namespace Zelk;

/// <summary>The ways in which the guide's hand shows where to tap.</summary>
public enum EHandPose
{
    Drumming,
    FromAbove,
    FromSide,
    FromBelow,
}
