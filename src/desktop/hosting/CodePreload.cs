using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Threading;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>
/// Compiles the game's code in the background while the logo shows, so that no screen stalls the first time it runs.
/// </summary>
/// <remarks>
/// A generic method is compiled anew for each value type it is used with, and nothing lists those uses but the code that
/// calls it. So the calls are read from the compiled methods' instructions, and each generic method they name is compiled for
/// the types named, and read in its turn.
/// </remarks>
public static class CodePreload
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // How far calls are followed into generic code, and how much of it is compiled at most: deeper calls are rare at first.
    private const int Depth = 6;
    private const int MostGenericMethods = 20_000;

    private static readonly Assembly[] ours = [typeof(World).Assembly, typeof(Game).Assembly, typeof(CodePreload).Assembly];
    private static readonly OperandType[] oneByte = new OperandType[0x100];
    private static readonly OperandType[] twoByte = new OperandType[0x100];

    static CodePreload()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            (value >> 8 == 0xFE ? twoByte : oneByte)[value & 0xFF] = code.OperandType;
        }
    }

    public static Thread Start()
    {
        var compiler = new Thread(CompileAll) { Name = "Code preload", IsBackground = true };
        compiler.Start();
        return compiler;
    }

    private static void CompileAll()
    {
        var methods =
            from assembly in ours
            from type in assembly.GetTypes()
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.ContainsGenericParameters && method.GetMethodBody() is not null
            select method;
        var generic = new Generics();
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            generic.Find(method, 0);
        }
        generic.CompileFound();
        LocalProfile.Rehearse();
        JsonLines.Rehearse();
    }

    private static bool IsClosedGeneric(MethodBase method) =>
        !method.ContainsGenericParameters && (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true });

    /// <summary>The generic methods that compiled code calls, with the types it calls them with.</summary>
    private sealed class Generics
    {
        private readonly HashSet<MethodBase> found = [];
        private readonly HashSet<Type> types = [];
        private readonly Queue<(MethodBase Method, int Depth)> unread = [];

        public void Find(MethodBase caller, int depth)
        {
            foreach (var callee in Callees(caller))
            {
                if (found.Count < MostGenericMethods && IsClosedGeneric(callee) && found.Add(callee))
                    unread.Enqueue((callee, depth + 1));
            }
        }

        public void CompileFound()
        {
            while (unread.TryDequeue(out var next))
            {
                Compile(next.Method);
                if (next.Depth < Depth)
                    Find(next.Method, next.Depth);
            }
        }

        private void Compile(MethodBase method)
        {
            try
            {
                if (method.DeclaringType is { IsConstructedGenericType: true } type && types.Add(type))
                {
                    if (type.TypeInitializer is { } initializer)
                        Prepare(initializer);
                    // The game's own generic classes are mostly iterators and closures, whose methods are called unnamed.
                    if (ours.Contains(type.Assembly))
                    {
                        foreach (var member in type.GetMethods(Declared).Where(member => !member.IsGenericMethodDefinition))
                            Prepare(member);
                    }
                }
                Prepare(method);
            }
            catch (Exception)
            {
                // What cannot be compiled ahead is compiled when it is first called, as it would have been anyway.
            }
        }

        private static void Prepare(MethodBase method)
        {
            if (method.IsAbstract || method.GetMethodBody() is null)
                return;
            var arguments = (method.DeclaringType?.GetGenericArguments() ?? [])
                .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
                .Select(argument => argument.TypeHandle).ToArray();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments);
        }

        /// <summary>The methods named by the caller's instructions, in the caller's generic types.</summary>
        private static IEnumerable<MethodBase> Callees(MethodBase caller)
        {
            byte[]? code;
            try
            {
                code = caller.GetMethodBody()?.GetILAsByteArray();
            }
            catch (Exception)
            {
                yield break;
            }
            if (code is null)
                yield break;
            var typeArguments = caller.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
            var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
            for (var at = 0; at < code.Length;)
            {
                var operand = code[at] == 0xFE && at + 1 < code.Length ? twoByte[code[(at += 2) - 1]] : oneByte[code[at++]];
                if (operand is OperandType.InlineMethod && at + 4 <= code.Length)
                {
                    MethodBase? callee = null;
                    try
                    {
                        callee = caller.Module.ResolveMethod(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                    }
                    catch (Exception)
                    {
                        // A token that does not resolve here names nothing to compile.
                    }
                    if (callee is not null)
                        yield return callee;
                }
                at += operand switch
                {
                    OperandType.InlineNone => 0,
                    OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                    OperandType.InlineVar => 2,
                    OperandType.InlineI8 or OperandType.InlineR => 8,
                    OperandType.InlineSwitch when at + 4 <= code.Length => 4 + 4 * BitConverter.ToInt32(code, at),
                    _ => 4,
                };
            }
        }
    }
}
