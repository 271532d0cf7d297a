using System.Diagnostics;

namespace Zubel;

/// <summary>
/// The game's chatter. Unless built with VERBOSE_LOG, the calls are left out along with the work on their texts.
/// </summary>
public static class LogWrapper
{
    private const string Symbol = "VERBOSE_LOG";

    [Conditional(Symbol)]
    public static void Log(string message) => Engine.Log.Info(message);

    [Conditional(Symbol)]
    public static void Log(DateTime date) => Engine.Log.Info(StoredText.Of(date));

    [Conditional(Symbol)]
    public static void LogError(string message) => Engine.Log.Error(message);
}
