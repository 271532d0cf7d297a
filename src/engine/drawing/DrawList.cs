using System.Runtime.InteropServices;

namespace Zubel.Engine;

/// <summary>A frame as the renderer gets it: commands from the back to the front.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>Adds the command, unless nothing of it would show.</summary>
    public void Add(in DrawCommand command)
    {
        if (!command.Area.Transformed(command.Placement.Transform).Intersect(command.Placement.Clip).IsEmpty)
            commands.Add(command);
    }

    public void Clear() => commands.Clear();
}
