using System.Runtime.Intrinsics.X86;
using SkiaSharp;
using Tavro;
using Zubel.Desktop;
using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>The surface's own fill of pictures, where the processor has it, against Skia's, on the game's own screens.</summary>
public sealed class BothFillsTests
{
    [OwnFillFact]
    public void TheLobbyAndAPopupOverItLookTheSameByEitherFill()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3));
        AssertAlike(game, "the lobby");
        game.Manager.OpenPopup(PopupType.option);
        game.Frames(30);
        AssertAlike(game, "a popup over the lobby");
    }

    private static void AssertAlike(Rig game, string what)
    {
        var list = game.World.Draw();
        using var own = Renderer.Offscreen(540, 960);
        using var skia = Renderer.Offscreen(540, 960, asInWindow: false, FillSettings.OfThisMachine with { OwnFill = false });
        own.Render(list);
        skia.Render(list);
        using var byOwn = Read(own);
        using var bySkia = Read(skia);
        var (worst, off) = (0, 0);
        for (var y = 0; y < byOwn.Height; y++)
        {
            for (var x = 0; x < byOwn.Width; x++)
            {
                var (a, b) = (byOwn.GetPixel(x, y), bySkia.GetPixel(x, y));
                var difference = Math.Max(
                    Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                    Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));
                off += difference > 2 ? 1 : 0;
                worst = Math.Max(worst, difference);
            }
        }
        // Skia weighs the texels of an upright picture in coarser steps than the surface's own fill, so that a sharp edge
        // may differ by a few: 17 at most, and by more than 2 in 4 % of the lobby's pixels.
        Assert.True(
            worst <= 24 && off <= byOwn.Width * byOwn.Height * 6 / 100,
            $"In {what}, the fills differ by up to {worst}, by more than 2 in {off} pixels.");
    }

    private static SKBitmap Read(Renderer source)
    {
        using var image = source.Snapshot();
        return SKBitmap.FromImage(image);
    }

    /// <summary>
    /// A test that is skipped where the processor has no AVX2: the surface fills with Skia alone there, and the two fills
    /// compared would be one.
    /// </summary>
    public sealed class OwnFillFactAttribute : FactAttribute
    {
        public OwnFillFactAttribute() =>
            Skip = Avx2.IsSupported ? null : "This processor has no AVX2, so the surface has no fill of its own to compare.";
    }
}
