/*
 * Builds the veil, the rays, the master with his speech and the three clips that Play and ShowText
 * run in the order show, move, hide. The master appears enlarged at the centre, hops to his place
 * beside the speech, and vanishes there at the end. Each clip starts from the pose in which the
 * one before left him.
 */
namespace Zubel;

public sealed partial class TutorialLobbyDesc
{
    private const float SpeechY = -400;
    /// <summary>
    /// Last scale of the show clip and first of the move clip; if the two differed, the master
    /// would jump in size between them.
    /// </summary>
    private const float EntranceScale = 1.7f;

    private Box veil = null!;
    private MasterSpeech speech = null!;
    private AnimationPlayer animPlayer = null!;

    protected override Widget CreateRoot() => new Panel(nameof(TutorialLobbyDesc)).Inactive();

    protected override void Build(Widget root)
    {
        veil = new Box(Screen.Size, Theme.Veil.WithAlpha(0.45f)) { Touchable = true };
        speech = new MasterSpeech().At(0, SpeechY);
        var master = speech.Master;
        // The master's resting place as seen from the root. The tracks below hold offsets from it:
        // -home puts him at the root's centre, 0 back at rest.
        var home = master.Position + speech.Node.Position;
        var rays = Effects.Rays(1100);
        // The arrival puff stays at the centre, where he appears, and the departure puff is put at
        // home, where he stands by then.
        var (arrival, departure) = (Effects.Puff(14, 1300), Effects.Puff(10, 800).At(home));

        root.Add(veil, rays, speech, arrival, departure).With(new Animation()
            .Add(ANI_SHOW, new Clip()
                .Track(veil, Channel.Alpha, (0, 0), (0.3f, 1))
                .Track(master, Channel.Position, (0, -home))
                .Track(master, Channel.Scale, (0.3f, 0), (0.7f, EntranceScale, Ease.OutBack))
                .PopIn(rays, at: 0.3f).Call(0.3f, () => arrival.Play()).Sound(0.3f, "Master_Appear").Lasting(1.3f))
            .Add(ANI_MOVE, new Clip()
                .Track(master, Channel.X, (0, -home.X), (0.45f, 0))
                .Track(master, Channel.Y, (0, -home.Y), (0.15f, 100 - home.Y, Ease.OutQuad), (0.45f, 0, Ease.InQuad))
                .Track(master, Channel.Scale, (0, EntranceScale), (0.45f, 1), (0.52f, new Vector2(1.12f, 0.86f)), (0.65f, 1))
                .Track(rays, Channel.Alpha, (0, 1), (0.25f, 0))
                .Sound(0, "UI_Whoosh"))
            .Add(ANI_HIDE, new Clip()
                .Track(master, Channel.Scale, (0, 1), (0.12f, 1.15f), (0.3f, 0, Ease.InQuad))
                .Track(veil, Channel.Alpha, (0.2f, 1), (0.7f, 0))
                .Track(rays, Channel.Alpha, (0, 0))
                .Call(0.2f, () => departure.Play()).Sound(0.2f, "Poof")));
        animPlayer = root.AddComponent<AnimationPlayer>();
    }
}
