namespace Zelk.Game;

public sealed partial class InGameText
{
    /// <summary>The motion under way. A critical hit's has two steps: first it shrinks, then it rises.</summary>
    private sealed class UpdateInfo
    {
        public MoveType _type;
        public int _step;
        public double _curTime;
        public double _maxTime;
        public Vector2 _startPos;
        public Vector2 _targetPos;
    }
}
