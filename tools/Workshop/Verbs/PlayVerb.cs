/*
 * Plays one named scenario through a headless game with a scripted player and reports how far it
 * came. The game starts first, then the record of opened panels begins to watch it, and only then
 * does the player act. A stall becomes a verdict with the game's state, the player's description
 * and a picture. The list of panels is saved at the end, whether the road was finished or not.
 */
namespace Velgrith.Workshop;

/// <summary>Plays a road through the real game as a scripted player, from a fresh install.</summary>
internal sealed class PlayVerb : IVerb
{
    /// <summary>
    /// Names must differ, because the command looks its scenario up with Single, which throws on a
    /// second match. A scenario added here is at once accepted as an argument.
    /// </summary>
    public static readonly IScenario[] Scenarios =
        [
            new TutorialScenario(), new FirstMapScenario(), new ChallengesScenario(), new StoreScenario(), new AccountScenario(),
            new CharmsScenario(), new SeasonsScenario(), new SimulatorScenario(), new CampaignScenario(), new LaterLevelsScenario(),
            new OffersScenario(), new MapChangeScenario(), new SocialScenario(), new DeveloperToolsScenario(),
            new LanguagesScenario(), new CollectionsScenario(), new SummonsScenario(), new PiratesScenario(),
            new LeagueScenario(), new HubScenario(), new RunsScenario(),
        ];

    public Command Create()
    {
        var scenario = new Argument<string>("scenario") { Description = "The road to play." };
        scenario.AcceptOnlyFromAmong([.. Scenarios.Select(each => each.Name)]);
        var seed = new Option<int>("--seed") { Description = "Seeds the game and the player's hands.", DefaultValueFactory = _ => 1 };
        var shots = new Option<DirectoryInfo>("--shots") { Description = "Where a picture of each new screen goes." };
        var seen = new Option<DirectoryInfo>("--seen") { Description = "Where the list of the screens it opened goes, for reach." };
        var command = new Command("play", "Play a road through the game as a new player who only taps what is on the screen.")
            { scenario, seed, shots, seen };
        command.SetAction(line => Run(
            Scenarios.Single(each => each.Name == line.GetRequiredValue(scenario)), line.GetValue(seed), line.GetValue(shots),
            line.GetValue(seen)));
        return command;
    }

    private static int Run(IScenario scenario, int seed, DirectoryInfo? folder, DirectoryInfo? seenFolder)
    {
        var shots = new Shots(folder);
        // The scenario decides whether the game is a developer build. The seed goes to both the
        // game and the player, so both must get the same one to repeat a run.
        using var game = new HeadlessGame(new HeadlessOptions { Seed = seed, IsDeveloperBuild = scenario.IsDeveloperBuild });
        var panels = new PanelsSeen();
        // Watching starts before the player's first tap, so panels opened early in the road are on
        // the list too.
        panels.Watch(game);
        var player = new ScriptedPlayer(game, seed, shots) { Seen = panels };
        try
        {
            var seen = scenario.Play(player);
            // What the scenario returns is its own account of the road, and it goes into the
            // verdict as text.
            return Verdict.Give($"{scenario.Name} on seed {seed}: {seen}");
        }
        catch (Exception failure) when (failure is PlayStall or HarnessException)
        {
            // A scenario that went on to another computer has described that one itself.
            if (!SC.TryResolve(out IUserService? _))
                return Verdict.Give($"{scenario.Name} on seed {seed} stalled", failure.Message);
            // Without --shots the first Take may give no picture, and then one is written to the
            // current directory, so that a stall can still be looked at.
            var picture = shots.Take("stall") ?? new Shots(new DirectoryInfo(".")).Take("stall");
            return Verdict.Give(
                $"{scenario.Name} on seed {seed} stalled",
                $"{failure.Message}\n  State: {Fingerprint.Of(game)}\n  {player.Describe()}\n  Picture: {picture}");
        }
        finally
        {
            // A road that stalls has still reached the screens before the stall.
            if (seenFolder != null)
                panels.Save(seenFolder, scenario.Name);
        }
    }
}
