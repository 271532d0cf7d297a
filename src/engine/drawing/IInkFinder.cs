namespace Zubel.Engine;

/// <summary>What a host has learnt of the pictures it drew: where their shapes leave ink, which is often far less than they span.</summary>
public interface IInkFinder
{
    /// <summary>The part of the picture, or of its layer, that holds ink, in the picture's units; none before it is known.</summary>
    Rect? InkOf(Picture picture, PictureLayer? layer);
}
