namespace Velgrith.Workshop;

/// <summary>What would tell a watcher that the game has moved on.</summary>
internal readonly record struct Fingerprint(
    string Run, int MapId, int Wave, string? Top, int Lessons, long Coins, long Gems, long Orbs, int Enemies, int Towers, int Levels)
{
    public static Fingerprint Of(HeadlessGame game)
    {
        var (player, views) = (game.Player, game.Views);
        var data = player.UserData;
        return new Fingerprint(
            data.ActionType, data.CurrentMapId, data.CurrentWave, views.TopPanel?.Name,
            player.UserTutorialDict.Values.Count(step => step.ActionType != TutorialActionType.None),
            data.UserCoin, data.UserGem, data.UserOrb,
            views.MapView.EnemyViewList.Count,
            player.UserTowerSlotList.Count(slot => slot.UserTowerGroup != null),

            // Raises paid in a league's or a sky's own coins show only in the levels.
            player.UserTowerSlotList.Sum(slot => slot.UserTowerGroup?.CorrectLevel ?? 0));
    }

    public override string ToString() =>
        $"run {Run}, map {MapId} wave {Wave}, top panel {Top ?? "none"}, {Lessons} lessons begun, "
        + $"{Coins} coins, {Gems} gems, {Orbs} orbs, {Enemies} enemies, {Towers} towers placed at {Levels} levels";
}
