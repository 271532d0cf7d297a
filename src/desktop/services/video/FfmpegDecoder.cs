using System.ComponentModel;
using System.Diagnostics;
using System.IO;
using System.Threading;
using System.Threading.Channels;
using System.Threading.Tasks;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Decodes videos with the ffmpeg program. Where that is not installed, a video has no frames.</summary>
public sealed class FfmpegDecoder(string program = "ffmpeg") : IVideoDecoder, IDisposable
{
    private readonly CancellationTokenSource runEnded = new();

    public IVideoStream Open(string file, int width, int height, int framesPerSecond)
    {
        var fit = $"scale={width}:{height}:force_original_aspect_ratio=decrease,pad={width}:{height}:-1:-1";

        // The file is a download. Read as MP4 and nothing else, it cannot pose as a playlist that names other files or hosts.
        string[] arguments =
        [
            "-nostdin", "-loglevel", "quiet", "-protocol_whitelist", "file", "-f", "mp4", "-stream_loop", "-1",
            "-i", $"file:{Path.GetFullPath(file)}",
            "-an", "-vf", $"fps={framesPerSecond},{fit},format=bgr24", "-pix_fmt", "bgra", "-f", "rawvideo", "pipe:1",
        ];
        var command = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, CreateNoWindow = true };
        return new Playback(command, width * height * Texture.BytesPerPixel, runEnded.Token);
    }

    public void Dispose() => runEnded.Cancel();

    private sealed class Playback : IVideoStream
    {
        private const int FramesAhead = 3;

        // The buffers go round between the two queues, so the decoder waits whenever the player does.
        private readonly Channel<byte[]> empty = System.Threading.Channels.Channel.CreateUnbounded<byte[]>();
        private readonly Channel<byte[]> filled = System.Threading.Channels.Channel.CreateUnbounded<byte[]>();
        private readonly CancellationTokenSource closed;

        public Playback(ProcessStartInfo command, int frameBytes, CancellationToken runEnded)
        {
            closed = CancellationTokenSource.CreateLinkedTokenSource(runEnded);
            for (var i = 0; i < FramesAhead; i++)
                empty.Writer.TryWrite(new byte[frameBytes]);
            var token = closed.Token;
            Task.Run(() => Decode(command, token), token);
        }

        public bool TryRead(Texture target)
        {
            if (!filled.Reader.TryRead(out var frame))
                return false;
            target.Write(frame);
            empty.Writer.TryWrite(frame);
            return true;
        }

        public void Dispose()
        {
            closed.Cancel();
            closed.Dispose();
        }

        private async Task Decode(ProcessStartInfo command, CancellationToken token)
        {
            try
            {
                using var process = Process.Start(command)!;
                using var ending = token.Register(process.Kill);
                try
                {
                    await foreach (var frame in empty.Reader.ReadAllAsync(token))
                    {
                        await process.StandardOutput.BaseStream.ReadExactlyAsync(frame, token);
                        filled.Writer.TryWrite(frame);
                    }
                }
                finally
                {
                    process.Kill();
                }
            }
            catch (Exception error) when (error is Win32Exception or IOException or OperationCanceledException)
            {
                // Not installed, not a video, or closed: there are no more frames, which is all the player needs to know.
            }
        }
    }
}
