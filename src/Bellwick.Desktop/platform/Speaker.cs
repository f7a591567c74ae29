/*
 * Connects the game's mixer to SDL's audio output. The first Play opens the device; from then on
 * SDL calls Feed, on a thread of its own, whenever it wants samples, and Feed mixes them on the
 * spot. The mixer is therefore shared between threads, and the handle carries it into the native
 * callback.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Bellwick.Desktop;

/// <summary>
/// Feeds the mixer to the default sound device, which is opened for the first sound. Without one, sounds are dropped.
/// </summary>
sealed unsafe class Speaker : IAudioOutput, IDisposable
{
    const int SamplesPerChunk = 1024;

    readonly Mixer mixer = new();
    GCHandle<Mixer> handle;
    SDL_AudioStream* stream;

    public void Play(Voice voice)
    {
        // The handle also marks that opening was tried, so a failed attempt is not repeated for
        // each sound.
        if (!handle.IsAllocated)
            Open();
        if (stream is not null)
            mixer.Play(voice);
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Before the handle is freed, as Feed reaches the mixer through it.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var chunk = stackalloc float[SamplesPerChunk];
        // With two channels, 12000 bytes are 1500 frames, mixed as 1024, 1024 and 952 samples.
        for (var frames = bytesWanted / (Mixer.Channels * sizeof(float)); frames > 0;)
        {
            var samples = Math.Min(SamplesPerChunk, frames * Mixer.Channels);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
            frames -= samples / Mixer.Channels;
        }
    }

    void Open()
    {
        handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));

        if (stream is null)
            Log.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
        // SDL opens the device paused, so Feed is not called until this.
        SetPaused(false);
    }
}
