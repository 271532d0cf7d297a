/*
 * Shows movement in still pictures. Play lists the clips, its local Sheets divides them into
 * sheets of seven rows, Strip lays out one clip as six figures above its name, and Still freezes a
 * figure at its share of the clip. The templates must be registered before any of them is loaded.
 */
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>Film strips of everything that moves on the board: a row to a clip, with its moments from left to right.</summary>
public sealed class ClipsPage : IGalleryPage
{
    private const int Frames = 6;
    private const int StripsPerSheet = 7;
    private const float CellPixels = 150;
    private static readonly Vector2 Spacing = new(Screen.Width / Frames, Screen.Height / StripsPerSheet);

    public bool IsLocalised => false;

    public void Play(Shoot shoot)
    {
        using var rig = Rig.Empty(shoot.Options);
        BoardTemplates.Register();
        DirectedClip[] families =
        [
            ChefClips.Lean, ChefClips.Walk, ChefClips.WalkBlocked,
            ChefClips.Brace, ChefClips.PushTry, ChefClips.Push, ChefClips.PushBlocked,
        ];
        // Direction is the outer loop and there are seven families, as many as a sheet has strips,
        // so the 28 clips fill four sheets with one direction each.
        var directed = Enum.GetValues<DirectionType>().Take(4).SelectMany(way => families.Select(family => family[way])).ToList();

        Sheets("steps", BoardTemplates.Player(1), directed);
        // Clips already on the sheets above are left out, and the master likewise shows only clips
        // that the chef lacks.
        Sheets("chef", BoardTemplates.Player(2), ChefClips.Chef.Keys.Except(directed));
        Sheets("master", BoardTemplates.Master, ChefClips.Master.Keys.Except(ChefClips.Chef.Keys));
        Sheets("food", "Crates/Crate_001", PropClips.Food.Keys);

        void Sheets(string title, string template, IEnumerable<string> clips)
        {
            foreach (var (number, batch) in clips.Chunk(StripsPerSheet).Index())
            {
                var sheet = rig.Add(new Box(Screen.Size, Theme.Cream));
                // The figures stand 0.6 of a row down and the name another 0.33, so at 0.93 it is
                // still inside its own row.
                foreach (var (row, clip) in batch.Index())
                    sheet.Add(Strip(template, clip).At(0, Screen.Top - (row + 0.6f) * Spacing.Y));

                // Long enough for each clip to have blended in.
                rig.Wait(0.2f);
                shoot.Take(rig, $"{title}-{number + 1}");
                sheet.Destroy();
            }
        }
    }

    /// <summary>
    /// The six moments run from 0.4/6 to 5.4/6, about 7% to 90% of the clip, so neither its very
    /// start nor its very end is shown.
    /// </summary>
    private static Node Strip(string template, string clip) => new Node()
        .Add(new Label(Theme.Note with { Size = 26 }, Screen.Width, 36) { Text = clip }.At(0, -Spacing.Y * 0.33f))
        .Add(Enumerable.Range(0, Frames).Select(frame =>
            Still(template, clip, (frame + 0.4f) / Frames).At(Screen.Left + (frame + 0.5f) * Spacing.X, 0)));

    /// <summary>
    /// Every still needs a figure of its own, as an animation shows one moment at a time. The clip
    /// is started first, then moved to its moment and given speed 0, so it holds that pose while
    /// the rig runs on.
    /// </summary>
    private static Node Still(string template, string clip, float share)
    {
        var figure = BoardTemplates.Load(template)().Zoomed(CellPixels / BoardSpace.CellSize);
        var animation = figure.GetComponent<Animation>()!;
        animation.Restart(clip);
        var state = animation[clip]!;
        (state.Time, state.Speed) = (state.Length * share, 0);
        return new Node().Add(new Sprite("Floor/Floor_11").Zoomed(CellPixels / 128), figure);
    }
}
