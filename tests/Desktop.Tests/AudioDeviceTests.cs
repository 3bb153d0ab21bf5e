using System.Diagnostics;
using System.Globalization;

namespace Velgrith.Desktop.Tests;

/// <summary>
/// SDL's choice of driver stands for the machine's sound: one that does not exist is a sound server not up yet.
/// </summary>
public sealed class AudioDeviceTests : IDisposable
{
    private readonly List<string> warnings = [];

    // Written on the device's keeper thread.
    private string[] Warnings
    {
        get
        {
            lock (warnings)
                return [.. warnings];
        }
    }

    public AudioDeviceTests() => Log.Written += Keep;

    public void Dispose()
    {
        Log.Written -= Keep;
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        SDL_ResetHint(SDL_HINT_AUDIO_ALSA_DEFAULT_DEVICE);
        SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        SDL_ResetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES);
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
        var clock = new SteppedClock();
        using var device = new AudioDevice(clock);
        Assert.False(Mixer.HasDevice);

        // Long enough for one more try to fail.
        clock.Skip(2.5);
        RunFrames(device, 0.3);
        Assert.False(Mixer.HasDevice);

        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        clock.Skip(2.5);
        RunFrames(device, 2, until: () => Mixer.HasDevice);
        Assert.True(Mixer.HasDevice);
        Assert.Collection(
            Warnings,
            warning => Assert.StartsWith("Playing without sound: ", warning),
            warning => Assert.Equal("Sound is back", warning));
    }

    /// <summary>
    /// A sound server that goes away under SDL's PipeWire driver leaves no event: the stream simply stops being pulled, and
    /// the game stayed silent until it was restarted. A device writing into a pipe that its reader stops draining stands for
    /// it here; the reopened default device writes into a file. The stuck device holds SDL's lock on it until its pipe
    /// drains again, and letting go of it froze the frame for as long: the frames go on while the pipe stays full, and the
    /// sound comes back once the old device has let go.
    /// </summary>
    [Fact]
    public void ADeviceThatStopsPullingIsOpenedAfreshWhileTheFramesGoOn()
    {
        using var folder = new TemporaryFolder();
        var (pipe, file) = (folder.PipeOf("pipe"), folder.PathOf("after.raw"));
        using var reader = new PipeReader(pipe);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, pipe);
        var clock = new SteppedClock();
        using var device = new AudioDevice(clock);
        RunFrames(device, 0.5);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
        reader.Stall();

        // On a thread of their own, so that frames that hang cannot hang the test. The pipe stays full throughout.
        var frames = new Thread(() => RunFrames(device, 2, skipping: clock)) { IsBackground = true };
        frames.Start();
        var wentOn = frames.Join(TimeSpan.FromSeconds(10));
        var noticed = Warnings;
        reader.Resume();
        // Frames that waited go on once the pipe drains; the device is not theirs to share meanwhile.
        frames.Join(TimeSpan.FromSeconds(10));
        Assert.True(wentOn, "A frame waited on the stuck device.");
        Assert.Equal(["The sound device stopped playing; the game opens the default one again"], noticed);

        RunFrames(device, 5, until: () => HasWrittenSound(file), skipping: clock);
        Assert.True(HasWrittenSound(file), "The default device was never opened again.");
        Assert.Equal(["The sound device stopped playing; the game opens the default one again", "Sound is back"], Warnings);
    }

    /// <summary>
    /// A device that gets stuck just before the game quits, before anything has noticed it, held the quit for as long as it
    /// stayed stuck: the game never ended.
    /// </summary>
    [Fact]
    public void ADeviceStuckAsTheGameQuitsDoesNotHoldTheQuit()
    {
        using var folder = new TemporaryFolder();
        var pipe = folder.PipeOf("pipe");
        using var reader = new PipeReader(pipe);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, pipe);
        var device = new AudioDevice();
        RunFrames(device, 0.5);
        reader.Stall();
        // Long enough for the pipe to fill, well short of a stop the device would notice.
        RunFrames(device, 0.5);

        var quit = new Thread(device.Dispose) { IsBackground = true };
        quit.Start();
        var quitInTime = quit.Join(TimeSpan.FromSeconds(5));
        reader.Resume();
        // The next test's sound would start on this device while it is held.
        Assert.True(device.HasEnded(TimeSpan.FromSeconds(10)), "The device never let go.");
        Assert.True(quitInTime, "The quit waited on the stuck device.");
    }

    /// <summary>
    /// A host may let go of the device twice, as a using block and a quit both do, and a frame or a removed device may still
    /// come after it: the keeper's signal was gone by then, and each threw.
    /// </summary>
    [Fact]
    public void ADeviceLetGoOfTwiceAndToldOfMoreStaysClosed()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        var device = new AudioDevice();
        RunFrames(device, 2, until: () => Mixer.HasDevice);
        Assert.True(Mixer.HasDevice);

        device.Dispose();
        device.Dispose();
        device.Update(paused: false);
        device.Removed();
        Assert.True(device.HasEnded(TimeSpan.Zero));
        Assert.False(Mixer.HasDevice);
    }

    /// <summary>
    /// A minimised game's device pulls nothing, and is no stopped device once the game is back; nor is one that pulls its
    /// long buffer less often than the game would look for a stopped one (0 frames: the driver's own buffer).
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100_000)]
    public void ADeviceThatPlaysIsKeptThroughAPauseAndLongBuffers(int framesPerBuffer)
    {
        using var folder = new TemporaryFolder();
        var file = folder.PathOf("sound.raw");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
        if (framesPerBuffer > 0)
            SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, framesPerBuffer.ToString(CultureInfo.InvariantCulture));
        var clock = new SteppedClock();
        using (var device = new AudioDevice(clock))
        {
            RunFrames(device, 0.5);
            RunFrames(device, 0.3, paused: true);
            clock.Skip(3);
            // Back to back, before the device can have pulled again.
            device.Update(false);
            device.Update(false);
            RunFrames(device, 5);
        }

        Assert.Empty(Warnings);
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

    /// <param name="skipping">A clock moved on by a tenth of a second each frame, a few times as fast as the frames go.</param>
    private static void RunFrames(AudioDevice device, double seconds, Func<bool>? until = null, bool paused = false, SteppedClock? skipping = null)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds && until?.Invoke() != true; Thread.Sleep(20))
        {
            device.Update(paused);
            skipping?.Skip(0.1);
        }
    }

    private static bool HasWrittenSound(string file) => File.Exists(file) && new FileInfo(file).Length > Mixer.SampleRate;

    /// <summary>The machine's clock, which a test can move on so as not to wait out the device's tries.</summary>
    private sealed class SteppedClock : TimeProvider
    {
        private readonly Stopwatch real = Stopwatch.StartNew();
        private long skipped;

        public override long TimestampFrequency => Stopwatch.Frequency;

        public override long GetTimestamp() => real.ElapsedTicks + Interlocked.Read(ref skipped);

        public void Skip(double seconds) => Interlocked.Add(ref skipped, (long)(seconds * Stopwatch.Frequency));
    }

    private sealed class TemporaryFolder : IDisposable
    {
        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velgrith-audio-");

        public string PathOf(string name) => Path.Combine(folder.FullName, name);

        public string PipeOf(string name) => Fifo.Make(PathOf(name));

        public void Dispose() => folder.Delete(recursive: true);
    }

    /// <summary>
    /// Drains a pipe on a thread of its own, and can stop draining it until told to go on, as a stalled sound server does.
    /// </summary>
    private sealed class PipeReader : IDisposable
    {
        private readonly Thread thread;
        private volatile bool isStalled;
        private volatile bool isDone;

        public PipeReader(string path)
        {
            thread = new Thread(() => Drain(path)) { IsBackground = true };
            thread.Start();
        }

        public void Stall() => isStalled = true;

        public void Resume() => isStalled = false;

        // A device that never opened the pipe leaves the thread waiting for it; the test fails on its own then.
        public void Dispose()
        {
            isDone = true;
            thread.Join(TimeSpan.FromSeconds(5));
        }

        private void Drain(string path)
        {
            // Opening waits for the device to open the other end.
            using var pipe = File.OpenRead(path);
            var buffer = new byte[8192];
            while (!isDone)
            {
                if (isStalled)
                    Thread.Sleep(10);
                else if (pipe.Read(buffer) == 0)
                    return;
            }
        }
    }

    // The log file keeps warnings and worse, so that is what a player would read.
    private void Keep(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
            return;
        lock (warnings)
            warnings.Add(entry.Message);
    }
}
