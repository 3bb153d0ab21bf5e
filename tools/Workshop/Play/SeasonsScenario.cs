namespace Velgrith.Workshop;

/// <summary>
/// A player of a few weeks plays the seasonal screens one after another, moving the wall clock as they need: each leg leaves
/// him at the main screen with nothing open, and checks that every prize on its way came exactly once.
/// </summary>
internal sealed class SeasonsScenario : IScenario
{
    private static readonly ISeasonLeg[] Legs = [new PvpLeg(), new ZodiacLeg(), new EventLeg(), new VersusLeg(), new AchievementsLeg(), new MailLeg()];

    public string Name => "seasons";

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        PreparedPlayers.StartFarAlong(game);
        return string.Join("; ", Legs.Select(leg => leg.Play(player)));
    }
}

/// <summary>One part of the seasons road.</summary>
internal interface ISeasonLeg
{
    /// <returns>What was seen on the way, in a few words.</returns>
    string Play(ScriptedPlayer player);
}
