using System.Diagnostics;
using SQLite;

namespace Velgrith.Workshop;

internal enum KillMoment
{
    InCommit,
    InRestore,
    Elsewhere,
}

/// <summary>One run of the crash test: a child plays on its own save until it is killed, and the save is then checked.</summary>
internal sealed class CrashRun(int seed, string folder)
{
    private readonly Lock gate = new();
    private readonly Random chance = new(seed);
    private SaveFacts? finished;
    private SaveFacts? begun;
    private string? open;

    /// <summary>Where the child was when it died, by the last line it wrote.</summary>
    public KillMoment Moment { get; private set; }

    /// <summary>What was wrong with the save after the kill; null when it held.</summary>
    public string? Play()
    {
        Kill();
        try
        {
            return Check();
        }
        catch (SQLiteException error)
        {
            return "the save cannot be read: " + error.Message;
        }
    }

    private void Kill()
    {
        // Most kills wait for a chosen commit or restore to begin; the others fall at a random time.
        var aim = chance.Next(3) switch { 0 => CrashLine.BeginCommit, 1 => CrashLine.BeginRestore, _ => null };
        var countdown = chance.Next(1, aim == CrashLine.BeginRestore ? 3 : 12);
        // A commit is over in about a millisecond; a restore writes a whole file and the settings, and takes longer.
        var delayTicks = (long)(chance.NextDouble() * Stopwatch.Frequency / (aim == CrashLine.BeginRestore ? 60 : 1000));
        var timeout = TimeSpan.FromSeconds(aim == null ? 1 + (chance.NextDouble() * 8) : 40);

        using var child = Process.Start(SaveChecks.Child("crash", "--child", folder, "--seed", seed.ToString()))
            ?? throw new InvalidOperationException("The child did not start.");
        var killed = new ManualResetEventSlim();
        child.ErrorDataReceived += (_, _) => { };
        child.OutputDataReceived += (_, line) =>
        {
            if (!CrashLine.TryParse(line.Data, out var kind, out var facts))
                return;
            lock (gate)
            {
                // The lines still in the pipe when the kill lands are the child's ledger too.
                (open, begun, finished) = kind == CrashLine.Done ? (null, null, facts) : (kind, facts, finished);
                if (killed.IsSet || kind != aim || --countdown > 0)
                    return;
                var start = Stopwatch.GetTimestamp();
                while (Stopwatch.GetTimestamp() - start < delayTicks)
                    Thread.SpinWait(10);
                KillNow(child, killed);
            }
        };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        if (!child.WaitForExit(timeout))
        {
            lock (gate)
                KillNow(child, killed);
        }

        child.WaitForExit();
        Moment = open switch
        {
            CrashLine.BeginCommit => KillMoment.InCommit,
            CrashLine.BeginRestore => KillMoment.InRestore,
            _ => KillMoment.Elsewhere,
        };
    }

    private void KillNow(Process child, ManualResetEventSlim killed)
    {
        if (killed.IsSet)
            return;
        child.Kill();
        killed.Set();
    }

    private string? Check()
    {
        // The game finishes a restore that was cut short before it opens the save, so the check looks at it after that.
        UserFolder.Open(folder);
        CommonCloud.FinishInterruptedRestore();
        Statics.Reset();

        var save = SaveFacts.SavePath(folder);
        if (File.Exists(save))
        {
            // Written to as the game opens it, so that a journal left by the kill is played back first.
            using (var connection = DatabaseFile.Open(save))
            {
                if (SaveChecks.Sound(connection) is { } broken)
                    return broken;
            }

            if (finished != null)
            {
                var held = SaveFacts.ReadFolder(folder);
                if (held != finished && held != begun)
                    return $"the save holds {held}; the last finished commit made {finished}"
                        + (begun == null ? "" : $", and the one under way {begun}");
            }
        }
        else if (finished != null)
        {
            return "the save is gone";
        }

        return SaveChecks.Starts(folder, seed);
    }
}
