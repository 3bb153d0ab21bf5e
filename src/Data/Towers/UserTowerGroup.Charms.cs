namespace KRV.Business;

public sealed partial class UserTowerGroup
{
    // One slot for each charm type, in the order in which the rules visit them.
    private readonly UserCharm?[] charms = new UserCharm?[CharmTypeEnum.All - CharmTypeEnum.Charm];

    private float skillReachBonus;

    public UserCharm? UserCharm { get => GetCharm(CharmTypeEnum.Charm); set => AssignCharm(CharmTypeEnum.Charm, value); }
    public UserCharm? UserWeaponCharm { get => GetCharm(CharmTypeEnum.Weapon); set => AssignCharm(CharmTypeEnum.Weapon, value); }
    public UserCharm? UserArmorCharm { get => GetCharm(CharmTypeEnum.Armor); set => AssignCharm(CharmTypeEnum.Armor, value); }

    public bool HaveCharm => Array.Exists(charms, charm => charm != null);

    private float SkillReachFactor => 1 + Math.Max(0, skillReachBonus);

    public UserCharm? GetCharm(CharmTypeEnum kind) => HasSlotFor(kind) ? charms[kind - CharmTypeEnum.Charm] : null;

    public void AssignCharm(CharmTypeEnum kind, UserCharm? charm)
    {
        if (!HasSlotFor(kind))
            return;
        charms[kind - CharmTypeEnum.Charm] = charm;
        SetCharmMultiplier();
    }

    /// <summary>Works out how far the charms widen the skill's range and impact; call again after a charm's upgrade.</summary>
    public void SetCharmMultiplier() => skillReachBonus = GetCharmMainAmount(MainEffectTypeEnum.IncreaseSkillRangeAndRadius, 0);

    public void RemoveCharmMultiplier() => skillReachBonus = 0;

    public UserCharm? GetCharmByMainEffect(MainEffectTypeEnum type)
    {
        foreach (var charm in charms)
        {
            if (charm?.MainEffectType == type)
                return charm;
        }

        return null;
    }

    public bool HaveCharmMainEffect(MainEffectTypeEnum type) => GetCharmByMainEffect(type) != null;

    /// <summary>The sum of the first, second or third amount (index 0 to 2) of the charms with this main effect.</summary>
    public float GetCharmMainAmount(MainEffectTypeEnum type, int index = 0)
    {
        var sum = 0f;
        foreach (var charm in charms)
        {
            if (charm?.MainEffectType != type)
                continue;
            sum += index switch
            {
                0 => charm.MainEffectAmount,
                1 => charm.MainEffectAmount2,
                2 => charm.MainEffectAmount3,
                _ => 0,
            };
        }

        return sum;
    }

    public float GetCharmTotalEffectAmount(CharmEffectTypeEnum type)
    {
        var sum = 0f;
        foreach (var charm in charms)
            sum += charm?.GetTotalEffectAmount(type) ?? 0;
        return sum;
    }

    /// <summary>Whether the first equipped charm with this main effect is meant for this family.</summary>
    public bool IsCorrectTargetedCharm(MainEffectTypeEnum type) => CanEquipCharm(GetCharmByMainEffect(type));

    public bool CanEquipCharm(UserCharm? charm) => charm?.MainEffect switch
    {
        { ApplyType: MainEffectApplyTypeEnum.None } => true,
        { ApplyType: MainEffectApplyTypeEnum.Tower } effect => HasForm(effect.ApplyValue),
        _ => false,
    };

    private static bool HasSlotFor(CharmTypeEnum kind) => kind is >= CharmTypeEnum.Charm and <= CharmTypeEnum.Armor;

    private bool HasForm(int towerId)
    {
        for (var level = BaseEvolutionLevel; level <= TowerGroup.MaxEvolutionLevel; level++)
        {
            if (GetUserTowerByEvolutionLevel(level)?.TowerId == towerId)
                return true;
        }

        return towerId == TowerId;
    }
}
