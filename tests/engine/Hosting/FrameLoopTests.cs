/*
 * Checks that a refused closing leaves the loop as it was, and that an agreed one puts the game in
 * the background. Keeper is a listener that refuses until told otherwise and records each change
 * it hears.
 */
using Velmoria.Engine.Hosting;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Tests.Hosting;

public sealed class FrameLoopTests : StageTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClosingThatTheGameKeepsBackLeavesTheGameWhereItWas(bool isMinimised)
    {
        using var loop = new FrameLoop(new NoWindow());
        Keeper keeper = new Node("keeper").AddComponent<Keeper>();
        Step();
        loop.IsInBackground = isMinimised;
        // Drops what setting IsInBackground above may have reported, so only the closing is
        // recorded.
        keeper.Heard.Clear();

        Assert.False(loop.TryClose());
        Assert.Equal(isMinimised, loop.IsInBackground);
        // A visible game is sent to the background and brought back; a minimised one is there
        // already and hears nothing.
        Assert.Equal(isMinimised ? [] : [true, false], keeper.Heard);

        keeper.IsKeeping = false;
        Assert.True(loop.TryClose());
        Assert.True(loop.IsInBackground);
    }

    private sealed class Keeper : Component, IAppListener
    {
        public bool IsKeeping { get; set; } = true;

        public List<bool> Heard { get; } = [];

        public void OnBackground(bool isInBackground) => Heard.Add(isInBackground);

        public bool AgreeToClose() => !IsKeeping;
    }

    private sealed class NoWindow : IHost
    {
        public string SystemLanguage => "en";

        public string Clipboard { get; set; } = "";

        public void Quit()
        {
        }

        public bool OpenBrowser(Uri address) => false;
    }
}
