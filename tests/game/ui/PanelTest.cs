using Velmoria.Engine.Input;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Timing;
using Velmoria.Engine.UI;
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

    public virtual void Dispose()
    {
        _ui.Node.Destroy();
        GC.SuppressFinalize(this);
    }

    /// <summary>The home's guide-mission bar, at its size on the home, over <paramref name="host"/>: the whole home needs a signed-in player.</summary>
    protected static UICom_Lobby_Mission ShowMissionBar(UIPanel_Base host)
    {
        var bar = host.pRT.Widget<UICom_Lobby_Mission>().At(Anchor.Bottom, 0, 592, 1240, 176);
        bar.OnShow();
        return bar;
    }

    protected void Tap(UIPanel_Base panel, string buttonName)
    {
        Run(0.5f);
        Node button = panel.Node.GetComponentsInChildren<Button>().Single(button => button.Node.Name == buttonName).Node;
        Pointer.Move(_ui.pCamera.WorldToScreen(button.Position));
        Pointer.Press();
        Pointer.Release();
        Run(0.1f);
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
