using System.Text.RegularExpressions;
using KRV.Business;

namespace Velgrith.Workshop;

/// <summary>
/// Every language the settings offer has a translation sheet, and each sheet has every English text, with the same
/// placeholders and tags. A missing text would read in English and a lost placeholder would show a hole. The builder
/// already refuses a key that English does not have.
/// </summary>
internal sealed partial class TranslationsCheck() : ContentCheck(CheckArea.Translations)
{
    protected override void Inspect()
    {
        var folder = new SourceLine(Path.Combine(WorkingTree.Content, "text"), 1);
        foreach (var language in Language.WithTexts.Except([Language.EN]).Except(Content.Translations.Select(line => line.Language)))
            Require(false, folder, $"'{language}' has no translation sheet, so it reads in English.");

        foreach (var sheet in Content.Translations.GroupBy(line => line.Language))
        {
            var head = sheet.First().Source with { Line = 1 };
            var translated = sheet.Select(line => line.Key).ToHashSet();
            foreach (var key in Content.TextKeys.Where(key => !translated.Contains(key)))
                Require(false, head, $"The text '{key}' is not translated.");

            foreach (var line in sheet.Where(line => Content.FindText(line.Key) is { } english && Marks(english) != Marks(line.Text)))
            {
                Require(false, line.Source,
                    $"'{line.Key}' has {Marks(line.Text)} where the English has {Marks(Content.FindText(line.Key)!)}.");
            }
        }
    }

    /// <summary>The placeholders and tags of a text, sorted, so that the grammar may move them.</summary>
    private static string Marks(string text) =>
        string.Join(" ", Mark().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)) is { Length: > 0 } marks
            ? marks : "no placeholders";

    [GeneratedRegex(@"\{[^{}]*\}|\[[A-Z_]+\]|<[^<>]+>")]
    private static partial Regex Mark();
}
