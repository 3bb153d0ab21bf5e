/*
 * Plays the game at random from a chosen start and reports either a summary or what broke, with
 * the last actions and log lines. The seed drives the game and the monkey, and also picks the save
 * when none is named. Failures reach the verdict as exceptions thrown while the monkey plays, and
 * the monkey is disposed of in either case.
 */
namespace Velgrith.Workshop;

/// <summary>Lets a monkey loose on a new, a middle or a late save, or on a new install, and says what broke.</summary>
internal sealed class MonkeyVerb : IVerb
{
    private const string Fresh = "fresh";

    public Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the game and the monkey's hands.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Game time to play.", DefaultValueFactory = _ => 30 };
        var save = new Option<string?>("--save")
        {
            Description = $"The save to start from, or {Fresh} for a new install; by default the seed chooses.",
        };
        // The names are offered in lower case, which is why the parse in Run ignores case.
        save.AcceptOnlyFromAmong([.. Enum.GetNames<PlayerState>().Select(name => name.ToLowerInvariant()), Fresh]);
        var trace = new Option<bool>("--trace") { Description = "Prints every action, with the run state and the menu's mode." };
        var command = new Command(
            "monkey",
            "Play at random: taps, drags, the back key, minimising, restarts, clock jumps and a failing backend. Fails on an "
            + "exception, an unexpected error line, a screen with no way back to the hub or the battle, growth in what the hub "
            + "holds, or a summon screen that is silent with the music on.")
            { seed, minutes, save, trace };
        command.SetAction(line => Run(line.GetValue(seed), line.GetValue(minutes), line.GetValue(save), line.GetValue(trace)));
        return command;
    }

    private static int Run(int seed, float minutes, string? chosen, bool traces)
    {
        // Without --save the remainder of the seed picks the state, so seed 4 takes the state with
        // value 1. A new install is stood for by null and comes only from the word itself, never
        // from the seed.
        var save = chosen switch
        {
            null => (PlayerState)(seed % 3),
            Fresh => (PlayerState?)null,
            _ => Enum.Parse<PlayerState>(chosen, ignoreCase: true),
        };
        var from = save is { } state ? $"a {state} save" : "a new install";
        var started = DateTime.UtcNow;
        // It is declared outside the try so that the catch and the finally can reach it. If its
        // constructor throws, it is still null, the filter does not match and the exception goes
        // on to the caller.
        Monkey? monkey = null;
        try
        {
            monkey = new Monkey(seed, save, traces);
            monkey.Play(minutes);
            return Verdict.Give($"monkey on seed {seed} from {from}: {Played(monkey, started)}; {monkey.Summary}");
        }
        catch (Exception failure) when (monkey != null)
        {
            // The monkey must not be disposed of yet, because its actions, log lines and lessons
            // are read for this report.
            return Verdict.Give(
                $"monkey on seed {seed} from {from} failed after {Played(monkey, started)}{monkey.Lessons}",
                $"{failure}\n  Last actions:\n{monkey.LastActions}\n  Last lines of the log:\n{monkey.LastLogLines}");
        }
        finally
        {
            try
            {
                // An exception from here would replace the verdict already being returned, so the
                // harness's own kind is swallowed. Other kinds still get out.
                monkey?.Dispose();
            }
            catch (HarnessException)
            {
                // The failure has been told already.
            }
        }
    }

    /// <summary>
    /// The two times differ: game time is what the monkey played, and the seconds are real time
    /// since the start. 1800 played seconds print as 30.0 minutes.
    /// </summary>
    private static string Played(Monkey monkey, DateTime started) =>
        $"{monkey.PlayedSeconds / 60:0.0} minutes of game time in {(DateTime.UtcNow - started).TotalSeconds:0} s";
}
