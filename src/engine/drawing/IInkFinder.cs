namespace Zubel.Engine;

/// <summary>What a host has learnt of the pictures it drew: where their shapes leave ink, which is often far less than they span.</summary>
public interface IInkFinder
{
    /// <summary>The part of the picture, or of its layer, that holds ink, in the picture's units; none before it is known.</summary>
    Rect? InkOf(Picture picture, PictureLayer? layer);

    /// <summary>
    /// A part of the picture, or of its layer, that is wholly opaque wherever it is drawn, in the picture's units; none
    /// before it is known. What lies under it does not show.
    /// </summary>
    Rect? OpaqueOf(Picture picture, PictureLayer? layer) => null;
}
