/*
 * Builds the cheer's picture and the single clip that drives it. Build fills the fields that the
 * rest of the class works with: Init hooks up btnSkip, Set clears the poppers and plays
 * ClearTextClip, and Celebrate holds the popup open until clearTextAni has stopped.
 */
namespace Zubel;

public sealed partial class PanelClearCeremony
{
    private const string ClearTextClip = "AniClearText";

    private PushButton btnSkip = null!;
    private AnimationPlayer clearTextAni = null!;
    private ParticleSystem[] poppers = [];

    // The word stands over the top bar, so that the board's own cheer is in full view.
    protected override void Build(Widget root)
    {
        var rays = Effects.Rays(1100).At(0, 660);
        var word = new Sprite("UI/Ribbon", 600, 130).Zoomed(1.65f).At(0, 650)
            .Add(Kit.Text("CLEAR_CHEER", Theme.Title with { Size = 68, Outline = 7 }, 440, 104).At(0, 15));
        var sparkles = Effects.Sparkles(24, 1900).At(0, 660);
        // The sparkles join the two confetti jets, so that one loop starts, and one loop clears,
        // the whole set.
        poppers = [Popper(side: -1), Popper(side: 1), sparkles];

        root.Add(rays, word).Add(poppers).Add(btnSkip = new PushButton(Screen.Width, Screen.Height).Named("Skip"));
        // The last key is at 1.35 s. Celebrate needs 0.1 s a crate plus 0.3 s, so 10 crates (1.3
        // s) still fit inside the clip, while 11 (1.4 s) outlast its fade.
        root.With(new Animation().Add(ClearTextClip, new Clip()
            .Sound(0, "Fanfare_Clear")
            .PopIn(rays, at: 0.1f, duration: 0.4f)
            .Track(word, Channel.Scale,
                (0, 0), (0.2f, new Vector2(1.08f, 1.3f), Ease.OutQuad), (0.32f, new Vector2(1.03f, 0.9f)), (0.46f, 1))
            .Track(word, Channel.Rotation, (0, -16), (0.2f, 5), (0.46f, 0), (0.8f, -1.5f), (1.15f, 1))
            .Call(0.12f, () => Array.ForEach(poppers, popper => popper.Play()))
            .Track(root, Channel.Alpha, (1.2f, 1), (1.35f, 0))));
        clearTextAni = root.AddComponent<AnimationPlayer>();
    }

    // Fires up and inwards from one edge of the screen.
    private static ParticleSystem Popper(int side)
    {
        var confetti = Effects.Confetti(60).At(side * 560, -420);
        // With 90 as straight up, the left jet (side -1) sprays between 44 and 84, the right one
        // between 96 and 136.
        confetti.Angle = (90 + side * 26 - 20, 90 + side * 26 + 20);
        confetti.Speed = (1400, 3600);
        return confetti;
    }
}
