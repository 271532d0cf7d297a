using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using SDL;
using Zubel.Engine;
using static SDL.SDL3;

namespace Zubel.Desktop;

/// <summary>The window, and what the game asks of the desktop around it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Zubel Kitchen";
    private const float ShareOfDisplay = 0.92f;
    private const int LeastWidth = 270;
    private const int LeastHeight = 480;
    private const int LongestLineInABox = 64;

    private (bool Typing, bool Awake)? applied;

    public GameWindow()
    {
        if (!OpenDisplay())
            throw new HostException("There is no display to open the game's window on.");

        var size = FitToDisplay();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        if (Handle is null)
            throw new HostException($"The window cannot be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
    }

    public SDL_Window* Handle { get; }

    public static LocalDevice DescribeDevice() => new()
    {
        Model = RuntimeInformation.OSDescription,
        Name = Environment.MachineName,
        Locale = PreferredLocale(),
        UrlOpeners = { [Uri.UriSchemeHttps] = OpenInBrowser, [Uri.UriSchemeHttp] = OpenInBrowser },
    };

    /// <summary>Makes each frame wait for the display, if the driver can, and tells whether it will.</summary>
    public bool SyncToDisplay() => SDL_SetRenderVSync(SDL_GetRenderer(Handle), 1);

    /// <summary>Brings the desktop in line with what the game has asked for since the last frame.</summary>
    public void Follow(World world)
    {
        var wanted = (Typing: world.Input.Focus is not null, Awake: world.Host.Device.KeepScreenAwake);
        if (wanted == applied)
            return;
        applied = wanted;
        _ = wanted.Typing ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        _ = wanted.Awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>
    /// Shows a line to the player in a box of the desktop's own, marked as an error or not, where there is a desktop, and
    /// waits for its OK.
    /// </summary>
    public static void Tell(string line, bool isError)
    {
        var kind = isError ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION;
        if (OpenDisplay())
            SDL_ShowSimpleMessageBox(kind, Title, Wrap(line), null);
        SDL_Quit();
    }

    /// <summary>Restores the window if it was minimised, and raises it above the others.</summary>
    public void ComeForward()
    {
        SDL_RestoreWindow(Handle);
        SDL_RaiseWindow(Handle);
        Log.Info("A second start brought the window to the front.");
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static bool OpenDisplay()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Through this extension a very short click arrives twice under window managers that grab the button and replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Without this folder there is no Wayland, and looking for it would print complaints of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");
    }

    // Some desktops' boxes break no line, and one that holds a deep path would run off the screen. A word that fits on a line
    // of its own is kept whole; a longer one, such as a path, breaks after its separators.
    internal static string Wrap(string line)
    {
        var wrapped = new StringBuilder();
        var width = 0;
        foreach (var word in line.Split(' '))
        {
            var pieces = word.Length > LongestLineInABox ? Regex.Split(word, @"(?<=[/\\])") : [word];
            for (var i = 0; i < pieces.Length; i++)
            {
                var joint = i == 0 && width > 0 ? 1 : 0;
                var breaks = width > 0 && width + joint + pieces[i].Length > LongestLineInABox;
                if (breaks || joint > 0)
                    wrapped.Append(breaks ? '\n' : ' ');
                width = (breaks ? 0 : width + joint) + pieces[i].Length;
                wrapped.Append(pieces[i]);
            }
        }
        return wrapped.ToString();
    }

    private static Vector2 FitToDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return Screen.Size / 2;
        var fit = new Vector2(usable.w, usable.h) * ShareOfDisplay / Screen.Size;
        return Vector2.Round(Screen.Size * MathF.Min(fit.X, fit.Y));
    }

    private static string PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return Localization.FallbackLanguage;
        var (language, country) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
        return country is null ? $"{language}" : $"{language}-{country}";
    }

    private static void OpenInBrowser(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"The link {url} could not be opened: {SDL_GetError()}");
    }
}
