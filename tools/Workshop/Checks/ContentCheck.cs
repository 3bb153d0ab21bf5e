using System.Runtime.CompilerServices;

namespace Velgrith.Workshop;

/// <summary>Whose work a finding is.</summary>
public enum CheckArea
{
    Data,
    Interface,
    Art,
    Sound,
    Effects,
    Translations,
}

/// <summary>One group of rules about the content. Every subclass is found and run by the verb "check".</summary>
public abstract class ContentCheck(CheckArea area = CheckArea.Data)
{
    private readonly List<string> findings = [];

    public CheckArea Area => area;

    /// <summary>The words that select it: its own and its area's.</summary>
    public string[] Names => [GetType().Name.Replace("Check", "").ToLowerInvariant(), area.ToString().ToLowerInvariant()];

    protected GameContent Content { get; private set; } = null!;

    private protected KnownIds Known { get; private set; } = null!;

    public static IEnumerable<ContentCheck> CreateAll() =>
        typeof(ContentCheck).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentCheck)) && !type.IsAbstract)
            .Select(type => (ContentCheck)Activator.CreateInstance(type)!)
            .OrderBy(check => check.Area)
            .ThenBy(check => check.GetType().Name, StringComparer.Ordinal);

    /// <summary>The findings, each as "file(line): group: message".</summary>
    public IReadOnlyList<string> Run(GameContent content)
    {
        (Content, Known) = (content, new KnownIds(content));
        findings.Clear();
        Inspect();
        return [.. findings.Distinct()];
    }

    protected abstract void Inspect();

    /// <summary>The head of a sheet under content/data, to blame for a row that is not there.</summary>
    protected static SourceLine Sheet(string name) => new(Path.Combine(WorkingTree.Content, "data", name + ".csv"), 1);

    /// <summary>The values of a class of constants.</summary>
    protected static IEnumerable<T> Constants<T>(Type vocabulary) =>
        vocabulary.GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<T>();

    protected static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, Math.Max(0, last - first + 1));

    protected List<TRow> Rows<TRow>()
        where TRow : IGameDataRow => Content.Rows<TRow>();

    /// <param name="culprit">A row or a <see cref="SourceLine"/>.</param>
    protected void Require(bool holds, object culprit, string message)
    {
        if (holds)
            return;
        var source = Content.SourceOf(culprit);
        findings.Add($"{Path.GetRelativePath(WorkingTree.Root, source.File)}({source.Line}): {Names[0]}: {message}");
    }

    /// <summary>Every row's column must hold one of the known values.</summary>
    protected void Refer<TRow, TKey>(
        Func<TRow, TKey> column,
        IEnumerable<TKey> known,
        Func<TRow, bool>? where = null,
        [CallerArgumentExpression(nameof(column))] string expression = "")
        where TRow : IGameDataRow
    {
        var values = known.ToHashSet();
        var name = $"{typeof(TRow).Name}.{expression[(expression.LastIndexOf('.') + 1)..]}";
        foreach (var row in Rows<TRow>().Where(row => where?.Invoke(row) != false && !values.Contains(column(row))))
            Require(false, row, $"{name} names '{column(row)}', which is unknown.");
    }

    /// <summary>As <see cref="Refer"/>, for an id that may be 0.</summary>
    protected void MayRefer<TRow>(
        Func<TRow, int> column, IEnumerable<int> known, [CallerArgumentExpression(nameof(column))] string expression = "")
        where TRow : IGameDataRow => Refer(column, known.Append(0), expression: expression);

    /// <summary>Every needed value must be among the present ones.</summary>
    protected void Cover<T>(IEnumerable<T> needed, IEnumerable<T> present, object culprit, string what)
    {
        var missing = needed.Except(present).ToList();
        Require(missing.Count == 0, culprit, $"Missing {what}: {string.Join(", ", missing)}.");
    }
}
