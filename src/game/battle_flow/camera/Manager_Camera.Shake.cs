namespace Zelk.Game;

public sealed partial class Manager_Camera
{
    /// <summary>Wanders when both strengths are positive, and swings when one is. Dropped when every link is shaking already.</summary>
    /// <param name="speed">World units a second.</param>
    public void Shake(double duration, Vector2 strength, float speed, bool isFadeOut)
    {
        if (speed != 0 && strength is { X: > 0 } or { Y: > 0 })
        {
            _shakeInfos.Find(static info => !info.Enabled)?.Begin((float)duration, Vector2.Max(strength, Vector2.Zero), speed, isFadeOut);
        }
    }

    /// <summary>A link of the chain. It carries one shake at a time, on the battle clock, and is enabled only while it does.</summary>
    private sealed class ShakeInfo : Component, ILateUpdate
    {
        private float _duration;
        private float _speed;
        private float _radius;
        private bool _isFadeOut;
        private bool _isWandering;
        private float _elapsed;

        // The present leg: from where, towards which side, and for how long so far.
        private Vector2 _start;
        private Vector2 _direction;
        private float _moveTime;

        public void Begin(float duration, Vector2 strength, float speed, bool isFadeOut)
        {
            (_duration, _speed, _radius, _isFadeOut) = (duration, speed, strength.Length(), isFadeOut);
            (_elapsed, _moveTime, _start, _isWandering) = (0, 0, Vector2.Zero, strength is { X: > 0, Y: > 0 });
            _direction = _isWandering ? RandomDirection() : Vector2.Normalize(strength) * (Rng.Range(0, 2) == 0 ? 1 : -1);
            Enabled = true;
        }

        void ILateUpdate.OnLateUpdate()
        {
            if ((float)Manager_GameTime.pInstance._deltaTime is not (> 0 and var deltaTime))
            {
                return;
            }

            Vector2 target = _direction * _radius * (_isFadeOut ? 1 - (_elapsed / _duration) : 1);
            if (_elapsed >= _duration)
            {
                // A wandering shake glides home; a swinging one snaps back.
                Enabled = !MoveTowards(Vector2.Zero, _isWandering ? _speed * deltaTime : float.MaxValue);
            }
            else if (_isWandering)
            {
                Wander(target, deltaTime);
            }
            else if (MoveTowards(target, _speed * deltaTime))
            {
                _direction = -_direction;
            }

            _elapsed += deltaTime;
        }

        private static Vector2 RandomDirection()
        {
            (float sin, float cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
            return new Vector2(cos, sin);
        }

        /// <summary>From one random point of a circle to the next.</summary>
        private void Wander(Vector2 target, float deltaTime)
        {
            float legTime = Vector2.Distance(_isFadeOut ? Node.LocalPosition : _start, target) / _speed;
            _moveTime += deltaTime;
            if (_moveTime < legTime)
            {
                Node.LocalPosition = Vector2.Lerp(_start, target, _moveTime / legTime);
                return;
            }

            Node.LocalPosition = _start = target;
            (_direction, _moveTime) = (RandomDirection(), 0);
        }

        /// <summary>True on arrival.</summary>
        private bool MoveTowards(Vector2 target, float step)
        {
            float distance = Vector2.Distance(Node.LocalPosition, target);
            Node.LocalPosition = step >= distance ? target : Vector2.Lerp(Node.LocalPosition, target, step / distance);
            return step >= distance;
        }
    }
}
