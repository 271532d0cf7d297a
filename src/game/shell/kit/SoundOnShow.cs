namespace Zubel;

/// <summary>Plays a sound whenever its node is shown.</summary>
public sealed class SoundOnShow(string sound) : Component
{
    protected override void OnEnable() => Audio.Play(sound);
}
