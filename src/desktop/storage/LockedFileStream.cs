using System.IO;
using Microsoft.Win32.SafeHandles;

namespace Zubel.Desktop;

/// <summary>
/// A file held against every other copy of the game. The hold is let go before the file is closed: a process that is being
/// started meanwhile shares the open file until it runs its program, and would keep it held for that long.
/// </summary>
internal sealed class LockedFileStream(SafeFileHandle handle, FileAccess access, int bufferSize)
    : FileStream(handle, access, bufferSize)
{
    protected override void Dispose(bool disposing)
    {
        if (disposing && !SafeFileHandle.IsClosed)
            RegularFile.LetGo(SafeFileHandle);
        base.Dispose(disposing);
    }
}
