using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velgrith.Desktop;

/// <summary>
/// The default sound output, which pulls from the mixer on a thread of its own. While there is none, as when the game
/// starts before the desktop's sound server or the server restarts, the game plays on silently and opens the default
/// device as soon as there is one.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesPerRead = 1024;

    // A sound server comes up within a few seconds of a log-in or a restart; trying more often would only spend frames.
    private const long MillisecondsBetweenTries = 2000;

    // A playing device pulls once a buffer, a few dozen milliseconds as a rule, and even a machine under load keeps it well
    // inside this; a device set to buffer for longer is given a few of its buffers.
    private const long LeastMillisecondsWithoutPull = 2000;
    private const int BuffersWithoutPull = 4;

    // Counted by the device's thread.
    private static long pulls;

    private SDL_AudioStream* stream;
    private bool isPaused = true;
    private long nextTry;
    private long pullsSeen;
    private long pulledLastAt;
    private bool hasPulled;
    private long mostMillisecondsWithoutPull;

    // SDL loads ALSA's library as its audio starts and unloads it as it stops, and each load left some 140 kB of what
    // the library had read behind: on a machine with no sound, trying every two seconds, the game grew without end.
    // Held here, the library is loaded once, and each try is a few milliseconds shorter too.
    private static readonly nint Alsa;

    static AudioDevice() => NativeLibrary.TryLoad("libasound.so.2", out Alsa);

    public AudioDevice()
    {
        if (!TryOpen(out var error))
            Log.Warning($"Playing without sound: {error}");
    }

    /// <summary>
    /// A playback device went away. It may have been the default one, under the game's stream: SDL moves the stream to the
    /// next default when there is one, but a sound server that left takes SDL's connection to it along, and then the
    /// stream plays into nothing for good. SDL tells the two apart nowhere, so the sound starts afresh on whatever is the
    /// default now, and keeps trying while there is none.
    /// </summary>
    public void Removed()
    {
        if (stream != null)
            Reopen("A sound device went away; the game opens the default one again");
    }

    /// <summary>
    /// Once a frame. While there is no device, this is also when one is looked for, and one that stopped playing is let go.
    /// </summary>
    public void SetPaused(bool paused)
    {
        if (!isPaused && HasStopped())
            Reopen("The sound device stopped playing; the game opens the default one again");

        if (stream == null && !TryAgain())
        {
            // Nothing plays the voices out meanwhile, so without this the ended sounds would keep them all.
            Mixer.CatchUp();
            return;
        }

        if (paused && !isPaused)
        {
            SDL_PauseAudioStreamDevice(stream);
        }
        else if (!paused && isPaused)
        {
            SDL_ResumeAudioStreamDevice(stream);
            pulledLastAt = Environment.TickCount64;
        }

        isPaused = paused;
    }

    public void Dispose()
    {
        if (stream != null)
            Close();
    }

    /// <summary>
    /// Whether a device that has played has not pulled for a while. A sound server that goes away under SDL's PipeWire
    /// driver leaves no event behind: the stream just stops being pulled, for good. A device that has not pulled yet may be
    /// waiting for the server to link it, and is left to it.
    /// </summary>
    private bool HasStopped()
    {
        if (stream == null)
            return false;
        var now = Environment.TickCount64;
        var counted = Volatile.Read(ref pulls);
        if (counted != pullsSeen)
            (pullsSeen, pulledLastAt, hasPulled) = (counted, now, true);
        return hasPulled && now - pulledLastAt > mostMillisecondsWithoutPull;
    }

    /// <summary>Closes the stream, and tries the default device again at once.</summary>
    private void Reopen(string why)
    {
        Log.Warning(why);
        Close();
        nextTry = 0;
    }

    private bool TryAgain()
    {
        if (Environment.TickCount64 < nextTry || !TryOpen(out _))
            return false;
        // A warning, as the loss was: the log file keeps no less, and a player reading it should see the sound came back.
        Log.Warning("Sound is back");
        return true;
    }

    /// <summary>
    /// The device opens paused, and the mixer loads the samples of what plays by now, from where it has got to.
    /// </summary>
    private bool TryOpen(out string? error)
    {
        nextTry = Environment.TickCount64 + MillisecondsBetweenTries;
        stream = OpenStream(out error);
        Mixer.HasDevice = stream != null;
        SetAlsaErrorHandler(stream == null ? &Unheard : null);
        if (stream == null)
            return false;
        Mixer.CatchUp();
        (isPaused, pullsSeen, hasPulled) = (true, Volatile.Read(ref pulls), false);
        // Read here, not when a stop is suspected: a device stuck in its output holds SDL's lock on it.
        mostMillisecondsWithoutPull = MillisecondsWithoutPullAllowed(stream);
        return true;
    }

    private static long MillisecondsWithoutPullAllowed(SDL_AudioStream* stream)
    {
        SDL_AudioSpec format;
        int frames;
        return SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &frames) && format.freq > 0
            ? Math.Max(LeastMillisecondsWithoutPull, BuffersWithoutPull * 1000L * frames / format.freq)
            : LeastMillisecondsWithoutPull;
    }

    /// <summary>The audio subsystem is held for as long as the stream is open, so that closing both starts it afresh.</summary>
    private static SDL_AudioStream* OpenStream(out string? error)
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
        Mixer.HasDevice = false;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>
    /// ALSA writes some eight lines to the terminal for each try that finds no sound card. The first try's lines say why there
    /// is no sound; after it, a try every two seconds would fill a terminal, or the desktop's session log, for as long as the
    /// game runs. Once a device opens, ALSA is given its own handler back, since its next failure may be a new one.
    /// </summary>
    private static void SetAlsaErrorHandler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler)
    {
        if (Alsa != 0 && NativeLibrary.TryGetExport(Alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)
                setHandler;
            set(handler);
        }
    }

    // ALSA calls this with the format's arguments after these and clears them itself, so a handler that reads none of them
    // may leave them out.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Unheard(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        Interlocked.Increment(ref pulls);
        var samples = stackalloc float[SamplesPerRead];
        for (; bytesWanted > 0; bytesWanted -= SamplesPerRead * sizeof(float))
        {
            Mixer.Read(new Span<float>(samples, SamplesPerRead));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesPerRead * sizeof(float));
        }
    }
}
