using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velgrith.Desktop;

/// <summary>The default sound output, which pulls from the mixer on a thread of its own.</summary>
internal sealed unsafe class AudioDevice(SDL_AudioStream* stream) : IDisposable
{
    private const int SamplesPerRead = 1024;

    private bool isPaused = true;

    /// <summary>Null when there is no device: the game then plays silently.</summary>
    public static AudioDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        Mixer.HasDevice = stream != null;
        if (stream != null)
            return new AudioDevice(stream);
        Log.Warning($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public void SetPaused(bool paused)
    {
        if (paused && !isPaused)
            SDL_PauseAudioStreamDevice(stream);
        else if (!paused && isPaused)
            SDL_ResumeAudioStreamDevice(stream);
        isPaused = paused;
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesPerRead];
        for (; bytesWanted > 0; bytesWanted -= SamplesPerRead * sizeof(float))
        {
            Mixer.Read(new Span<float>(samples, SamplesPerRead));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesPerRead * sizeof(float));
        }
    }
}
