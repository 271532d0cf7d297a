using System.Text.Json;

namespace Zubel.Engine;

/// <summary>All the sounds there are. Their recipes are read on first use.</summary>
/// <param name="readText">Gives the text of a content file by its path.</param>
public sealed class SoundBank(Func<string, string> readText)
{
    private const string InstrumentFile = "Sounds/instruments.json";

    // Effects come first: all of them together take less time to make than the music.
    private static readonly string[] RecipeFiles = ["Sounds/effects.json", "Sounds/music.json"];

    private readonly Lazy<OrderedDictionary<string, Sound>> sounds = new(() => new(
        from file in RecipeFiles
        from entry in JsonSerializer.Deserialize(readText(file), RecipeJson.Default.Recipes)!
        select KeyValuePair.Create(entry.Key, new Sound(entry.Key, entry.Value))));

    private readonly Lazy<Synthesiser> synthesiser = new(() =>
        new(JsonSerializer.Deserialize(readText(InstrumentFile), RecipeJson.Default.Instruments)!));

    public IReadOnlyList<string> Names => sounds.Value.Keys;

    /// <summary>Makes a sound from its recipe: interleaved stereo at <see cref="Mixer.SampleRate"/>.</summary>
    public short[] Synthesise(string name) => synthesiser.Value.Render(sounds.Value[name].Recipe);

    internal Sound? Find(string name) => sounds.Value.GetValueOrDefault(name);

    /// <summary>Makes every sound ready to play. One with a faulty recipe is logged and stays silent.</summary>
    internal void Prepare()
    {
        foreach (var sound in sounds.Value.Values)
        {
            try
            {
                sound.Samples ??= Synthesise(sound.Name);
            }
            catch (Exception e) when (e is FormatException or JsonException)
            {
                sound.Samples = [];
                Log.Error($"The sound '{sound.Name}' cannot be made: {e.Message}");
            }
        }
    }
}
