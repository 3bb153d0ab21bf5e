using System.Diagnostics;
using SQLite;

namespace Velgrith.Workshop;

/// <summary>
/// Kills a game right after it has earned something, one earning a run, and checks that the save holds it: what a backend
/// has already let go, and a won map, must be on the disk by the time the player sees them.
/// </summary>
internal static class EarningKills
{
    /// <summary>What was wrong with the save after the kill; null when it held.</summary>
    public static string? Play(Earning earning, int seed, string folder)
    {
        Earnings? earned = null;
        var start = SaveChecks.Child("crash", "--child", folder, "--seed", seed.ToString(), "--earning", earning.ToString());
        using (var child = Process.Start(start) ?? throw new InvalidOperationException("The child did not start."))
        {
            var errors = new Queue<string>();
            child.ErrorDataReceived += (_, line) =>
            {
                lock (errors)
                {
                    errors.Enqueue(line.Data ?? "");
                    if (errors.Count > 10)
                        errors.Dequeue();
                }
            };
            child.OutputDataReceived += (_, line) =>
            {
                if (line.Data?.StartsWith(EarningPlayer.Prefix, StringComparison.Ordinal) != true || earned != null)
                    return;
                child.Kill();
                earned = Earnings.Decode(line.Data[EarningPlayer.Prefix.Length..].Trim());
            };
            child.BeginOutputReadLine();
            child.BeginErrorReadLine();
            if (!child.WaitForExit(TimeSpan.FromSeconds(60)))
                child.Kill();
            child.WaitForExit();
            if (earned == null)
            {
                lock (errors)
                    return $"the child never earned (exit {child.ExitCode}): " + string.Join(" / ", errors);
            }
        }

        using (var save = DatabaseFile.Open(SaveFacts.SavePath(folder)))
        {
            if (SaveChecks.Sound(save) is { } broken)
                return broken;
            if (Earnings.Read(save) is var held && held != earned)
                return $"the save holds {held}; the game had shown {earned}";
        }

        Statics.Reset();
        return SaveChecks.Starts(folder, seed, game => Earnings.Of(game.Player) is var started && started != earned
            ? $"after a restart the game holds {started}; it had shown {earned}"
            : null);
    }
}
