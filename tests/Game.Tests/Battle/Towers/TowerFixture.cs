namespace Velgrith.Game.Tests;

/// <summary>Towers in a running wave, against dummies that stand where they are put.</summary>
public abstract class TowerFixture : EnemyFixture
{
    protected const int Pipcap = 1;
    protected const int CinderFox = 16;
    protected const int MiddleSlot = 5;

    protected TowerListView Towers => Game.Views.TowerListView;

    protected static EnemySkill Curse(string type, int seconds = 3, float amount = 0) =>
        new() { EnemySkillType = type, Duration = seconds, Amount = amount };

    protected static List<T> InPlay<T>() => [.. Scene.Root.FindAll<T>()];

    protected TowerView Slot(int slot) => Towers.TowerViewList[slot - 1];

    /// <summary>Starts the wave, and returns the slot of the first tower named.</summary>
    protected TowerView Place(params (int Slot, int TowerId)[] towers)
    {
        var team = new int[MapGeometry.SlotCount];
        foreach (var (slot, towerId) in towers)
            team[slot - 1] = towerId;
        StartQuietWave(new BattleSetup { Towers = team });
        return Slot(towers[0].Slot);
    }

    /// <summary>At an offset from the middle slot, in map units.</summary>
    protected EnemyView Dummy(float x, float y) =>
        Stand(change: row => row.Health = 1e12, at: MapGeometry.TowerSlot(MiddleSlot) + new Vector2(x, y));

    protected void Wear(TowerView tower, MainEffectTypeEnum effect, float amount, float amount2 = 0)
    {
        var design = new CharmMainEffect { EffectType = effect };
        design.UpgradeGroup.AddUpgrade(new CharmMainUpgrade { Amount = amount, Amount2 = amount2 });
        tower.UserTowerGroup!.UserCharm = new UserCharm { MainEffect = design };
        tower.UpdateBuffTower();
        Towers.RefreshTowerBuff();
    }
}
