using System.Diagnostics;
using System.Runtime;
using Zubel.Desktop;

namespace Zubel.Playtest;

/// <summary>Runs frames as the window does, and prints what they cost.</summary>
internal sealed class FrameMeter(Rig game) : IDisposable
{
    public const int Height = 960;

    private const int WarmUpFrames = 240;

    private readonly Renderer renderer = Renderer.Offscreen(Rig.ScreenshotWidth, Height, asInWindow: true);

    /// <summary>Times a scene that has settled. Each frame is drawn a second time, with no game, as the bare loop.</summary>
    public void Steady(string scene, int frames, Action? input = null)
    {
        for (var i = 0; i < Math.Min(frames, WarmUpFrames); i++)
            Frame(input);
        var (logic, whole, bare) = (new double[frames], new double[frames], new double[frames]);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            (logic[i], whole[i]) = Frame(input);
            var list = game.World.Draw();
            var start = Stopwatch.GetTimestamp();
            renderer.Render(list);
            bare[i] = Since(start);
        }
        allocated = (GC.GetAllocatedBytesForCurrentThread() - allocated) / frames;
        Console.WriteLine($"{scene,-26} logic {At(logic, 0.5):0.00} ms (99th percentile {At(logic, 0.99):0.00}), "
            + $"frame {At(whole, 0.5):0.0} ms = {At(whole, 0.5) / At(bare, 0.5):0.00} x bare, {allocated} B a frame, "
            + $"{game.World.Draw().Commands.Length} commands");
    }

    /// <summary>Finds the longest frame from an action on, the action counting as part of the first.</summary>
    public void Hitch(string what, Action action, float seconds = 1.5f)
    {
        var (logic, whole, compiling) = Enumerable.Range(0, (int)(seconds * Rig.FrameRate))
            .Select(i =>
            {
                var compiled = JitInfo.GetCompilationTime(currentThread: true);
                var (logic, whole) = Frame(i == 0 ? action : null);
                return (logic, whole, (JitInfo.GetCompilationTime(currentThread: true) - compiled).TotalMilliseconds);
            })
            .MaxBy(frame => frame.whole);
        Console.WriteLine(
            $"{what,-26} longest frame {whole:0.0} ms, of which logic {logic:0.0} and compiling code {compiling:0.0}");
    }

    public void Dispose() => renderer.Dispose();

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private static double At(double[] times, double share) => times.Order().ElementAt((int)(share * (times.Length - 1)));

    private (double Logic, double Whole) Frame(Action? input)
    {
        var start = Stopwatch.GetTimestamp();
        input?.Invoke();
        game.Frames();
        var list = game.World.Draw();
        var logic = Since(start);
        renderer.Render(list);
        return (logic, Since(start));
    }
}
