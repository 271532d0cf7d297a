namespace Zubel;

/// <summary>Puts sounds into clips.</summary>
public static class ClipSoundExtension
{
    /// <summary>Heard when an <see cref="AnimationAudioEvent"/> is on the node that plays the clip.</summary>
    public static Clip Sound(this Clip clip, float time, string id) =>
        clip.Event(time, nameof(AnimationAudioEvent.PlayAudioSingle), id);
}
