/*
 * Wires itself to its sprite in OnCreate. Hovering and pressing both go through ShowHover to swap
 * the picture, while double clicks are timed between releases in OnPress, apart from the sprite's
 * own click.
 */
namespace Zubel;

/// <summary>Makes the sprite it is on a plain button, with a hover picture and double clicks.</summary>
public sealed class Button : Component
{
    private const float DoubleClickTime = 0.3f;

    private double doubleClickStart = double.NegativeInfinity;

    public delegate void ButtonClick();

    public ButtonClick? OnButtonClick { get; set; }

    public ButtonClick? OnDoubleClick { get; set; }

    public string? Hoverimg { get; set; }

    public string? Normalimg { get; private set; }

    private Sprite Sprite => (Sprite)Node;

    public void setHover()
    {
        if (Hoverimg is not null)
            Sprite.PictureName = Hoverimg;
    }

    public void setNormal()
    {
        // Restores only while the hover picture is still up, so a picture set by other code in the
        // meantime is kept.
        if (Normalimg is not null && Sprite.PictureName == Hoverimg)
            Sprite.PictureName = Normalimg;
    }

    public void OnMouseDoubleClick() => OnDoubleClick?.Invoke();

    protected override void OnCreate()
    {
        Normalimg = Sprite.PictureName;
        Sprite.Touchable = true;
        Sprite.Hovered += ShowHover;
        Sprite.Pressed += OnPress;
        Sprite.Clicked = () => OnButtonClick?.Invoke();
    }

    private void ShowHover(bool over)
    {
        if (over)
            setHover();
        else
            setNormal();
    }

    private void OnPress(bool down)
    {
        ShowHover(down);
        if (down)
            return;
        // Releases at 0 and 0.2 seconds make a double click. The start then becomes negative
        // infinity, so a third at 0.35 is infinitely late and begins a new pair.
        var isSecond = Time.Now - doubleClickStart < DoubleClickTime;
        doubleClickStart = isSecond ? double.NegativeInfinity : Time.Now;
        if (isSecond)
            OnMouseDoubleClick();
    }
}
