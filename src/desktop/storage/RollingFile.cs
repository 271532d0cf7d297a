using System.IO;
using System.Threading;

namespace Zubel.Desktop;

/// <summary>
/// A file that any thread appends to. A full file replaces the one before it ("a.log" becomes "a.previous.log"), so the two
/// never hold more than twice the limit.
/// </summary>
public sealed class RollingFile(string path, int limit) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file;
    private bool closed;

    public void Append(ReadOnlySpan<byte> entry)
    {
        lock (gate)
        {
            try
            {
                if (!closed)
                    Write(entry);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to say so, and a full disk must not stop the game. The next entry tries afresh.
                Release();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            Release();
        }
    }

    private void Write(ReadOnlySpan<byte> entry)
    {
        file ??= Open();
        if (file.Position + entry.Length > limit)
        {
            Release();
            File.Move(path, Path.ChangeExtension(path, ".previous" + Path.GetExtension(path)), overwrite: true);
            file = Open();
        }
        file.Write(entry);
    }

    // A pipe in the file's place would hold the game until something read it; it is set aside like a folder there.
    private FileStream Open() => RegularFile.OpenSettingAside(path, FileMode.Append, FileAccess.Write, FileShare.Read);

    private void Release()
    {
        file?.Dispose();
        file = null;
    }
}
