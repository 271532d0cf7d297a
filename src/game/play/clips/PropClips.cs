/*
 * Defines how everything on the board other than the chefs moves. Food is a table looked up by
 * Crate's clip names, while the plate, the pickups and the marks have one property per clip. Clips
 * with parts that move separately work on Body, Shadow and the faces; the others scale or fade Art
 * as a whole.
 */
using static Zubel.BoardClip;

namespace Zubel;

/// <summary>The clips of the foods, the plates, the pickups and the placement marks.</summary>
public static class PropClips
{
    /// <summary>The name of the node that holds an object's whole picture.</summary>
    public const string Art = "art";

    /// <summary>
    /// Entries are assigned by key, so a repeated name would silently replace the earlier clip. In
    /// ANI_ON_GOAL the hop fills only the first 0.5 s and the rocking runs on to 3.9 s, so the food
    /// hops once per loop and sways in between.
    /// </summary>
    public static IReadOnlyDictionary<string, Clip> Food { get; } = new OrderedDictionary<string, Clip>
    {
        [Crate.ANI_NORMAL] = new Clip(Wrap.Loop).BlendingIn(0.14f)
            .Swing(Body, Channel.Scale, Squash(0.025f), Squash(-0.02f), seconds: 4.2f, times: 2)
            .Blinking(at: 3),
        [Crate.ANI_PRE_START] = new Clip()
            .Dropping(from: 0.02f, land: 0.3f, height: 190)
            .Track(Body, Channel.Scale, (0.36f, Squash(0)), (0.46f, Squash(-0.26f)))
            .Wearing(Shut)
            .Sound(0.3f, "Crate_Land")
            .Throwing(0.3f, BoardEffect.Dust),
        [Crate.ANI_SLIDE] = new Clip(Wrap.Loop).BlendingIn(0.04f)
            .Swing(Body, Channel.Rotation, -6, 6, seconds: 0.16f)
            .Hold(Body, Channel.Scale, Squash(-0.07f))
            .Wearing(Shut),
        [Crate.ANI_ON_GOAL] = new Clip(Wrap.Loop).BlendingIn(0.05f)
            .Hopping(height: 24, seconds: 0.5f)
            .Track(Body, Channel.Rotation, (0.5f, 0f), (1f, 4f), (1.8f, -4f), (2.6f, 4f), (3.4f, -4f), (3.9f, 0f))
            .Wearing(Happy),
        [Crate.ANI_CLEAR] = new Clip(Wrap.Loop)
            .Hopping(height: 58, seconds: 0.7f)
            .Track(Body, Channel.Rotation, (0.1f, 0f), (0.22f, 12f), (0.38f, -12f), (0.5f, 0f))
            .Wearing(Happy),
        [Crate.ANI_CRY] = new Clip(Wrap.Loop).BlendingIn(0.1f)
            .Track(Body, Channel.Scale, (0f, Squash(0.1f)), (0.1f, Squash(-0.02f)), (0.2f, Squash(0.06f)), (0.3f, Squash(-0.07f)),
                (0.9f, Squash(0.1f)))
            .Swing(Body, Channel.Rotation, -2, 2, seconds: 0.9f, times: 6)
            .Wearing("faceCry")
            .Throwing(0.3f, BoardEffect.Tears),
    };

    public static Clip PlateStart { get; } = new Clip().Track(Art, Channel.Scale, (0f, 0f), (0.28f, 1f, Ease.OutBack));

    /// <summary>
    /// Two bobs of 1.2 s each, with the shadow smallest when the body is highest, at 0.6 and 1.8 s.
    /// Narrowing to a tenth of the width at 1.9 s looks like a quick turn about the upright axis.
    /// </summary>
    public static Clip PickupNormal { get; } = new Clip(Wrap.Loop)
        .Swing(Body, Channel.Y, 2, 12, seconds: 2.4f, times: 2)
        .Swing(Shadow, Channel.Scale, 1, 0.8f, seconds: 2.4f, times: 2)
        .Track(Body, Channel.Scale, (1.7f, Vector2.One), (1.9f, new Vector2(0.1f, 1)), (2.1f, Vector2.One));

    /// <summary>
    /// Starts at height 10, within the idle bob's range of 2 to 12, so the jump between the clips
    /// stays small. It turns twice in 0.4 s and fades only from 0.25 s, near the top of its rise.
    /// </summary>
    public static Clip PickupTaken { get; } = new Clip()
        .Hold(Shadow, Channel.Alpha, 0)
        .Track(Body, Channel.Y, (0f, 10f), (0.35f, 130f, Ease.OutCubic))
        .Swing(Body, Channel.Scale, Vector2.One, new Vector2(0.15f, 1.1f), seconds: 0.4f, times: 2)
        .Track(Body, Channel.Alpha, (0.25f, 1f), (0.4f, 0f));

    /// <summary>The marker snaps onto its cell, and then throbs until it is moved again.</summary>
    public static Clip Guide { get; } = new Clip(Wrap.Loop)
        .Track(Art, Channel.Scale, (0f, 1.2f), (0.25f, 0.96f, Ease.OutBack), (0.6f, 1f), (0.9f, 1.2f, Ease.InQuad));

    /// <summary>
    /// Both swings share one length, so the mark is largest and most opaque together, at 0.55 s.
    /// </summary>
    public static Clip PossibleMark { get; } = new Clip(Wrap.Loop)
        .Swing(Art, Channel.Scale, 0.84f, 0.94f, seconds: 1.1f)
        .Swing(Art, Channel.Alpha, 0.75f, 1, seconds: 1.1f);
}
