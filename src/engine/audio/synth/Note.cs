namespace Zubel.Engine;

/// <summary>A note of a score: its start and length in steps, and its place within its chord.</summary>
internal readonly record struct Note(float Start, float Length, int Pitch, int EndPitch, float Strength, int ChordIndex);
