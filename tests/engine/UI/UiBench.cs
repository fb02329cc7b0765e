/*
 * Gives the UI tests a fresh stage with a camera and canvas, plus helpers that act as a user
 * would. Input is set first and Step then runs whole frames that react to it, so a test moves or
 * presses and steps before it asserts. Stage, screen, pointer, keyboard and log are static, which
 * is why Dispose has to put them back in order.
 */
using System.Numerics;
using SkiaSharp;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Input;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Timing;
using Velmoria.Engine.UI;

namespace Velmoria.Engine.Tests.UI;

/// <summary>An empty canvas and a pointer that is moved in canvas units from the centre. Any logged error fails the test.</summary>
public abstract class UiBench : IDisposable
{
    private readonly List<string> _logged = [];
    private readonly Camera _camera;
    private readonly Canvas _canvas;

    protected UiBench()
    {
        Stage.Clear();
        Screen.Resize(540, 960);
        Log.Written += Record;
        _camera = new Node("Camera").AddComponent<Camera>();
        Root = new RectNode("Canvas");
        _canvas = Root.Add(new Canvas { Camera = _camera });
    }

    protected RectNode Root { get; }

    public void Dispose()
    {
        // A test may end with the pointer held down; the release needs a frame to take effect
        // before the stage is cleared.
        Pointer.Release();
        Step();
        Stage.Clear();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        // Comes last, so that a failure here cannot skip the cleanup.
        Assert.Empty(_logged);
    }

    protected static RectNode Rect(Node parent, float width, float height) => new("Rect", parent) { SizeDelta = new(width, height) };

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(1 / 60f);
            Stage.Step();
            // Input ends its frame after the stage has stepped; earlier, the nodes would miss
            // presses and keys.
            Pointer.EndFrame();
            Keyboard.EndFrame();
        }
    }

    protected void MoveTo(Vector2 point) => Pointer.Move(_camera.WorldToScreen(Root.ToWorld(point)));

    protected void Tap(float x = 0, float y = 0)
    {
        MoveTo(new(x, y));
        Pointer.Press();
        Pointer.Release();
        Step();
    }

    protected void Drag(Vector2 from, Vector2 to, int frames = 10, int framesAtRest = 0)
    {
        MoveTo(from);
        Pointer.Press();
        // Includes both ends, so the pointer arrives exactly at the target; frames must be above
        // zero, as it divides.
        for (int i = 0; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Step(framesAtRest);
        Pointer.Release();
        Step();
    }

    protected void Draw(SKCanvas canvas)
    {
        // Pixels per world unit, with Size as half the visible height. The matrix negates y
        // because screen rows count downwards.
        float scale = Screen.Height / (_camera.Size * 2);
        Painter.SetMatrix(canvas, new Matrix3x2(scale, 0, 0, -scale, Screen.Width / 2f, Screen.Height / 2f));
        ((ICameraOverlay)_canvas).Draw(canvas);
    }

    private void Record(LogLevel level, string line) => _logged.Add(line);
}
