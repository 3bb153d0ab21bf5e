/*
 * Keeps one entry for each text key, with the row that TextKeys.CreateRow made for it and its
 * texts by language, and hands the filled rows to the content. English has to come first, since
 * AddEnglish alone creates entries; LoadTranslations only attaches texts to entries that exist and
 * reports keys that have none. AddRows belongs at the end, because it copies the texts into the
 * rows at that moment. Wrong keys, duplicates and unknown languages are reported with their
 * source, and loading goes on.
 */
namespace Velgrith.ContentBuilder;

/// <summary>Collects every text by key and language, and turns them into rows. A missing translation reads in English.</summary>
internal sealed class TextCatalogue(GameContent content)
{
    /// <summary>
    /// Ordered, so that EnglishKeys and AddRows follow the order in which the English texts were
    /// added.
    /// </summary>
    private readonly OrderedDictionary<string, Entry> entries = [];
    private readonly List<Translation> translations = [];

    public IEnumerable<string> EnglishKeys => entries.Keys;

    public IReadOnlyList<Translation> Translations => translations;

    public void LoadEnglish(string folder)
    {
        foreach (var (line, source) in Sheet.FilesIn(folder).SelectMany(Read))
            AddEnglish(line.Key, line.Text, source);
    }

    public void AddEnglish(string key, string text, SourceLine source)
    {
        // The key's form is checked first, so a malformed key never gets an entry. On a duplicate,
        // TryAdd leaves the first text in place and the report points to where that one came from.
        if (TextKeys.CreateRow(key) is not { } row)
            content.Report(source, $"'{key}' is not a text key. See content/README.md for the forms and kinds.");
        else if (!entries.TryAdd(key, new Entry(row, source, new() { [Language.EN] = text })))
            content.Report(source, $"The text '{key}' is already defined at {entries[key].Source}.");
    }

    public string? FindEnglish(string key) => entries.GetValueOrDefault(key)?.In(Language.EN);

    public void LoadTranslations(string folder)
    {
        foreach (var path in Sheet.FilesIn(folder))
        {
            var code = Path.GetFileNameWithoutExtension(path);
            // The file name is matched in any case, but the spelling from WithTexts is kept,
            // because it becomes the case-sensitive key in an entry's texts.
            var language = Language.WithTexts.FirstOrDefault(each => each.Equals(code, StringComparison.OrdinalIgnoreCase));
            if (language is null or Language.EN)
                content.Report(new SourceLine(path, 1), $"'{code}' is not a translated language.");
            else
                LoadTranslation(path, language);
        }
    }

    public void AddRows()
    {
        foreach (var entry in entries.Values)
        {
            foreach (var language in Language.WithTexts)
            {
                // Notifications have only three of the language columns.
                var column = entry.Row.GetType().GetProperty("Text" + language.ToUpperInvariant())
                    ?? entry.Row.GetType().GetProperty("Text" + language);
                // A row type with no column for this language under either spelling is passed
                // over.
                column?.SetValue(entry.Row, entry.In(language));
            }

            content.Add(entry.Row, entry.Source);
        }
    }

    private void LoadTranslation(string path, string language)
    {
        foreach (var (line, source) in Read(path))
        {
            // Recorded before the checks, so Translations also holds lines whose key is unknown or
            // repeated.
            translations.Add(new Translation(language, line.Key, line.Text, source));
            if (!entries.TryGetValue(line.Key, out var entry))
                content.Report(source, $"There is no English text '{line.Key}'.");
            else if (!entry.Texts.TryAdd(language, line.Text))
                content.Report(source, $"The text '{line.Key}' is translated twice.");
        }
    }

    private IEnumerable<(TextLine Line, SourceLine Source)> Read(string path) =>
        RowBinder.Read(path, typeof(TextLine), content).Select(read => ((TextLine)read.Row, read.Source));

    private sealed class TextLine
    {
        public string Key { get; set; } = "";
        public string Text { get; set; } = "";
    }

    private sealed record Entry(IGameDataRow Row, SourceLine Source, Dictionary<string, string> Texts)
    {
        /// <summary>
        /// An empty translation counts as missing and gives the English text. The last lookup
        /// cannot fail, as AddEnglish creates each entry with its English text.
        /// </summary>
        public string In(string language) =>
            Texts.GetValueOrDefault(language) is { Length: > 0 } text ? text : Texts[Language.EN];
    }
}
