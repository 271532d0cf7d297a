/*
 * Writes each trace under a shared tag, with the calling method's name unless another is passed.
 */
using System.Runtime.CompilerServices;

namespace Zubel;

/// <summary>The advertising service's trace lines.</summary>
internal static class AdLog
{
    public const string Tag = "[TAVRO::AdServiceAdmob]";

    public static void Trace(string detail = "", [CallerMemberName] string operation = "") =>
        LogWrapper.Log($"{Tag} {operation}:: {detail}");
}
