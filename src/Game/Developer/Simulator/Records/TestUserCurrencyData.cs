/*
 * Carries one set of currency amounts that serves both as a wallet snapshot and as the difference
 * between two snapshots. The subtraction operator turns a later and an earlier snapshot into what
 * came in between, which is how the gain of a wave is made. Readers then ask for a single figure
 * by its currency key instead of by field. Gems are kept as a total with a divisor beside it, so
 * their figure is an average.
 */
using System.Text.Json.Serialization;

namespace KRV.Views;

public sealed partial class TestSimulator
{
    /// <summary>A wallet figure: what was held, spent or earned. Gems can be a sum of several recordings.</summary>
    public sealed class TestUserCurrencyData
    {
        /// <summary>The wallet's currencies in the order the panel lists them.</summary>
        public static readonly IReadOnlyList<string> CurrencyTypes =
        [
            CurrencyType.Coin, CurrencyType.Orb, CurrencyType.Gem, CurrencyType.EvoGem, CurrencyType.EvoGemFire,
            CurrencyType.EvoGemIce, CurrencyType.EvoGemLightning, CurrencyType.SmithingStone,
        ];

        public double Coins;
        public double Orbs;
        public double TotalGems;
        /// <summary>
        /// Starts at 1, so a single recording reads as its own total; a TotalGems of 30 with 3
        /// attempts reads as 10.
        /// </summary>
        public double GemAttempts = 1;
        public double EvoStone;
        public double EvoStoneFire;
        public double EvoStoneIce;
        public double EvoStoneLightning;
        public double CharmStone;

        [JsonIgnore] public double Gems => TotalGems / GemAttempts;

        /// <summary>
        /// Neither operand changes, and a negative amount is kept: 50 coins now against 80 before
        /// gives -30.
        /// </summary>
        public static TestUserCurrencyData operator -(TestUserCurrencyData a, TestUserCurrencyData b) => new()
        {
            Coins = a.Coins - b.Coins,
            Orbs = a.Orbs - b.Orbs,
            TotalGems = a.TotalGems - b.TotalGems,
            EvoStone = a.EvoStone - b.EvoStone,
            EvoStoneFire = a.EvoStoneFire - b.EvoStoneFire,
            EvoStoneIce = a.EvoStoneIce - b.EvoStoneIce,
            EvoStoneLightning = a.EvoStoneLightning - b.EvoStoneLightning,
            CharmStone = a.CharmStone - b.CharmStone,
        };

        public TestUserCurrencyData Clone() => this - new TestUserCurrencyData();

        /// <summary>Gems are averaged over whole recordings, never over fewer than one.</summary>
        public double GetCurrency(string currencyType) => currencyType == CurrencyType.Gem
            ? TotalGems / Math.Max(1, Math.Truncate(GemAttempts))
            : Amount(currencyType);

        /// <summary>
        /// An unknown key yields 0 rather than an error. Gems are divided by GemAttempts as it
        /// stands, while GetCurrency drops its fraction first: 30 gems over 2.5 attempts are 12
        /// here and 15 there.
        /// </summary>
        internal double Amount(string currencyType) => currencyType switch
        {
            CurrencyType.Coin => Coins,
            CurrencyType.Orb => Orbs,
            CurrencyType.Gem => Gems,
            CurrencyType.EvoGem => EvoStone,
            CurrencyType.EvoGemFire => EvoStoneFire,
            CurrencyType.EvoGemIce => EvoStoneIce,
            CurrencyType.EvoGemLightning => EvoStoneLightning,
            CurrencyType.SmithingStone => CharmStone,
            _ => 0,
        };
    }
}
