using Velmoria.Engine.Input;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Timing;
using Zelk;

namespace Velmoria.Game.Tests;

/// <summary>The panels' manager on the shipped tables, made for each test and destroyed after it, and frames to run them by.</summary>
public abstract class PanelTest : IDisposable
{
    protected readonly Manager_UI _ui;

    protected PanelTest()
    {
        ShippedTables.Load();
        _ui = Manager_UI.pTemplate.Instantiate<Manager_UI>();
    }

    public void Dispose()
    {
        _ui.Node.Destroy();
        GC.SuppressFinalize(this);
    }

    protected static void Run(float seconds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            Time.Advance(1 / 60f);
            Stage.Step();
            Pointer.EndFrame();
        }
    }
}
