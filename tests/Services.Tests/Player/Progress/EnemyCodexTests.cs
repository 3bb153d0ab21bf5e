/*
 * Checks how the enemy codex steps from page to page and when a page counts as new. One test fills
 * the enemy table, meets all enemies but one, reads one page, restarts, and then asks the service
 * for each page's neighbours.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class EnemyCodexTests : PlayerFixture
{
    [Fact]
    public void TheCodexPagesThroughMetEnemiesBySectionThenOrderThenId()
    {
        const int Unmet = 7;
        // Ids 2 and 3 tie on section and order, so the id decides. Entry 6 is met but has no
        // section to show in, and 7 stays unmet, so neither may turn up as a neighbour.
        Table(
            Entry(1, EnemyDisplayType.Tinkins, 0), Entry(2, EnemyDisplayType.Hero, 2), Entry(3, EnemyDisplayType.Hero, 2),
            Entry(4, EnemyDisplayType.Hero, 1), Entry(5, EnemyDisplayType.Common, 9), Entry(6, EnemyDisplayType.NoDisplay, 0),
            Entry(Unmet, EnemyDisplayType.Common, 0), Entry(8, EnemyDisplayType.Common, 0, EnemyType.Static));
        foreach (var enemy in Start().UserEnemyDict.Values.Where(enemy => enemy.EnemyId != Unmet))
            Service.UnlockUserEnemy(enemy);
        // Unlocking an enemy whose page was already read must not mark it new again, so 5 is the
        // one false in the IsNew list.
        Service.ReadUserEnemy(Service.GetUserEnemy(5)!);
        Service.UnlockUserEnemy(Service.GetUserEnemy(5));
        Restart();

        List<UserEnemy> pages = [.. new[] { 5, 4, 2, 3, 1 }.Select(id => Service.GetUserEnemy(id)!)];

        // The round is 5, 4, 2, 3, 1 and wraps, so the step after 1 is 5.
        Assert.Equal([4, 2, 3, 1, 5], pages.Select(page => Service.GetNextEnemy(page).EnemyId));
        Assert.Equal([1, 5, 4, 2, 3], pages.Select(page => Service.GetPrevEnemy(page).EnemyId));
        Assert.Equal([false, true, true, true, true], pages.Select(page => page.IsNew));

        // A met statue is never stepped to; from its own page the steps enter the round at either end.
        var statue = Service.GetUserEnemy(8)!;
        Assert.Equal((5, 1), (Service.GetNextEnemy(statue).EnemyId, Service.GetPrevEnemy(statue).EnemyId));
    }

    private static EnemyRow Entry(int enemyId, string section, int order, string type = EnemyType.Small) =>
        new() { EnemyId = enemyId, DisplayType = section, Order = order, EnemyType = type };
}
