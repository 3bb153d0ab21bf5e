/*
 * Checks how durations and numbers turn into display text. Each row feeds one value to related
 * converters side by side, so the places where their rounding, units and thresholds part can be
 * read across the row.
 */
namespace Velgrith.Data.Tests;

public sealed class ConvertersTests
{
    /// <summary>
    /// 90061 seconds are 1d 1h 1m 1s, or 25h once days are folded into hours. A unit that is
    /// followed by an empty one keeps its blank, as in "1d ". The 5 seconds of 3605 do not show
    /// after its zero minutes.
    /// </summary>
    [Theory]
    [InlineData(90061, true, 2, "1d 1h", "25h 1m")]
    [InlineData(90061, true, 4, "1d 1h 1m 1s", "25h 1m 1s")]
    [InlineData(86400, true, 2, "1d ", "24h ")]
    [InlineData(3605, true, 3, "1h ", "1h ")]
    [InlineData(65, true, 2, "1m 5s", "1m 5s")]
    [InlineData(0, true, 2, "", "")]
    [InlineData(45, true, 0, "", "")]
    [InlineData(30, false, 1, "<1m", "<1m")]
    [InlineData(300, false, 2, "5m ", "5m ")]
    public void DurationsShowTheirLargestUnits(int seconds, bool showSecond, int units, string text, string byHour)
    {
        Assert.Equal(text, Converters.UnitTimerText(seconds, showSecond, units));
        Assert.Equal(byHour, Converters.UnitTimerTextByHour(seconds, showSecond, units));
    }

    /// <summary>
    /// The middle form cuts and the damage form rounds: 1234567 gives 1234K and 1,235K. They also
    /// change suffix at different sizes.
    /// </summary>
    [Theory]
    [InlineData(999.99, "999", "999", "1,000")]
    [InlineData(1234, "1.23K", "1234", "1,234")]
    [InlineData(999500, "1M", "999K", "999,500")]
    [InlineData(1234567, "1.23M", "1234K", "1,235K")]
    [InlineData(2.5e7, "25M", "25000K", "25,000K")]
    [InlineData(1e21, "1AC", "1000AB", "1,000AB")]
    [InlineData(2.5005e48, "2.5AL", "2500AK", "2,500,500AJ")]
    public void LargeNumbersClimbTheLadder(double value, string significant, string shortened, string damage)
    {
        Assert.Equal(significant, Converters.ShortenNumberTextWithSigFit(value, 3));
        Assert.Equal(shortened, Converters.ShortenNumberText(value));
        Assert.Equal(damage, Converters.ShortDamageNumber(value));
    }

    /// <summary>
    /// Three digits are kept, so 999999 rounds over into 1.00M, while the one-decimal form stays at
    /// 1000.0K and leaves values below 100000 whole. Negative balances are not shortened.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1.00K", "1000")]
    [InlineData(12000, "12.0K", "12000")]
    [InlineData(100000, "100K", "100K")]
    [InlineData(999999, "1.00M", "1000.0K")]
    [InlineData(1234567, "1.23M", "1234.6K")]
    [InlineData(-5000, "-5000", "-5000")]
    public void BalancesKeepTheirWidth(long value, string gameNotation, string oneDecimal)
    {
        Assert.Equal(gameNotation, Converters.ShortenNumberTextGameNotation(value));
        Assert.Equal(oneDecimal, Converters.ShortenNumberText(value, 1));
    }

    /// <summary>
    /// 2.25 lies halfway and goes to the even 2.2. A value beyond int's range shows int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0.05, "0")]
    [InlineData(2.25, "2.2")]
    [InlineData(2.35, "2.4")]
    [InlineData(-1.25, "-1.2")]
    [InlineData(5e9, "2147483647")]
    public void FloatsRoundHalvesToEven(double value, string text) => Assert.Equal(text, Converters.FloatText(value));
}
