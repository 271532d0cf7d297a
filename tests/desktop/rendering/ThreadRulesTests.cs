/*
 * Calls the renderer, the strips and the atlas first on the thread that made them and then on a
 * second one, where each call must throw an InvalidOperationException with its rule's own message.
 * The last check, on one thread, is that strips cannot be cut again while earlier ones are
 * unfilled.
 */
using SkiaSharp;
using Zubel.Desktop;
using Zubel.Engine;

namespace Zubel.Tests;

/// <summary>The renderer's thread rules are checked in the build that players get: each broken throws, in its own words.</summary>
public sealed class ThreadRulesTests
{
    private static readonly TimeSpan bound = TimeSpan.FromSeconds(10);

    [Fact]
    public void EachRuleBrokenOnASecondThreadThrowsThere()
    {
        using var renderer = Renderer.Offscreen(16, 16);
        using var strips = new Strips();
        using var surface = new SoftwareSurface(new SKSizeI(16, 16), new FillSettings(Cores: 1));
        using var atlas = new Atlas(surface, new HeldPainters());
        // A raster held back, for the atlas to wait for.
        atlas.Request(new Blank(), 1);
        // Collecting with a wait of zero returns at once on the owner's thread, though the raster
        // is still held.
        var rules = new (string Broken, Action OnOwner, Action OnAnother)[]
        {
            ("A renderer was used on another thread", () => renderer.Render(new DrawList()), () => renderer.Render(new DrawList())),
            ("Strips were cut or waited for on another thread", () => strips.Cut(0, 10, 0), strips.Wait),
            ("An atlas's rasters were waited for on another thread", () => atlas.Collect(TimeSpan.Zero), () => atlas.Collect(TimeSpan.Zero)),
        };
        foreach (var (broken, onOwner, onAnother) in rules)
        {
            // The owner's call must pass, so that the throw after it is due to the thread alone.
            onOwner();
            var another = new ThreadRunner(onAnother);
            // The time limit turns a call that hangs into a failed test.
            Assert.True(another.Ends(bound), $"Breaking \"{broken}\" did not end.");
            Assert.True(
                another.Thrown is InvalidOperationException { Message: var told } && told.StartsWith(broken, StringComparison.Ordinal),
                $"Breaking \"{broken}\" threw {another.Thrown?.Message ?? "nothing"}.");
        }
        // Nobody fills these two strips, so the second cut comes too early.
        strips.Cut(0, 10, 2);
        Assert.StartsWith(
            "A frame was cut before the strips of the last were filled",
            Assert.Throws<InvalidOperationException>(() => strips.Cut(0, 10, 2)).Message);
    }

    private sealed class Blank : IDrawing
    {
        public Raster? Rasterize(float scale) => null;
    }
}
