using System.IO;
using Microsoft.Win32.SafeHandles;

namespace Zubel.Desktop;

/// <summary>
/// A file held against every other copy of the game. The hold is let go before the file is closed: a process that is being
/// started meanwhile shares the open file until it runs its program, and would keep it held for that long.
/// </summary>
internal sealed class LockedFileStream : FileStream
{
    // Kept apart from the stream's, which is not to be asked for once the stream is closed.
    private readonly SafeFileHandle held;

    public LockedFileStream(SafeFileHandle handle, FileAccess access, int bufferSize)
        : base(handle, access, bufferSize) => held = handle;

    protected override void Dispose(bool disposing)
    {
        if (disposing && !held.IsClosed)
            RegularFile.LetGo(held);
        base.Dispose(disposing);
    }
}
