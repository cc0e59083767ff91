using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace BrambleGlade.Desktop;

/// <summary>The sound card, drawing its samples from the mixer on SDL's audio thread.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    const int Channels = 2;

    /// <summary>About 11 ms: a jump is heard as it is seen.</summary>
    const int BufferFrames = 512;

    readonly SDL_AudioStream* stream;

    AudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>None when there is no sound card.</summary>
    public static AudioDevice? TryOpen()
    {
        HushAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = AudioMixer.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream == null)
            return null;
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>Without a sound card, ALSA would fill the terminal with errors that are none.</summary>
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint _, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int samplesInBuffer = BufferFrames * Channels;
        float* samples = stackalloc float[samplesInBuffer];
        for (; bytesNeeded > 0; bytesNeeded -= samplesInBuffer * sizeof(float))
        {
            AudioMixer.Mix(new(samples, samplesInBuffer));
            SDL_PutAudioStreamData(stream, (nint)samples, samplesInBuffer * sizeof(float));
        }
    }
}
