using System.ComponentModel;
using System.Diagnostics;
using Tavro;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Shows a notification through the system's own tool for that, where there is one.</summary>
public static class DesktopNotifier
{
    // The texts reach the script as its arguments, never as a part of it.
    private const string MacScript = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    public static void Show(string body)
    {
        var title = EngineUtil.GetApplicationName();
        var command = OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("osascript", ["-e", MacScript, title, body])
            : new ProcessStartInfo("notify-send", ["--", title, body]);
        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Info($"This system shows no notifications: {error.Message}");
        }
    }
}
