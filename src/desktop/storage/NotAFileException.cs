using System.IO;

namespace Zubel.Desktop;

/// <summary>What stands in a file's place is no file of ours: a folder, a pipe, a device, or a file far too large.</summary>
public sealed class NotAFileException(string path, string what) : IOException($"{path} is {what}.")
{
    public string Path { get; } = path;
}
