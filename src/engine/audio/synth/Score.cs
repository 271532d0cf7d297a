/*
 * Parses a track's text inside the constructor into notes timed in steps, which Synthesiser later
 * turns into seconds. Read cuts the text into words and Add acts on each, calling Read again for a
 * phrase. Steps and the last chord are shared between them, so a phrase carries on from where its
 * caller stood. Text that cannot be read ends in a FormatException.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zubel.Engine;

/// <summary>A line of notes, read from the notation that docs/sound.md describes.</summary>
internal sealed partial class Score
{
    private const string Scale = "C D EF G A B";

    private readonly Recipe recipe;
    /// <summary>
    /// The pitch names that "x" strikes again; while this is empty, "x" only moves Steps on.
    /// </summary>
    private string[] chord = [];

    public Score(Recipe recipe, string text)
    {
        this.recipe = recipe;
        Read(text);
    }

    public List<Note> Notes { get; } = [];

    /// <summary>The written length, rests included.</summary>
    public float Steps { get; private set; }

    [GeneratedRegex(@"^(?<what>[^:@*]+)(:(?<length>[\d.]+))?(@(?<strength>[\d.]+))?(\*(?<times>\d+))?$")]
    private static partial Regex WordPattern { get; }

    [GeneratedRegex(@"^(?<letter>[A-G])(?<sign>[#b]?)(?<octave>\d)$")]
    private static partial Regex PitchPattern { get; }

    private void Read(string text)
    {
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = Match(WordPattern, word);
            for (var i = 0; i < NumberOrOne(parts["times"]); i++)
                Add(parts["what"].Value, NumberOrOne(parts["length"]), NumberOrOne(parts["strength"]));
        }
    }

    private void Add(string what, float length, float strength)
    {
        switch (what)
        {
            case "|" when Steps % recipe.Bar != 0:
                throw new FormatException($"The bar line at step {Steps} falls inside a bar.");
            case "|":
                return;
            case ['$', .. var name]:
                Read(recipe.Phrases?.GetValueOrDefault(name) ?? throw new FormatException($"There is no phrase '{name}'."));
                return;
            case "-":
                Steps += length;
                return;
            case not "x":
                chord = what.Split('+');
                break;
        }

        for (var i = 0; i < chord.Length; i++)
        {
            // Without a '>' the single element is both first and last, so the note ends on the
            // pitch it began with.
            var slide = chord[i].Split('>', 2);
            Notes.Add(new Note(Steps, length, Pitch(slide[0]), Pitch(slide[^1]), strength, i));
        }

        Steps += length;
    }

    private static int Pitch(string name)
    {
        var parts = Match(PitchPattern, name);
        var sign = parts["sign"].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var octave = parts["octave"].Value[0] - '0';
        // The spaces in Scale stand for the black keys, so an index counts semitones above C: A4
        // gives 5 * 12 + 9 = 69, Bb3 gives 4 * 12 + 11 - 1 = 58.
        return (octave + 1) * Scale.Length + Scale.IndexOf(parts["letter"].Value[0]) + sign;
    }

    private static GroupCollection Match(Regex pattern, string text) =>
        pattern.Match(text) is { Success: true } match ? match.Groups : throw new FormatException($"Cannot read '{text}'.");

    private static float NumberOrOne(Group group) => group.Success ? float.Parse(group.Value, CultureInfo.InvariantCulture) : 1;
}
