namespace Zubel.Desktop;

/// <summary>
/// What a queued quad does: it is drawn on the frame or on the picture under the shade, or its rectangle is copied from
/// that picture to the frame or from the frame to it, or cleared on it to the quad's colour.
/// </summary>
internal enum FillJob
{
    Frame,
    Under,
    FromUnder,
    ToUnder,
    ClearUnder,
}
