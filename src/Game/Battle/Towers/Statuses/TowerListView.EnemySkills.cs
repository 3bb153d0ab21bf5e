/*
 * Passes an enemy skill to the towers that a condition picks: all, one row, one column or a random
 * line. Every route ends in TakeEnemySkill, and each view decides what the skill does to it.
 */
namespace KRV.Views;

// Enemy skills that reach several towers. Empty slots shrug them off.
public sealed partial class TowerListView
{
    public void TakeEnemySkillAllTower(EnemySkill enemySkill) => TakeEnemySkill(enemySkill, static _ => true);

    public void TakeEnemySkillTowerByRow(EnemySkill enemySkill, int rowIndex) =>
        TakeEnemySkill(enemySkill, view => view.UserTowerSlot.Row == rowIndex);

    public void TakeEnemySkillTowerByColumn(EnemySkill enemySkill, int columnIndex) =>
        TakeEnemySkill(enemySkill, view => view.UserTowerSlot.Column == columnIndex);

    /// <summary>Strikes a random row or column.</summary>
    public void TakeEnemySkillVHRandom(EnemySkill enemySkill)
    {
        if (Rng.Range(0, 2) == 1)
            TakeEnemySkillTowerByColumn(enemySkill, Rng.Range(0, MapGeometry.SlotsPerRow));
        else
            TakeEnemySkillTowerByRow(enemySkill, Rng.Range(0, MapGeometry.SlotRows));
    }

    public void TakeEnemySkill(EnemySkill enemySkill, Predicate<TowerView> match)
    {
        // A skill may remove a tower, but its view stays in TowerViewList, which must not change
        // during this loop.
        foreach (var view in TowerViewList)
        {
            if (match(view))
                view.TakeEnemySkill(enemySkill);
        }
    }
}
