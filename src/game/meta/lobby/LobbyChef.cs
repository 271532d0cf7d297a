namespace Zubel;

/// <summary>The player's chef, at work behind the counter.</summary>
public sealed class LobbyChef : View
{
    private const string WorkClip = "Work";
    private const string ServeClip = "Serve";
    private const float ChefZoom = 1.9f;

    private Puppet? puppet;
    private AnimationPlayer? anim;

    /// <summary>Dresses the figure as the chosen chef.</summary>
    public void Set()
    {
        puppet?.Destroy();
        var picture = $"Players/Player_{Math.Max(1, UserStorage.CurPlayer):D3}";
        puppet = new Puppet(picture).Zoomed(ChefZoom).With(new Animation().Add(WorkClip, Working()).Add(ServeClip, Serving()));
        anim = puppet.AddComponent<AnimationPlayer>();
        Root.Add(puppet);
        anim.Play(WorkClip);
    }

    public void Serve() => anim?.Play(ServeClip, () => anim.Play(WorkClip));

    protected override void Build(Widget root) => root.Sized(260, 400);

    // Stirs at the counter, sees to the stove, comes back for a taste, and rinses at the sink.
    private static Clip Working() => new Clip(Wrap.Loop).BlendingIn(0.2f).Breathe(9)
        .Swing("armR", Channel.Rotation, 0.2f, 3.4f, 14, 24)
        .Swing("head", Channel.Rotation, 0.2f, 3.4f, 4, 4)
        .Walk(4, 4.8f, steps: 4).Walk(6.8f, 7.6f, steps: 4).Walk(11, 11.8f, steps: 4).Walk(13.6f, 14.4f, steps: 4)
        .Track("", Channel.X, (4, 0), (4.8f, 72), (6.8f, 72), (7.6f, 0), (11, 0), (11.8f, -66), (13.6f, -66), (14.4f, 0))
        .Track("face", Channel.X, (3.8f, 0), (4.1f, 11), (6.6f, 11), (6.9f, -8), (7.6f, 0),
            (10.8f, 0), (11.1f, -11), (13.4f, -11), (13.7f, 8), (14.4f, 0))
        .Track("armR", Channel.Rotation, (4.8f, 0), (5, 60), (6.6f, 60), (6.8f, 0))
        .Swing("armR", Channel.Rotation, 5, 6.6f, 8, 16)
        .Track("armL", Channel.Rotation, (11.8f, 0), (12, -70), (13.4f, -70), (13.6f, 0))
        .Swing("armL", Channel.Rotation, 12, 13.4f, 8, 16)
        .Hop(8.8f, 0.35f, height: 14).RaiseArms(8.6f, 9.8f, 80)
        .Track("faceCalm", Channel.Visible, (0, true), (2, false), (2.12f, true), (8.5f, false), (10, true), (12.5f, false), (12.62f, true))
        .Track("faceBlink", Channel.Visible, (0, false), (2, true), (2.12f, false), (12.5f, true), (12.62f, false))
        .Track("faceHappy", Channel.Visible, (0, false), (8.5f, true), (10, false));

    private static Clip Serving() => new Clip().BlendingIn(0.15f)
        .RaiseArms(0, 0.7f, 110).Hop(0, 0.35f, height: 20).Hop(1.65f, 0.35f, height: 14).Face("faceHappy", 0, 2.4f);
}
