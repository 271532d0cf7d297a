using Zubel.Engine;

namespace Zubel.Playtest;

public sealed partial class Rig
{
    /// <summary>How long a tap waits for its target to come out and stand still.</summary>
    public const float TapPatience = 5;

    // Where a finger tries a widget, as shares of its rectangle: the middle first.
    private static readonly Vector2[] TapSpots = [new(0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    /// <summary>
    /// Clicks a widget, something on a widget (a button's label) or a view with one touchable widget in it. As a player
    /// would, it waits a little for the target to come out and stand still; it fails if that stays hidden or covered.
    /// </summary>
    public void Tap(Node target) => Tap(Reach(target));

    /// <summary>Clicks the label that shows this text, or the text of this key.</summary>
    public void Tap(string textOrKey)
    {
        Label? label = null;
        TryWaitUntil(() => (label = LabelsShowing(textOrKey).OrderBy(IsOnButton).LastOrDefault(CanTap)) is not null, TapPatience);
        Tap(label ?? throw Failure($"There is no \"{textOrKey}\" within reach."));
    }

    /// <summary>Clicks a point of the screen, whatever is there. It takes two frames.</summary>
    public void Tap(Vector2 point)
    {
        PointerDown(point);
        PointerUp();
    }

    /// <summary>
    /// Clicks each target within one frame, as the window hands over all that came during a slow one. Each must be within reach
    /// now; the frame after the last runs.
    /// </summary>
    public void TapAtOnce(params Node[] targets)
    {
        var spots = Array.ConvertAll(targets, target => SpotOn(target) ?? throw Failure($"{PathOf(target)} cannot be tapped now."));
        foreach (var spot in spots)
        {
            World.Input.Post(new HostEvent(HostEventKind.PointerDown, spot));
            World.Input.Post(new HostEvent(HostEventKind.PointerUp, spot));
        }
        Frames();
    }

    /// <summary>Clicks the target if it is within reach at this moment.</summary>
    public bool TryTap(Node target)
    {
        if (SpotOn(target) is not { } spot)
            return false;
        Tap(spot);
        return true;
    }

    /// <summary>Whether a click could reach the target now.</summary>
    public bool CanTap(Node target) => SpotOn(target) is not null;

    /// <summary>Whether a click could reach a label that shows this text, or the text of this key, now.</summary>
    public bool CanTap(string textOrKey) => LabelsShowing(textOrKey).Any(CanTap);

    /// <summary>Keeps the pointer down on the target for a time.</summary>
    public void Hold(Node target, float seconds)
    {
        PointerDown(Reach(target));
        Wait(seconds);
        PointerUp();
    }

    /// <summary>Presses, moves at an even pace and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        PointerDown(from);
        PointerMove(to, seconds);
        PointerUp();
    }

    public void PointerDown(Vector2 point)
    {
        World.Input.Post(new HostEvent(HostEventKind.PointerMove, point));
        Send(new HostEvent(HostEventKind.PointerDown, point));
    }

    public void PointerMove(Vector2 to, float seconds = 0)
    {
        var (from, frames) = (World.Input.PointerPosition, Math.Max(1, (int)MathF.Round(seconds * FrameRate)));
        for (var frame = 1; frame <= frames; frame++)
            Send(new HostEvent(HostEventKind.PointerMove, Vector2.Lerp(from, to, (float)frame / frames)));
    }

    public void PointerUp() => Send(new HostEvent(HostEventKind.PointerUp, World.Input.PointerPosition));

    /// <summary>Turns the wheel over a point; away from the player is positive.</summary>
    public void Wheel(Vector2 point, float notches) => Send(new HostEvent(HostEventKind.Wheel, point, Notches: notches));

    /// <summary>Presses a key, for one frame or for as long as given, and lets go.</summary>
    public void Press(Key key, float seconds = 0)
    {
        Send(new HostEvent(HostEventKind.KeyDown, Key: key));
        Wait(seconds);
        Send(new HostEvent(HostEventKind.KeyUp, Key: key));
    }

    public void Type(string text) => Send(new HostEvent(HostEventKind.Text, Text: text));

    /// <summary>Posts an event and runs the frame that handles it.</summary>
    public void Send(HostEvent hostEvent)
    {
        World.Input.Post(hostEvent);
        Frames();
    }

    // A dialog's title may say the same as its button.
    private static bool IsOnButton(Label label) => label.FindAbove<PushButton>() is not null;

    private Vector2 Reach(Node target)
    {
        // A target that pulses for ever is never quite still, so it is enough that the spot stays on it for a frame.
        var spot = SpotOn(target);
        for (var framesLeft = TapPatience * FrameRate; framesLeft > 0; framesLeft--)
        {
            Frames();
            if (spot is { } earlier && Receives(target, World.Display().HitTest(earlier)) && SpotOn(target) is { } now)
                return now;
            spot = SpotOn(target);
        }
        throw Failure($"{PathOf(target)} cannot be tapped: {WhyOutOfReach(target)}.");
    }

    private Vector2? SpotOn(Node target)
    {
        var display = World.Display();
        foreach (var area in AreasOf(target, display))
        {
            foreach (var share in TapSpots)
            {
                var point = area.Min + area.Size * share;
                if (Receives(target, display.HitTest(point)))
                    return point;
            }
        }
        return null;
    }

    private string WhyOutOfReach(Node target)
    {
        var display = World.Display();
        if (AreasOf(target, display) is not [var area, ..])
            return target.IsLive ? "it is hidden or off the screen" : "it is switched off";
        return display.HitTest(area.Center) is { } cover ? $"the press goes to {PathOf(cover)}" : "nothing there is touchable";
    }

    // The target itself or, when it is only a holder, the touchable widgets in it.
    private static List<Rect> AreasOf(Node target, DisplayList display)
    {
        var areas = new List<Rect>();
        foreach (var placed in display)
        {
            var (widget, area) = (placed.Widget, placed.ScreenBounds);
            if (!area.IsEmpty && (widget == target || (widget.Touchable && widget.IsWithin(target))))
                areas.Insert(widget == target ? 0 : areas.Count, area);
        }
        return areas;
    }

    private static bool Receives(Node target, Widget? hit) => target is Widget { Touchable: true }
        ? hit == target
        : hit is not null && (hit.IsWithin(target) || target.IsWithin(hit));
}
