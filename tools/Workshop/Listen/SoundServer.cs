using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Velgrith.Workshop;

/// <summary>
/// A PulseAudio server of its own, as a desktop runs one, with a null sink for its only output. What reaches the sink is
/// recorded into a file in the mixer's format at the sink's pace. The server starts when asked, which may be after the
/// game, as a desktop's may at a log-in; it can be stopped and started again, as a desktop's is when it crashes or its
/// user restarts it, or hang for a while. The recording goes on into the same file.
/// </summary>
public sealed class SoundServer : IDisposable
{
    private const string Sink = "velgrith_listen";
    private const int MostSecondsToStart = 10;

    private readonly string folder;
    private readonly ConcurrentQueue<string> serverSaid = new();
    private Process? server;
    private Process? recorder;
    private Task? copying;

    /// <summary>Not started yet: the game can be told where it will listen before it does.</summary>
    public SoundServer(DirectoryInfo under)
    {
        folder = under.CreateSubdirectory("sound-server").FullName;
        Recording = new DiskRecording(Path.Combine(folder, "sink.raw"));
    }

    public DiskRecording Recording { get; }

    /// <summary>For the game's process: SDL's driver for the server, and where the server listens.</summary>
    public IReadOnlyDictionary<string, string> Environment =>
        new Dictionary<string, string> { ["SDL_AUDIODRIVER"] = "pulseaudio", ["PULSE_SERVER"] = "unix:" + Socket };

    private string Socket => Path.Combine(folder, "native");

    /// <summary>Stops the server, as a crash would, and starts a new one a second later.</summary>
    public void Restart()
    {
        Stop();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Start();
    }

    /// <summary>Stops the server where it stands, as one that hangs: what plays through it is no longer pulled.</summary>
    public void Hang() => Signal("-STOP");

    /// <summary>Lets a hung server go on.</summary>
    public void Continue() => Signal("-CONT");

    public void Dispose()
    {
        // A hung server would not die of the kill.
        if (server is { HasExited: false })
            Continue();
        Stop();
    }

    /// <summary>Returns once the server answers and its sink is recorded. One that never answered is stopped on disposal.</summary>
    public void Start()
    {
        // -n: none of the machine's own configuration, which would reach for sound cards and the desktop.
        serverSaid.Clear();
        server = Launch(
            "pulseaudio", redirectOutput: false, serverSaid.Enqueue, "-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no", "--log-target=stderr",
            "--log-level=error", "-L", $"module-native-protocol-unix auth-anonymous=1 socket={Socket}",
            "-L", $"module-null-sink sink_name={Sink} format=float32le rate={Mixer.SampleRate} channels={Mixer.Channels}");
        var clock = Stopwatch.StartNew();
        while (!Answers("pactl", "set-default-sink", Sink))
        {
            // A missing pulseaudio or pactl fails sooner, in Launch.
            if (server.HasExited)
            {
                server.WaitForExit(); // The last of its lines.
                throw new InvalidOperationException($"The sound server stopped as it started, with exit code {server.ExitCode}.{ServerSaid()}");
            }
            if (clock.Elapsed.TotalSeconds > MostSecondsToStart)
                throw new InvalidOperationException($"The sound server did not answer pactl within {MostSecondsToStart} s.{ServerSaid()}");
            Thread.Sleep(100);
        }

        // Small fragments, so that the file's length follows the sink closely.
        recorder = Launch(
            "parec", redirectOutput: true, onError: null, "-d", Sink + ".monitor", "--format=float32le", $"--rate={Mixer.SampleRate}",
            $"--channels={Mixer.Channels}", "--raw", "--latency-msec=20");
        var file = new FileStream(Recording.Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 1);
        copying = recorder.StandardOutput.BaseStream.CopyToAsync(file).ContinueWith(_ => file.Dispose(), TaskScheduler.Default);
    }

    private void Stop()
    {
        foreach (var process in (Process?[])[recorder, server])
        {
            if (process is null)
                continue;
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        copying?.Wait();
        (recorder, server, copying) = (null, null, null);
    }

    private void Signal(string signal)
    {
        using var kill = Process.Start("kill", [signal, server!.Id.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    // A server that has taken the connection but does not answer holds its client for good: the try is ended, and the
    // wait for the server goes on to its own limit.
    private bool Answers(string program, params string[] arguments)
    {
        using var run = Launch(program, redirectOutput: true, onError: null, arguments);
        var said = run.StandardOutput.ReadToEndAsync();
        if (!run.WaitForExit(TimeSpan.FromSeconds(MostSecondsToStart)))
        {
            run.Kill();
            run.WaitForExit();
            return false;
        }

        said.Wait();
        return run.ExitCode == 0;
    }

    private string ServerSaid() => serverSaid.IsEmpty ? " It wrote nothing." : " It wrote:\n" + string.Join('\n', serverSaid);

    private Process Launch(string program, bool redirectOutput, Action<string>? onError, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = redirectOutput, RedirectStandardError = true };
        // The server keeps its runtime files and state here, not in the user's home.
        foreach (var (name, value) in Environment)
            start.Environment[name] = value;
        (start.Environment["HOME"], start.Environment["PULSE_RUNTIME_PATH"], start.Environment["PULSE_STATE_PATH"]) = (folder, folder, folder);
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } said)
                onError?.Invoke(said);
        };
        process.BeginErrorReadLine();
        return process;
    }
}
