using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>
/// Compiles the game's code in the background while the logo shows, so that no screen stalls the first time it runs.
/// </summary>
public static class CodePreload
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static Thread Start()
    {
        var compiler = new Thread(CompileAll) { Name = "Code preload", IsBackground = true };
        compiler.Start();
        return compiler;
    }

    private static void CompileAll()
    {
        var methods =
            from assembly in new[] { typeof(World).Assembly, typeof(Game).Assembly }
            from type in assembly.GetTypes()
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.ContainsGenericParameters && method.GetMethodBody() is not null
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
