/*
 * Draws lists of commands offscreen and checks the pixels read back, the renderer's counts, and
 * what a window shows while rasters are still being painted. A test writes SVG pictures into a
 * temporary folder with Paint, turns them into commands with Show, Solid or Text, renders them,
 * and copies the surface out with Read. Several tests draw one scene twice, by a shortcut and by
 * the plain way, and compare the two. Tests of late rasters use Window with HeldPainters, which
 * keep the painting back until told. xUnit makes a new instance for each test, so only the static
 * fields are shared.
 */
using System.Diagnostics;
using System.IO;
using System.Runtime.Intrinsics.X86;
using System.Threading;
using SkiaSharp;
using Zubel.Desktop;
using Zubel.Engine;

namespace Zubel.Tests;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// The placement that tests vary with "with": no transform, a white tint that leaves colours as
    /// they are, a clip to the whole screen, and a detail of 1.
    /// </summary>
    private static readonly Placement plain = new(Matrix3x2.Identity, Color.White, Screen.Bounds, 1);
    private static readonly ArtLibrary shipped = new(Path.Combine(AppContext.BaseDirectory, "content"));
    private static readonly Typesetter typesetter = new(GameRun.ContentDirectory);
    private static readonly Font heavy = new() { Faces = ["Fonts/Nunito-Black.ttf", "Fonts/NotoSansCJK-Bold.otf"], Weight = 900 };

    /// <summary>
    /// At 405 × 720 a screen unit is 0.375 of a pixel, so edges on whole units mostly fall between
    /// pixels. Textures and counts pile up in it during a test, which is why some tests compare
    /// with a second, fresh renderer.
    /// </summary>
    private readonly Renderer renderer = Renderer.Offscreen(405, 720);
    private readonly TemporaryFolder content = new();

    public void Dispose()
    {
        renderer.Dispose();
        content.Dispose();
    }

    [Fact]
    public void ALayerShowsItsOwnShapesWithSharedPartsAndInheritedPaint()
    {
        // The parts must be on disk before the doll that refers to them is loaded. They name no
        // fill, so their colour can only come from the layer that uses them.
        Paint("Shared/Parts", """<defs><rect id="box" width="50" height="50"/><use id="part" href="#box"/></defs>""");
        var picture = Paint("Doll", """
            <g id="body" data-joint="0 0" fill="#F00">
              <use href="Shared/Parts.svg#part"/>
              <g id="hat" data-joint="0 0" display="none"><use href="Shared/Parts.svg#part" x="50"/></g>
              <g id="leg" data-joint="0 0" fill="#00F"><use href="Shared/Parts.svg#part" y="50"/></g>
            </g>
            """);
        var body = picture.Layers[0];
        var (red, blue, white) = (SKColors.Red, SKColors.Blue, SKColors.White);
        // The whole picture has the red body at the top left and the blue leg below it; the hat,
        // at the top right, is hidden by its display="none".
        Assert.Equal([red, white, blue], Quarters(null));
        Assert.Equal([red, white, white], Quarters(body));
        // Shown on its own, the hat appears in spite of display="none", and in red, the fill it
        // inherits from the body that is not drawn.
        Assert.Equal([white, red, white], Quarters(body.Layers[0]));

        SKColor[] Quarters(PictureLayer? layer)
        {
            using var frame = Draw(Solid(Color.White), Show(picture, Screen.Bounds) with { Layer = layer });
            // The box fills 50 of 100 units each way, so the points lie inside the top left, top
            // right and bottom left quarters of a 405 × 720 frame.
            return [frame.GetPixel(100, 180), frame.GetPixel(300, 180), frame.GetPixel(100, 540)];
        }
    }

    [Fact]
    public void WhitePicturesOnWhiteLeaveNoFringeAndTilesNoSeam()
    {
        var tile = Paint("Tile", """<rect width="100" height="100" fill="#FFF"/>""");
        var disc = Paint("Disc", """<circle cx="50" cy="50" r="40" fill="#FFF"/>""");
        // The tiles meet at 10.3 units, which is inside a pixel, so both cover that column in
        // part. The disc is turned by one radian to give it soft edges at every angle. Any
        // darkening at either place would show against white.
        using var frame = Draw(
            Show(tile, new Rect(Screen.Left, Screen.Bottom, 10.3f, Screen.Top)),
            Show(tile, new Rect(10.3f, Screen.Bottom, Screen.Right, Screen.Top)),
            Show(disc, new Rect(0, 0, 333, 333)) with { Placement = plain with { Transform = Matrix3x2.CreateRotation(1) } });
        // Red alone is enough, as everything drawn is white and a fringe would darken all
        // channels. Two steps below 255 are left for rounding.
        Assert.DoesNotContain(frame.Pixels, pixel => pixel.Red < 253);
    }

    [Fact]
    public void AWideSurfaceGetsBarsThatNothingDrawsOn()
    {
        using var wide = Renderer.Offscreen(400, 192);
        // The black fill is clipped to the quarter right of and above the centre, as the screen's
        // units go up. Its area and its clip both reach far past the screen, so that only the
        // renderer can keep it off the bars.
        var clipped = plain with { Tint = Color.Black, Clip = new Rect(0, 0, 9000, 9000) };
        wide.Render(ListOf(Solid(Color.White), new DrawCommand { Placement = clipped, Area = Screen.Bounds.Grow(9000) }));
        using var frame = Read(wide);
        // The screen is 9 to 16, so a height of 192 pixels gives it a width of 108, and (400 -
        // 108) / 2 = 146 puts it on columns 146 to 253. Column 254 is the first of the right bar
        // and must have the same colour as the corner of the left one.
        Assert.Equal(
            [SKColors.White, SKColors.Black, SKColors.White, frame.GetPixel(0, 0)],
            [frame.GetPixel(146, 0), frame.GetPixel(253, 0), frame.GetPixel(253, 96), frame.GetPixel(254, 0)]);
        Assert.Equal(0, Vector2.Distance(new Vector2(Screen.Left, Screen.Top), wide.ToScreen(new Vector2(146, 0))), 0.01f);
    }

    [Fact]
    public void TextAppearsACharacterAtATimeInTheMiddleOfItsBlock()
    {
        // The block is laid out for both letters in either case; only the number of visible
        // characters differs. So the first H must start at the same pixel whether or not the
        // second is there.
        var (first, both) = (Ink(Text("HH") with { VisibleCharacters = 1 }), Ink(Text("HH")));
        Assert.Equal(both.Min.X, first.Min.X);
        // The first H ends a little left of the middle of the pair, by about half the gap between
        // the letters; the range would exclude a second letter or a first one centred on its own.
        Assert.InRange(first.Max.X, both.Center.X - 9, both.Center.X + 3);
        // The ink's bounds are pixel indices, so the middle of columns 0 to 404 is 202 and that of
        // rows 0 to 719 is 359.5.
        Assert.InRange(Vector2.Distance(both.Center, new Vector2(202, 359.5f)), 0, 1.5f);

        Rect Ink(DrawCommand text)
        {
            using var frame = Draw(Solid(Color.White), text);
            // An index into the pixels becomes a column by the remainder and a row by the
            // division, as rows follow one another. Aggregate throws on an empty list, so a frame
            // without ink fails here and does not pass as an empty rectangle.
            var dark = frame.Pixels.Index().Where(pixel => pixel.Item.Red < 128)
                .Select(pixel => new Vector2(pixel.Index % frame.Width, pixel.Index / frame.Width)).ToList();
            return new Rect(dark.Aggregate(Vector2.Min), dark.Aggregate(Vector2.Max));
        }
    }

    [Fact]
    public void ACharacterThatChinaTaiwanAndJapanWriteDifferentlyTakesTheReadersForm()
    {
        // The same character is set three times with only the language changed, so any difference
        // between the frames comes from the form chosen for it. All three pairs are compared,
        // since two of the forms could agree while the third differs.
        var forms = new[] { "zh-cn", "zh-tw", "ja" }.Select(language =>
        {
            using var frame = Draw(Solid(Color.White), Text("今", language));
            return frame.Pixels;
        }).ToList();
        Assert.False(forms[0].SequenceEqual(forms[1]));
        Assert.False(forms[1].SequenceEqual(forms[2]));
        Assert.False(forms[0].SequenceEqual(forms[2]));
    }

    [Fact]
    public void ACountingLabelNeedsNoNewTexturesAndAFrameAtRestNoMemory()
    {
        var logo = Show(shipped.Find("Logo")!, Screen.Bounds);
        // This first frame brings in the logo and all ten digits, so the numbers that follow need
        // nothing new.
        renderer.Render(ListOf(logo, Text("0123456789")));
        var textures = renderer.TextureCount;
        // The lists run from 990 to 1009, so the label also grows from three digits to four. They
        // are built before memory is counted, as typesetting and filling a list allocate.
        var frames = Enumerable.Range(990, 20).Select(count => ListOf(logo, Text($"{count}"))).ToList();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        frames.ForEach(renderer.Render);
        // The bound is for all 20 frames together, some 50 bytes each, so one small object in
        // every frame could already exceed it. It also has to cover the delegate made for ForEach.
        // Only memory taken on this thread is counted.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1000);
        Assert.Equal(textures, renderer.TextureCount);
    }

    [Fact]
    public void OldTexturesAreDroppedAndThoseKeptStayWhole()
    {
        var small = Show(shipped.Find("AppIcon")!, new Rect(0, 0, 300, 300));
        var backdrop = Show(Paint("Wall", """<rect width="100" height="100"/>"""), Screen.Bounds);
        using var before = Draw(small);
        // Each detail asks for the wall at another size, 20 in all, while the icon is not shown.
        // The textures of the early ones have to go for the count below to hold.
        for (var detail = 20; detail < 40; detail++)
            renderer.Render(ListOf(backdrop with { Placement = plain with { Detail = detail } }));
        Assert.InRange(renderer.TextureCount, 1, 6);
        using var after = Draw(small);
        // The icon was out of use for 20 frames. Whether its texture stayed or was made anew, it
        // must give the same pixels as before.
        Assert.Equal(before.Pixels, after.Pixels);
    }

    [Fact]
    public void PagesThatShowLittleAreEmptiedSoThatTheAtlasKeepsToItsBudget()
    {
        // Each page gets a small picture that stays on screen, beside large ones that are shown once.
        var kept = new List<DrawCommand>();
        for (var page = 0; page < 12; page++)
        {
            // The small pictures stand in a row, 60 units wide and 20 apart, from -500 to 440, so
            // none hides another. Each has its own red, from 00 to DC, so that one drawn from
            // another's place in the atlas would show as a wrong colour.
            var area = new Rect(page * 80 - 500, 0, page * 80 - 440, 60);
            kept.Add(Show(Paint($"Kept{page}", $"""<rect width="100" height="100" fill="#{page * 20:X2}00FF"/>"""), area));
            for (var large = 0; large < 4; large++)
            {
                var gone = Show(Paint($"Gone{page}-{large}", """<rect width="100" height="100"/>"""), Screen.Bounds);
                // All small pictures so far are drawn in every frame, so they stay in use, while
                // each large one is drawn once and never again. By the end 48 large ones have
                // passed through.
                renderer.Render(ListOf([.. kept, gone with { Placement = plain with { Detail = 7 } }]));
            }
        }
        using var drawn = Draw([.. kept]);
        // The budget is 32 MiB, and the bound is checked after a frame that shows only the small
        // pictures.
        Assert.InRange(renderer.TextureBytes, 0, 32 << 20);

        // A renderer that never held the large pictures gives the expected pixels, so a small
        // picture damaged when its page was emptied is found.
        using var fresh = Renderer.Offscreen(405, 720);
        fresh.Render(ListOf([.. kept]));
        using var expected = Read(fresh);
        Assert.Equal(expected.Pixels, drawn.Pixels);
    }

    [Fact]
    public void APictureShownTwiceAtNearlyOneSizeOrSoftTakesOneRaster()
    {
        // In a window of the screen's size a raster of over half a page's pixels gets a page of its own.
        var wall = Paint("Wall", """<rect width="100" height="100" fill="#0F0"/>""");
        var glow = Paint("Glow", """<circle cx="50" cy="50" r="50" fill="#FFF"/>""", """data-detail="2" """);
        // A detail of 8.64 is 0.8 of 10.8 and is served by the raster already there, so two sizes
        // still make one page. A detail of 5 is less than half of 10.8 and gets a raster of its
        // own, hence two.
        Assert.Equal([1, 1, 2], new float[][] { [10.8f], [10.8f, 8.64f], [10.8f, 8.64f, 5] }.Select(details => PagesFor(wall, details)));
        // The glow's data-detail of 2 is below both details asked for, 6 and 9, so one raster has
        // to do for both.
        Assert.Equal(1, PagesFor(glow, 6, 9));

        int PagesFor(Picture picture, params float[] details)
        {
            using var large = Renderer.Offscreen(1080, 1920);
            // The details join one at a time: with three of them the lists show one, then two,
            // then three copies. The larger raster is therefore already there when a smaller one
            // is asked for. Each list is drawn twice, so that the count also holds for a repeated
            // frame.
            for (var shown = 1; shown <= details.Length; shown++)
            {
                var list = ListOf([.. details[..shown].Select(detail =>
                    Show(picture, Screen.Bounds) with { Placement = plain with { Detail = detail } })]);
                large.Render(list);
                large.Render(list);
            }
            return large.TextureCount;
        }
    }

    [Fact]
    public void ASmallRasterFitsBesideTallOnesRatherThanOnANewPage()
    {
        // At this detail a unit is 5.66 pixels: shelves of 568 and 376 pixels leave too little room for one of 120.
        using var large = Renderer.Offscreen(1080, 1920);
        // The bars are 10 units wide, about 57 pixels, so there is ample room beside a tall one on
        // its shelf. They are given from tallest to shortest, so the shelves are already taken
        // when the short one comes.
        large.Render(ListOf([.. new[] { 100, 65, 20 }.Select(height => Show(
            Paint($"Bar{height}", $"""<rect width="10" height="{height}"/>"""), Screen.Bounds) with
        {
            Placement = plain with { Detail = 4.5f },
        })]));
        Assert.Equal(1, large.TextureCount);
    }

    [Fact]
    public void AFrameCountsItsQuadsBatchesTexturesAndPixels()
    {
        var tile = Paint("Tile", """<rect width="100" height="100" fill="#0F0"/>""");
        // The two halves meet at the screen's centre, x = 0.
        var (left, right) = (Screen.Bounds with { Max = new(0, Screen.Top) }, Screen.Bounds with { Min = new(0, Screen.Bottom) });
        renderer.Render(ListOf(
            Solid(Color.White), Show(tile, left), Show(tile, left), Show(tile, right) with { Placement = plain with { Clip = right } }));
        var drawn = renderer.LastFrame;
        // Four commands give four quads. The two equal tiles on the left can go in one batch,
        // while the solid fill has no texture and the last tile has another clip, which makes
        // three. All tiles use one texture.
        Assert.Equal((4, 3, 1), (drawn.Quads, drawn.Batches, drawn.Textures));
        // The fill covers the screen once, the two left tiles half of it each and the right tile
        // the other half: 1 + 0.5 + 0.5 + 0.5 = 2.5 screens. The halves meet inside column 202, so
        // a few pixels either way are allowed.
        Assert.InRange(drawn.Pixels, 405 * 720 * 5 / 2 - 4, 405 * 720 * 5 / 2 + 4);
    }

    [Theory]
    [InlineData("opaque and upright", 1, 0, 1, true)]
    [InlineData("faded", 0.9f, 0, 1, false)]
    [InlineData("turned", 1, 0.01f, 1, false)]
    [InlineData("of translucent paint", 1, 0, 0.95f, false)]
    public void WhatAnOpaquePanelHidesIsLeftUndrawnAndThePixelsStayTheSame(
        string what, float alpha, float turn, float paint, bool hides)
    {
        // A panel wider than the screen, with things under it, across its top edge and over it.
        var panel = Paint("Panel", $"""<rect width="100" height="100" fill="#C84" fill-opacity="{paint}"/>""");
        var disc = Paint("Disc", """<circle cx="50" cy="50" r="40" fill="#08F" fill-opacity="0.7"/>""");
        var placed = plain with { Tint = Color.White.WithAlpha(alpha), Transform = Matrix3x2.CreateRotation(turn) };
        // The panel reaches 120 units past the screen on both sides, so that even turned by 0.01
        // it leaves no gap there. Its top edge at 500 runs through the disc centred at 480, of
        // which only a part is hidden.
        var cover = Show(panel, new Rect(Screen.Left - 120, -500, Screen.Right + 120, 500)) with { Placement = placed };
        DrawList At(float under, float across) => ListOf(
            Show(Paint("Wall", """<rect width="100" height="100" fill="#4A4"/>"""), Screen.Bounds),
            Show(disc, Rect.Around(new Vector2(under, 0), new Vector2(200))),
            Show(disc, Rect.Around(new Vector2(across, 480), new Vector2(200))),
            cover,
            Show(disc, Rect.Around(new Vector2(100, 300), new Vector2(200))));
        using var everything = Renderer.Offscreen(405, 720);
        // This renderer draws what is hidden too, and so gives the pixels that the other must
        // match.
        everything.SkipsHidden = false;
        var damage = new Damage(Screen.Bounds);
        // Drawn whole, then a disc moved under the panel, which costs no more than the panel, then one across its top edge.
        var frames = new (DrawList List, Rect Moved, bool Under)[]
        {
            (At(0, 0), default, false), (At(30, 0), new(-100, -100, 130, 100), true), (At(30, 20), new(-100, 380, 120, 580), false),
        };
        foreach (var (list, moved, under) in frames)
        {
            damage.Reset();
            // The first frame has the default, empty rectangle, which stands for drawing
            // everything. The others name the union of where the disc was and where it is: from
            // -100 to 100 and -70 to 130 comes -100 to 130.
            if (moved.IsEmpty)
                damage.AddWhole();
            else
                damage.Add(moved);
            renderer.Render(list, damage);
            everything.Render(list, damage);
            using var drawn = Read(renderer);
            using var expected = Read(everything);
            Assert.True(expected.Pixels.SequenceEqual(drawn.Pixels), $"A panel {what} changed the pixels.");
            // Inside the redrawn part lie the wall, the disc under the panel and the panel; the
            // discs at the top edge and over the panel are higher up. An opaque, upright panel
            // leaves only itself to draw, any other all three.
            if (under)
                Assert.Equal(hides ? 1 : 3, renderer.LastFrame.Quads);
        }
    }

    [Theory]
    [InlineData("tinted and faded", 0, false, 0.5f, 1, 0.25f, 0.8f, false)]
    [InlineData("mirrored", 0, true, 1, 1, 1, 1, false)]
    [InlineData("turned half round and tinted", 2, false, 1, 0.5f, 0.5f, 1, false)]
    [InlineData("turned a right angle and faded", 1, false, 1, 1, 1, 0.6f, false)]
    [InlineData("tinted and faded, one texel to a pixel", 0, false, 0.5f, 1, 0.25f, 0.8f, true)]
    [InlineData("turned half round, one texel to a pixel", 2, false, 1, 1, 1, 1, true)]
    [InlineData("enlarged twice and turned a right angle", 1, false, 1, 1, 1, 1, false, 2)]
    [InlineData("enlarged, mirrored, tinted and faded", 0, true, 0.5f, 1, 0.25f, 0.8f, false, 1.6f)]
    [InlineData("enlarged, turned a right angle, tinted and faded", 1, false, 0.5f, 1, 0.25f, 0.8f, false, 1.6f)]
    public void ATurnedOrTintedPictureIsTheUprightOneMovedAndMultiplied(
        string what, int quarterTurns, bool mirrored, float red, float green, float blue, float alpha, bool backdrop,
        float enlarged = 1)
    {
        // Upright, the surface fills a picture by a table of its columns; turned, pixel by pixel. A backdrop's raster has
        // just the pixels that it covers, and upright Skia copies it, so that the others are held to its texels.
        var side = backdrop ? 800 : 100;
        var picture = Paint("Sign", $"""
            <g transform="scale({side / 100})">
            <rect width="100" height="100" fill="#C84"/><circle cx="30" cy="35" r="22" fill="#08F" fill-opacity="0.7"/>
            <path d="M58 12 L96 88 L58 88 Z" fill="#FFF"/><rect x="8" y="70" width="40" height="24" fill="#2A2"/>
            </g>
            """, side: side);
        // The turn comes first and the mirroring after it, both about the screen's centre.
        var turn = Matrix3x2.CreateRotation(quarterTurns * MathF.PI / 2) * Matrix3x2.CreateScale(mirrored ? -1 : 1, 1);
        var tint = new Color(red, green, blue, alpha);
        foreach (var fill in Fills)
        {
            // Both surfaces use the same fill, so the comparison is between upright and turned and
            // not between two ways of filling.
            using var upright = Renderer.Offscreen(540, 960, asInWindow: false, fill);
            using var turned = Renderer.Offscreen(540, 960, asInWindow: false, fill);
            // Enlarged at the detail of its own size, each texel is spread over several pixels; its edges stay on whole ones.
            var (area, larger) = (Rect.Around(default, new Vector2(backdrop ? side : 500)), Matrix3x2.CreateScale(enlarged));
            upright.Render(ListOf(Solid(Color.Black), Show(picture, area) with { Placement = plain with { Transform = larger } }));
            turned.Render(ListOf(
                Solid(Color.Black), Show(picture, area) with { Placement = plain with { Transform = larger * turn, Tint = tint } }));
            using var expected = Read(upright);
            using var drawn = Read(turned);
            // The screen's centre is a corner of four pixels, so each pixel of one is a whole pixel of the other.
            // The screen's units go up, the pixels down.
            var flip = Matrix3x2.CreateScale(1, -1);
            // The turn is given with y going up, so it is flipped before and after to hold for
            // pixels, whose y goes down. Its inverse leads from a pixel of the turned frame to the
            // one it came from in the upright frame.
            Matrix3x2.Invert(flip * turn * flip, out var back);
            var centre = new Vector2(270, 480);
            var (off, worst) = (0, 0);
            for (var y = 0; y < 960; y++)
            {
                for (var x = 0; x < 540; x++)
                {
                    // The half leads to the pixel's centre. Without it, a turn would land on a
                    // corner between pixels, and the cast to int could pick a neighbour.
                    var from = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f) - centre, back) + centre;
                    // The surface is taller than wide, so after a right angle some pixels come
                    // from outside the upright frame. Only the black ground can be there.
                    var was = from is { X: >= 0 and < 540, Y: >= 0 and < 960 } ? expected.GetPixel((int)from.X, (int)from.Y) : SKColors.Black;
                    var now = drawn.GetPixel(x, y);
                    // On black, fading is just another multiplication, as the ground adds nothing:
                    // a red of 200 with a tint of 0.5 and an alpha of 0.8 must become 80.
                    var multiplied = new SKColor(
                        (byte)MathF.Round(was.Red * red * alpha), (byte)MathF.Round(was.Green * green * alpha),
                        (byte)MathF.Round(was.Blue * blue * alpha), 255);
                    var difference = Difference(multiplied, now);
                    off += difference > 2 ? 1 : 0;
                    worst = Math.Max(worst, difference);
                }
            }
            // The surface's own fill, upright or turned, is within a unit of rounding. Skia, which fills all where the processor
            // cannot, weighs the texels of an upright picture in coarser steps: a sharp edge may differ by a few, and in 2 %
            // of the pixels of one enlarged twice and turned.
            var (most, fewOff) = FillsOwn(fill) ? (1, 0) : (12, 960 * 540 / 40);
            Assert.True(
                worst <= most && off <= fewOff,
                $"A picture {what}, {NameOf(fill)}, is off by up to {worst}, by more than 2 in {off} pixels.");
        }
    }

    [Theory]
    [InlineData("turned", 0.5f, 1)]
    [InlineData("enlarged", 0, 2.7f)]
    public void ATintedPictureDrawnAgainInPartsGivesThePixelsOfItDrawnWhole(string what, float turn, float enlarged)
    {
        var picture = Paint("Badge", """<circle cx="50" cy="50" r="45" fill="#E63"/><rect x="20" y="40" width="60" height="20" fill="#FFF"/>""");
        // Enlarged, it is shown as large from a raster of its own size, a texel to several pixels.
        var transform = Matrix3x2.CreateScale(enlarged) * Matrix3x2.CreateRotation(turn);
        var placed = plain with { Transform = transform, Tint = new Color(0.3f, 0.9f, 0.6f, 0.85f) };
        // The area is divided by the enlargement that the transform then applies, so the picture
        // is 700 units wide in either case.
        var list = ListOf(
            Solid(Color.Hex(0x204060)), Show(picture, Rect.Around(default, new Vector2(700 / enlarged))) with { Placement = placed });
        // The first frame is drawn whole, and the next one redraws parts of the same list over it.
        // Nothing has moved, so a part filtered from a slightly different starting point would
        // show as a changed pixel.
        renderer.Render(list);
        using var whole = Read(renderer);
        // Rectangles that cut it down, across and through its middle, not on whole units.
        var damage = new Damage(Screen.Bounds);
        damage.Reset();
        damage.Add(new Rect(-301.3f, -77.7f, 13.9f, 41.2f));
        damage.Add(new Rect(120.4f, -390.1f, 177.7f, 260.6f));
        renderer.Render(list, damage);
        // Had nothing been redrawn, the old frame would still be there and the comparison below
        // would prove nothing.
        Assert.NotEqual(0, renderer.LastFrame.Redrawn);
        using var parts = Read(renderer);
        Assert.True(whole.Pixels.SequenceEqual(parts.Pixels), $"Drawn in parts, the {what} picture has other pixels.");
    }

    [Theory]
    [InlineData("its middle of one colour", 30, 70, "#C84", 1, 0, true)]
    [InlineData("its middle, tinted and faded", 30, 70, "#C84", 0.6f, 0.4f, true)]
    [InlineData("a slice that takes in its border", 4, 70, "#C84", 1, 0, false)]
    [InlineData("its middle, shaded from one colour to another", 30, 70, "url(#shade)", 1, 0, false)]
    public void APanelsPartOfOneColourIsFilledWithItAndThePixelsStayTheSame(
        string what, float from, float to, string fill, float alpha, float blue, bool plainly)
    {
        // A sliced panel with a dark border round its middle, shown in part, stretched far over a backdrop.
        var panel = Paint("Panel", $"""
            <defs><linearGradient id="shade"><stop offset="0" stop-color="#C84"/><stop offset="1" stop-color="#48C"/></linearGradient></defs>
            <rect width="100" height="100" rx="12" fill="#421"/><rect x="8" y="8" width="84" height="84" fill="{fill}"/>
            """, """data-slice="20 20 20 20" """);
        // A blue of 0 in the data means no tint, and is turned into 1.
        var tint = new Color(1, 1, blue == 0 ? 1 : blue, alpha);
        var list = ListOf(
            Solid(Color.Hex(0x20A040)),
            Show(panel, new Rect(-180, -300, 150, 320)) with { Placement = plain with { Tint = tint }, Source = new Rect(from, from, to, to) });
        // With flat parts switched off, this renderer takes the panel from its texture and gives
        // the expected pixels.
        using var filtered = Renderer.Offscreen(405, 720);
        filtered.FillsFlatParts = false;
        filtered.Render(list);
        renderer.Render(list);
        // No texture in the frame shows that the part was filled as a plain colour. The other
        // renderer must still use one, or the two would not be drawn in different ways.
        Assert.Equal(plainly ? 0 : 1, renderer.LastFrame.Textures);
        Assert.Equal(1, filtered.LastFrame.Textures);
        using var expected = Read(filtered);
        using var drawn = Read(renderer);
        var worst = 0;
        for (var y = 0; y < drawn.Height; y++)
        {
            for (var x = 0; x < drawn.Width; x++)
                worst = Math.Max(worst, Difference(expected.GetPixel(x, y), drawn.GetPixel(x, y)));
        }
        // Skia blends a faded colour in coarser steps than the surface's own fill blends a faded picture.
        Assert.True(worst <= 2, $"A panel's part, {what}, is off by {worst}.");
    }

    [Fact]
    public void WhatCameLateIsDrawnOnceReadyThoughNothingElseChanged()
    {
        var cloud = Clouds("Cloud", side: 100);
        var list = ListOf(
            Solid(Color.White), Show(cloud, new Rect(-500, -900, 500, 900)), Show(shipped.Find("AppIcon")!, new Rect(0, 0, 300, 300)));
        var painters = new HeldPainters();
        using var window = Window(painters);
        window.Render(list);
        // The cloud's raster is held back, so the frame cannot be complete, however fast the
        // machine is.
        Assert.False(window.IsComplete);
        painters.Release();
        // The frames that follow report no change, so the cloud can only appear if the renderer
        // itself redraws where a late raster belongs.
        AssertDrawnWholeOnceComplete(window, list);
    }

    [Fact]
    public void ALateBackdropIsShownCoarseUntilItsRasterIsDone()
    {
        // A backdrop is large.
        var list = ListOf(Show(Clouds("Sky", side: 1000), Screen.Bounds));
        var painters = new HeldPainters();
        using var window = Window(painters);
        window.Render(list);
        Assert.False(window.Present(), "A frame was shown with neither the backdrop nor its stand-in.");
        // The coarse raster is asked for before the fine one.
        Assert.Equal(2, painters.Held);
        // Only the first of the two, the coarse one, is painted; the fine one stays held, so the
        // next frame has nothing but the coarse raster to show.
        Assert.True(painters.PaintFirst());
        window.Render(list, Unchanged());
        Assert.True(window.Present() && !window.IsComplete, "No frame was shown before the backdrop's raster was done.");
        painters.Release();
        AssertDrawnWholeOnceComplete(window, list);
    }

    [Fact]
    public void ABackdropWithNoRasterYetIsShownAtOnceFromItsStandIn()
    {
        var sky = Clouds("Sky", side: 1000);
        Artwork.Preload(new ArtLibrary(content.FullPath)).Join();
        var list = ListOf(Show(sky, Screen.Bounds));
        var painters = new HeldPainters();
        using var window = Window(painters);
        window.Render(list);
        Assert.True(window.Present() && !window.IsComplete, "The first frame was not shown before the backdrop's raster was done.");
        Assert.Equal(TimeSpan.Zero, window.WaitedForBackdrops);
        painters.Release();
        AssertDrawnWholeOnceComplete(window, list);
    }

    // The benchmark's rounds start their preloaders side by side. A renderer may take the stand-in as soon as one is there,
    // so the first painted must be the one that stays, and none painted after it may replace it.
    [Fact]
    public void PreloadersSideBySideKeepTheFirstStandInPaintedForEveryReader()
    {
        var sky = Clouds("Crowded", side: 1000);
        var art = new ArtLibrary(content.FullPath);
        var (first, changed) = ((Raster?)null, false);
        var preloaders = Enumerable.Range(0, 8).Select(_ => Artwork.Preload(art)).ToArray();
        var deadline = Stopwatch.StartNew();
        while ((preloaders.Any(preloader => preloader.IsAlive) || first is null) && deadline.Elapsed < TimeSpan.FromSeconds(20))
        {
            var seen = Artwork.Of(sky).StandIn;
            first ??= seen;
            changed |= seen is not null && seen != first;
        }
        Assert.NotNull(first);
        Assert.False(changed || Artwork.Of(sky).StandIn != first, "A stand-in that a renderer may have taken was replaced.");
    }

    [Fact]
    public void ABackdropWhoseNewestRasterWasDroppedIsShownAtOnceFromOneThatStayed()
    {
        // At these details the clouds' rasters, 770 and 1080 pixels square, and the others' each get a page of their own. The
        // larger raster of the clouds is made last and shown before the smaller one again, so that its page goes first.
        var wall = Clouds("Wall", side: 100);
        DrawList WallAt(float detail) => ListOf(Show(wall, Screen.Bounds) with { Placement = plain with { Detail = detail } });
        // The painters start without holding, so that the rasters needed for the set-up are really
        // painted. They hold only from the point where the clouds are asked for again.
        var painters = new HeldPainters(holding: false);
        using var window = Window(painters);
        foreach (var detail in new[] { 7.7f, 10.8f, 7.7f })
            RenderUntilComplete(window, WallAt(detail));
        // Six large pictures, each shown in its own frames, push the atlas to drop a page, and the
        // one unused for longest holds the clouds at 10.8.
        for (var other = 0; other < 6; other++)
        {
            var gone = Paint($"Gone{other}", """<rect width="100" height="100"/>""");
            RenderUntilComplete(window, ListOf(Show(gone, Screen.Bounds) with { Placement = plain with { Detail = 10.8f } }));
        }
        var list = WallAt(10.8f);
        painters.Hold();
        window.Render(list);
        // An incomplete frame proves that the larger raster was gone, and a shown one that the
        // smaller raster, which stayed, took its place.
        Assert.True(window.Present() && !window.IsComplete, "The clouds' raster of 1080 pixels was not painted anew.");
        Assert.Equal(TimeSpan.Zero, window.WaitedForBackdrops);
        painters.Release();
        AssertDrawnWholeOnceComplete(window, list);
    }

    /// <summary>A window's renderer at 1080 × 1920, which waits for rasters as briefly as a window's and paints them there.</summary>
    private static Renderer Window(HeldPainters painters) =>
        Renderer.Offscreen(1080, 1920, asInWindow: true, FillSettings.OfThisMachine, painters);

    /// <summary>The fills of this machine: Skia's, and the surface's own where the processor has it.</summary>
    internal static FillSettings[] Fills =>
        Avx2.IsSupported ? [FillSettings.OfThisMachine, FillSettings.OfThisMachine with { OwnFill = false }] : [FillSettings.OfThisMachine];

    /// <summary>
    /// The setting alone is not enough: without AVX2 Skia fills even where it is on. Tolerances and
    /// messages go by what really fills.
    /// </summary>
    internal static bool FillsOwn(FillSettings fill) => fill.OwnFill && Avx2.IsSupported;

    internal static string NameOf(FillSettings fill) => FillsOwn(fill) ? "by the surface's own fill" : "by Skia";

    /// <summary>
    /// With an empty damage the caller reports no change, so whatever a frame still redraws is due
    /// to rasters that arrived since the last.
    /// </summary>
    private static Damage Unchanged()
    {
        var unchanged = new Damage(Screen.Bounds);
        unchanged.Reset();
        return unchanged;
    }

    /// <summary>Draws the list in the window, over the last frame where it changed, until its rasters are all there.</summary>
    private static void RenderUntilComplete(Renderer window, DrawList list, Damage? changed = null)
    {
        window.Render(list, changed);
        // A thousand tries with pauses of 10 ms make the limit of about 10 s. Each try renders
        // again, as a raster that is ready is taken up in a frame.
        for (var frame = 0; frame < 1000 && !window.IsComplete; frame++)
        {
            Thread.Sleep(10);
            window.Render(list, changed);
        }
        Assert.True(window.IsComplete, "The rasters were not all painted within 10 s.");
    }

    /// <summary>Draws the unchanged list in the window until its rasters are all there, and then as a frame drawn whole.</summary>
    private static void AssertDrawnWholeOnceComplete(Renderer window, DrawList list)
    {
        var unchanged = Unchanged();
        RenderUntilComplete(window, list, unchanged);
        // One more frame without changes, after the renderer says it is complete, must leave the
        // pixels as they are.
        window.Render(list, unchanged);
        using var whole = Renderer.Offscreen(1080, 1920);
        whole.Render(list);
        using var drawn = Read(window);
        using var expected = Read(whole);
        // Where a strip of rows starts anew through a filtered picture, Skia may round a channel by one.
        Assert.All(drawn.Pixels.Zip(expected.Pixels), pair => Assert.InRange(Difference(pair.First, pair.Second), 0, 1));
    }

    [Fact]
    public void EveryShippedPictureDrawsSomething()
    {
        using var tiny = Renderer.Offscreen(54, 96);
        Assert.All(shipped.Names, name =>
        {
            // The ground is pure green, the same colour as SKColors.Lime, so a single pixel of
            // another colour proves that the picture drew something. Each frame starts with the
            // ground and so covers the picture before.
            tiny.Render(ListOf(Solid(Color.Hex(0x00FF00)), Show(shipped.Find(name)!, Screen.Bounds)));
            using var frame = Read(tiny);
            Assert.Contains(frame.Pixels, pixel => pixel != SKColors.Lime);
        });
    }

    /// <summary>
    /// The result is the largest difference in any one channel, not their sum. Bytes are widened to
    /// int before they are subtracted, so a negative difference does not wrap round.
    /// </summary>
    private static int Difference(SKColor a, SKColor b) => new[]
    {
        Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha),
    }.Max();

    /// <summary>
    /// A command without a picture or text fills its area with the tint.
    /// </summary>
    private static DrawCommand Solid(Color color) => new() { Placement = plain with { Tint = color }, Area = Screen.Bounds };

    private static DrawCommand Show(Picture picture, Rect area) =>
        new() { Placement = plain, Area = area, Picture = picture, Source = new Rect(Vector2.Zero, picture.Size) };

    /// <summary>
    /// Commands are drawn in the order given, so later ones lie over earlier ones.
    /// </summary>
    private static DrawList ListOf(params DrawCommand[] commands)
    {
        var list = new DrawList();
        foreach (var command in commands)
            list.Add(command);
        return list;
    }

    /// <summary>
    /// The bitmap has its own copy of the pixels, so it outlives the snapshot and the renderer's
    /// next frame. The caller must dispose it.
    /// </summary>
    private static SKBitmap Read(Renderer source)
    {
        using var image = source.Snapshot();
        return SKBitmap.FromImage(image);
    }

    /// <summary>
    /// Draws with the test's own renderer, whose textures stay for later frames of the same test.
    /// </summary>
    private SKBitmap Draw(params DrawCommand[] commands)
    {
        renderer.Render(ListOf(commands));
        return Read(renderer);
    }

    /// <summary>
    /// The block is centred on the origin, the middle of the screen, and shows all its characters
    /// unless the caller lowers VisibleCharacters.
    /// </summary>
    private DrawCommand Text(string text, string language = "en")
    {
        var block = typesetter.Set(new TextRequest(text, new TextStyle("", 120, Color.Black), heavy, Screen.Size, language));
        return new()
        {
            Placement = plain,
            Area = Rect.Around(default, block.Size),
            Text = block,
            VisibleCharacters = text.Length
        };
    }

    /// <summary>Clouds, each soft on its own: a picture that is slow to paint, and whose raster is large.</summary>
    private Picture Clouds(string name, int side)
    {
        var blur = $"""<filter id="f"><feGaussianBlur stdDeviation="{side * 0.09f}"/></filter>""";
        // Thirty circles run down the diagonal, from 0 to 0.87 of the side, each with a radius of
        // half the side. Each is blurred separately, which makes painting slow, and all lengths
        // grow with the side, so the look is the same at any size.
        var clouds = Enumerable.Range(0, 30).Select(i =>
            $"""<circle cx="{side * i * 0.03f}" cy="{side * i * 0.03f}" r="{side * 0.5f}" fill="#36C" filter="url(#f)"/>""");
        return Paint(name, blur + string.Concat(clouds), side: side);
    }

    /// <summary>
    /// Writes the shapes to a file under Art and loads it through a new library, as a shipped
    /// picture would be. A name may contain a folder, which is made as needed, and a name used
    /// again overwrites the earlier file.
    /// </summary>
    private Picture Paint(string name, string shapes, string attributes = "", int side = 100)
    {
        var file = Path.Combine(content.FullPath, "Art", name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}" {attributes}>{shapes}</svg>""");
        return new ArtLibrary(content.FullPath).Find(name)!;
    }
}
