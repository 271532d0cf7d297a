/*
 * Builds the review popup and one animation clip for each rating. ClipOf names the clips, and Rate
 * in the other half of the class plays them through aniPlayer by the same names. Init and Open use
 * the fields filled here, so Build has to run before them.
 */
namespace Zubel;

public sealed partial class PanelReview
{
    private const float StarSize = 136;
    private const float StarInterval = 0.13f;

    private readonly Node[] stars = new Node[StarCount];
    private readonly PushButton[] buttons = new PushButton[StarCount];
    private KitButton btnYes = null!;
    private KitButton btnNo = null!;
    private Animation acts = null!;
    private AnimationPlayer aniPlayer = null!;

    protected override void Build(Widget root)
    {
        for (var i = 0; i < StarCount; i++)
        {
            // The full star lies over the empty one; Open hides it and Rate shows it again. Index
            // 0 stands for rating 1.
            stars[i] = Kit.Icon("Star", StarSize);
            buttons[i] = Kit.Tappable(StarSize, StarSize, Kit.Icon("StarEmpty", StarSize), stars[i]).Named(ClipOf(i + 1));
        }
        btnNo = Kit.Button("REVIEW_LATER", Theme.Orange, 340);
        // Created even when there is no store page and it is left out of the row, because Init
        // sets its click handler regardless.
        btnYes = Kit.Button("REVIEW_YES", Theme.Green, 340);
        var (waiting, delighted) = (Cast(Motions.Alive), Cast(Motions.Cheering).Inactive());
        var confetti = Effects.Confetti();
        root.Add(
            Kit.Veil(),
            Kit.Dialog(width: 900,
                Kit.Area(700, 380, Effects.Rays(480), waiting, delighted),
                Kit.Paragraph("REVIEW_ASK", height: 130),
                Kit.Well(780, 180, Kit.Row(12, buttons)),
                StoreSettings.Current.HasPage ? Kit.Row(Theme.Gap, btnNo, btnYes) : btnNo).Titled("REVIEW_TITLE"),
            confetti);

        acts = root.AddComponent(new Animation());
        for (var rating = 1; rating <= StarCount; rating++)
        {
            // Ratings 4 and 5 celebrate one interval after their last star starts, at 0.52 and
            // 0.65 seconds, and get a longer clip to leave time for it.
            var clip = StarsClip(rating);
            if (rating > UndecidedStars)
                clip.Call(rating * StarInterval, Celebrate).Lasting(1.8f);
            acts.Add(ClipOf(rating), clip);
        }
        aniPlayer = root.AddComponent<AnimationPlayer>();

        // A high rating is the last time the popup shows, so the cast is never put back.
        void Celebrate()
        {
            (waiting.Active, delighted.Active) = (false, true);
            confetti.Play();
            Audio.Play("Guest_Happy");
        }
    }

    /// <summary>
    /// Both casts stand in the same places, so swapping which is active looks like a change of
    /// mood.
    /// </summary>
    private static Node Cast(Func<Puppet, Puppet> mood) => new Node().Add(
        mood(new Puppet("Crates/Crate_001")).Zoomed(1.3f).At(-230, -110),
        mood(new Puppet("Crates/Crate_002")).Zoomed(1.3f).At(230, -110),
        mood(new Puppet("Players/Player_001")).Zoomed(1.7f).At(0, -100));

    private Clip StarsClip(int rating)
    {
        var clip = new Clip().Lasting(rating * StarInterval + 0.6f);
        // Stars start 0.13 seconds apart. Integer division pairs the sounds: stars 1 and 2 play
        // Star_1, 3 and 4 play Star_2, and 5 plays Star_3.
        for (var i = 0; i < rating; i++)
            clip.PopIn(stars[i], i * StarInterval).Sound(i * StarInterval, $"Star_{i / 2 + 1}");
        return clip;
    }
}
