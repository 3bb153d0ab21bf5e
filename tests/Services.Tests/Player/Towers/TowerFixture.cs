/*
 * Supplies the game tables and the short helpers that the tower tests share. The constructor
 * writes round numbers, so that expected values can be worked out by hand, and it runs before the
 * constructor of a derived class, which can then replace tables. Form and Towers describe towers
 * before Start is called. Own, Place, Wear and LineUp work on the running service and need it
 * started.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

/// <summary>
/// A player with nine slots and a few plain towers: base attack 100 at speed 2, level caps 10, 20 and 30, and 1000 coins a level.
/// A family's id is that of its first form.
/// </summary>
public abstract class TowerFixture : PlayerFixture
{
    protected const int TopGachaLevel = 12;

    protected TowerFixture()
    {
        // Slots 1 to 8 are open from the beginning. Slot 9 has an unlock order and stays locked.
        Table([.. Enumerable.Range(1, 9).Select(slot => new TowerSlotRow { Slot = slot, UnlockOrder = slot == 9 ? 1 : 0 })]);
        // The growth type has to match the one that Towers writes, or a tower would find no
        // attack. Level 1 is the only row, so attack and price stay the same at higher levels.
        Table(new TowerUpgradeRow { GrowthType = "Flat", Level = 1, Attack = 100, Buff = 2, CriticialChance = 0.1f });
        Table(new TowerUpgradeCurrencyRow
        {
            Level = 1,
            UpgradeCurrencyType = CurrencyType.Coin,
            UpgradeCurrencyAmount = 1000,
            MasterCoinAmount = 8,
            TrophyCoinAmount = 40,
            ZodiacUpgradeCoinAmount = 60,
        });
        // The steps continue from the BaseMaxLevel of 10, giving the caps 10, 20 and 30.
        Table(CapStep(10, 20), CapStep(20, 30));
        string[] rarities = [.. TowerRarity.RarityArr, TowerRarity.Pirate, TowerRarity.Zodiac];
        // Star 1 multiplies by 1 and leaves the base values as they are. PieceCount is the price
        // of reaching that star: 2 pieces for star 2, then 3 more for star 3.
        Table([.. rarities.SelectMany(rarity => Enumerable.Range(1, TopGachaLevel).Select(level => new TowerGachaLevelRow
        {
            Rarity = rarity,
            Level = level,
            PieceCount = level,
            NormalMultiplier = 1 + (level - 1) * 0.25f,
            BuffMultiplier = level,
            MoonPower = level,
        }))]);
        Towers(Form(1), Form(2), Form(3));
    }

    protected static TowerRow Form(int towerId, string rarity = TowerRarity.Common, Action<TowerRow>? change = null)
    {
        var tower = new TowerRow
        {
            TowerId = towerId,
            TowerGroup = towerId,
            EvolutionLevel = 1,
            Rarity = rarity,
            TowerType = TowerType.Normal,
            Element = ElementType.Normal,
            GachaWeight = 1,
            DPSAdjust = 1,
            EvolutionCost = 5,
            EvolutionCurrency = EvolutionCurrency.IceStone,
        };
        // The change comes last, so it can override any of the defaults above.
        change?.Invoke(tower);
        return tower;
    }

    /// <summary>
    /// Shares the group of its first form, so both belong to one family and only the evolution
    /// level tells them apart.
    /// </summary>
    protected static TowerRow SecondForm(int towerId, int family) =>
        Form(towerId, change: tower => (tower.TowerGroup, tower.EvolutionLevel) = (family, 2));

    /// <summary>
    /// Replaces all towers together with their balancing rows, so a test has to list every tower it
    /// needs.
    /// </summary>
    protected void Towers(params TowerRow[] towers)
    {
        Table(towers);
        Table([.. towers.Select(tower => new TowerBalancingNewRow
        {
            TowerId = tower.TowerId,
            GrowthType = "Flat",
            Speed = 2,
            BaseMaxLevel = 10,
        })]);
    }

    /// <summary>Main effects whose ids are their types, with the same amounts at each of 13 upgrade levels.</summary>
    protected void CharmEffects(params (MainEffectTypeEnum Type, float Amount)[] effects)
    {
        Table([.. effects.Select(each => new CharmMainEffectRow { CharmMainEffectId = (int)each.Type, EffectType = each.Type })]);
        Table([.. effects.SelectMany(each => Enumerable.Range(0, 13).Select(upgrade => new CharmMainUpgradeRow
        {
            CharmMainEffectId = (int)each.Type,
            Upgrade = upgrade,
            Amount = each.Amount,
            Amount2 = each.Amount / 2,
        }))]);
    }

    /// <summary>
    /// The effect's number serves as its id, so CharmEffects must have written that effect first.
    /// </summary>
    protected UserCharm Wear(int family, MainEffectTypeEnum effect, CharmTypeEnum kind = CharmTypeEnum.Charm)
    {
        var charm = Service.GainCharmByMainEffect(CharmRarity.Common, kind, (int)effect);
        Assert.True(Service.EquipCharm(family, charm.UserCharmId));
        return charm;
    }

    protected UserTowerGroup Family(int id) => Service.GetUserTowerGroup(id)!;

    protected UserTowerSlot Slot(int number) => Service.GetUserTowerSlot(number)!;

    /// <summary>
    /// Gains the tower only when it is missing, since a second gain would add a piece and could
    /// raise its star.
    /// </summary>
    protected UserTowerGroup Own(int family)
    {
        if (!Family(family).IsOwned)
            Service.GainTower(family);
        return Family(family);
    }

    /// <summary>
    /// Owns the tower if necessary and also writes the place to the saved team of the map, which is
    /// what a restart reads back.
    /// </summary>
    protected UserTowerSlot Place(int family, int slot)
    {
        Service.AssignTower(Own(family), Slot(slot), assignToMapTeam: true);
        return Slot(slot);
    }

    /// <summary>The tower ids of the nine slots, as in "120000000".</summary>
    protected string LineUp() => string.Concat(Service.UserTowerSlotList.Select(slot => slot.TowerId));

    private static TowerUnlockLevelRow CapStep(int from, int to) => new()
    {
        UnlockLevelId = from,
        Level = from,
        UnlockToLevel = to,
        UnlockCurrencyType = CurrencyType.PowerStone,
        UnlockValue = 7,
    };
}
