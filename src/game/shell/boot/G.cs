/*
 * Prepares the engine for a run, picks the fonts of a language, and forwards certain logged errors
 * to the crash log and the analytics. InitEngineSetting hooks the logger; from then on each error
 * or exception whose text contains the watched phrase goes through OnLogMessageReceived. The state
 * is kept per world, not in static fields, apart from the flag that marks a thread as being inside
 * the hook.
 */
using System.Threading;

namespace Zubel;

/// <summary>The set-up that is done once in a run, the log hook, and the fonts of each language.</summary>
public static class G
{
    private const int FrameRate = 60;
    private const int RememberedLogs = 10;
    private const string ForwardedError = "Stale touch";

    // The hook's own error lines would otherwise come straight back to it.
    private static readonly ThreadLocal<bool> isInHook = new();

    /// <summary>Whether the screen is more than twice as tall as it is wide.</summary>
    public static bool isGalaxyS8 => Current.IsTallScreen;

    private static State Current => World.Current.Local<State>();

    public static void InitEngineSetting()
    {
        if (Current.IsInited)
            return;
        // Set before the work, so that a second call in the same world returns early and does not
        // subscribe the hook twice, which would handle each line twice more.
        Current.IsInited = true;
        var world = World.Current;
        world.Host.Device.KeepScreenAwake = false;
        world.Host.Device.VerticalSync = false;
        world.Host.Device.TargetFrameRate = FrameRate;
        Current.IsTallScreen = Screen.Height / Screen.Width > 2;
        AnalyticControl.Init(Constants.ANALYTIC_OPTIONS);
        FirebaseImpl.InitOnly();

        // The queue is fetched once and captured, so that the hook locks one and the same object
        // on whichever thread it runs.
        var logs = Current.Logs;
        world.Logger.Logged += Hook;
        world.Logger.LoggedOnAnyThread += Hook;

        void Hook(string condition, string stackTrace, LogType type) => OnLogMessageReceived(logs, condition, stackTrace, type);
    }

    public static void SetupFonts(string language)
    {
        // Callers go on using the theme's font names; only the replacement behind them changes.
        // "ko" leads to Font_Header_ko, "en" to Font_Header_latin, and both Chinese codes to
        // Font_Header_no.
        Font.Load(Theme.HeaderFont).Replacement = Font.Load(HeaderFontOf(language));
        Font.Load(Theme.NormalFont).Replacement = Font.Load($"Fonts/Local/Font_Normal_{ScriptOf(language)}");
    }

    public static string HeaderFontOf(string language) => $"Fonts/Local/Font_Header_{ScriptOf(language)}";

    private static string ScriptOf(string language) => language switch
    {
        "ko" or "ja" or "th" or "ru" or "vi" => language,
        "zh-cn" or "zh-tw" => "no",
        _ => "latin",
    };

    // Called on whichever thread wrote the line.
    private static void OnLogMessageReceived(Queue<string> logs, string condition, string stackTrace, LogType type)
    {
        if (type is not (LogType.Error or LogType.Exception) || isInHook.Value)
            return;
        var text = $"{type}: {condition}\n{stackTrace}";
        if (!text.Contains(ForwardedError))
            return;
        // The text logged below contains the watched phrase again, so without this flag the hook
        // would answer its own line without end. It is per thread, so errors from other threads
        // still get through meanwhile.
        isInHook.Value = true;
        Log.Error(World.Current.Scenes.Root.Name);
        Log.Error(text);
        isInHook.Value = false;
        // The look-up and the enqueue must be one step, or two threads with the same error could
        // both report it.
        lock (logs)
        {
            if (logs.Contains(text))
                return;
            World.Current.Host.Service<ICrashLog>().Log($"{type}:: {condition}:: {stackTrace}");
            AnalyticControl.RecordCustomException(type.ToString(), condition, stackTrace);
            logs.Enqueue(text);
            // The eleventh distinct text pushes out the oldest, which would be reported again if
            // it came back.
            if (logs.Count > RememberedLogs)
                logs.Dequeue();
        }
    }

    private sealed class State
    {
        public bool IsInited { get; set; }

        public bool IsTallScreen { get; set; }

        public Queue<string> Logs { get; } = [];
    }
}
