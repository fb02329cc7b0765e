/*
 * Checks the panel manager: the order of panels on a canvas, clearing and hiding them, the back
 * key, ticking, and loading on demand, along with the lobby background and the wait spinner. Its
 * three ways to reach a panel differ, and the tests lean on that: FindPanel only looks, GetPanel
 * makes the panel if need be, and ShowPanel also shows it. So a test that expects a panel to be
 * absent must ask FindPanel before anything that would make it.
 */
using Observer;
using Observer.Msgs;
using Velmoria.Engine.Input;
using Velmoria.Engine.Rigs;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Timing;
using Zelk;

namespace Velmoria.Game.Tests;

public sealed class PanelManagerTests : PanelTest
{
    [Theory]
    [InlineData(UIPanel_LobbyBack.EType.None, 0)]
    [InlineData(UIPanel_LobbyBack.EType.Stage, 1)]
    [InlineData(UIPanel_LobbyBack.EType.Shop, 1)]
    public void TheLobbyBackgroundShowsOnlyThePictureChosen(UIPanel_LobbyBack.EType type, int shown)
    {
        var back = _ui.ShowPanel<UIPanel_LobbyBack>(EPanelType.LobbyBack);

        back.Play(type);
        // Played twice, since choosing the picture already shown must neither hide it nor add
        // another.
        back.Play(type);

        Assert.Equal(shown, back.pGbj.Children.Count(child => child.ActiveSelf));
    }

    [Fact]
    public void PanelsOfACanvasStayInTheOrderOfTheirTypes()
    {
        foreach (EPanelType panelType in (EPanelType[])[EPanelType.AskEscape, EPanelType.RewardBox, EPanelType.PriceBox, EPanelType.AccountLevelUp])
        {
            // Asked for only so that the panels exist; their order on the canvas is to come from
            // their types, not from the order of these calls.
            _ui.GetPanel(panelType);
        }

        Node canvas = _ui.GetPanel(EPanelType.MessageBox)!.pGbj.Parent!;
        EPanelType[] order = [.. canvas.Children.Select(child => child.GetComponent<UIPanel_Base>()!.GetPanelType())];

        Assert.Equal(order.Order(), order);
        // Guards the order check, which would also pass on a canvas with too few panels to be out
        // of order.
        Assert.Contains(EPanelType.RewardBox, order);
        // Markers inside the enum and numbers outside it name no panel and must give null rather
        // than throw.
        Assert.All((EPanelType[])[EPanelType.None, EPanelType.Separation_2, EPanelType.Max, (EPanelType)(-1), (EPanelType)200], type => Assert.Null(_ui.GetPanel(type)));
    }

    [Fact]
    public void ClearingThePanelsKeepsThoseThatCarryASceneChange()
    {
        UIPanel_Base rewards = _ui.ShowPanel(EPanelType.RewardBox)!;
        UIPanel_Base loading = _ui.ShowPanel(EPanelType.Loading)!;

        _ui.ClearPanels();

        // Must come before the GetPanel below, which makes a new reward box and would hide that
        // the old one was gone.
        Assert.Null(_ui.FindPanel(EPanelType.RewardBox));
        Assert.True(rewards.pGbj.IsDestroyed);
        Assert.Same(loading, _ui.FindPanel(EPanelType.Loading));
        Assert.NotNull(_ui.FindPanel(EPanelType.MessageBox));
        Assert.NotSame(rewards, _ui.GetPanel(EPanelType.RewardBox));
    }

    [Fact]
    public void TheBackKeyGoesToTheTopmostPanelFirst()
    {
        List<bool> answers = [];
        UIPanel_Base rewards = _ui.ShowPanel(EPanelType.RewardBox)!;
        // Shown after the rewards, so it lies on top and takes the first back key.
        _ui.ShowMessageBox("?", type: EMsgBoxType.ConfirmCancel, onResult: answers.Add);

        Assert.True(_ui.HideByBackButton());
        // The back key answers the box with false, as a refusal, and the rewards stay: one press
        // closes one panel.
        Assert.Equal([false], answers);
        Assert.True(rewards.pIsShow);
        Assert.True(_ui.HideByBackButton());
        Assert.False(rewards.pIsShow);
        // False tells the caller that no panel was left to take the key.
        Assert.False(_ui.HideByBackButton());
    }

    [Fact]
    public void AShownPanelTicksAndHidesOnce()
    {
        List<EPanelType> hidden = [];
        // Kept in a variable so that the same delegate can be unsubscribed; the tracker is static,
        // and a handler left behind would go on hearing other tests.
        Tracker<OnHidedPanel>.EventHandler onHided = msg => hidden.Add(msg._panelType);
        Tracker<OnHidedPanel>.Subscribe(onHided);
        try
        {
            UIPanel_Base rewards = _ui.ShowPanel(EPanelType.RewardBox)!;
            // Read before hiding, which takes the panel off the list. The reward box ticks in the
            // late list alone.
            bool wasTicking = _ui.pPanels_ForTick_Late.Contains(rewards) && !_ui.pPanels_ForTick.Contains(rewards);
            rewards.Hide();
            // A second Hide must send no second message, or listeners would handle one closing
            // twice.
            rewards.Hide();

            Assert.True(wasTicking);
            Assert.DoesNotContain(rewards, _ui.pPanels_ForTick_Late);
            Assert.Equal([EPanelType.RewardBox], hidden);
        }
        finally
        {
            Tracker<OnHidedPanel>.Unsubscribe(onHided);
        }
    }

    [Fact]
    public void ASceneChangeSparesThePanelsThatCarryIt()
    {
        EPanelType[] types = [EPanelType.Loading, EPanelType.Wait, EPanelType.RewardBox, EPanelType.TouchLock];
        foreach (EPanelType type in types)
        {
            _ui.ShowPanel(type);
        }

        _ui.HideAllPanel();

        // Of the four types shown, only Loading survives. TouchEffect stays too, though the test
        // never shows it itself.
        Assert.Equal([true, false, false, false], types.Select(_ui.IsShowPanel));
        Assert.True(_ui.IsShowPanel(EPanelType.TouchEffect));
    }

    [Fact]
    public void AMissingPanelIsLoadedOnlyWhenAskedAbout()
    {
        // Hiding a panel that does not exist must not load it just to hide it.
        _ui.HidePanel(EPanelType.AssetInfo);
        Assert.Null(_ui.FindPanel(EPanelType.AssetInfo));

        // The question itself loads the panel, as the next line proves, so IsShowPanel is not free
        // of side effects.
        Assert.False(_ui.IsShowPanel(EPanelType.AssetInfo));
        Assert.NotNull(_ui.FindPanel(EPanelType.AssetInfo));
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.6f, true)]
    public void TheWaitShowsItsSpinnerOnlyOnceTheWaitIsNoticed(float seconds, bool isShown)
    {
        UIPanel_Base wait = _ui.GetPanel(EPanelType.Wait)!;
        // The spinner starts out inactive, so a search of active nodes alone would miss it.
        Node spinner = wait.Node.GetComponentsInChildren<RigGraphic>(includeInactive: true).Single().Node;

        // The second argument asks for the spinner, which comes with a delay: not yet after 0.3
        // seconds, but there after 0.6.
        _ui.ShowWait(true, true);
        Run(seconds);
        Assert.Equal(isShown, spinner.ActiveInHierarchy);

        _ui.ShowWait(false);
        // Without the second argument no spinner comes, even after a full second. The hide before
        // it ends the first wait, so its request must not carry over.
        _ui.ShowWait(true);
        Run(1);
        Assert.False(spinner.ActiveInHierarchy);
    }
}
