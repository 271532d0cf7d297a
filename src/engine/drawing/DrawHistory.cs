namespace Zubel.Engine;

/// <summary>Remembers the last frame's draw list, to tell how the next one differs from it.</summary>
internal sealed class DrawHistory
{
    private readonly List<DrawCommand> last = [];
    private readonly List<int> textureVersions = [];

    /// <summary>Compares the list with the one before, and remembers it in its place.</summary>
    public DrawChange Follow(DrawList list)
    {
        var commands = list.Commands;

        // Particles come and go, faces blink and clocks tick at any pace; only a texture's new content, a video's frame, wants
        // every frame.
        var change = commands.Length == last.Count ? Compare(commands) : DrawChange.Moved;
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

    private DrawChange Compare(ReadOnlySpan<DrawCommand> commands)
    {
        var change = DrawChange.None;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var now = ref commands[i];
            var before = last[i];
            if (now.Texture is { } texture && texture == before.Texture && texture.Version != textureVersions[i])
                return DrawChange.Played;
            if (change == DrawChange.None && (now.Placement != before.Placement || now.Picture != before.Picture
                || now.Layer != before.Layer || now.Area != before.Area || now.Source != before.Source
                || now.Text != before.Text || now.VisibleCharacters != before.VisibleCharacters || now.Texture != before.Texture))
            {
                change = DrawChange.Moved;
            }
        }
        return change;
    }
}
