namespace Zelk.Game;

// Shakes run on the battle clock, and so hold still during a pause.
public sealed partial class Manager_Camera
{
    private float pDeltaTime => (float)_managerGameTime._deltaTime;

    /// <summary>Wanders when both strengths are positive, and swings when one is. Dropped when every link is shaking already.</summary>
    /// <param name="speed">World units a second.</param>
    public void Shake(double duration, Vector2 strength, float speed, bool isFadeOut)
    {
        if (speed != 0 && strength != Vector2.Zero && _shakeInfos.Find(static info => !info.pHandle.IsRunning) is { } free)
        {
            free.pHandle = Routine.Start(CoShake(free._trans, new ShakeShape((float)duration, speed, isFadeOut), strength), free._trans);
        }
    }

    private static Vector2 RandomDirection()
    {
        (float sin, float cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        return new Vector2(cos, sin);
    }

    private IEnumerator<float> CoShake(Node trans, ShakeShape shape, Vector2 strength)
    {
        IEnumerable<Vector2> path = strength switch
        {
            { X: > 0, Y: > 0 } => Wander(shape, strength.Length()),
            { X: > 0 } => Swing(shape, strength.X, Vector2.UnitX),
            { Y: > 0 } => Swing(shape, strength.Y, Vector2.UnitY),
            _ => [],
        };
        foreach (Vector2 pos in path.Append(Vector2.Zero))
        {
            trans.LocalPosition = pos;
            yield return Routine.NextFrame;
        }
    }

    /// <summary>Frame by frame: from one random point of a circle to the next, and at the end a glide home.</summary>
    private IEnumerable<Vector2> Wander(ShakeShape shape, float radius)
    {
        (Vector2 start, Vector2 current, Vector2 direction) = (Vector2.Zero, Vector2.Zero, RandomDirection());
        (float moveTime, float legTime) = (0, radius / shape.Speed);
        for (float elapsed = 0; elapsed < shape.Duration; elapsed += pDeltaTime)
        {
            float reach = radius * shape.StrengthAt(elapsed);
            if (shape.IsFadeOut)
            {
                legTime = Vector2.Distance(current, direction * reach) / shape.Speed;
            }

            moveTime += pDeltaTime;
            if (pDeltaTime > 0 && legTime > moveTime)
            {
                current = Vector2.Lerp(start, direction * reach, moveTime / legTime);
            }
            else if (pDeltaTime > 0)
            {
                start = current = direction * reach;
                direction = RandomDirection();
                (moveTime, legTime) = (0, Vector2.Distance(current, direction * reach) / shape.Speed);
            }

            yield return current;
        }

        legTime = current.Length() / shape.Speed;
        for (float elapsed = 0; elapsed < legTime; elapsed += pDeltaTime)
        {
            yield return current * (1 - (elapsed / legTime));
        }
    }

    /// <summary>Frame by frame: to and fro along one axis.</summary>
    private IEnumerable<Vector2> Swing(ShakeShape shape, float amplitude, Vector2 axis)
    {
        (float pos, int side) = (0, Rng.Range(0, 2) == 0 ? 1 : -1);
        for (float elapsed = 0; elapsed < shape.Duration; elapsed += pDeltaTime)
        {
            float reach = amplitude * shape.StrengthAt(elapsed);
            pos += side * pDeltaTime * shape.Speed;
            if (pos * side > reach)
            {
                (pos, side) = (side * reach, -side);
            }

            yield return axis * pos;
        }
    }

    private readonly record struct ShakeShape(float Duration, float Speed, bool IsFadeOut)
    {
        public float StrengthAt(float elapsed) => IsFadeOut ? 1 - (elapsed / Duration) : 1;
    }

    /// <summary>A link of the chain, which carries one shake at a time.</summary>
    private sealed class ShakeInfo(Node trans)
    {
        public readonly Node _trans = trans;

        public Routine pHandle { get; set; }
    }
}
