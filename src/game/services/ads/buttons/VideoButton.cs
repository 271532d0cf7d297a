/*
 * Makes matching video buttons through Kit.Button. Off returns its button inactive and disabled,
 * so the host has to activate it, and even then it takes no press.
 */
namespace Zubel;

/// <summary>The look of everything that offers a rewarded video.</summary>
public static class VideoButton
{
    public const string UsualCaption = "AD_FREE";

    public static readonly Vector2 UsualSize = new(380, 136);

    public static KitButton On(string? caption, Vector2 size) => Kit.Button("Video", caption, Theme.Purple, size.X, size.Y);

    public static KitButton Off(string? caption, Vector2 size, string icon = "Video")
    {
        var button = Kit.Button(icon, caption, Theme.Purple, size.X, size.Y).Inactive();
        button.IsEnabled = false;
        return button;
    }
}
