using System.IO;

namespace Tavro;

/// <summary>Replaces files in one step, so that no reader ever meets half of one.</summary>
public static class WholeFile
{
    /// <summary>With <paramref name="durable"/>, it waits for the disk: for files that cannot be fetched again.</summary>
    public static void Write(string file, ReadOnlySpan<byte> content, bool durable = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var draft = $"{file}.{Path.GetRandomFileName()}.tmp";
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(content);
                stream.Flush(durable);
            }
            File.Move(draft, file, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Whether the error is the file system's refusal, rather than a fault of the caller.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
