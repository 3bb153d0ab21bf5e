/*
 * Pays what a dead enemy leaves behind, called once from DespawnEnemy. PayLoot first asks
 * CountCollectable whether this enemy still pays, then grants the coins and sends one batch of
 * icons after another through Drop. Each icon carries a callback that grants its share on arrival.
 * Ultra enemies take a separate path and give event stones only.
 */
namespace KRV.Views;

// Coins and event stones are granted at once; everything else when its icon reaches the currency bar.
public partial class EnemyView
{
    private const float LootInterval = 0.5f;
    private const int GemWaveInterval = 10;

    private void PayLoot()
    {
        if (!CountCollectable())
            return;
        if (Enemy.EnemyType == EnemyType.Ultra)
        {
            DropEventStones();
            return;
        }

        var player = UserService;
        player.EnemyEarnCoin(EnemyWave, killByUserTower);
        // One flight brings all the orbs, whereas gems and power stones come as one icon for each.
        if (player.GetEnemyEarnOrb(EnemyWave) is > 0 and var orbs)
            PopoverManager.EarnOrbEffect(Position, () => player.EarnOrb(orbs));
        Drop(DrawGems(), PopoverManager.EarnGemEffect, () => player.EarnGem(1));
        Drop(player.GetEnemyEarnPowerStone(EnemyWave, killByUserTower), PopoverManager.EarnPowerStoneEffect,
            () => player.EarnPowerStone(1));
        Drop(player.GetEnemyEarnPowerStone2(EnemyWave, killByUserTower), PopoverManager.EarnPowerStone2Effect,
            () => player.EarnPowerStone2(1));
        Drop(player.GetEnemyEarnEvoGem(EnemyWave) ? 1 : 0, PopoverManager.EarnEvoGemEffect,
            () => player.UserData.TempEvoGemLootForWave++);
    }

    /// <summary>Returns whether there is loot: a wave's heroes and runaways pay once, however often it is replayed.</summary>
    private bool CountCollectable()
    {
        var pays = true;
        if (Enemy.EnemyType == EnemyType.Hero && EnemyWave.OrbDropChance > 0)
        {
            // Asked before the count goes up, so that this kill does not count against itself. The
            // count rises even when nothing is paid.
            pays = MapView.CanEarnHeroEnemy();
            UserService.UpdateHeroEnemyCollectCount(EnemyWave);
        }
        else if (Enemy.EnemyType == EnemyType.Special)
        {
            pays = MapView.CanEarnSpecialEnemy();
            UserService.UpdateSpecialEnemyCollectCount(EnemyWave);
        }

        return pays;
    }

    private int DrawGems()
    {
        if (UserService.IsFirstInstallBefore_1_20())
            return UserService.GetEnemyEarnGem(EnemyWave, GemGainType.PerKill);
        // A hero of wave 20 qualifies, one of wave 25 does not. On element maps the wave and type
        // do not matter.
        var isGemHero = Enemy.EnemyType == EnemyType.Hero && EnemyWave.Wave % GemWaveInterval == 0;
        return isGemHero || UserService.CurrentMapType == MapType.Element
            ? UserService.GetEnemyEarnGem(EnemyWave, GemGainType.Boss)
            : 0;
    }

    private void DropEventStones()
    {
        var stones = ServerEventService.CanEarnStone();
        if (stones <= 0)
            return;
        ServerEventService.EarnStone(stones, caught: 1);
        var sprite = UserService.GetUserEvent(ServerEventService.EventId) is { } userEvent
            ? ViewManager.DynamicAtlas.GetSprite(userEvent.UltraStoneSpriteName)
            : null;
        // The stones are already granted above, so the icons carry no callback and are only for
        // show.
        Drop(stones, (position, delay, arrive) => PopoverManager.EarnUltraStoneEffect(sprite, position, delay, arrive), null);
    }

    private void Drop(int count, Action<Vector2, float, Action?> fly, Action? grantOne)
    {
        // Three icons leave after 0, 0.5 and 1 second; a count of 0 sends none.
        for (var i = 0; i < count; i++)
            fly(Position, i * LootInterval, grantOne);
    }
}
