using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Tests.Scenes;

public sealed class StartHookTests : StageTest
{
    private static readonly List<string> s_hooked = [];

    [Fact]
    public void TheHooksOfAnAssemblyRunOnceBeforeItsFirstSceneIsBuilt()
    {
        // This is the only test of the assembly that loads a scene with a root type, so it sees the one run of the hooks.
        Stage.LoadScene(new Template("plain", isRect: false, _ => s_hooked.Add("plain")));
        Step();
        Stage.LoadScene(Scene("first"));
        Step();
        Stage.LoadScene(Scene("second"));
        Step();

        Assert.Equal(["plain", "hook", "first", "second"], s_hooked);

        // A host that starts the hooks on a worker after they have run does not run them again.
        Stage.RunStartHooksInBackground(typeof(Root).Assembly);
        Stage.RunStartHooksInBackground(typeof(Root).Assembly);
        Assert.False(SpinWait.SpinUntil(() => s_hooked.Count > 4, TimeSpan.FromMilliseconds(500)));
        Assert.Equal(["plain", "hook", "first", "second"], s_hooked);
    }

    [RunAtStart]
    private static void Hook() => s_hooked.Add("hook");

    private static Template Scene(string name) =>
        new(name, isRect: false, root => root.AddComponent<Root>().Name = name) { RootType = typeof(Root) };

    private sealed class Root : Component
    {
        public string Name { get; set; } = "";

        protected override void OnCreate() => s_hooked.Add(Name);
    }
}
