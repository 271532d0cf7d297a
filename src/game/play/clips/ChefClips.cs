/*
 * Holds the chef's acts as tables from clip name to clip, built once when the class is
 * initialised. Chef lists the acts without a direction and takes the rest from Directed, which has
 * each DirectedClip call a function with its four unit vectors. Master starts from Chef's entries
 * and adds its own. Static initialisers run from top to bottom, so the DirectedClip properties
 * must stay above Chef, and Chef above Master; otherwise the later one is still null when it is
 * read.
 */
using static Zubel.BoardClip;

namespace Zubel;

/// <summary>How a chef stands, arrives, vanishes and cheers. What it does in a direction is in the other half.</summary>
public static partial class ChefClips
{
    public const string Normal = "AniPlayerBodyNormal";

    /// <summary>
    /// Tracks address their layers by these names, together with Body, Shadow and the faces that
    /// come from BoardClip.
    /// </summary>
    private const string Torso = "torso";
    private const string Head = "head";
    private const string Hat = "hat";
    private const string Face = "face";
    private const string Strain = "faceStrain";
    private const string Oops = "faceOops";
    private const string ArmL = "armL";
    private const string ArmR = "armR";
    private const string FootL = "footL";
    private const string FootR = "footR";

    /// <summary>
    /// The name is put together from verb, way and phase, so this family runs from
    /// "AniPlayerBodyMoveUpReady" to "AniPlayerBodyMoveLeftReady".
    /// </summary>
    public static DirectedClip Lean { get; } = new("Move", "Ready");

    /// <summary>
    /// An empty phase leaves the name at the way, as in "AniPlayerBodyMoveUp".
    /// </summary>
    public static DirectedClip Walk { get; } = new("Move", "");

    public static DirectedClip WalkBlocked { get; } = new("Move", "Blocked");

    public static DirectedClip Brace { get; } = new("Push", "Ready");

    public static DirectedClip PushTry { get; } = new("Push", "Try");

    public static DirectedClip Push { get; } = new("Push", "");

    public static DirectedClip PushBlocked { get; } = new("Push", "Blocked");

    /// <summary>
    /// The constructor throws on a repeated key, and that would make the whole class unusable.
    /// Names must therefore be unique here, and also in Master, which takes in all these entries.
    /// </summary>
    public static IReadOnlyDictionary<string, Clip> Chef { get; } = new OrderedDictionary<string, Clip>(
    [
        new(Normal, Standing()),
        new(GamePlayer.ANI_PLAYER_CREATE, Arriving()),
        new(GamePlayer.ANI_PLAYER_CLEAR, Cheering()),
        new(GamePlayer.ANI_SOLVE_APPEAR, Appearing("Poof")),
        new(GamePlayer.ANI_SOLVE_DISAPPEAR, Vanishing()),
        .. Directed(),
    ]);

    /// <summary>All that a chef can do, and the master's own acts.</summary>
    public static IReadOnlyDictionary<string, Clip> Master { get; } = new OrderedDictionary<string, Clip>(
    [
        .. Chef,
        new(PlayerMaster.ANI_SOLVE_APPEAR, Appearing("Master_Appear").Throwing(0.1f, BoardEffect.Sparkles)),
        new(PlayerMaster.ANI_ADD_TILE_APPEAR, Appearing("Master_Appear").Lasting(0.45f)),
        new(PlayerMaster.ANI_ADD_TILE_DISAPPEAR, Vanishing()),
        new(PlayerMaster.ANI_ADD_TILE_PUSH_TO_LEFT, Pushing(-Vector2.UnitX)),
        new(PlayerMaster.ANI_ADD_TILE_PUSH_TO_Right, Pushing(Vector2.UnitX)),
    ]);

    /// <summary>Drops that fly off the chef's head, again and again.</summary>
    public static Clip Sweat { get; } = new Clip(Wrap.Loop)
        .Track("drops", Channel.Scale, (0f, 0.6f), (0.4f, 1.15f, Ease.OutQuad))
        .Track("drops", Channel.Y, (0f, -6f), (0.2f, 8f, Ease.OutQuad), (0.45f, 0f, Ease.InQuad))
        .Track("drops", Channel.Alpha, (0f, 0f), (0.05f, 1f), (0.32f, 1f), (0.45f, 0f));

