/*
 * Opens the default playback device through SDL, which then pulls the sound: whenever its stream
 * runs short it calls Fill, and Fill has the mixer render more. A handle to the mixer is all that
 * links the two sides, so it has to outlive the stream. If no stream opens, the pointer stays null
 * and pausing does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zubel.Engine;
using static SDL.SDL3;

namespace Zubel.Desktop;

/// <summary>Feeds the mixer to the sound card, from the card's own thread. Without a card it does nothing.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public AudioDevice(Mixer mixer)
    {
        QuietenAlsa();
        // SDL keeps only a number, which the garbage collector cannot see; the handle keeps the
        // mixer alive and lets Fill find it again.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(mixerHandle));
        if (stream is null)
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            return;
        }
        mixer.Connect();
        // SDL opens such a stream paused, so nothing plays until this resumes it.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, since Fill would otherwise look up a freed handle.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are put: with chunks of 4096 bytes, a need of 5000 gets 8192, and the
        // surplus waits in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            mixer.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }

    // Without a sound card the system's library fills the terminal with complaints; the log says it in one line.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }
}
