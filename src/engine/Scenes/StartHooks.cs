using System.Reflection;
using Velmoria.Engine.Diagnostics;

namespace Velmoria.Engine.Scenes;

/// <summary>Runs the <see cref="RunAtStartAttribute"/> methods of an assembly, the first time one of its scenes is built.</summary>
internal static class StartHooks
{
    private const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, Task> s_started = [];

    /// <summary>Runs the hooks on a worker, ahead of the first scene, which then waits for them if they are still running.</summary>
    public static void RunInBackground(Assembly assembly)
    {
        lock (s_started)
        {
            // Only the first start: hooks that have run, or are running, are not run again.
            if (!s_started.ContainsKey(assembly))
            {
                s_started[assembly] = Task.Run(() => Run(assembly));
            }
        }
    }

    public static void RunOnce(Assembly assembly)
    {
        Task? running;
        lock (s_started)
        {
            if (!s_started.TryGetValue(assembly, out running))
            {
                s_started[assembly] = Task.CompletedTask;
            }
        }

        if (running is null)
        {
            Run(assembly);
        }
        else
        {
            running.Wait();
        }
    }

    private static void Run(Assembly assembly)
    {
        foreach (MethodInfo hook in assembly.GetTypes().SelectMany(type => type.GetMethods(Declared)).Where(method => method.IsDefined(typeof(RunAtStartAttribute))))
        {
            Log.Guard(hook.CreateDelegate<Action>());
        }
    }
}
