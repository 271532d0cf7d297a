/*
 * Gives the chef two clips and switches between them. AtWork adds a looping work clip and a
 * serving clip to a puppet, and Serve plays the second and returns to the first when it ends. In
 * the work clip, each Walk covers the same seconds as a move in the X track, such as 4 to 4.8, so
 * the two must be changed together or the chef slides without stepping.
 */
namespace Zubel;

/// <summary>What the player's chef does behind the counter.</summary>
internal static class LobbyChef
{
    private const string WorkClip = "Work";
    private const string ServeClip = "Serve";

    /// <summary>
    /// Returns the same puppet with both components on it. Serve depends on the AnimationPlayer
    /// added here.
    /// </summary>
    public static Puppet AtWork(Puppet chef) =>
        chef.With(
            new Animation { PlayOnEnable = true }.Add(WorkClip, Working()).Add(ServeClip, Serving()),
            new AnimationPlayer());

    /// <summary>Has a chef who is <see cref="AtWork"/> toss a dish over the counter.</summary>
    public static void Serve(Puppet? chef)
    {
        var anim = chef?.GetComponent<AnimationPlayer>();
        // Does nothing without a chef or a player. The callback is needed because the serving clip
        // does not loop and would not lead back to work by itself.
        anim?.Play(ServeClip, () => anim.Play(WorkClip));
    }

    // Stirs at the counter, sees to the stove, comes back for a taste, and rinses at the sink.
    private static Clip Working() => new Clip(Wrap.Loop).BlendingIn(0.2f).Breathe(9)
        .Rock("armR", Channel.Rotation, 0.2f, 3.4f, 14, 24)
        .Rock("head", Channel.Rotation, 0.2f, 3.4f, 4, 4)
        .Walk(4, 4.8f, steps: 4).Walk(6.8f, 7.6f, steps: 4).Walk(11, 11.8f, steps: 4).Walk(13.6f, 14.4f, steps: 4)
        .Track("", Channel.X, (4, 0), (4.8f, 72), (6.8f, 72), (7.6f, 0), (11, 0), (11.8f, -66), (13.6f, -66), (14.4f, 0))
        .Track("face", Channel.X, (3.8f, 0), (4.1f, 11), (6.6f, 11), (6.9f, -8), (7.6f, 0),
            (10.8f, 0), (11.1f, -11), (13.4f, -11), (13.7f, 8), (14.4f, 0))
        .Track("armR", Channel.Rotation, (4.8f, 0), (5, 60), (6.6f, 60), (6.8f, 0))
        .Rock("armR", Channel.Rotation, 5, 6.6f, 8, 16)
        .Track("armL", Channel.Rotation, (11.8f, 0), (12, -70), (13.4f, -70), (13.6f, 0))
        .Rock("armL", Channel.Rotation, 12, 13.4f, 8, 16)
        .Hop(8.8f, 0.35f, height: 14).RaiseArms(8.6f, 9.8f, 80)
        .Track("faceCalm", Channel.Visible,
            (0, true), (2, false), (2.12f, true), (8.5f, false), (10, true), (12.5f, false), (12.62f, true))
        .Track("faceBlink", Channel.Visible, (0, false), (2, true), (2.12f, false), (12.5f, true), (12.62f, false))
        .Track("faceHappy", Channel.Visible, (0, false), (8.5f, true), (10, false));

    /// <summary>
    /// The arms go up with the first hop. The second ends at 1.65 + 0.35 = 2, settles by 2.14, and
    /// the happy face lasts until 2.4. Face may be used once in a clip, which is why the work clip,
    /// with both a blink and a smile, writes out its face tracks.
    /// </summary>
    private static Clip Serving() => new Clip().BlendingIn(0.15f)
        .RaiseArms(0, 0.7f, 110).Hop(0, 0.35f, height: 20).Hop(1.65f, 0.35f, height: 14).Face("faceHappy", 0, 2.4f);
}
