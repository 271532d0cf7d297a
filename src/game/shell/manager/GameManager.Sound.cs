/*
 * Controls music and effects through their mixer channels, and single sounds by id.
 */
namespace Zubel;

public sealed partial class GameManager
{
    public void PauseBgm(float fadeOut) => World.Audio.Pause(Mixer.Bgm, fadeOut);

    public void UnpauseBgm(float fadeIn) => World.Audio.Resume(Mixer.Bgm, fadeIn);

    /// <summary>Applies the player's music and sound switches again.</summary>
    public void ResumeSound() => UserStorage.ApplySound();

    /// <summary>
    /// Leaves the player's stored switches alone, so ResumeSound can bring the volumes back from
    /// them.
    /// </summary>
    public void MuteAllSound()
    {
        World.Audio.SetVolume(Mixer.Bgm, 0);
        World.Audio.SetVolume(Mixer.Sfx, 0);
    }

    public void PlaySound(string id) => Audio.Play(id);

    public void StopSound(string id) => Audio.Stop(id);

    public bool CanViberation() => TapticManager.CanVibrate();
}
