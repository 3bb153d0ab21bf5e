namespace KRV.Business;

/// <summary>One charm that the player owns: a main effect that grows with upgrades, and up to three special effects.</summary>
public sealed partial class UserCharm : UserCharmRow
{
    public const int MaxSpecialEffect = 3;
    public const string NewCharmKeyPre = "new_charm_";

    private const int UpgradesPerSpecial = 3;

    private bool? isNew;

    static UserCharm() => Statics.OnReset(() =>
    {
        TriggerCosmicSkill = null;
        FindMythical = null;
    });

    /// <summary>The one charm with this main effect whose family stands on the map.</summary>
    public static UserCharm? TriggerCosmicSkill { get; set; }

    /// <summary>Finds a mythical charm's design record by id. The user service, which caches that table, provides it.</summary>
    public static Func<int, CharmMythical?>? FindMythical { get; set; }

    public CharmMainEffect MainEffect { get; set; } = null!;
    public CharmSpecialEffect? SpecialEffect1 { get; set; }
    public CharmSpecialEffect? SpecialEffect2 { get; set; }
    public CharmSpecialEffect? SpecialEffect3 { get; set; }
    public List<CharmSpecialEffect?> SpecialEffectList { get; private set; } = [];
    public UserTowerGroup? EquipedUserTowerGroup { get; set; }
    public CharmCoinGroup? CharmCoinGroup { get; set; }

    public CharmMythical? CharmMythical => RefMythicalId > 0 ? field ??= FindMythical?.Invoke(RefMythicalId) : null;

    /// <summary>Charms from before there were types take their mythical record's type, or else count as plain charms.</summary>
    public override CharmTypeEnum CharmType
    {
        get
        {
            if (base.CharmType == CharmTypeEnum.None && CharmMythical is { CharmType: not CharmTypeEnum.None } mythical)
            {
                base.CharmType = mythical.CharmType;
                UserCharmDao.Save(this);
            }

            return base.CharmType == CharmTypeEnum.None ? CharmTypeEnum.Charm : base.CharmType;
        }
    }

    /// <summary>The player has not looked at the charm yet. Kept in the settings, not in the save.</summary>
    public bool NewCharm
    {
        get => isNew ??= Settings.GetInt(NewCharmKey) > 0;
        set
        {
            if (value == NewCharm)
                return;
            isNew = value;
            Announce();
            if (value)
                Settings.SetInt(NewCharmKey, 1);
            else
                Settings.Delete(NewCharmKey);
        }
    }

    public bool IsMeetMaxLevel => MainEffect == null || Upgrade >= MainEffect.UpgradeGroup.MaxUpgrade;

    public int SellCost => CharmCoinGroup?.GetSellCost(Upgrade) ?? CharmCoinGroup.DefaultSellCost;

    public int NextUpgradeCost =>
        CharmCoinGroup == null || IsMeetMaxLevel ? CharmCoinGroup.UnreachableCost : CharmCoinGroup.GetNextUpgradeCost(Upgrade);

    /// <summary>The currency that upgrades the charm and that selling it pays.</summary>
    public string CurrencyType => CharmType switch
    {
        CharmTypeEnum.Weapon => Business.CurrencyType.WeaponCoin,
        CharmTypeEnum.Armor => Business.CurrencyType.ArmorCoin,
        _ => Business.CurrencyType.CharmCoin,
    };

    private string NewCharmKey => $"{NewCharmKeyPre}{UserCharmId}";

    /// <summary>Whether the given upgrade (0 for the present one) also improves a special effect.</summary>
    public static bool HaveUpgradeSpecial(UserCharm? charm, int targetUpgrade = 0)
    {
        if (charm is not { Rarity: >= CharmRarity.Rare and <= CharmRarity.Mythical })
            return false;
        var upgrade = targetUpgrade == 0 ? charm.Upgrade : targetUpgrade;
        var improvementCount = charm.Rarity - CharmRarity.Common;
        return upgrade % UpgradesPerSpecial == 0 && upgrade <= improvementCount * UpgradesPerSpecial;
    }

    public void InitList() => SpecialEffectList = [SpecialEffect1, SpecialEffect2, SpecialEffect3];
}
