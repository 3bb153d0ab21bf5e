/*
 * Holds the text names of the zodiac's signs, colours, moon phases and planets as constants. Each
 * equals the name of its enum member, except Capricornus.
 */
namespace KRV.Business;

/// <summary>The names of signs, colours, moon phases and planets.</summary>
public static class ZodiacString
{
    public const string Scorpio = "Scorpio";
    public const string Sagittarius = "Sagittarius";
    /// <summary>
    /// ZodiacSign.Capricornus.ToString() gives "Capricornus", which does not equal this text, so
    /// the two cannot stand in for each other in a comparison or a lookup.
    /// </summary>
    public const string Capricornus = "Capricorn";
    public const string Aquarius = "Aquarius";
    public const string Pisces = "Pisces";
    public const string Aries = "Aries";
    public const string Taurus = "Taurus";
    public const string Gemini = "Gemini";
    public const string Cancer = "Cancer";
    public const string Leo = "Leo";
    public const string Virgo = "Virgo";
    public const string Libra = "Libra";
    public const string Gold = "Gold";
    public const string Silver = "Silver";
    public const string LastQuarter = "LastQuarter";
    public const string NewMoon = "NewMoon";
    public const string FirstQuarter = "FirstQuarter";
    public const string FullMoon = "FullMoon";
    public const string Jupiter = "Jupiter";
    public const string Venus = "Venus";
    public const string Saturn = "Saturn";
    public const string Sun = "Sun";
    public const string Moon = "Moon";
    public const string Mars = "Mars";
    public const string Mercury = "Mercury";
}
