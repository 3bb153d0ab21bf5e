/*
 * Maps each currency key to the field of the player record that holds its balance, so that code
 * can work on a currency known only by its string. Of finds the entry, and Get, Set and Add then
 * act on the UserData passed in; the entry itself holds no amount. Add caps a sum that would
 * overflow and warns about it, once for each currency until Statics is reset. Nothing here saves
 * the record, so that is left to the caller.
 */
namespace KRV.Services;

/// <summary>Where the player record keeps one currency, and what the log calls it.</summary>
internal sealed record CurrencyBalance(
    Func<UserData, long> Get, Action<UserData, long> Set, string LogName, string? EarnLogName = null)
{
    /// <summary>
    /// A currency without a row here is unknown to Of. Get and Set in a row must name the same
    /// field, or Add would read one balance and overwrite another. A key entered twice would not
    /// fail: the later row silently replaces the earlier. SmithingStone, FishStone and
    /// FishPowerStone share their log names, so a log line does not tell them apart. Those three
    /// and RecycleToken also give an EarnLogName; it is null in the other rows.
    /// </summary>
    private static readonly Dictionary<string, CurrencyBalance> ByCurrency = new()
    {
        [CurrencyType.Coin] = new(data => data.UserCoin, (data, n) => data.UserCoin = n, "coin"),
        [CurrencyType.Gem] = new(data => data.UserGem, (data, n) => data.UserGem = n, "gem"),
        [CurrencyType.Orb] = new(data => data.UserOrb, (data, n) => data.UserOrb = n, "orb"),
        [CurrencyType.PowerStone] = new(data => data.UserPowerStone, (data, n) => data.UserPowerStone = n, "power stone"),
        [CurrencyType.PowerStone2] = new(data => data.UserPowerStone2, (data, n) => data.UserPowerStone2 = n, "power stone 2"),
        [CurrencyType.EvoGem] = new(
            data => data.UserEvolutionStone, (data, n) => data.UserEvolutionStone = n, "evolution stone"),
        [CurrencyType.MasterCoin] = new(data => data.UserMasterCoin, (data, n) => data.UserMasterCoin = n, "master coin"),
        [CurrencyType.EvoGemIce] = new(
            data => data.UserEvolutionIceStone, (data, n) => data.UserEvolutionIceStone = n, "ice stone"),
        [CurrencyType.EvoGemFire] = new(
            data => data.UserEvolutionFireStone, (data, n) => data.UserEvolutionFireStone = n, "fire stone"),
        [CurrencyType.EvoGemLightning] = new(
            data => data.UserEvolutionLightningStone, (data, n) => data.UserEvolutionLightningStone = n, "lightning stone"),
        [CurrencyType.MythicalStone] = new(
            data => data.UserMythicalStone, (data, n) => data.UserMythicalStone = n, "mythical stone"),
        [CurrencyType.SmithingStone] = new(
            data => data.UserCharmStone, (data, n) => data.UserCharmStone = n, "item stone", "charm stone"),
        [CurrencyType.FishStone] = new(
            data => data.UserFishStone, (data, n) => data.UserFishStone = n, "item stone", "charm stone"),
        [CurrencyType.FishPowerStone] = new(
            data => data.UserFishPowerStone, (data, n) => data.UserFishPowerStone = n, "item stone", "charm stone"),
        [CurrencyType.PvpUpgradeCoin] = new(
            data => data.UserPvpUpgradeCoin, (data, n) => data.UserPvpUpgradeCoin = n, "UserPvpUpgradeCoin"),
        [CurrencyType.PvpShopCoin] = new(data => data.UserPvpShopCoin, (data, n) => data.UserPvpShopCoin = n, "UserPvpShopCoin"),
        [CurrencyType.CommonStar] = new(data => data.UserCommonStar, (data, n) => data.UserCommonStar = n, "UserCommonStar"),
        [CurrencyType.EpicStar] = new(data => data.UserEpicStar, (data, n) => data.UserEpicStar = n, "UserEpicStar"),
        [CurrencyType.RareStar] = new(data => data.UserRareStar, (data, n) => data.UserRareStar = n, "UserRareStar"),
        [CurrencyType.LegendaryStar] = new(
            data => data.UserLegendaryStar, (data, n) => data.UserLegendaryStar = n, "UserLegendaryStar"),
        [CurrencyType.UltraStar] = new(data => data.UserUltraStar, (data, n) => data.UserUltraStar = n, "UserUltraStar"),
        [CurrencyType.MythicalStar] = new(
            data => data.UserMythicalStar, (data, n) => data.UserMythicalStar = n, "UserMythicalStar"),
        [CurrencyType.MythicalCoin] = new(
            data => data.UserMythicalCoin, (data, n) => data.UserMythicalCoin = n, "UserMythicalCoin"),
        [CurrencyType.ZodiacUpgradeCoin] = new(
            data => data.UserZodiacUpgradeCoin, (data, n) => data.UserZodiacUpgradeCoin = n, "UserZodiacUpgradeCoin"),
        [CurrencyType.ZodiacShopCoin] = new(
            data => data.UserZodiacShopCoin, (data, n) => data.UserZodiacShopCoin = n, "UserZodiacShopCoin"),
        [CurrencyType.RecycleToken] = new(
            data => data.UserRecycleToken, (data, n) => data.UserRecycleToken = n, "UserRplToken", "recycle token"),
        [CurrencyType.CharmCoin] = new(data => data.UserCharmCoin, (data, n) => data.UserCharmCoin = n, "charm coin"),
        [CurrencyType.ArmorCoin] = new(data => data.UserArmorCoin, (data, n) => data.UserArmorCoin = n, "armor stone"),
        [CurrencyType.WeaponCoin] = new(data => data.UserWeaponCoin, (data, n) => data.UserWeaponCoin = n, "weapon stone"),
    };

    // A full balance is said once a run: in battle every coin earned would say it again.
    private static readonly HashSet<CurrencyBalance> SaidFull = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Static fields are set before this body runs, so SaidFull exists when the reset action is
    /// registered. After a reset each currency may warn once more.
    /// </summary>
    static CurrencyBalance() => Statics.OnReset(() =>
    {
        lock (SaidFull)
            SaidFull.Clear();
    });

    /// <summary>
    /// Gives null for an unknown key, so callers must handle that; a null key throws. The match is
    /// exact, including upper and lower case.
    /// </summary>
    public static CurrencyBalance? Of(string currencyType) => ByCurrency.GetValueOrDefault(currencyType);

    /// <summary>Stops at the end of the range: a grant from a server or a file could otherwise wrap a balance round.</summary>
    public void Add(UserData data, long amount)
    {
        // With an old balance of long.MaxValue - 10 and an amount of 25, the sum stops at
        // long.MaxValue. The plain addition wraps round to long.MinValue + 14, and that difference
        // is how the overflow is noticed.
        var old = Get(data);
        var sum = Numbers.AddWithoutWrapping(old, amount);
        // The addition is marked unchecked so that it wraps even in a build that checks
        // arithmetic, where it would throw instead. SaysFull must stay on the right: it marks the
        // currency as reported, so it may run only after a real overflow.
        if (sum != unchecked(old + amount) && SaysFull())
            Log.Warning($"{LogName} stops at {sum}: {old} and {amount} do not fit");
        // Runs whether or not a warning was logged, so a capped balance is stored each time.
        Set(data, sum);
    }

    private bool SaysFull()
    {
        // HashSet.Add gives true only for the first entry, so the test and the mark are one step.
        // Entries are compared by reference, which works because Of hands out the same object for
        // a key each time.
        lock (SaidFull)
            return SaidFull.Add(this);
    }
}
