using System.Reflection;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Routines;
using Velmoria.Engine.Tweens;
using Velmoria.Engine.UI;

namespace Velmoria.Engine.Scenes;

/// <summary>Everything that exists: the root nodes, the current scene and the order of a frame's calls.</summary>
public static class Stage
{
    private static readonly CallList<IUpdate> s_updates = new();
    private static readonly CallList<ILateUpdate> s_lateUpdates = new();
    private static readonly CallList<IAppListener> s_appListeners = new();
    private static readonly Queue<Component> s_unstarted = new();
    private static Template? s_nextScene;

    public static IReadOnlyList<Node> Roots => RootList;

    public static string SceneName { get; private set; } = "";

    internal static List<Node> RootList { get; } = [];

    /// <summary>
    /// At the start of the next frame, destroys every root that does not outlive scenes and then builds the scene. The first scene
    /// whose root comes from an assembly runs that assembly's <see cref="RunAtStartAttribute"/> methods before anything else.
    /// </summary>
    public static void LoadScene(Template scene) => s_nextScene = scene;

    /// <summary>
    /// Runs the <see cref="RunAtStartAttribute"/> methods of an assembly now, on a worker, while the host is still starting; its first
    /// scene waits for them. They must then touch no node and nothing else that belongs to the main thread.
    /// </summary>
    public static void RunStartHooksInBackground(Assembly assembly) => StartHooks.RunInBackground(assembly);

    /// <summary>One frame of behaviour: a pending scene change, the pointer, updates, routines, tweens, late updates, layout.</summary>
    public static void Step()
    {
        ChangeScene();
        UiSystem.ProcessInput();
        StartNewcomers();
        s_updates.Call(static component => component.OnUpdate());
        RoutineScheduler.Step();
        TweenScheduler.Step();
        StartNewcomers();
        s_lateUpdates.Call(static component => component.OnLateUpdate());
        UiSystem.LayOut();
    }

    public static void NotifyBackground(bool isInBackground) => s_appListeners.Call(listener => listener.OnBackground(isInBackground));

    public static void NotifyFocus(bool hasFocus) => s_appListeners.Call(listener => listener.OnFocus(hasFocus));

    /// <summary>Whether the window may close. Every listener is asked, so that each can tell the player its reason.</summary>
    public static bool AgreeToClose()
    {
        bool isAgreed = true;
        s_appListeners.Call(listener => isAgreed &= listener.AgreeToClose());
        return isAgreed;
    }

    /// <summary>Destroys every node and stops every routine and tween.</summary>
    public static void Clear()
    {
        DestroyRoots(keepSurvivors: false);
        Routine.KillAll();
        Tween.KillAll();
        (s_nextScene, SceneName) = (null, "");
    }

    internal static void SetRunning(Component component, bool needsStart)
    {
        if (component.IsRunning && needsStart)
        {
            s_unstarted.Enqueue(component);
        }

        if (component is IUpdate update)
        {
            s_updates.Set(update, component.IsRunning);
        }

        if (component is ILateUpdate lateUpdate)
        {
            s_lateUpdates.Set(lateUpdate, component.IsRunning);
        }

        if (component is IAppListener listener)
        {
            s_appListeners.Set(listener, component.IsRunning);
        }
    }

    private static void StartNewcomers()
    {
        while (s_unstarted.TryDequeue(out Component? component))
        {
            component.Start();
        }
    }

    private static void ChangeScene()
    {
        if (s_nextScene is not { } scene)
        {
            return;
        }

        s_nextScene = null;
        if (scene.RootType is { } rootType)
        {
            StartHooks.RunOnce(rootType.Assembly);
        }

        DestroyRoots(keepSurvivors: true);
        SceneName = scene.Name;
        Log.Guard(scene, static template => template.Instantiate());
    }

    private static void DestroyRoots(bool keepSurvivors)
    {
        foreach (Node root in RootList.ToArray())
        {
            if (root.Parent is null && !(keepSurvivors && root.OutlivesScenes))
            {
                root.Destroy();
            }
        }
    }
}
