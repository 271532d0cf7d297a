namespace Zubel.Engine;

/// <summary>How to make one sound, from a click to a whole tune.</summary>
/// <param name="Tracks">The lines that play together.</param>
/// <param name="Loudness">The level of its loudest moment, in decibels below full scale.</param>
/// <param name="Step">The length of one step of the notation, in seconds.</param>
/// <param name="Room">How much reverberation is mixed in, from 0 to 1.</param>
/// <param name="Vary">By how many semitones, up or down, one play may differ from another.</param>
/// <param name="Loop">Whether it repeats until stopped.</param>
/// <param name="Swing">The share of a step by which every second step comes late.</param>
/// <param name="Bar">Steps to a bar, for checking the bar lines.</param>
/// <param name="Phrases">Runs of notes that the tracks call by name.</param>
internal sealed record Recipe(
    RecipeTrack[] Tracks,
    float Loudness,
    float Step = 0.06f,
    float Room = 0,
    float Vary = 0,
    bool Loop = false,
    float Swing = 0,
    int Bar = 8,
    Dictionary<string, string>? Phrases = null)
{
    /// <summary>Seconds from the start to a position in steps.</summary>
    public float TimeAt(float steps) => Step * (steps + Swing * (1 - Math.Abs(steps % 2 - 1)));
}
