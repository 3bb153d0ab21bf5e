namespace Velgrith.Workshop;

/// <summary>What tells one forest from another: how far it has come, and what it owns.</summary>
internal readonly record struct Progress(int MapId, int Wave, int Lessons, int Towers, long Gems)
{
    public static Progress Of(HeadlessGame game)
    {
        var player = game.Player;
        return new Progress(
            player.UserData.CurrentMapId,
            player.UserData.CurrentWave,
            player.UserTutorialDict.Values.Count(step => step.ActionType == TutorialActionType.Finished),
            player.UserTowerDict.Values.Count(tower => tower.IsOwned),
            player.UserData.UserGem);
    }

    public override string ToString() => $"map {MapId} wave {Wave}, {Lessons} lessons, {Towers} spirits, {Gems} gems";
}
