namespace Zubel.Engine;

/// <summary>A sound that belongs to a scene object.</summary>
public sealed class AudioSource(string clip) : Component
{
    public string Clip => clip;

    public bool PlaysOnCreation { get; set; } = true;

    /// <summary>Makes the sound now, so that its first playing is not late.</summary>
    public void LoadAudioData() => World.Audio.Load(clip);

    public void Play() => World.Audio.Play(clip);

    public void Stop() => World.Audio.Stop(clip);

    protected override void OnStart()
    {
        if (PlaysOnCreation)
            Play();
    }
}
