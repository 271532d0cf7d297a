namespace Zubel.Engine;

/// <summary>Shorthand for the everyday calls on the current world's <see cref="Mixer"/>.</summary>
public static class Audio
{
    public static void Play(string name, float volume = 1, float delay = 0) => World.Current.Audio.Play(name, volume, delay);

    /// <inheritdoc cref="Mixer.Stop"/>
    public static void Stop(string name, float fadeOut = 0) => World.Current.Audio.Stop(name, fadeOut);
}
