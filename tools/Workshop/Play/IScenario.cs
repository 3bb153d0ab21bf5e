namespace Velgrith.Workshop;

/// <summary>A road through the game for the scripted player, with what must hold along it.</summary>
internal interface IScenario
{
    string Name { get; }

    /// <summary>Roads through the developer tools need a developer build.</summary>
    bool IsDeveloperBuild => false;

    /// <summary>Plays the road on a fresh user folder; throws a <see cref="PlayStall"/> where it does not lead on.</summary>
    /// <returns>What was seen on the way, in a line.</returns>
    string Play(ScriptedPlayer player);
}
