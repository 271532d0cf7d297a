/*
 * Shows a ranking that arrives already sorted, best first, as a fixed number of places under a
 * trophy. Rows runs over place indexes rather than over the ranking, and Row looks up the day for
 * its place or draws an empty well. ProfileScreen calls Rows while it builds the dialog.
 */
using System.Globalization;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>With one player there is one rival: the board ranks the player's own days by the stars held on each.</summary>
public sealed class LeaderboardScreen(IReadOnlyList<KeyValuePair<DateOnly, long>> ranking) : ProfileScreen("OPTION_LEADERBOARD")
{
    private const float RowHeight = 124;

    private static readonly Color[] Medals = [Theme.Gold, Color.Hex(0xC9D3DE), Color.Hex(0xD98E4A)];

    protected override IEnumerable<Node> Rows() =>
    [
        Kit.Area(ListWidth, 250, Effects.Rays(330), Kit.Icon("Trophy", 210).Swaying(), Effects.Twinkle(170)),
        Kit.Text(ranking.Count == 0 ? "RECORD_EMPTY" : "RECORD_BEST_DAYS", Theme.Body, ListWidth, 124),
        Kit.Column(10, Enumerable.Range(0, LocalProfile.Places).Select(place => Row(place).PoppingIn(0.1f + 0.05f * place))),
    ];

    /// <summary>
    /// Places count from zero: place 0 shows "1" and gets the selected cell, places 0 to 2 take a
    /// medal colour and later ones the soft ink.
    /// </summary>
    private Sprite Row(int place)
    {
        var medal = new Sprite("UI/Circle", 80, 80) { Color = place < Medals.Length ? Medals[place] : Theme.SoftInk }
            .Add(Written(Kit.Number(place + 1), Theme.Tag with { Size = 44 }, 70))
            .At(-340, 4);
        // Must come before the indexing below: with two ranked days, places 2 to 5 end here.
        if (place >= ranking.Count)
            return Kit.Well(ListWidth, RowHeight, medal.Tinted(Color.White.WithAlpha(0.45f)));
        var (day, stars) = ranking[place];
        return new Sprite(place == 0 ? "UI/CellSelected" : "UI/Cell", ListWidth, RowHeight).Add(
            medal,
            Written(day.ToString("O", CultureInfo.InvariantCulture), Theme.Heading with { Size = 44 }, 360).At(-90, 4),
            Written(Kit.Number(stars), Theme.Heading with { Align = TextAlign.Right }, 190).At(195, 4),
            Kit.Icon("Star", 76).At(340, 6));
    }
}
