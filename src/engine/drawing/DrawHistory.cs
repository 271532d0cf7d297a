using System.Runtime.InteropServices;

namespace Zubel.Engine;

/// <summary>Remembers the last frame's draw list, to tell how the next one differs from it and where.</summary>
internal sealed class DrawHistory
{
    // How far inside an opaque picture's edges a change must lie to be hidden by it, whatever the rounding to pixels, and
    // the least screen that such a picture must hide to be looked at.
    private const float CoverMargin = 8;
    private const float LeastCover = Screen.Width * Screen.Height / 100;

    private readonly List<DrawCommand> last = [];
    private readonly List<int> textureVersions = [];
    private readonly List<(int Index, Rect Cover)> covers = [];
    private IInkFinder? ink;

    /// <summary>Where the last list that <see cref="Follow"/> took differs from the one before, in the screen's units.</summary>
    public Damage Damage { get; } = new(Screen.Bounds);

    /// <summary>Compares the list with the one before, and remembers it in its place.</summary>
    /// <param name="list">What the screen shows now.</param>
    /// <param name="ink">Narrows a picture's bounds to its ink, where it knows it.</param>
    public DrawChange Follow(DrawList list, IInkFinder? ink)
    {
        this.ink = ink;
        var commands = list.Commands;
        Damage.Reset();
        FindCovers(commands);

        // Particles come and go, faces blink and clocks tick at any pace; only a texture's new content, a video's frame, wants
        // every frame.
        var change = Compare(commands);
        if (change == DrawChange.None)
            return change;
        last.Clear();
        textureVersions.Clear();
        foreach (ref readonly var command in commands)
        {
            last.Add(command);
            textureVersions.Add(command.Texture?.Version ?? 0);
        }
        // What moved behind an opaque panel, such as the lobby behind a popup, changes nothing that shows.
        return change == DrawChange.Moved && !Damage.IsWhole && Damage.Areas.IsEmpty ? DrawChange.None : change;
    }

    /// <summary>
    /// Walks both lists together, pairing the commands that draw the same thing, and damages the pairs that differ. Where
    /// they part, it looks a few commands ahead in each for the next pair: what lies before it came or went, and is damaged.
    /// </summary>
    private DrawChange Compare(ReadOnlySpan<DrawCommand> commands)
    {
        var change = DrawChange.None;
        var (before, now) = (0, 0);
        while (before < last.Count && now < commands.Length)
        {
            if (IsSameThing(commands[now], last[before]))
            {
                change = Max(change, Compare(commands[now], now++, before++));
                continue;
            }
            change = Max(change, DrawChange.Moved);
            var (came, went) = LookAhead.Realign(commands, now, CollectionsMarshal.AsSpan(last), before, default(SameThing));
            for (var end = now + came; now < end; now++)
                Add(BoundsOf(commands[now]), now + 1);
            for (var end = before + went; before < end; before++)
                Add(BoundsOf(last[before]), now);
        }
        for (; now < commands.Length; now++, change = Max(change, DrawChange.Moved))
            Add(BoundsOf(commands[now]), now + 1);
        for (; before < last.Count; before++, change = Max(change, DrawChange.Moved))
            Add(BoundsOf(last[before]), now);
        return change == DrawChange.Played && commands.Length != last.Count ? DrawChange.Moved : change;
    }

    private DrawChange Compare(in DrawCommand now, int nowIndex, int index)
    {
        var before = last[index];
        var played = now.Texture is { } texture && texture.Version != textureVersions[index];
        if (!played && now.Placement == before.Placement && now.Area == before.Area && now.Source == before.Source
            && now.VisibleCharacters == before.VisibleCharacters)
        {
            return DrawChange.None;
        }
        Add(BoundsOf(now), nowIndex + 1);
        Add(BoundsOf(before), nowIndex + 1);
        return played ? DrawChange.Played : DrawChange.Moved;
    }

    /// <summary>Damages the bounds of a change, unless an opaque picture drawn from the given command on hides them.</summary>
    private void Add(Rect bounds, int above)
    {
        foreach (var (index, cover) in covers)
        {
            if (index >= above && cover.Contains(bounds.Min) && cover.Contains(bounds.Max))
                return;
        }
        Damage.Add(bounds);
    }

    /// <summary>
    /// The parts of the screen that the list's upright, unfaded opaque pictures and rectangles of colour hide, each with the
    /// command that draws it. A picture whose opaque part is not yet known hides nothing.
    /// </summary>
    private void FindCovers(ReadOnlySpan<DrawCommand> commands)
    {
        covers.Clear();
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            var (transform, tint, clip, _) = command.Placement;
            if (tint.A < 1 || !transform.IsAxisAligned() || command.Text is not null || command.Texture is not null)
                continue;
            // Most commands are too small to hide much, and are passed over before their picture is looked up.
            var area = command.Area;
            if (!IsLargeCover(area.Transformed(transform).Intersect(clip)))
                continue;
            if (command.Picture is { } picture)
            {
                if (ink?.OpaqueOf(picture, command.Layer) is not { } opaque)
                    continue;
                area = Inked(area, command.Source, opaque);
            }
            var cover = area.Transformed(transform).Intersect(clip).Grow(-CoverMargin);
            if (IsLargeCover(cover))
                covers.Add((i, cover));
        }
    }

    private static bool IsSameThing(in DrawCommand now, in DrawCommand before) =>
        now.Picture == before.Picture && now.Layer == before.Layer && now.Text == before.Text && now.Texture == before.Texture;

    /// <summary>
    /// The part of the screen that a command may touch. A text's letters may reach past its box, by an accent or a tail; a
    /// picture's shapes, once drawn, are known to keep to their ink.
    /// </summary>
    private Rect BoundsOf(in DrawCommand command)
    {
        var area = command.Area;
        if (command.Text is not null)
            area = area.Grow(area.Height / 2);
        else if (command.Picture is { } picture && ink?.InkOf(picture, command.Layer) is { } inked)
            area = Inked(area, command.Source, inked);
        return area.Transformed(command.Placement.Transform).Intersect(command.Placement.Clip);
    }

    /// <summary>The part of the area that shows the ink, the source's y running downwards and the area's upwards.</summary>
    private static Rect Inked(Rect area, Rect source, Rect ink)
    {
        var shown = source.Intersect(ink);
        if (shown.IsEmpty || source.IsEmpty)
            return default;
        var (from, to) = ((shown.Min - source.Min) / source.Size, (shown.Max - source.Min) / source.Size);
        return new Rect(
            area.Min.X + from.X * area.Width, area.Max.Y - to.Y * area.Height,
            area.Min.X + to.X * area.Width, area.Max.Y - from.Y * area.Height);
    }

    private static bool IsLargeCover(Rect cover) => !cover.IsEmpty && cover.Width * cover.Height >= LeastCover;

    /// <summary>Commands that draw the same thing, wherever and however they draw it.</summary>
    private readonly struct SameThing : IListMatch<DrawCommand>
    {
        public bool Same(in DrawCommand now, in DrawCommand before) => IsSameThing(now, before);
    }

    private static DrawChange Max(DrawChange a, DrawChange b) => (DrawChange)Math.Max((int)a, (int)b);
}
