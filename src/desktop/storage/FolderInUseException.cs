using System.IO;

namespace Zubel.Desktop;

/// <summary>Another copy of the game holds the data folder.</summary>
public sealed class FolderInUseException(string folder, Exception cause)
    : IOException($"{folder} is held by another process.", cause)
{
    public string Folder { get; } = folder;
}
