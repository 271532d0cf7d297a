namespace Zubel.Engine;

/// <summary>Remembers the last frame's draw list, to tell how the next one differs from it and where.</summary>
internal sealed class DrawHistory
{
    private readonly List<DrawCommand> last = [];
    private readonly List<int> textureVersions = [];

    /// <summary>Where the last list that <see cref="Follow"/> took differs from the one before, in the screen's units.</summary>
    public Damage Damage { get; } = new(Screen.Bounds);

    /// <summary>Compares the list with the one before, and remembers it in its place.</summary>
    public DrawChange Follow(DrawList list)
    {
        var commands = list.Commands;
        Damage.Reset();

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
        return change;
    }

    /// <summary>
    /// Pairs the commands that draw the same thing from the front of both lists and from their back, and damages the pairs
    /// that differ. Whatever lies between, where things came, went or changed what they show, is damaged on both sides.
    /// </summary>
    private DrawChange Compare(ReadOnlySpan<DrawCommand> commands)
    {
        var change = DrawChange.None;
        var front = 0;
        for (; front < commands.Length && front < last.Count && IsSameThing(commands[front], last[front]); front++)
            change = Max(change, Compare(commands[front], front));
        var back = 0;
        for (; back < commands.Length - front && back < last.Count - front
            && IsSameThing(commands[^(back + 1)], last[^(back + 1)]); back++)
        {
            change = Max(change, Compare(commands[^(back + 1)], last.Count - back - 1));
        }
        for (var i = front; i < commands.Length - back; i++)
            Damage.Add(BoundsOf(commands[i]));
        for (var i = front; i < last.Count - back; i++)
            Damage.Add(BoundsOf(last[i]));
        if (front + back < Math.Max(commands.Length, last.Count))
            change = Max(change, DrawChange.Moved);
        return change == DrawChange.Played && commands.Length != last.Count ? DrawChange.Moved : change;
    }

    private DrawChange Compare(in DrawCommand now, int index)
    {
        var before = last[index];
        var played = now.Texture is { } texture && texture.Version != textureVersions[index];
        if (!played && now.Placement == before.Placement && now.Area == before.Area && now.Source == before.Source
            && now.VisibleCharacters == before.VisibleCharacters)
        {
            return DrawChange.None;
        }
        Damage.Add(BoundsOf(now));
        Damage.Add(BoundsOf(before));
        return played ? DrawChange.Played : DrawChange.Moved;
    }

    private static bool IsSameThing(in DrawCommand now, in DrawCommand before) =>
        now.Picture == before.Picture && now.Layer == before.Layer && now.Text == before.Text && now.Texture == before.Texture;

    /// <summary>
    /// The part of the screen that a command may touch. A text's letters may reach past its box, by an accent or a tail.
    /// </summary>
    private static Rect BoundsOf(in DrawCommand command)
    {
        var area = command.Text is null ? command.Area : command.Area.Grow(command.Area.Height / 2);
        return area.Transformed(command.Placement.Transform).Intersect(command.Placement.Clip);
    }

    private static DrawChange Max(DrawChange a, DrawChange b) => (DrawChange)Math.Max((int)a, (int)b);
}
