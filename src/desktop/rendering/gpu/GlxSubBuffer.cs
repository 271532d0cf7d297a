using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zubel.Desktop;

/// <summary>
/// Shows parts of an OpenGL window's back buffer through GLX_MESA_copy_sub_buffer, which copies them to the window and
/// leaves the back buffer as it was. Each frame can then be drawn straight over the last in the back buffer, and only what
/// it drew anew be copied out, where a swap would copy the whole window and leave a back buffer of unknown content.
/// </summary>
internal sealed unsafe class GlxSubBuffer
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";
    private const int ScreenAttribute = 0x800C;

    private readonly delegate* unmanaged<nint> currentDisplay;
    private readonly delegate* unmanaged<nuint> currentDrawable;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copySubBuffer;

    private GlxSubBuffer(
        delegate* unmanaged<nint> currentDisplay, delegate* unmanaged<nuint> currentDrawable,
        delegate* unmanaged<nint, nuint, int, int, int, int, void> copySubBuffer)
    {
        this.currentDisplay = currentDisplay;
        this.currentDrawable = currentDrawable;
        this.copySubBuffer = copySubBuffer;
    }

    /// <summary>None unless the current context is GLX's, on the window's display, and its driver offers this.</summary>
    public static GlxSubBuffer? OfCurrentContext(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;
        var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var currentContext = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentContext");
        var currentDrawable = (delegate* unmanaged<nuint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
        var queryContext = (delegate* unmanaged<nint, nint, int, int*, int>)SDL_GL_GetProcAddress("glXQueryContext");
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var copySubBuffer =
            (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (currentDisplay is null || currentContext is null || currentDrawable is null || queryContext is null
            || extensions is null || copySubBuffer is null)
        {
            return null;
        }
        var (display, context) = (currentDisplay(), currentContext());
        int screen;
        var windowDisplay = SDL_GetPointerProperty(
            SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || display != windowDisplay || context == 0 || currentDrawable() == 0
            || queryContext(display, context, ScreenAttribute, &screen) != 0)
        {
            return null;
        }
        var offered = PtrToStringUTF8(extensions(display, screen)) ?? "";
        if (!offered.Split(' ').Contains(Extension))
            return null;
        return new GlxSubBuffer(currentDisplay, currentDrawable, copySubBuffer);
    }

    /// <summary>The size that the window has on the display now, in pixels.</summary>
    public (int Width, int Height) WindowSize()
    {
        uint width, height;
        XGetGeometry(currentDisplay(), currentDrawable(), out _, out _, out _, out width, out height, out _, out _);
        return ((int)width, (int)height);
    }

    /// <summary>Copies a rectangle of the back buffer, in pixels from the top left, to the window of that height.</summary>
    public void Show(int x, int y, int width, int height, int windowHeight) =>
        copySubBuffer(currentDisplay(), currentDrawable(), x, windowHeight - y - height, width, height);

    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(
        nint display, nuint drawable, out nuint root, out int x, out int y, out uint width, out uint height,
        out uint border, out uint depth);
}