    private static Clip Standing()
    {
        // The length of the loop. Swings with times: 2 take 1.8 s each, the head takes the full
        // 3.6 s, and all of them end on their first value, so the loop has no visible seam.
        const float Length = 3.6f;
        return new Clip(Wrap.Loop).BlendingIn(0.12f)
            .Swing(Body, Channel.Scale, Squash(0.015f), Squash(-0.02f), Length, times: 2)
            .Swing(Head, Channel.Rotation, -1.5f, 1.5f, Length)
            .Swing(Hat, Channel.Rotation, 2, -2, Length, times: 2)
            .Swing(ArmL, Channel.Rotation, 0, -8, Length, times: 2)
            .Swing(ArmR, Channel.Rotation, 0, 8, Length, times: 2)
            .Blinking(at: 2.2f);
    }

    // It ends at the flattest moment of the landing, because that is when the floor gives way under the chef.
    private static Clip Arriving()
    {
        // Dropping reaches its flattest squash at Land + 0.06, which is 0.52 s. The hat and arm
        // keys stop there too; a later key would carry the clip past that moment.
        const float Land = 0.46f;
        return new Clip()
            .Dropping(from: 0.18f, Land, height: 300)
            .Wearing(Happy)
            .Track(Hat, Channel.Y, (0.18f, 0f), (Land, 22f), (Land + 0.06f, -4f))
            .Track(ArmL, Channel.Rotation, (Land, -85f), (Land + 0.06f, -30f))
            .Track(ArmR, Channel.Rotation, (Land, 85f), (Land + 0.06f, 30f))
            .Sound(Land, "Thud")
            .Throwing(Land, BoardEffect.Landing);
    }

    private static Clip Cheering()
    {
        // Hopping scales its keys with this: the top comes at 0.294 s and the landing at 0.476 s.
        // The hat's keys are fixed times, set so that it is highest at 0.42 s, while the body is
        // already falling, and drops back at 0.56 s. Changing the length means retiming the hat by
        // hand.
        const float Length = 0.7f;
        return new Clip(Wrap.Loop).BlendingIn(0.06f)
            .Hopping(height: 56, Length)
            .Wearing(Happy)
            .Swing(ArmL, Channel.Rotation, -40, -95, Length)
            .Swing(ArmR, Channel.Rotation, 40, 95, Length)
            .Swing(ArmL, Channel.X, 0, -10, Length)
            .Swing(ArmR, Channel.X, 0, 10, Length)
            .Swing(FootL, Channel.Rotation, 0, -25, Length)
            .Swing(FootR, Channel.Rotation, 0, 25, Length)
            .Track(Hat, Channel.Y, (0.2f, 0f), (0.42f, 18f), (0.56f, 0f, Ease.InQuad));
    }

    /// <summary>
    /// Grows from nothing to 0.75 wide by 1.25 tall at 0.12 s, when it is also highest, then lands
    /// squat at 0.22 s and is at rest by 0.34 s.
    /// </summary>
    private static Clip Appearing(string sound) => new Clip()
        .Wearing(Happy)
        .Track(Body, Channel.Scale, (0f, Vector2.Zero), (0.12f, Squash(-0.25f), Ease.OutQuad), (0.22f, Squash(0.12f)),
            (0.34f, Squash(0)))
        .Track(Body, Channel.Y, (0f, 0f), (0.12f, 24f, Ease.OutQuad), (0.22f, 0f, Ease.InQuad))
        .Track(Shadow, Channel.Scale, (0f, 0f), (0.15f, 1f))
        .Track(ArmL, Channel.Rotation, (0.15f, -80f), (0.34f, -20f))
        .Track(ArmR, Channel.Rotation, (0.15f, 80f), (0.34f, 20f))
        .Sound(0, sound)
        .Throwing(0, BoardEffect.Smoke);

    /// <summary>
    /// Squats, then is drawn out thin until its width is 0 at 0.26 s. The smoke starts at 0.16 s,
    /// before that, so it covers the last of the shrinking. The shadow ends at 0 as well, leaving
    /// nothing on the ground.
    /// </summary>
    private static Clip Vanishing() => new Clip().BlendingIn(0.05f)
        .Wearing(Shut)
        .Track(Body, Channel.Scale, (0f, Squash(0)), (0.1f, Squash(0.2f)), (0.2f, new Vector2(0.4f, 1.3f)),
            (0.26f, new Vector2(0, 0.6f)))
        .Track(Body, Channel.Y, (0.1f, 0f), (0.26f, 40f, Ease.InQuad))
        .Track(Shadow, Channel.Scale, (0.1f, 1f), (0.26f, 0f))
        .Sound(0.14f, "Poof")
        .Throwing(0.16f, BoardEffect.Smoke);
}
