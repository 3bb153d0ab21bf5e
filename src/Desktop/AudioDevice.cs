using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velgrith.Desktop;

/// <summary>
/// The default sound output, which pulls from the mixer on a thread of its own. When the device goes away, as when the
/// sound server restarts, the game plays on silently and opens the default device again as soon as there is one.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesPerRead = 1024;

    // A sound server comes back within a few seconds of its restart; trying more often would only spend frames.
    private const long MillisecondsBetweenTries = 2000;

    private SDL_AudioStream* stream;
    private bool isPaused = true;
    private long nextTry;

    private AudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when there is no device: the game then plays silently.</summary>
    public static AudioDevice? TryOpen()
    {
        var stream = Open(out var error);
        Mixer.HasDevice = stream != null;
        if (stream != null)
            return new AudioDevice(stream);
        Log.Warning($"Playing without sound: {error}");
        return null;
    }

    /// <summary>
    /// A playback device went away. It may have been the default one, under the game's stream: SDL moves the stream to the
    /// next default when there is one, but a sound server that left takes SDL's connection to it along, and then the
    /// stream plays into nothing for good. SDL tells the two apart nowhere, so the sound starts afresh on whatever is the
    /// default now, and keeps trying while there is none.
    /// </summary>
    public void Removed()
    {
        if (stream == null)
            return;
        Log.Warning("A sound device went away; the game opens the default one again");
        Close();
        nextTry = 0;
    }

    /// <summary>Once a frame. While the device is gone, this is also when another one is looked for.</summary>
    public void SetPaused(bool paused)
    {
        if (stream == null && !TryReopen())
        {
            // Nothing plays the voices out meanwhile, so without this the ended sounds would keep them all.
            Mixer.CatchUp();
            return;
        }

        if (paused && !isPaused)
            SDL_PauseAudioStreamDevice(stream);
        else if (!paused && isPaused)
            SDL_ResumeAudioStreamDevice(stream);
        isPaused = paused;
    }

    public void Dispose()
    {
        if (stream != null)
            Close();
    }

    private bool TryReopen()
    {
        if (Environment.TickCount64 < nextTry)
            return false;
        nextTry = Environment.TickCount64 + MillisecondsBetweenTries;
        stream = Open(out _);
        if (stream == null)
            return false;
        Log.Info("Sound is back");
        Mixer.CatchUp();
        isPaused = true;
        return true;
    }

    /// <summary>The audio subsystem is held for as long as the stream is open, so that closing both starts it afresh.</summary>
    private static SDL_AudioStream* Open(out string? error)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            error = SDL_GetError();
            return null;
        }

        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        error = stream == null ? SDL_GetError() : null;
        if (stream == null)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return stream;
    }

    private void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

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
