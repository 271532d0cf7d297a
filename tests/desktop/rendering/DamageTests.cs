/*
 * Renders each frame of a changing scene twice and compares the pixels. One renderer keeps its
 * last picture and gets the damage; the other gets no damage, and has its shortcuts for hidden and
 * shaded things turned off. A test applies a step, lets frames run and calls Compare, which draws
 * the list, renders it both ways and fails at the first pixel that differs. The partial renderer
 * builds on what it drew before, so Compare has to follow each step in turn. The counts in
 * LastFrame then show that work was really saved, which equal pixels alone would not.
 */
using SkiaSharp;
using Tavro;
using Zubel.Desktop;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>
/// A frame drawn only where the list changed, over the last picture, and only from what hides the rest, must be the frame drawn
/// whole with everything.
/// </summary>
public sealed class DamageTests : EngineTest
{
    /// <summary>
    /// Both renderers take this size, and Compare uses the width to turn a pixel's index into a
    /// column and a row.
    /// </summary>
    private const int Width = 405;
    private const int Height = 720;

    private static readonly TextStyle style = new("Fonts/FontRef_Normal", 40, Color.White);

    /// <summary>
    /// Shared by the list of steps and the loop, which holds this step alone to drawing no pixel.
    /// </summary>
    private const string Hidden = "a move wholly under an opaque panel";

    // Frames drawn in part are filled by eight bands, however little they draw, and those drawn whole by one, so that the
    // rows where strips meet, within what changed, are held to the pixels of a frame filled in one piece. Left to their
    // pixels, the frames drawn in part here would take one band and no strip edge at all.
    private static readonly FillSettings Banded = new(Cores: 64, Bands: 8);

    [Fact]
    public void ThingsThatMoveComeGoRecolourAndFadeLeaveThePictureThatAWholeFrameGives()
    {
        var wall = Rig.Add(new Sprite("UI/Dialog", 1000, 1800));
        var mover = Rig.Add(new Sprite("UI/Dialog", 200, 150).At(-300, 400));
        var ghost = Rig.Add(new Sprite("UI/Dialog", 300, 300).At(-100, 300));
        var window = Rig.Add(new Widget { Clips = true }.Sized(400, 300).At(200, -400));
        var clipped = window.Add(new Sprite("UI/Dialog", 300, 200).At(150, 0));
        var clock = Rig.Add(new Label(style, 300, 80) { Text = "12:00" }.At(0, -800));
        // The panel of 400 added next has the same position, which leaves 140 on each side of
        // these 120, so the later move by 20 and 10 stays out of sight.
        var under = Rig.Add(new Sprite("UI/Dialog", 120, 120).At(-250, -250));
        Rig.Add(new Sprite("UI/Dialog", 400, 400).At(-250, -250));
        var added = new List<Sprite>();
        // Half transparent, so what moves beneath it still shows and has to be drawn again with
        // it.
        ghost.Tint = Color.Hex(0x80C0FF).WithAlpha(0.5f);

        var steps = new (string What, Action Step)[]
        {
            ("a move by part of a pixel", () => mover.Position += new Vector2(0.3f, -0.7f)),
            ("a move across the translucent one", () => mover.Position = ghost.Position + new Vector2(60, 40)),
            ("a new colour", () => mover.Tint = Color.Hex(0xFF8040)),
            ("a fade", () => ghost.Alpha = 0.2f),
            ("a turn and a swell", () => (mover.Rotation, mover.Scale) = (0.3f, new Vector2(1.05f, 0.95f))),
            ("one that comes", () => added.Add(Rig.Add(new Sprite("UI/Dialog", 120, 120).At(300, 700)))),
            ("two more, far apart", () =>
            {
                // One rectangle around both would take in a large part of the screen that did not
                // change.
                added.Add(Rig.Add(new Sprite("UI/Dialog", 80, 80).At(-400, -700)));
                added.Add(Rig.Add(new Sprite("UI/Dialog", 80, 80).At(400, 0)));
            }),
            ("one that goes", () => added[0].Destroy()),
            ("a part that slides out of its clip", () => clipped.Position += new Vector2(120, 0)),
            ("a clock that ticks", () => clock.Text = "12:01"),
            ("the clip moves", () => window.Position += new Vector2(-33.3f, 10)),
            ("the backdrop darkens", () => wall.Tint = Color.Hex(0x404040)),
            ("nothing", () => { }),
            (Hidden, () => under.Position += new Vector2(20, 10)),
        };

        using var partial = Renderer.Offscreen(Width, Height, asInWindow: false, Banded);
        using var whole = Renderer.Offscreen(Width, Height, asInWindow: false, new FillSettings(Cores: 1));
        (whole.SkipsHidden, whole.KeepsUnderShade) = (false, false);
        // There is no earlier picture to build on yet, so this call only lays the ground for the
        // steps and its answer is not counted.
        Compare("the first frame", partial, whole);
        // Of the 14 steps, 13 have to count. The step that changes nothing is one of them, since 0
        // redrawn pixels are also fewer than a whole frame.
        var drawnInPart = 0;
        foreach (var (what, step) in steps)
        {
            step();
            Rig.Frames();
            if (Compare(what, partial, whole))
                drawnInPart++;
            Assert.True(what != Hidden || partial.LastFrame.Redrawn == 0, $"{partial.LastFrame.Redrawn} pixels drawn for a move out of sight.");
        }
        // All but the backdrop's change of colour.
        Assert.Equal(steps.Length - 1, drawnInPart);
    }

