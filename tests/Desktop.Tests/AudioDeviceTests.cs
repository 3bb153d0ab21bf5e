using System.Diagnostics;

namespace Velgrith.Desktop.Tests;

/// <summary>SDL's choice of driver stands for the machine's sound: one that does not exist is a sound server not up yet.</summary>
public sealed class AudioDeviceTests : IDisposable
{
    private readonly List<string> warnings = [];

    public AudioDeviceTests() => Log.Written += Keep;

    public void Dispose()
    {
        Log.Written -= Keep;
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        SDL_ResetHint(SDL_HINT_AUDIO_ALSA_DEFAULT_DEVICE);
        SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        Mixer.HasDevice = false;
    }

    /// <summary>
    /// A game started before there is any sound device, as at a log-in before the desktop's sound server, goes on looking
    /// for one and is heard once it comes; the player's log says each of the two once, however many tries it took.
    /// </summary>
    [Fact]
    public void AGameStartedWithNoDeviceOpensOneOnceThereIs()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "not-up-yet");
        using var device = new AudioDevice();
        Assert.False(Mixer.HasDevice);

        // Long enough for one more try to fail.
        SetPausedFor(device, 2.5);
        Assert.False(Mixer.HasDevice);

        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        SetPausedFor(device, 2.5, until: () => Mixer.HasDevice);
        Assert.True(Mixer.HasDevice);
        Assert.Collection(
            warnings,
            warning => Assert.StartsWith("Playing without sound: ", warning),
            warning => Assert.Equal("Sound is back", warning));
    }

    /// <summary>
    /// A sound server that goes away under SDL's PipeWire driver leaves no event: the stream simply stops being pulled, and
    /// the game stayed silent until it was restarted. A device writing into a pipe that its reader stops draining stands for
    /// it here; the reopened default device writes into a file.
    /// </summary>
    [Fact]
    public void ADeviceThatStopsPullingIsOpenedAfresh()
    {
        var folder = Directory.CreateTempSubdirectory("velgrith-audio-");
        try
        {
            var (pipe, file) = (Path.Combine(folder.FullName, "pipe"), Path.Combine(folder.FullName, "after.raw"));
            using (var making = Process.Start("mkfifo", [pipe]))
                making.WaitForExit();
            var reader = new PipeReader(pipe);
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
            SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, pipe);
            using (var device = new AudioDevice())
            {
                SetPausedFor(device, 0.5);
                SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);

                // Long enough for the game to notice; the old device lets go once its pipe drains again.
                reader.Stall(TimeSpan.FromSeconds(3));
                SetPausedFor(device, 8, until: () => File.Exists(file) && new FileInfo(file).Length > Mixer.SampleRate);
            }

            reader.Dispose();
            Assert.True(File.Exists(file) && new FileInfo(file).Length > Mixer.SampleRate, "The default device was never opened again.");
            Assert.Equal(["The sound device stopped playing; the game opens the default one again", "Sound is back"], warnings);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Each try starts SDL's audio afresh, and through ALSA that loaded ALSA's library anew each time, which kept some 140 kB
    /// of what it had read: on a machine with no sound the game grew by that every two seconds. A device that no machine
    /// has stands for the missing sound card.
    /// </summary>
    [Fact]
    public void TriesThroughAlsaWithNoSoundCardKeepTheGameSmall()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "alsa");
        SDL_SetHint(SDL_HINT_AUDIO_ALSA_DEFAULT_DEVICE, "velgrith-none");
        // The first tries settle what stays for good.
        Try(20);
        var before = Environment.WorkingSet;
        Try(200);
        Assert.InRange(Environment.WorkingSet - before, long.MinValue, 8_000_000);
        Assert.False(Mixer.HasDevice);
    }

    /// <summary>
    /// ALSA writes its reasons to the terminal at each try that finds no sound card. The first try's lines tell a player who
    /// started the game from a terminal why there is no sound; those of a try every two seconds after it would fill the
    /// terminal, or the desktop's session log, for as long as the game runs. Once the sound has come, a later loss is news
    /// again. A device that no machine has stands for the missing sound card, and ALSA's null device for one that is there.
    /// </summary>
    [Fact]
    public void TriesAfterTheFirstWithNoSoundCardLeaveTheTerminalQuietUntilTheSoundHasCome()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "alsa");
        SDL_SetHint(SDL_HINT_AUDIO_ALSA_DEFAULT_DEVICE, "velgrith-none");
        Try(1);
        Assert.DoesNotContain("ALSA", StandardError.Of(() => Try(5)));

        SDL_SetHint(SDL_HINT_AUDIO_ALSA_DEFAULT_DEVICE, "null");
        Try(1);
        SDL_SetHint(SDL_HINT_AUDIO_ALSA_DEFAULT_DEVICE, "velgrith-none");
        Assert.Contains("ALSA", StandardError.Of(() => Try(1)));
    }

    private static void Try(int times)
    {
        for (var i = 0; i < times; i++)
            new AudioDevice().Dispose();
    }

    private static void SetPausedFor(AudioDevice device, double seconds, Func<bool>? until = null)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds && until?.Invoke() != true; Thread.Sleep(20))
            device.SetPaused(false);
    }

    /// <summary>Drains a pipe on a thread of its own, and can stop draining it for a while, as a stalled sound server does.</summary>
    private sealed class PipeReader : IDisposable
    {
        private readonly Thread thread;
        private long resumeAt;
        private volatile bool isDone;

        public PipeReader(string path)
        {
            thread = new Thread(() => Drain(path)) { IsBackground = true };
            thread.Start();
        }

        public void Stall(TimeSpan length) => Interlocked.Exchange(ref resumeAt, Environment.TickCount64 + (long)length.TotalMilliseconds);

        public void Dispose()
        {
            isDone = true;
            thread.Join();
        }

        private void Drain(string path)
        {
            // Opening waits for the device to open the other end.
            using var pipe = File.OpenRead(path);
            var buffer = new byte[8192];
            while (!isDone)
            {
                if (Environment.TickCount64 < Interlocked.Read(ref resumeAt))
                    Thread.Sleep(10);
                else if (pipe.Read(buffer) == 0)
                    return;
            }
        }
    }

    // The log file keeps warnings and worse, so that is what a player would read.
    private void Keep(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            warnings.Add(entry.Message);
    }
}
