namespace Zubel;

/// <summary>Plays the sounds that clips on its node ask for. Every <see cref="AnimationPlayer"/> brings one.</summary>
public sealed class AnimationAudioEvent : Component, IClipEventReceiver
{
    public void PlayAudioSingle(string theValue) => World.Audio.Play(theValue);

    void IClipEventReceiver.OnClipEvent(string method, string argument)
    {
        if (method == nameof(PlayAudioSingle))
            PlayAudioSingle(argument);
    }
}