    [Fact]
    public void ALobbyAtRestAndAStageWithStepsAndAnUndoLeaveThePictureThatWholeFramesGive()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 3));
        using var partial = Renderer.Offscreen(Width, Height, asInWindow: false, Banded);
        using var whole = Renderer.Offscreen(Width, Height, asInWindow: false, new FillSettings(Cores: 1));
        (whole.SkipsHidden, whole.KeepsUnderShade) = (false, false);
        var (frames, drawnInPart) = (0, 0);
        // The comparison runs inside KeySteps and Wait, at each step the game reports, so the
        // frames in the middle of an animation are checked as well as its end.
        game.Stepped += () =>
        {
            frames++;
            if (Compare($"frame {frames} of {game.Describe()}", partial, whole, game.World))
                drawnInPart++;
        };
        game.KeySteps(game.RestOfSolution[..3]);
        game.Wait(0.5f);
        EventBus.Dispatch(GameEventType.Game_ClickUndo);
        game.Wait(1);
        // Some frames may change the whole screen, so a quarter may be drawn whole: of 101 frames,
        // at least 303 / 4 = 75 have to be drawn in part.
        Assert.InRange(drawnInPart, frames * 3 / 4, frames);
    }

    [Fact]
    public void WhatLiesUnderAShadeIsKeptAndDrawnAgainWhereItChangesThoughHiddenThen()
    {
        var wall = Rig.Add(new Sprite("UI/Dialog", 1000, 1800));
        var mover = Rig.Add(new Sprite("UI/Dialog", 200, 150).At(50, 150));
        // The clock and the video's view lie below the card's area, so they are under the shade
        // alone, while the mover starts under both.
        var clock = Rig.Add(new Label(style, 300, 80) { Text = "12:00" }.At(0, -800));
        var video = new Texture(4, 4);
        var screen = Rig.Add(new TextureView().Sized(200, 200).At(250, -600));
        var veil = Rig.Add(new Box(Screen.Size, Color.Hex(0x24120A).WithAlpha(0.2f)));
        // Spans -350 to 350 across and -200 to 400 in height, which holds the mover both before
        // and after its move under the card.
        var card = Rig.Add(new Sprite("UI/Dialog", 700, 600).At(0, 100));
        (veil.Active, card.Active) = (false, false);
        // Added later as a child of the wall, which keeps it beneath the shade and the card; added
        // to the rig, it would come on top of them.
        Sprite? added = null;
        // 4 by 4 pixels of 4 bytes each make the 64 bytes, all set to one value, so a second shade
        // changes the whole texture.
        void Play(byte shade) => video.Write(Enumerable.Repeat(shade, 64).ToArray());

        // Whether only the quads over the shade are drawn, what lies under it coming from the picture kept of it.
        var steps = new (string What, Action Step, bool FromKept)[]
        {
            ("a shade and a card come", () => (veil.Active, card.Active) = (true, true), true),
            ("the shade darkens", () => veil.Color = veil.Color.WithAlpha(0.5f), true),
            ("the card swells and fades", () => (card.Scale, card.Alpha) = (new Vector2(0.9f), 0.7f), true),
            ("the card is whole again", () => (card.Scale, card.Alpha) = (Vector2.One, 1), false),
            ("a move under the card", () => mover.Position += new Vector2(30.3f, -10.7f), false),
            ("one that comes under the card", () => wall.Add(added = new Sprite("UI/Dialog", 120, 120).At(-200, 0)), false),
            ("one that goes from under the card", () => added!.Destroy(), false),
            ("the card goes, showing what moved under it", () => card.Active = false, false),
            ("a clock under the shade that ticks", () => clock.Text = "12:01", false),
            ("a move under the shade alone", () => mover.Position += new Vector2(-20.6f, 12.2f), false),
            ("the shade darkens over what moved", () => veil.Color = veil.Color.WithAlpha(0.6f), true),
            ("the shade goes", () => veil.Active = false, false),
            ("the shade comes back", () => veil.Active = true, true),
            ("a video under it as the shade fades", () => (screen.Texture, veil.Color) = (video, veil.Color.WithAlpha(0.4f)), false),
            ("the video's next frame as the shade fades", () =>
            {
                // The texture's content changes while its view stays in place, and even so fewer
                // than half of the quads may be drawn.
                Play(0xC0);
                veil.Color = veil.Color.WithAlpha(0.3f);
            }, true),
        };

        using var partial = Renderer.Offscreen(Width, Height, asInWindow: false, Banded);
        using var whole = Renderer.Offscreen(Width, Height, asInWindow: false, new FillSettings(Cores: 1));
        (whole.SkipsHidden, whole.KeepsUnderShade) = (false, false);
        Play(0x40);
        Compare("the first frame", partial, whole);
        foreach (var (what, step, fromKept) in steps)
        {
            step();
            Rig.Frames();
            Compare(what, partial, whole);
            // Fewer than half of the quads must do: 5 of 11 pass, 6 of 12 do not. Where the flag
            // is false, only the pixels are held to anything.
            if (fromKept)
                Assert.True(partial.LastFrame.Quads * 2 < whole.LastFrame.Quads, $"{partial.LastFrame.Quads} quads drawn of {whole.LastFrame.Quads} after {what}.");
        }
    }

    /// <summary>Draws the world's next frame both ways, and tells whether the damage left some of it as it was.</summary>
    private bool Compare(string what, Renderer partial, Renderer whole, World? world = null)
    {
        world ??= Rig.World;
        // Both renderers get the same list, so a difference can only come from how it is rendered.
        // The damage is read after Draw, so that it belongs to this list.
        var list = world.Draw(partial);
        partial.Render(list, world.Damage);
        whole.Render(list);
        var (drawn, expected) = (Read(partial), Read(whole));
        // Gives the index of the first differing pixel, or -1 for none. The message is built even
        // when the check holds, so it has to avoid indexing with -1. Index 1000 would be column
        // 190 of row 2, as 1000 = 2 * 405 + 190.
        var differing = Enumerable.Range(0, drawn.Length).FirstOrDefault(i => drawn[i] != expected[i], -1);
        Assert.True(differing < 0, differing < 0 ? "" : $"After {what}, the pixel at {differing % Width}, {differing / Width} "
            + $"is {drawn[differing]} where a whole frame has {expected[differing]}.");
        var inPart = partial.LastFrame.Redrawn < Width * Height;
        // A frame with nothing redrawn needs no strips and is let through; any other partial frame
        // has to have at least one edge between strips, or the bands would go untested.
        Assert.True(
            !inPart || partial.LastFrame.Redrawn == 0 || partial.LastStrips > 1,
            $"After {what}, the frame drawn in part was filled in {partial.LastStrips} strip, with no edge between strips to test.");
        return inPart;
    }

    /// <summary>
    /// Returns the pixels row by row from the top left, in a managed array that outlives the image
    /// and the bitmap disposed here.
    /// </summary>
    private static SKColor[] Read(Renderer renderer)
    {
        using var image = renderer.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
