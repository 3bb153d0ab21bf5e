namespace KRV.Business;

/// <summary>One form of a tower family, with the player's levels and pieces. It exists whether or not it is owned.</summary>
public sealed class UserTower : UserTowerRow
{
    private const int MythicalStartGachaLevel = 10;

    /// <summary>Which of the form's four levels counts on the selected map.</summary>
    public enum ModeEnum
    {
        Normal = 0,
        Master = 1,
        BattlePass = 2,
        Zodiac = 3,
    }

    public ModeEnum Mode { get; private set; }
    public Tower Tower { get; set; } = null!;
    public TowerSkill? TowerSkill { get; set; }
    public TowerGachaLevel? CurrentTowerGachaLevel { get; set; }
    public TowerGachaLevel? NextTowerGachaLevel { get; set; }

    /// <summary>The tower on the map is neither frozen nor stunned.</summary>
    public bool TowerBuffActive { get; set; }

    /// <summary>False once an enemy skill has taken the tower out of play for this run.</summary>
    public bool CanSelect { get; set; } = true;

    public bool IsOwned => GachaLevel > 0;
    public bool IsEpiphany => false;

    public int CorrectLevel => Mode switch
    {
        ModeEnum.Master => MasterLevel,
        ModeEnum.BattlePass => SeasonLevel,
        ModeEnum.Zodiac => ZodiacLevel,
        _ => Level,
    };

    public int StartGachaLevel => Tower?.Rarity == TowerRarity.Mythical ? MythicalStartGachaLevel : 1;

    public float BuffValue => Buff * (TowerSkill?.AttackMultiplier ?? 0) * (CurrentTowerGachaLevel?.BuffMultiplier ?? 0);

    // A tower without upgrade rows has the same values at every level.
    internal int Buff => HasUpgrades ? Upgrade?.Buff ?? 0 : Tower.Buff;
    internal int AttackFrequency => HasUpgrades ? Upgrade?.AttackFrequency ?? 0 : Tower.AttackFrequency;
    internal float AttackWaiting => HasUpgrades ? Upgrade?.AttackWaiting ?? 0 : Tower.AttackWaiting;
    internal int AttackCount => HasUpgrades ? Upgrade?.AttackCount ?? 0 : Tower.AttackCount;
    internal float CriticalChance => HasUpgrades ? Upgrade?.CriticalChance ?? 0 : Tower.CriticialChance;

    private bool HasUpgrades => Tower.TowerUpgradeGroup != null;
    private TowerUpgrade? Upgrade => Tower.TowerUpgradeGroup?.GetTowerUpgrade(CorrectLevel);

    public static IComparer<UserTower> DescendingSort() => new UserTowerDescendingSort();

    public void SetMode(ModeEnum mode) => Mode = mode;

    /// <summary>The price and the effect of raising the form's present level cap.</summary>
    public TowerUnlockLevel? GetCurrentTowerUnlockLevel() => Tower.TowerUnlockLevelGroup?.GetTowerUnlockLevel(MaxLevel);
}

/// <summary>Orders forms by tower id, the smaller first despite the name.</summary>
public sealed class UserTowerDescendingSort : IComparer<UserTower>
{
    public int Compare(UserTower? x, UserTower? y) => Nullable.Compare(x?.Tower.TowerId, y?.Tower.TowerId);
}
