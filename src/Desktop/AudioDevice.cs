using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velgrith.Desktop;

/// <summary>
/// The default sound output, which pulls from the mixer on a thread of its own. While there is none, as when the game
/// starts before the desktop's sound server or the server restarts, the game plays on silently and opens the default
/// device as soon as there is one. The frame never waits on the device: a device stuck in its output holds SDL's lock on
/// it, and every call that touches it waits for as long as it is stuck, so a keeper thread of its own looks for a device,
/// pauses and resumes it, and lets go of one that stopped playing; each look for one takes a few milliseconds too. The
/// keeper alone calls SDL's audio, the first open included.
/// </summary>
internal sealed unsafe partial class AudioDevice : IDisposable
{
    private const int SamplesPerRead = 1024;

    // A sound server comes up within a few seconds of a log-in or a restart; trying more often would only spend the machine's time.
    private const long MillisecondsBetweenTries = 2000;

    // A playing device pulls once a buffer, a few dozen milliseconds as a rule, and even a machine under load keeps it well
    // inside this; a device set to buffer for longer is given a few of its buffers.
    private const long LeastMillisecondsWithoutPull = 2000;
    private const int BuffersWithoutPull = 4;

    // How often the device's keeper looks at it when the frame has no news for it: well inside the times above.
    private const int MillisecondsBetweenLooks = 100;

    // What the game's quit gives the keeper and the device.
    private const int MillisecondsToClose = 1000;

    // Counted by the device's thread.
    private static long pulls;

    private readonly TimeProvider time;
    private readonly long startedAt;
    private readonly Thread keeper;
    private readonly AutoResetEvent news = new(false);
    private volatile bool wantsPause = true;
    private volatile bool wasRemoved;
    private volatile bool isClosing;

    // The keeper's alone once it runs.
    private SDL_AudioStream* stream;
    private bool isPaused = true;
    private long nextTry;
    private long pullsSeen;
    private long pulledLastAt;
    private bool hasPulled;
    private long mostMillisecondsWithoutPull;

    /// <param name="time">The clock of the tries and of the wait for a device that stopped pulling.</param>
    public AudioDevice(TimeProvider? time = null)
    {
        this.time = time ?? TimeProvider.System;
        startedAt = this.time.GetTimestamp();
        keeper = new Thread(Keep) { IsBackground = true, Name = "Sound device keeper" };
        keeper.Start();
    }

    private long Now => (long)time.GetElapsedTime(startedAt).TotalMilliseconds;

    /// <summary>
    /// A playback device went away. It may have been the default one, under the game's stream: SDL moves the stream to the
    /// next default when there is one, but a sound server that left takes SDL's connection to it along, and then the
    /// stream plays into nothing for good. SDL tells the two apart nowhere, so the sound starts afresh on whatever is the
    /// default now, and keeps trying while there is none.
    /// </summary>
    public void Removed()
    {
        if (isClosing)
            return;
        wasRemoved = true;
        news.Set();
    }

    /// <summary>Once a frame: tells the device whether the game is paused, and catches the mixer up while there is none.</summary>
    public void Update(bool paused)
    {
        // The keeper's signal is gone with it.
        if (isClosing)
            return;
        if (paused != wantsPause)
        {
            wantsPause = paused;
            news.Set();
        }

        // Nothing plays the voices out meanwhile, so without this the ended sounds would keep them all.
        if (!Mixer.HasDevice)
            Mixer.CatchUp();
    }

    public void Dispose()
    {
        if (isClosing)
            return;
        isClosing = true;
        news.Set();
        // A keeper stuck in a device is left to it, as the game quits all the same.
        if (keeper.Join(MillisecondsToClose))
            news.Dispose();
    }

    /// <summary>Whether the keeper has ended within the wait, after <see cref="Dispose"/>: a stuck device holds it until it lets go.</summary>
    internal bool HasEnded(TimeSpan wait) => keeper.Join(wait);

    private void Keep()
    {
        if (!TryOpen(out var error))
            Log.Warning($"Playing without sound: {error}");
        while (!isClosing)
        {
            Look();
            news.WaitOne(MillisecondsBetweenLooks);
        }

        // Closed here, not by the quit: a device may have got stuck since the last look, and the quit must not wait on it.
        if (stream != null)
            Close();
    }

    /// <summary>
    /// Lets go of a device that went away or stopped playing, looks for one every while there is none, and pauses or resumes
    /// it as the game is.
    /// </summary>
    private void Look()
    {
        if (wasRemoved)
        {
            wasRemoved = false;
            if (stream != null)
                Reopen("A sound device went away; the game opens the default one again");
        }

        if (!isPaused && HasStopped())
            Reopen("The sound device stopped playing; the game opens the default one again");

        if (stream == null && !TryAgain())
            return;

        var paused = wantsPause;
        if (paused && !isPaused)
        {
            SDL_PauseAudioStreamDevice(stream);
        }
        else if (!paused && isPaused)
        {
            SDL_ResumeAudioStreamDevice(stream);
            pulledLastAt = Now;
        }

        isPaused = paused;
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
        var now = Now;
        var counted = Volatile.Read(ref pulls);
        if (counted != pullsSeen)
            (pullsSeen, pulledLastAt, hasPulled) = (counted, now, true);
        return hasPulled && now - pulledLastAt > mostMillisecondsWithoutPull;
    }

    /// <summary>
    /// Closes the stream, and tries the default device again at once. A stuck device lets go only once its output moves
    /// again, and SDL would give its next stream the same device: until then the game plays on silently.
    /// </summary>
    private void Reopen(string why)
    {
        Log.Warning(why);
        Close();
        nextTry = 0;
    }

    private bool TryAgain()
    {
        if (Now < nextTry || !TryOpen(out _))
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
        nextTry = Now + MillisecondsBetweenTries;
        stream = OpenStream(out error);
        Mixer.HasDevice = stream != null;
        QuietAlsaUnless(opened: stream != null);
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
        // Started for each try, on the keeper: SDL picks its driver and connects to the sound server only as its audio
        // starts, so a game that started before the server, or outlived it, hears nothing until the subsystem starts again;
        // and its quit waits on a device stuck in its output, which the frame must never do. SDL asks for its subsystems on
        // the main thread for the systems whose sound runs on the main loop; the desktop's drivers keep nothing of the
        // thread that starts them, and this one thread makes every audio call.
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
        var closing = stream;
        stream = null;
        // Before the wait on a stuck device, so that the frames meanwhile catch the mixer up.
        Mixer.HasDevice = false;
        SDL_DestroyAudioStream(closing);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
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
