using SkiaSharp;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Maths;

namespace Velmoria.Engine.Tests.Drawing;

public class PainterTests
{
    /// <summary>Workers record pictures while the main thread draws: each must get its own paint, tinted as it asked.</summary>
    [Fact]
    public void ThreadsThatTintAtOnceEachGetTheirOwnPaint()
    {
        Parallel.For(0, 8, new ParallelOptions { MaxDegreeOfParallelism = 8 }, thread =>
        {
            var random = new Random(thread);
            for (int i = 0; i < 5000; i++)
            {
                var tint = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle(), (thread + 1) / 8f);
                SKPaint paint = Painter.PaintFor(tint, additive: thread % 2 == 0);
                Assert.Equal((byte)((thread + 1) / 8f * byte.MaxValue), paint.Color.Alpha);
                Assert.Equal(thread % 2 == 0 ? SKBlendMode.Plus : SKBlendMode.SrcOver, paint.BlendMode);
            }
        });
    }
}
