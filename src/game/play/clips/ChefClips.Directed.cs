using static Zubel.BoardClip;

namespace Zubel;

// Each function is a family of four clips. A way is a unit vector on the screen, y upwards.
public static partial class ChefClips
{
    private static IEnumerable<KeyValuePair<string, Clip>> Directed() =>
    [
        .. Lean.Each(Leaning), .. Walk.Each(Walking), .. WalkBlocked.Each(Teetering),
        .. Brace.Each(Bracing), .. PushTry.Each(Straining), .. Push.Each(Pushing), .. PushBlocked.Each(Slipping),
    ];

    // Poised for the next cell with one foot in the air, until the drag decides.
    private static Clip Leaning(Vector2 way) => new Clip(Wrap.Loop).BlendingIn(0.06f)
        .Facing(way)
        .Tilted(way, shift: 14, degrees: 9)
        .Hold(LeadingFoot(way), Channel.Position, way * 9 + new Vector2(0, 8))
        .Hold(LeadingFoot(way), Channel.Rotation, way.X * 28)
        .Hold(ArmL, Channel.Rotation, way.X == 0 ? -22 : -way.X * 30)
        .Hold(ArmR, Channel.Rotation, way.X == 0 ? 22 : -way.X * 30)
        .Swing(Head, Channel.Y, 0, 2, seconds: 0.8f);

    // A skip that is over with the step, and then settles, still looking the way it went.
    private static Clip Walking(Vector2 way)
    {
        const float Step = 0.1f;
        const float Settled = 0.3f;
        return new Clip().BlendingIn(0.04f)
            .Facing(way)
            .Stepping(way, Step, times: 1)
            .Track(Body, Channel.Y, (0f, 0f), (Step / 2, 10f, Ease.OutQuad), (Step, 0f, Ease.InQuad))
            .Track(Body, Channel.Rotation, (Step, -way.X * 11), (Step * 1.8f, way.X * 3), (Settled, 0f))
            .Track(Body, Channel.Scale, (Step * 0.8f, Squash(-0.06f)), (Step * 1.5f, Squash(0.09f)), (Settled, Squash(0)))
            .Track(Hat, Channel.Rotation, (Step, way.X * 10), (Step * 2, -way.X * 8), (Settled, 0f))
            .Track(ArmL, Channel.Rotation, (0f, -45f), (Step, 20f), (Settled, 0f))
            .Track(ArmR, Channel.Rotation, (0f, -20f), (Step, 45f), (Settled, 0f));
    }

    // On the brink: the feet are at the edge, the rest is thrown back, and the arms row for balance.
    private static Clip Teetering(Vector2 way)
    {
        const float Length = 0.56f;
        return new Clip(Wrap.Loop).BlendingIn(0.05f)
            .Facing(way)
            .Wearing(Oops)
            .Shifted(way * 22)
            .Swing(Body, Channel.Rotation, way.X * 6 - way.Y * 7, way.X * 17 + way.Y * 7, Length)
            .Hold(Body, Channel.Scale, Squash(-0.05f))
            .Swing(Hat, Channel.Y, 12, 4, Length, times: 2)
            .Swing(ArmL, Channel.Rotation, -100, -15, Length, times: 2)
            .Swing(ArmR, Channel.Rotation, 15, 100, Length, times: 2)
            .Hold(ArmL, Channel.X, -7)
            .Hold(ArmR, Channel.X, 7)
            .Hold(LeadingFoot(way), Channel.Position, new Vector2(way.X * 10, 9));
    }

    // Hands on the food and feet apart, but no weight on it yet.
    private static Clip Bracing(Vector2 way) => new Clip(Wrap.Loop).BlendingIn(0.06f)
        .Facing(way)
        .Tilted(way, shift: 16, degrees: 3)
        .Reaching(way)
        .Hold(FootL, Channel.X, -7)
        .Hold(FootR, Channel.X, 7)
        .Swing(Torso, Channel.Scale, Squash(0.06f), Squash(0.02f), seconds: 0.7f);

    // All its weight on the food, trembling.
    private static Clip Straining(Vector2 way) => Shoving(way, shift: 20, degrees: 11)
        .Wearing(Strain)
        .Hold(Body, Channel.Scale, Squash(way.Y > 0 ? 0.13f : 0.07f))
        .Hold(FootL, Channel.X, -7 - way.X * 8)
        .Hold(FootR, Channel.X, 7 - way.X * 8)
        .Swing(Body, Channel.X, -1.5f, 1.5f, seconds: 0.1f);

