using Velmoria.Engine.Diagnostics;

namespace Velmoria.Engine.UI;

/// <summary>The interface's two steps in a frame.</summary>
internal static class UiSystem
{
    /// <summary>Before the updates: hands the pointer to the controls.</summary>
    public static void ProcessInput() => Log.Guard(PointerRouter.Step);

    /// <summary>After the late updates: fits the canvases to the screen and lays out all that is active.</summary>
    public static void LayOut()
    {
        for (int i = 0; i < Canvas.Running.Count; i++)
        {
            Log.Guard(Canvas.Running[i], static canvas =>
            {
                canvas.FitView();
                Layout.Rebuild(canvas.RectNode);
            });
        }
    }
}
