/*
 * A drag only sets the view's offset; the view then raises Moved, and Follow sizes and places the
 * thumb from the view's own figures. Wheel, glide and spring therefore move the thumb by the same
 * path.
 */
namespace Zubel.Engine;

/// <summary>Shows, and lets the player drag, where a scroll view is. It hides while everything fits.</summary>
public sealed class ScrollBar : Widget
{
    private const float ShortestThumb = 80;
    private const float Grip = 20;

    private readonly ScrollView view;
    private readonly Widget thumb;
    private readonly Vector2 trackSize;

    public ScrollBar(ScrollView view, Widget track, Widget thumb)
    {
        this.view = view;
        this.thumb = thumb;
        trackSize = track.Size;
        Size = trackSize + new Vector2(Grip);
        Touchable = true;
        this.Add(track, thumb);
        view.Moved += Follow;
        Follow();
    }

    /// <summary>From 0 to 1.</summary>
    public float Value => view.Progress;

    private float Travel => Vector2.Dot(trackSize - thumb.Size, Vector2.Abs(view.Direction));

    protected internal override bool OnDragStart() => true;

    protected internal override void OnDrag(Vector2 from, Vector2 to)
    {
        // Measured from the middle, hence the half: with 400 of travel, a pointer 100 past it
        // gives 0.75. Shares outside 0 to 1 are confined by JumpTo.
        var share = Vector2.Dot(ScreenToLocal(to), view.Direction) / MathF.Max(Travel, 1) + 0.5f;
        view.JumpTo(float.Lerp(view.MinOffset, view.MaxOffset, share));
    }

    private void Follow()
    {
        Hidden = !view.CanScroll;
        var along = Vector2.Abs(view.Direction);
        var trackLength = Vector2.Dot(trackSize, along);
        var shown = view.ViewLength / (view.ViewLength + view.MaxOffset - view.MinOffset);
        // Shortens the axis side only: a 500 track showing 600 of 2000 gets a thumb of 150.
        thumb.Size = trackSize - along * (trackLength - MathF.Max(ShortestThumb, trackLength * shown));
        // Travel reads the thumb's size, so this must follow the resizing.
        thumb.Position = view.Direction * (Value - 0.5f) * Travel;
    }
}