    // The food gives way, and the chef runs after it.
    private static Clip Pushing(Vector2 way) => Shoving(way, shift: 18, degrees: 17)
        .Wearing(Strain)
        .Stepping(way, seconds: 0.2f, times: 2)
        .Swing(Body, Channel.Y, 0, 5, seconds: 0.2f, times: 2)
        .Swing(Body, Channel.Rotation, -way.Y * 6, way.Y * 6, seconds: 0.2f)
        .Hold(Body, Channel.Scale, Squash(-MathF.Max(way.Y, 0) * 0.08f))
        .Hold(Hat, Channel.Rotation, way.X * 14);

    // Flattened against what will not move, with the feet running on the spot.
    private static Clip Slipping(Vector2 way)
    {
        const float Length = 0.36f;
        var flat = way.X == 0 ? 1 : -1;
        return Shoving(way, shift: 28, degrees: 8)
            .Wearing(Oops)
            .Stepping(way, Length, times: 3)
            .Swing(Body, Channel.Scale, Squash(flat * 0.15f), Squash(flat * 0.07f), Length)
            .Hold(Hat, Channel.Rotation, way.X == 0 ? 16 : way.X * 24)
            .Throwing(0.05f, BoardEffect.Dust);
    }

    private static Clip Shoving(Vector2 way, float shift, float degrees) =>
        new Clip(Wrap.Loop).BlendingIn(0.04f).Facing(way).Tilted(way, shift, degrees).Reaching(way);

    private static string LeadingFoot(Vector2 way) => way.X < 0 ? FootL : FootR;

    // The face slides round the head to look aside, and is out of sight from behind.
    private static Clip Facing(this Clip clip, Vector2 way) => clip
        .Track(Face, Channel.Visible, (0f, way.Y <= 0))
        .Hold(Face, Channel.Position, new Vector2(way.X * 13, MathF.Min(way.Y, 0) * 6))
        .Hold(Face, Channel.Scale, new Vector2(way.X == 0 ? 1 : 0.88f, 1));

    private static Clip Shifted(this Clip clip, Vector2 offset) =>
        clip.Hold(Body, Channel.Position, offset).Hold(Shadow, Channel.Position, offset);

    // Leaning away from the player or towards them shows as a head that sinks between the shoulders.
    private static Clip Tilted(this Clip clip, Vector2 way, float shift, float degrees) => clip
        .Shifted(way * shift)
        .Hold(Body, Channel.Rotation, -way.X * degrees)
        .Hold(Head, Channel.Y, way.Y * degrees * (way.Y > 0 ? 0.2f : 0.5f))
        .Hold(Head, Channel.Scale, 1 - way.Y * degrees / 200);

    private static Clip Reaching(this Clip clip, Vector2 way) => clip.Reaching(ArmL, side: -1, way).Reaching(ArmR, side: 1, way);

    private static Clip Reaching(this Clip clip, string arm, int side, Vector2 way)
    {
        // At rest an arm hangs this far out from straight down.
        const float Hang = 39;
        var (degrees, offset) = way switch
        {
            { Y: > 0 } => (side * 135, new Vector2(side * 22, 12)),
            { Y: < 0 } => (side * 8, new Vector2(side * 4, -14)),
            _ => (way.X * 92, way.X == side ? new Vector2(way.X * 10, 0) : new Vector2(way.X * 44, -12)),
        };
        return clip.Hold(arm, Channel.Rotation, degrees - side * Hang).Hold(arm, Channel.Position, offset);
    }

    // The feet go round in turn, and end where they began.
    private static Clip Stepping(this Clip clip, Vector2 way, float seconds, int times)
    {
        var (ahead, behind) = (new Vector2(way.X * 13, 9), new Vector2(-way.X * 13, 0));
        return clip.Track(FootL, Channel.Position, Round(ahead, behind)).Track(FootR, Channel.Position, Round(behind, ahead));

        Keyframe[] Round(Vector2 first, Vector2 second)
        {
            Vector2[] stops = [Vector2.Zero, first, Vector2.Zero, second];
            var count = stops.Length * times;
            return [.. Enumerable.Range(0, count + 1)
                .Select(i => new Keyframe(seconds * i / count, stops[i % stops.Length], Ease.Linear))];
        }
    }
}
