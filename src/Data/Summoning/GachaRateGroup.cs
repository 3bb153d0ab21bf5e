namespace KRV.Business;

/// <summary>The rarity weights of one summon currency at one summoning level.</summary>
public sealed class GachaRateGroup(GachaCurrencyTypeEnum gachaCurrencyType)
{
    private readonly List<GachaRate> rates = [];

    public GachaCurrencyTypeEnum GachaCurrencyType => gachaCurrencyType;

    public void Add(GachaRate rate)
    {
        if (rate.GachaCurrencyType == gachaCurrencyType && rate.Ratio > 0)
            rates.Add(rate);
    }

    public GachaRate? GetGachaRate(string rarity) => rates.Find(rate => rate.Rarity == rarity);

    /// <summary>Every overload gives null, without rolling, when there is no rarity to draw. Charge nothing then.</summary>
    public string? GetRarity() => Draw(rates, shuffle: false);

    /// <inheritdoc cref="GetRarity()"/>
    public string? GetRarity(string excluded) => Draw(rates.FindAll(rate => rate.Rarity != excluded), shuffle: true);

    /// <inheritdoc cref="GetRarity()"/>
    public string? GetRarity(IReadOnlySet<string> excluded) =>
        Draw(rates.FindAll(rate => !excluded.Contains(rate.Rarity)), shuffle: true);

    private static string? Draw(List<GachaRate> rates, bool shuffle)
    {
        if (rates.Count == 0)
            return null;

        var roll = Rng.Range(0f, WeightedDraw.Total(rates, rate => rate.Ratio));
        if (shuffle)
            rates.Shuffle();
        return (WeightedDraw.Walk(rates, rate => rate.Ratio, roll) ?? rates[Rng.Range(0, rates.Count)]).Rarity;
    }
}

/// <summary>The rate groups of one summoning level, by currency.</summary>
public sealed class GachaRateLevelGroup(int level)
{
    // By the currency's number: a table keyed by the currency had its lookups compiled while the rates first opened.
    private readonly Dictionary<int, GachaRateGroup> byCurrency = [];

    public int Level => level;

    public void Add(GachaRate rate)
    {
        if (rate.Level == level)
            byCurrency.GetOrAdd((int)rate.GachaCurrencyType, type => new GachaRateGroup((GachaCurrencyTypeEnum)type)).Add(rate);
    }

    public GachaRateGroup? GetGachaRateGroup(GachaCurrencyTypeEnum type) => byCurrency.GetValueOrDefault((int)type);
}
