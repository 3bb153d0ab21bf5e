using System.Text.RegularExpressions;

namespace Velgrith.Workshop;

/// <summary>
/// Reads every text on the screen as a player of the chosen language would, a few times a second: a key that has no text, a
/// placeholder left unfilled, a letter that no font draws, a keyed text still in an earlier language, an English text where
/// the sheet has a translation, or, in a language of another script, a Latin word that its sheet never uses.
/// </summary>
internal sealed partial class TextWatch
{
    private const int FramesBetweenLooks = 15;

    private readonly HeadlessGame game;
    private readonly SortedSet<string> findings = [];
    private readonly HashSet<string> reportedKeys;

    /// <summary>What each label said when it was last read in this language; a text read once is not read again.</summary>
    private readonly Dictionary<Label, string> read = [];
    private string language = "";
    private HashSet<string> englishOnly = [];
    private HashSet<string>? sheetWords;
    private Regex? englishDuration;
    private int frames;

    public TextWatch(ScriptedPlayer player)
    {
        game = player.Game;
        reportedKeys = [.. Texts.MissingTextKeys];
        player.Stepped += () =>
        {
            if (++frames % FramesBetweenLooks == 0)
                Look();
        };
    }

    public IReadOnlyCollection<string> Findings => findings;

    /// <summary>How many texts were read, each as often as it changed.</summary>
    public int TextsRead { get; private set; }

    private UserService Texts => (UserService)game.Player;

    /// <summary>Reads what is on the screen now; the watch also does this by itself as he plays.</summary>
    public void Look()
    {
        if (Texts.CurrentLanguage != language)
            Learn(Texts.CurrentLanguage);
        foreach (var key in Texts.MissingTextKeys.Where(reportedKeys.Add))
            findings.Add($"{language}: the key \"{key}\" has no text");
        // The language page names each language in its own words.
        foreach (var label in Scene.Root.FindAll<Label>().Where(label => label.Text != "" && label.Parent is not LanguageChoice))
        {
            if (read.TryGetValue(label, out var text) && text == label.Text)
                continue;
            read[label] = label.Text;
            TextsRead++;
            foreach (var fault in FaultsOf(label))
                findings.Add($"{language}: {label.Name} in {label.GetInAncestors<BaseUIView>()?.Name ?? "the scene"} {fault}");
        }
    }

    private IEnumerable<string> FaultsOf(Label label)
    {
        var text = label.Text;
        if (ScreenCheck.Placeholder.Match(text) is { Success: true } placeholder)
            yield return $"shows the placeholder {placeholder.Value} in \"{text}\"";
        if (label.MissingGlyphs != "")
            yield return $"has no glyph for \"{label.MissingGlyphs}\"";
        if (label is KeyedLabel { FollowsKey: true, Key: { Length: > 0 } key } && Texts.GetUIText(key) != text)
            yield return $"still reads \"{text}\", not \"{Texts.GetUIText(key)}\"";
        else if (englishOnly.Contains(text))
            yield return $"reads the English \"{text}\"";
        if (englishDuration?.Match(text) is { Success: true } duration)
            yield return $"writes the time in English units, \"{duration.Value}\" in \"{text}\"";
        if (sheetWords != null && LatinWord().Matches(text).FirstOrDefault(word => !sheetWords.Contains(word.Value)) is { } latin)
            yield return $"has the word \"{latin.Value}\", which its sheet never uses, in \"{text}\"";
    }

    /// <summary>What the sheets of the language say, beside what the English sheets say.</summary>
    private void Learn(string code)
    {
        language = code;
        read.Clear();
        var rows = Texts.UITextDict.Values.Cast<LocalizedText>()
            .Concat(Texts.TowerTextList).Concat(Texts.EnemyTextList).Concat(Texts.OtherTextList)
            .Select(row => (English: row.TextEN, Translated: row.GetText(code)))
            .ToList();
        var translations = rows.Select(row => row.Translated).ToHashSet();
        englishOnly = code == Language.EN
            ? []
            : [.. rows.Where(row => row.English != "" && row.Translated != row.English && !translations.Contains(row.English))
                .Select(row => row.English)];
        sheetWords = code is Language.JP or Language.KR or Language.zhTW or Language.zhCN or Language.Ru
            ? [.. rows.SelectMany(row => LatinWord().Matches(row.Translated).Select(word => word.Value))]
            : null;
        englishDuration = EnglishDuration(code);
    }

    /// <summary>A number with a unit of the English timers that the language writes in its own way, such as "6d".</summary>
    private Regex? EnglishDuration(string code)
    {
        var english = TimeUnitFormats.English;
        var own = Converters.TimeUnits;
        var units = new[] { (english.Day, own.Day), (english.Hour, own.Hour), (english.Minute, own.Minute), (english.Second, own.Second) }
            .Where(unit => unit.Item1 != unit.Item2)
            .Select(unit => Regex.Escape(unit.Item1.Replace("{0}", "")))
            .ToList();
        return code == Language.EN || units.Count == 0 ? null : new Regex($@"\b\d+(?:{string.Join('|', units)})\b");
    }

    /// <summary>A word of Latin letters that is not a currency's code, which a price in the shop may carry.</summary>
    [GeneratedRegex(@"\b(?![A-Z]{3}\b)[A-Za-z]{3,}\b")]
    private static partial Regex LatinWord();
}
