using System.Reflection;
using Velmoria.Engine.Diagnostics;

namespace Velmoria.Engine.Scenes;

/// <summary>Runs the <see cref="RunAtStartAttribute"/> methods of an assembly, the first time one of its scenes is built.</summary>
internal static class StartHooks
{
    private const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Assembly> s_started = [];

    public static void RunOnce(Assembly assembly)
    {
        if (!s_started.Add(assembly))
        {
            return;
        }

        foreach (MethodInfo hook in assembly.GetTypes().SelectMany(type => type.GetMethods(Declared)).Where(method => method.IsDefined(typeof(RunAtStartAttribute))))
        {
            Log.Guard(hook.CreateDelegate<Action>());
        }
    }
}
