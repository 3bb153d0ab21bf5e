/*
 * Turns numbers, and in the timer methods durations, into short texts that use the invariant
 * culture, so the point and the comma don't change with the device's language. The shortening
 * methods share one path: FindStep picks a step of Ladder, the value is divided by that step's
 * divisor, and the suffix is appended. They differ in how many units a suffix needs before it
 * applies, and in whether the digits are cut off, rounded to a whole number or rounded to
 * significant digits. RoundOnLadder does the last of these for two of them.
 */
using System.Globalization;

/// <summary>Writes numbers and durations the same way on every screen.</summary>
public static partial class Converters
{
    public const long Killion = 1000;
    public const long Million = Killion * 1000;
    public const long Billion = Million * 1000;
    public const long Trillion = Billion * 1000;
    public const long Quadrillion = Trillion * 1000;
    public const long Quintillion = Quadrillion * 1000;
    /// <summary>
    /// From here on the constants are doubles: 10^18 still fits in a long, whose largest value is
    /// about 9.2 * 10^18, but 10^21 does not.
    /// </summary>
    public const double Sextillion = 1e21;
    public const double Septillion = 1e24;
    public const double Octillion = 1e27;
    public const double Nonillion = 1e30;
    public const double Decillion = 1e33;
    public const double Undecillion = 1e36;
    public const double Duodecillion = 1e39;
    public const double Tredecillion = 1e42;
    public const double Quattuordecillion = 1e45;
    public const double Quindecillion = 1e48;
    public const double Sexdecillion = 1e51;
    public const double Septendecillion = 1e54;
    public const double Octodecillion = 1e57;
    public const double Novemdecillion = 1e60;
    public const double Vigintillion = 1e63;

    /// <summary>
    /// Index into Ladder, counted from 0 for the empty suffix, so 14 is "AJ". Inserting or removing
    /// an earlier step shifts what it points to.
    /// </summary>
    private const int TopDamageStep = 14;
    private const int GameNotationDigits = 3;
    /// <summary>
    /// Three digits and the decimal point.
    /// </summary>
    private const int PaddedLength = 4;
    private const double VisibleFraction = 0.001;

    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Each divisor must be 1000 times the one before: FindStep stops at the first step the value
    /// does not reach, and RoundOnLadder moves up one step by dividing by 1000.
    /// </summary>
    private static readonly (double Divisor, string Suffix)[] Ladder =
    [
        (1, ""), (Killion, "K"), (Million, "M"), (Billion, "B"), (Trillion, "T"), (Quadrillion, "AA"), (Quintillion, "AB"),
        (Sextillion, "AC"), (Septillion, "AD"), (Octillion, "AE"), (Nonillion, "AF"), (Decillion, "AG"), (Undecillion, "AH"),
        (Duodecillion, "AI"), (Tredecillion, "AJ"), (Quattuordecillion, "AK"), (Quindecillion, "AL"), (Sexdecillion, "AM"),
        (Septendecillion, "AN"), (Octodecillion, "AO"), (Novemdecillion, "AP"), (Vigintillion, "AQ"),
    ];

    /// <summary>At most one decimal, halves to the even digit: "2.2", "3".</summary>
    public static string FloatText(double value)
    {
        // The cap keeps huge values within the range of decimal, whose cast would otherwise throw.
        // Rounding in decimal makes a written half a true half: 2.25 gives 2.2 and 2.35 gives 2.4.
        var rounded = Math.Round((decimal)Math.Min(value, int.MaxValue), 1, MidpointRounding.ToEven);
        return rounded.ToString("0.#", Culture);
    }

    /// <summary>"1.23K"; whole numbers below 1000.</summary>
    public static string ShortenNumberTextWithSigFit(double value, int significantDigits)
    {
        // Negative values also end here, so -5000 is written in full as "-5000".
        if (value < Killion)
            return Whole(value);
        var (digits, suffix) = RoundOnLadder(value, significantDigits);
        return digits + suffix;
    }

