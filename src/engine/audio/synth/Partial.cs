namespace Zubel.Engine;

/// <summary>One ingredient of an instrument's timbre: a sine wave, or a band of noise.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Gain">Its level at the start of the note.</param>
/// <param name="Decay">Seconds in which it falls to about a third; 0 holds it.</param>
/// <param name="NoiseQ">Above 0 it is noise: the higher, the narrower its band.</param>
internal sealed record Partial(float Ratio = 1, float Gain = 1, float Decay = 0, float NoiseQ = 0);
