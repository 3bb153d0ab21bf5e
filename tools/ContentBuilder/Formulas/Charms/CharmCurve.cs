using System.Globalization;

namespace Velgrith.ContentBuilder;

/// <summary>One amount of a main effect, growing evenly from the first upgrade to the last.</summary>
internal readonly record struct CharmCurve(double First, double Last)
{
    public const int MaxUpgrade = 15;

    /// <summary>Reads "first last", a constant, or nothing.</summary>
    public static CharmCurve Parse(string cell, double factor = 1)
    {
        var values = SeedList.Words(cell).Select(word => factor * double.Parse(word, CultureInfo.InvariantCulture)).ToList();
        return new CharmCurve(values.FirstOrDefault(), values.LastOrDefault());
    }

    /// <summary>Rounds to hundredths, erring upward: the game shows percentages rounded down, and 0.53f would read 52%.</summary>
    public static float Hundredths(double amount)
    {
        var percent = Math.Round(amount * 100);
        var value = (float)(percent / 100);
        return value * 100f < percent ? MathF.BitIncrement(value) : value;
    }

    /// <summary>Adds a main effect with its name and its amounts at every upgrade.</summary>
    public static void AddEffect(GameContent content, CharmMainEffectRow effect, string label, object seed, CharmCurve[] amounts)
    {
        content.Add(effect, seed);
        content.AddText($"{OtherTextType.CharmMainEffect}.{effect.CharmMainEffectId}", label, seed);
        for (var upgrade = 0; upgrade <= MaxUpgrade; upgrade++)
        {
            var row = new CharmMainUpgradeRow
            {
                CharmMainEffectId = effect.CharmMainEffectId,
                Upgrade = upgrade,
                Amount = amounts[0].At(upgrade),
                Amount2 = amounts.ElementAtOrDefault(1).At(upgrade),
                Amount3 = amounts.ElementAtOrDefault(2).At(upgrade),
            };
            content.Add(row, seed);
        }
    }

    public string Describe(int scale = 1, string unit = "") =>
        First == Last ? $"{First * scale:0.##}{unit}" : $"{First * scale:0.##}{unit} to {Last * scale:0.##}{unit}";

    private float At(int upgrade) => Hundredths(double.Lerp(First, Last, (double)upgrade / MaxUpgrade));
}
