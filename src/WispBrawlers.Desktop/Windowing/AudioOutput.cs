using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace WispBrawlers.Desktop.Windowing;

/// <summary>The sound device, which pulls samples from a mixer on a thread of its own.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    const int ChunkSamples = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    AudioOutput(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    public Mixer Mixer => mixer.Target;

    public bool IsPaused
    {
        set => _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no sound device.</summary>
    public static AudioOutput? TryOpen()
    {
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var mixer = new GCHandle<Mixer>(new Mixer());
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is not null)
            return new AudioOutput(stream, mixer) { IsPaused = false };
        mixer.Dispose();
        return null;
    }

    /// <summary>For measuring: without a sound device, the sound is made all the same and thrown away.</summary>
    public static AudioOutput? OpenOrPretend()
    {
        if (TryOpen() is { } real)
            return real;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        return TryOpen();
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    // On a machine with no sound card, Linux's sound library would print a page of complaints at every start.
    static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
