using System.Globalization;
using System.Text;

namespace Velgrith.Core;

/// <summary>Names that players give themselves, as others see them.</summary>
public static class Names
{
    /// <summary>
    /// Without invisible characters that steer text, such as the right-to-left override, with which a name could run
    /// backwards, or turn its neighbours round, on another player's screen.
    /// </summary>
    public static string WithoutFormatCharacters(string name) =>
        string.Concat(name.EnumerateRunes().Where(rune => Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format));
}
