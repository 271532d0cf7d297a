using System.IO;
using System.Runtime.InteropServices;
using System.Threading;
using System.Threading.Tasks;

namespace Zubel.Tests;

/// <summary>
/// A pipe in a file's place, which nobody reads from or writes to. A game that opens it waits for ever; after a while the pipe
/// is opened at both ends now and then, which ends each such wait, and the test fails instead of hanging.
/// </summary>
public sealed partial class Pipe : IDisposable
{
    private readonly CancellationTokenSource done = new();
    private readonly Task<bool> rescue;

    public Pipe(string path)
    {
        File.Delete(path);
        // Made in the process: a child started meanwhile would hold a copy of every lock that the tests beside it take.
        if (mkfifo(path, 0b110_100_100) != 0)
            throw new IOException($"No pipe could be made at {path}.");
        rescue = Task.Run(() =>
        {
            var rescued = false;
            for (var patience = TimeSpan.FromSeconds(20); !done.Token.WaitHandle.WaitOne(patience); patience = TimeSpan.FromSeconds(0.1))
            {
                try
                {
                    new FileStream(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
                    rescued = true;
                }
                catch (IOException)
                {
                    // Set aside meanwhile, or gone with its folder.
                }
            }
            return rescued;
        });
    }

    /// <summary>Whether anything had to be let go of the pipe.</summary>
    public bool WasWaitedOn
    {
        get
        {
            done.Cancel();
            return rescue.GetAwaiter().GetResult();
        }
    }

    public void Dispose()
    {
        done.Cancel();
        rescue.Wait();
        done.Dispose();
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int mkfifo(string path, int mode);
}
