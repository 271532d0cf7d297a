/*
 * Checks how rows of a frame are shared out among threads. Cut splits a span of rows into strips
 * and returns the number that Next needs to hand them out; each strip taken is answered by Filled,
 * and Wait blocks until the whole cut is filled, then tells a failure if there was one. Most tests
 * drive that cycle directly, with threads from ThreadRunner as the bands, and one goes through a
 * whole software surface instead.
 */
using System.Threading;
using SkiaSharp;
using Zubel.Desktop;
using Zubel.Engine;

namespace Zubel.Tests;

public sealed class StripsTests : IDisposable
{
    /// <summary>
    /// A wait that never ends becomes a failed assertion after this time instead of a hung run.
    /// </summary>
    private static readonly TimeSpan bound = TimeSpan.FromSeconds(10);

    private readonly Strips strips = new();

    public void Dispose() => strips.Dispose();

    [Fact]
    public void EachStripOfEachCutIsHandedOutOnceAcrossBandsThatRace()
    {
        const int bands = 6;
        for (var frame = 0; frame < 200; frame++)
        {
            // The spans and counts vary from frame to frame: frame 0 cuts rows 0 to 300 into 1
            // strip, frame 39 cuts rows 4 to 339 into 40.
            var (top, bottom, count) = (frame % 7, 300 + frame, 1 + (frame % 40));
            var cut = strips.Cut(top, bottom, count);
            // Indexed from row 0, not from the top of the cut, so that a strip reaching above the
            // top is counted too.
            var rows = new int[bottom];
            using var start = new Barrier(bands);
            var racing = Enumerable.Range(0, bands).Select(_ => Begin(() =>
            {
                // The bands are let go together, or the first could take all the strips before the
                // others had started.
                start.SignalAndWait();
                // The pattern doesn't match null, so the loop ends once the cut has no strip left.
                while (strips.Next(cut) is var (from, to))
                {
                    // Were a strip handed out twice, two threads could count the same row at once,
                    // and a plain increment could lose one of the two.
                    for (var row = from; row < to; row++)
                        Interlocked.Increment(ref rows[row]);
                    strips.Filled();
                }
            })).ToArray();
            Assert.All(racing, band => Assert.True(band.Ends(bound)));
            strips.Wait();
            Assert.All(rows.Skip(top), times => Assert.Equal(1, times));
            Assert.All(rows.Take(top), times => Assert.Equal(0, times));
        }
    }

    [Fact]
    public void ABandWokenForAnOldCutTakesNoneAndLeavesTheNextWhole()
    {
        var old = strips.Cut(0, 100, 4);
        FillAll(old);
        strips.Wait();
        var next = strips.Cut(100, 200, 4);
        // The old number is used while four new strips are waiting; the loop below then shows that
        // none of them was lost to it.
        Assert.Null(strips.Next(old));
        var taken = new List<(int, int)?>();
        while (strips.Next(next) is { } strip)
        {
            taken.Add(strip);
            strips.Filled();
        }
        Assert.Equal([(100, 125), (125, 150), (150, 175), (175, 200)], taken);
        strips.Wait();
    }

    [Fact]
    public void AFailureInAnyBandIsToldOnceAfterEveryStripIsFilled()
    {
        var cut = strips.Cut(0, 100, 3);
        var (drawer, waiting) = (Thread.CurrentThread, false);
        using var lastFilled = new ManualResetEventSlim();
        var band = Begin(() =>
        {
            foreach (var failure in (string[])["first", "second"])
            {
                _ = strips.Next(cut);
                // A strip that failed is still reported as filled, since Wait counts on every
                // strip.
                strips.Fail(new InvalidOperationException(failure));
                strips.Filled();
            }
            // The last strip is filled only once the drawer is asleep in its wait, which a failure told early would have
            // ended already.
            SpinWait.SpinUntil(
                () => Volatile.Read(ref waiting) && drawer.ThreadState.HasFlag(ThreadState.WaitSleepJoin), bound);
            _ = strips.Next(cut);
            // Set before Filled, which may wake the drawer at once and let it check the event.
            lastFilled.Set();
            strips.Filled();
        });
        var told = Assert.Throws<InvalidOperationException>(() =>
        {
            // The flag tells the band that a sleeping drawer is asleep in this wait and not in
            // something earlier.
            Volatile.Write(ref waiting, true);
            strips.Wait();
        });
        Assert.True(lastFilled.IsSet, "The failure was told before the last strip was filled.");
        Assert.Equal("first", told.Message);
        Assert.True(band.Ends(bound));

        // A second cut on the same strips ends without an error, so the failure was cleared when
        // it was told.
        FillAll(strips.Cut(0, 100, 3));
        strips.Wait();
    }

    [Fact]
    public void ACutOfNoStripsIsFilledAlready()
    {
        // The wait runs on a thread of its own, so that one which never returned would fail the
        // test by the bound.
        var drawer = Begin(() =>
        {
            var cut = strips.Cut(50, 50, 0);
            Assert.Null(strips.Next(cut));
            strips.Wait();
        });
        Assert.True(drawer.Ends(bound), "A cut of no strips was waited for.");
        Assert.Null(drawer.Thrown);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(64)]
    public void QuadsThatReachNoRowOfTheFrameFillNothingAndEndTheFrame(int cores)
    {
        // As many pixels as the frame's, which would be shared out among several bands.
        using var surface = new SoftwareSurface(new SKSizeI(1080, 1920), new FillSettings(cores));
        surface.Begin();
        surface.Clear(new SKRectI(0, 0, 1080, 1920), Color.White);
        // The frame's last row is 1919, so a quad that begins at 1920 misses it by nothing.
        var below = new SKRectI(0, 1920, 1080, 3840);
        surface.Draw(new Quad(new Rect(0, 1920, 1080, 3840), Matrix3x2.Identity, Color.Black, below));
        var ending = Begin(surface.End);
        Assert.True(ending.Ends(bound), "The frame did not end.");
        Assert.Null(ending.Thrown);
        using var image = surface.Snapshot();
        using var frame = SKBitmap.FromImage(image);
        Assert.True(frame.Pixels.All(pixel => pixel == SKColors.White), "A quad below the frame drew in it.");
    }

    private static ThreadRunner Begin(Action action) => new(action);

    private void FillAll(int cut)
    {
        while (strips.Next(cut) is not null)
            strips.Filled();
    }
}
