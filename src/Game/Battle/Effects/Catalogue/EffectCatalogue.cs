/*
 * Reads the effect rows from text files and registers a template for each tower id that a row
 * lists. Read parses the files into recipes, then adds a plain impact for each template that a row
 * refers to but no row defines. Register hands every recipe's Build to the registry, which can
 * then make copies from it.
 */
namespace KRV.Views;

/// <summary>The towers' attacks, skills and impacts, as content/effects describes them. Its README gives the format.</summary>
public sealed class EffectCatalogue : ITemplateSource
{
    private const int AttackCopies = 3;

    public static IReadOnlyList<EffectRecipe> Read(string contentRoot)
    {
        var files = Directory.GetFiles(Path.Combine(contentRoot, "effects"), "*.txt").Order(StringComparer.Ordinal);
        var rows = files.SelectMany(file => File.ReadLines(file).SelectMany((text, index) => ReadRow(text, file, index + 1))).ToList();
        var impacts = rows.SelectMany(row => row.References.Select(part => PlainImpact(row, part)));
        // ExceptBy also drops repeats, so an impact that two rows of one tower share is added
        // once.
        return [.. rows, .. impacts.ExceptBy(rows.Select(row => row.Name), impact => impact.Name)];
    }

    public void Register(TemplateRegistry templates)
    {
        foreach (var recipe in Read(ContentFolder.Root))
            templates.Add(recipe.Name, recipe.Build, recipe.Part.Contains("Attack", StringComparison.Ordinal) ? AttackCopies : 1);
    }

    /// <summary>
    /// The settings are emptied so that the owner's are not applied to the impact. Its figure then
    /// falls back to its own name: "AttackImpact" of tower 12 uses Tower12AttackImpact.
    /// </summary>
    private static EffectRecipe PlainImpact(EffectRecipe owner, string part) =>
        owner with { Part = part, Class = typeof(BattleEffect), Settings = new Dictionary<string, string>() };

    private static IEnumerable<EffectRecipe> ReadRow(string text, string file, int line)
    {
        // A '#' starts a comment and spaces part the words, so a value can contain neither.
        var words = text.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
            return [];
        if (words is not [var ids, var part, var className, .. var rest] || FindClass(className) is not { } type)
            throw new InvalidDataException($"{file}({line}): expected tower ids, a template and an effect class.");
        var settings = rest.Select(ReadSetting).ToDictionary();
        return ids.Split(',').Select(id => new EffectRecipe(int.Parse(id), part, type, settings, file, line));
    }

    private static Type? FindClass(string name) =>
        typeof(BattleEffect).Assembly.GetType($"{typeof(BattleEffect).Namespace}.{name}") is { IsAbstract: false } type
        && type.IsAssignableTo(typeof(BattleEffect))
            ? type
            : null;

    /// <summary>
    /// "CanRotate" reads as True, "!CanRotate" as False, and "A=b=c" gives A the value "b=c".
    /// </summary>
    private static (string Name, string Value) ReadSetting(string word) => word.Split('=', 2) switch
    {
        [var name, var value] => (name, value),
        _ => word[0] == '!' ? (word[1..], bool.FalseString) : (word, bool.TrueString),
    };
}
