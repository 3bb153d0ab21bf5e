/*
 * Carries out one paid summon, from the choice of a tower to its gain. GachaTowerPiece takes the
 * tower from the fixed opening list or from DrawOnOwnStream, then spends the currency, grants
 * summon experience and hands over to GainTower. A draw has two steps: a rarity by the currency's
 * own rules, then a pick from a pool of families. Both read the shared generator, so the order and
 * number of reads decide the result. Counters in UserStats and UserData steer the opening list,
 * the pity and the preference for unowned towers.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>The towers of a player's first orb summons.</summary>
    public static readonly IReadOnlyList<int> GachaSeq = [1, 5, 9, 3, 14];

    /// <summary>
    /// Counts mythical stone summons from 1: the 49th cannot give a mythical, the 50th can.
    /// </summary>
    private const int FirstMythicalSummon = 50;

    public List<GachaInfo> GachaTowerPiece(string currencyType, long amount)
    {
        var isOrb = currencyType == CurrencyType.Orb;
        var isScripted = isOrb && UserStats.OrbGachaCount < GachaSeq.Count;
        // A rare orb summon is recognised by its price alone. A scripted one is not counted as
        // rare, so it earns the plain orb experience.
        var isRareOrb = isOrb && !isScripted && amount == GetConfigInt(GeneralConfigKey.GachaOrbRare);
        // The scripted path reads the entry at the old count and then steps it. The other path
        // steps the same counter in DrawOrbRarity, so each orb summon counts once.
        var tower = isScripted ? GetTower(GachaSeq[UserStats.OrbGachaCount++]) : DrawOnOwnStream(currencyType, isRareOrb);
        SaveUserStats();
        if (tower == null)
        {
            Log.Warning($"No tower can be summoned with {currencyType}");
            return [];
        }
        SpendCurrency(currencyType, amount);
        GainSummonExp(GetGachaExpByCurrency(currencyType, isRareOrb));
        return GainTower(tower.TowerId);
    }

    /// <summary>Each currency continues one saved stream of draws, whatever else uses the generator in between.</summary>
    private Tower? DrawOnOwnStream(string currencyType, bool isRareOrb)
    {
        // Put back in the finally block, so even a failed draw does not leave other users of the
        // generator on a summon stream.
        var globalState = Rng.State;
        try
        {
            LoadSummonStream(currencyType);
            var (rarity, prefersUnowned) = currencyType switch
            {
                CurrencyType.Orb => DrawOrbRarity(isRareOrb),
                CurrencyType.Gem => DrawGemRarity(),
                CurrencyType.MythicalStone => ProcessMythicalStonePity(),
                _ => (null, false),
            };
            var pool = BuildSummonPool(currencyType, rarity, prefersUnowned);
            // Taken after the pool is built, since a legendary pool may itself read the generator,
            // and before the state is stored, so that the next summon continues behind this roll.
            var roll = Rng.Value;
            StoreSummonStream(currencyType);
            return pool.Pick(roll);
        }
        finally
        {
            Rng.State = globalState;
        }
    }

    private void LoadSummonStream(string currencyType)
    {
        (int Seed, string? State)? stream = currencyType switch
        {
            CurrencyType.Orb => (UserData.OrbGachaSeed, UserData.OrbGachaState),
            CurrencyType.Gem => (UserData.GemGachaSeed, UserData.GemGachaState),
            CurrencyType.MythicalStone when UserData.EnableNewMythicalGacha =>
                (UserData.MythicalGachaSeed, UserData.MythicalGachaState),
            _ => null,
        };
        // Where no state can be read back, the stream starts from its seed, so a seed fixes the
        // whole run of draws.
        if (stream is var (seed, state))
            Rng.State = RngState.FromJson(state) ?? RngState.FromSeed(seed);
    }

    private void StoreSummonStream(string currencyType)
    {
        // The conditions below must match those of LoadSummonStream, or one currency's state would
        // end up in another's stream.
        var state = Rng.State.ToJson();
        if (currencyType == CurrencyType.Orb)
            UserData.OrbGachaState = state;
        else if (currencyType == CurrencyType.Gem)
            UserData.GemGachaState = state;
        else if (currencyType == CurrencyType.MythicalStone && UserData.EnableNewMythicalGacha)
            UserData.MythicalGachaState = state;
        // This also writes the pity counters, which ProcessMythicalStonePity changes without
        // saving.
        SaveUserData();
    }

    private (string? Rarity, bool PrefersUnowned) DrawOrbRarity(bool isRareOrb)
    {
        // The opening list is taken off: with its 5 entries, the first drawn summon raises the
        // count from 5 to 6 and gets number 1.
        var drawnSummons = ++UserStats.OrbGachaCount - GachaSeq.Count;
        var rateType = isRareOrb ? GachaCurrencyTypeEnum.OrbRare : GachaCurrencyTypeEnum.Orb;
        return (DrawRarity(rateType, CanShowMythical()), drawnSummons <= GetConfigInt(GeneralConfigKey.OrbGachaUniqueCount));
    }

    private (string? Rarity, bool PrefersUnowned) DrawGemRarity()
    {
        var summons = ++UserStats.GemGachaEpicCount;
        // Gems can give the Pirate rarity only once the player owns a pirate family.
        var ownsPirate = FamiliesOfRarity(TowerRarity.Pirate).Any(group => group.IsOwned);
        var rarity = DrawRarity(GachaCurrencyTypeEnum.Gem, CanShowMythical(), allowPirate: ownsPirate);
        return (rarity, summons <= GetConfigInt(GeneralConfigKey.GemGachaUniqueCount));
    }

    /// <summary>A pity result lowers its counter by the threshold; a lucky draw clears it.</summary>
    private (string? Rarity, bool PrefersUnowned) ProcessMythicalStonePity()
    {
        var summons = ++UserStats.MythicalStoneGachaMythicalCount;
        var allowMythical = summons >= FirstMythicalSummon;
        UserData.MythicalPitySummonCount++;
        UserData.LegendaryPitySummonCount++;

        var mythicalPity = GetConfigInt(GeneralConfigKey.MythicalPityCount);
        // Mythical is checked first. If both are due, the legendary counter stays over its
        // threshold and pays at the next summon.
        if (allowMythical && UserData.MythicalPitySummonCount >= mythicalPity)
        {
            // Subtracting keeps the surplus: with a threshold of 40, a counter that stands at 50
            // when mythicals open drops to 10.
            UserData.MythicalPitySummonCount -= mythicalPity;
            return (TowerRarity.Mythical, false);
        }
        var legendaryPity = GetConfigInt(GeneralConfigKey.LegendaryPityCount);
        if (UserData.LegendaryPitySummonCount >= legendaryPity)
        {
            UserData.LegendaryPitySummonCount -= legendaryPity;
            return (TowerRarity.Legendary, false);
        }

        // Reached only when no pity applies, so a pity result uses up no rarity roll of the
        // stream.
        var rarity = DrawRarity(GachaCurrencyTypeEnum.Mythical, allowMythical);
        if (rarity == TowerRarity.Mythical)
            UserData.MythicalPitySummonCount = 0;
        else if (rarity == TowerRarity.Legendary)
            UserData.LegendaryPitySummonCount = 0;
        return (rarity, allowMythical && summons <= GetConfigInt(GeneralConfigKey.MythicalStoneGachaUniqueCount));
    }

    private string? DrawRarity(GachaCurrencyTypeEnum rateType, bool allowMythical, bool allowPirate = true)
    {
        // Rates stop one level below the maximum: with a maximum of 10, a player at level 10 draws
        // with the rates of level 9.
        var rates = GetGachaRateGroup(rateType, Math.Min(UserData.SummonLevel, MaxSummoningLevel - 1));
        HashSet<string> excluded = [];
        if (!allowMythical)
            excluded.Add(TowerRarity.Mythical);
        if (!allowPirate)
            excluded.Add(TowerRarity.Pirate);
        // Without rates the rarity is null, which leaves the pool empty.
        return excluded.Count == 0 ? rates?.GetRarity() : rates?.GetRarity(excluded);
    }
}
