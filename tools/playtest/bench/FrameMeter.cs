using System.Diagnostics;
using System.Runtime;
using Zubel.Desktop;
using Zubel.Reference;

namespace Zubel.Playtest;

/// <summary>Runs frames as the window does, each presented where there is a window, and notes what they cost.</summary>
internal sealed class FrameMeter(Rig game, BenchScreen screen, BenchFigures figures) : IDisposable
{
    private const int WarmUpFrames = 240;

    private readonly Renderer renderer = screen.NewRenderer();

    public Renderer Renderer => renderer;

    /// <summary>
    /// Times a scene that has settled, then as many frames of the reference loop, drawing as much as the game's last frame.
    /// </summary>
    public void Steady(string scene, int frames, Action? input = null)
    {
        for (var i = 0; i < Math.Min(frames, WarmUpFrames); i++)
            Frame(input);
        var (logic, whole) = (new double[frames], new double[frames]);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < frames; i++)
            (logic[i], _, whole[i]) = Frame(input);
        allocated = (GC.GetTotalAllocatedBytes(precise: true) - allocated) / frames;
        var drawn = renderer.LastFrame;
        var reference = TimeReference(new Load(drawn.Quads, drawn.Batches, drawn.Textures, drawn.Pixels), frames);

        figures.Add(scene, Figure.Logic, At(logic, 0.5));
        figures.Add(scene, Figure.LogicTail, At(logic, 0.99));
        figures.Add(scene, Figure.Frame, At(whole, 0.5));
        figures.Add(scene, Figure.Reference, At(reference, 0.5));
        figures.Add(scene, Figure.Ratio, At(whole, 0.5) / At(reference, 0.5));
        figures.Add(scene, Figure.Allocated, allocated);
        figures.Note(scene, $"{game.World.Draw().Commands.Length} commands: {drawn.Quads} quads in {drawn.Batches} batches "
            + $"from {drawn.Textures} textures, over {drawn.Pixels / 1e6:0.00} million pixels");
    }

    /// <summary>
    /// Finds the longest frame from an action on, the action counting as part of the first, and the longest logic of any of
    /// them: the frame that builds a screen draws only what was there before, so it is seldom the longest.
    /// </summary>
    public void Hitch(string what, Action action, float seconds = 1.5f)
    {
        var frames = Enumerable.Range(0, (int)(seconds * Rig.FrameRate))
            .Select(i =>
            {
                var compiled = JitInfo.GetCompilationTime(currentThread: false);
                var (logic, drawn, whole) = Frame(i == 0 ? action : null);
                return (logic, drawn, whole, (JitInfo.GetCompilationTime(currentThread: false) - compiled).TotalMilliseconds);
            })
            .ToList();
        var (logic, drawn, whole, compiling) = frames.MaxBy(frame => frame.whole);
        figures.Add(what, Figure.Longest, whole);
        figures.Add(what, Figure.LogicInLongest, logic);
        figures.Add(what, Figure.DrawingInLongest, drawn - logic);
        figures.Add(what, Figure.Compiling, compiling);
        figures.Add(what, Figure.LongestLogic, frames.Max(frame => frame.logic));
    }

    /// <summary>Runs frames until one is whole, and gives the time since <paramref name="start"/>.</summary>
    public double UntilWhole(long start)
    {
        do
            Frame(null);
        while (!renderer.IsComplete);
        return Since(start);
    }

    public void Dispose() => renderer.Dispose();

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private static double At(double[] times, double share) => times.Order().ElementAt((int)(share * (times.Length - 1)));

    private double[] TimeReference(Load load, int frames)
    {
        var loop = screen.Reference(renderer.Name);
        for (var i = 0; i < Math.Min(frames, WarmUpFrames); i++)
            loop.Frame(load);
        var times = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            loop.Frame(load);
            times[i] = Since(start);
        }
        return times;
    }

    /// <summary>Runs a frame, and tells how long it took to its draw list, to its drawing, and to its end.</summary>
    private (double Logic, double Drawn, double Whole) Frame(Action? input)
    {
        var start = Stopwatch.GetTimestamp();
        ReferenceDisplay.Pump();
        input?.Invoke();
        game.Frames();
        var list = game.World.Draw();
        var logic = Since(start);
        renderer.Render(list);
        var drawn = Since(start);
        game.Preferences.Settle(System.Threading.Timeout.InfiniteTimeSpan);
        renderer.Present();
        return (logic, drawn, Since(start));
    }
}
