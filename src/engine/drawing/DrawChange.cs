namespace Zubel.Engine;

/// <summary>How a frame's draw list differs from the one before.</summary>
internal enum DrawChange
{
    None,

    /// <summary>Things are drawn otherwise, or there are more or fewer of them: a breath, a blink, a puff of steam, a clock.</summary>
    Moved,

    /// <summary>As many things, and a texture among them has new content: a video plays.</summary>
    Played,
}