    /// <summary>"99999", "150K", "1234.6K": a suffix applies from 100 of its units on.</summary>
    public static string ShortenNumberText(long value, int decimals)
    {
        var (divisor, suffix) = Ladder[FindStep(value, fromUnits: 100)];
        var divided = value / divisor;
        // A remainder of at most a thousandth of the unit is dropped, so 150,000 gives "150K" and
        // not "150.0K". With zero decimals the fraction is cut off, not rounded: 150,900 gives
        // "150K".
        var showsFraction = decimals != 0 && divided - Math.Truncate(divided) > VisibleFraction;
        return (showsFraction ? divided.ToString($"F{decimals}", Culture) : Whole(divided)) + suffix;
    }

    /// <summary>"99999", "25000K": a suffix applies from 100 of its units on.</summary>
    public static string ShortenNumberText(double value)
    {
        var (divisor, suffix) = Ladder[FindStep(value, fromUnits: 100)];
        return Whole(value / divisor) + suffix;
    }

    /// <summary>"999,999", "1,235K": a suffix applies from 1000 of its units on.</summary>
    public static string ShortDamageNumber(double value)
    {
        // Past the top step the number itself grows instead of the suffix. N0 rounds where Whole
        // would cut off: 1,234,567 is 1234.567 K and becomes "1,235K".
        var (divisor, suffix) = Ladder[Math.Min(FindStep(value, fromUnits: 1000), TopDamageStep)];
        return string.Create(Culture, $"{value / divisor:N0}{suffix}");
    }

    /// <summary>"999", "1.50K", "12.0K", "123K": always three digits before a suffix.</summary>
    public static string ShortenNumberTextGameNotation(long value)
    {
        if (value < Killion)
            return value.ToString(Culture);
        var (digits, suffix) = RoundOnLadder(value, GameNotationDigits);
        return PadZeroTwoDecimal(digits) + suffix;
    }

    /// <summary>
    /// Fills a number up to three digits with zeros after the point: "1.5" becomes "1.50", "12"
    /// becomes "12.0" and "5" becomes "5.00". "123" and longer texts come back unchanged.
    /// </summary>
    public static string PadZeroTwoDecimal(string text)
    {
        if (text.Contains('.'))
            return text.PadRight(PaddedLength, '0');
        return text.Length < GameNotationDigits ? (text + ".").PadRight(PaddedLength, '0') : text;
    }

    public static string ReadableNumber(long value) => value.ToString("N0", Culture);

    /// <summary>The size at which a sprite of the given size fits the maxima; the maxima themselves without a sprite.</summary>
    public static Vector2 GetSpriteResize(Vector2? spriteSize, float maxWidth, float maxHeight) => spriteSize switch
    {
        null => new Vector2(maxWidth, maxHeight),
        { } size when size.X >= size.Y => new Vector2(maxWidth, size.Y * maxHeight / size.X),
        { } size => new Vector2(size.X * maxWidth / size.Y, maxHeight),
    };

    /// <summary>
    /// The cast drops the fraction, so 999.9 gives "999" and a value is not shown as more than has
    /// been reached.
    /// </summary>
    private static string Whole(double value) => ((long)value).ToString(Culture);

    /// <summary>
    /// Finds the highest step of which the value holds at least fromUnits units. With 100 units,
    /// 99,999 stays at step 0 and 100,000 reaches "K". Zero and negative values stay at step 0, and
    /// the last step has no upper limit.
    /// </summary>
    private static int FindStep(double value, int fromUnits)
    {
        var step = 0;
        while (step + 1 < Ladder.Length && value >= Ladder[step + 1].Divisor * fromUnits)
            step++;
        return step;
    }

    private static (string Digits, string Suffix) RoundOnLadder(double value, int significantDigits)
    {
        var step = FindStep(value, fromUnits: 1);
        // The G format may answer with an exponent, such as "1E+03" for 999.999 at three digits.
        // Parsing it back gives a plain number to compare and to write.
        var rounded = double.Parse((value / Ladder[step].Divisor).ToString($"G{significantDigits}", Culture), Culture);
        // Rounding can reach the next unit: 999,999 at three digits becomes 1000 K, which is
        // turned into 1 M here. On the last step there is no suffix to move to, so the number
        // stays as it is.
        if (rounded >= Killion && step + 1 < Ladder.Length)
        {
            rounded /= Killion;
            step++;
        }

        return (rounded.ToString(Culture), Ladder[step].Suffix);
    }
}
