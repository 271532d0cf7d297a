/*
 * Gathers values under a scene and a figure, and writes one line for each scene. Adding to the
 * same pair again, as later rounds do, extends one Spread, which Print turns into text. The list
 * of scenes holds the order in which they were first added, since a dictionary promises none.
 */
using System.IO;

namespace Zubel.Playtest;

/// <summary>The figures of every round, by scene, printed together at the end as min / median / max.</summary>
internal sealed class BenchFigures
{
    private readonly List<string> scenes = [];
    private readonly Dictionary<string, List<(Figure Figure, Spread Values)>> figures = [];
    private readonly Dictionary<string, string> notes = [];

    public void Add(string scene, Figure figure, double value)
    {
        if (!figures.TryGetValue(scene, out var ofScene))
        {
            scenes.Add(scene);
            figures[scene] = ofScene = [];
        }
        // A figure new to the scene gives -1; it is appended and then reached as the last element,
        // so figures print in the order they were first added.
        var index = ofScene.FindIndex(known => known.Figure == figure);
        if (index < 0)
            ofScene.Add((figure, new Spread()));
        ofScene[index < 0 ? ^1 : index].Values.Add(value);
    }

    /// <summary>Words printed under the scene's figures; the last round's stand.</summary>
    public void Note(string scene, string note) => notes[scene] = note;

    public void Print(TextWriter output)
    {
        foreach (var scene in scenes)
        {
            var said = figures[scene].Select(known =>
                $"{known.Figure.Name} {known.Values.ToString(known.Figure.Format)} {known.Figure.Unit}"
                + (known.Figure.Aim is { } aim ? $" (aim {aim})" : ""));
            output.WriteLine($"{scene,-24} {string.Join(", ", said)}");
            if (notes.TryGetValue(scene, out var note))
                output.WriteLine($"{"",-24} {note}");
        }
    }
}
