using System.Numerics;
using Velmoria.Engine.Maths;

namespace Velmoria.Engine.Tweens;

/// <summary>How to read and write one value of a tween's target. Make each once and keep it: then a tween allocates nothing.</summary>
public sealed class TweenProperty
{
    private TweenProperty(Func<object, Vector4> read, Action<object, Vector4> write) => (Read, Write) = (read, write);

    internal Func<object, Vector4> Read { get; }

    internal Action<object, Vector4> Write { get; }

    public static TweenProperty OfFloat<T>(Func<T, float> read, Action<T, float> write) =>
        new(target => new Vector4(read((T)target)), (target, value) => write((T)target, value.X));

    public static TweenProperty OfVector<T>(Func<T, Vector2> read, Action<T, Vector2> write) =>
        new(target => read((T)target).AsVector4(), (target, value) => write((T)target, value.AsVector2()));

    public static TweenProperty OfColor<T>(Func<T, Color> read, Action<T, Color> write) =>
        new(target => read((T)target).ToVector(), (target, value) => write((T)target, Color.FromVector(value)));
}
