using System.Runtime.CompilerServices;

namespace Velgrith.ContentBuilder;

/// <summary>All game data as typed rows, each of which remembers where it came from.</summary>
public sealed class GameContent
{
    internal const string SeedFolder = "seeds";

    private readonly string folder;
    private readonly Dictionary<Type, ContentTable> tables =
        ContentTable.CreateAll().ToDictionary(table => table.Mapping.MappedType);
    private readonly Dictionary<object, SourceLine> sources = new(ReferenceEqualityComparer.Instance);
    private readonly List<ContentError> errors = [];

    internal GameContent(string folder)
    {
        this.folder = folder;
        Texts = new TextCatalogue(this);
    }

    public IReadOnlyCollection<ContentTable> Tables => tables.Values;

    internal TextCatalogue Texts { get; }

    /// <summary>A snapshot of a table, in the order its rows were added. The rows themselves may be changed.</summary>
    public List<TRow> Rows<TRow>()
        where TRow : IGameDataRow => [.. TableOf(typeof(TRow)).Rows.Cast<TRow>()];

    /// <summary>
    /// Reads data/seeds/&lt;name&gt;.csv, or every sheet of the folder of that name. The column max_level fills the property
    /// MaxLevel, and an empty cell leaves the property's initial value.
    /// </summary>
    public List<TSeed> Seeds<TSeed>(string name)
        where TSeed : class, new()
    {
        var stem = Path.Combine(folder, "data", SeedFolder, name);
        var paths = Directory.Exists(stem) ? Sheet.FilesIn(stem) : [stem + Sheet.Extension];
        var seeds = paths.SelectMany(path => RowBinder.Read(path, typeof(TSeed), this)).ToList();
        ThrowOnErrors();
        foreach (var (seed, source) in seeds)
            sources[seed] = source;
        return [.. seeds.Select(seed => (TSeed)seed.Row)];
    }

    /// <summary>Adds a row. It is traced to the seed or row it was made from, or else to the calling line.</summary>
    public TRow Add<TRow>(TRow row, object? from = null, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
        where TRow : IGameDataRow
    {
        sources[row] = Trace(from, file, line);
        TableOf(row.GetType()).Add(row);
        return row;
    }

    /// <summary>Adds an English text under the same kind of key as the text sheets use.</summary>
    public void AddText(
        string key, string english, object? from = null, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Texts.AddEnglish(key, english, Trace(from, file, line));

    /// <summary>The English text under a key so far, or null.</summary>
    public string? FindText(string key) => Texts.FindEnglish(key);

    /// <summary>The keys of the English texts, in the order of the sheets.</summary>
    public IEnumerable<string> TextKeys => Texts.EnglishKeys;

    /// <summary>Every line of the translation sheets, as written.</summary>
    public IReadOnlyList<Translation> Translations => Texts.Translations;

    public SourceLine SourceOf(object rowOrSeed) => rowOrSeed as SourceLine? ?? sources[rowOrSeed];

    /// <summary>Fails the build at the line of a row, a seed or a <see cref="SourceLine"/>, when the phase ends.</summary>
    public void Report(object culprit, string message) => errors.Add(new ContentError(SourceOf(culprit), message));

    internal void ThrowOnErrors()
    {
        if (errors.Count > 0)
            throw new ContentException(errors);
    }

    private SourceLine Trace(object? from, string file, int line) =>
        from is SourceLine source || (from != null && sources.TryGetValue(from, out source))
            ? source
            : new SourceLine(file, line);

    private ContentTable TableOf(Type rowType) =>
        tables.GetValueOrDefault(rowType) ?? throw new ArgumentException($"{rowType.Name} is not the row class of a table.");
}
