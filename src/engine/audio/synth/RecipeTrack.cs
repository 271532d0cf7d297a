namespace Zubel.Engine;

/// <summary>One instrument's line of a recipe. <paramref name="Pan"/> runs from -1 (left) to 1 (right).</summary>
internal sealed record RecipeTrack(string Instrument, string Notes, float Gain = 1, float Pan = 0, int Transpose = 0);
