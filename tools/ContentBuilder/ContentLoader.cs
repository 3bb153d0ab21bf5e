/*
 * Builds a GameContent in three phases: sheets and English texts, then formulas, then translations
 * and validation. Mistakes are collected within a phase and thrown together at its end, so a later
 * phase starts only from content without reported errors. Formulas add rows to the same tables
 * that the sheets fill, which is why validation waits until they have run.
 */
namespace Velgrith.ContentBuilder;

/// <summary>Reads a content folder: the table sheets, the English texts, the formulas and then the translations.</summary>
public static class ContentLoader
{
    /// <exception cref="ContentException">With every mistake of the first phase that had any.</exception>
    public static GameContent Load(string folder) => Load(folder, FindFormulas());

    /// <inheritdoc cref="Load(string)"/>
    public static GameContent Load(string folder, IEnumerable<IFormula> formulas)
    {
        var content = new GameContent(folder);
        LoadTables(content, Path.Combine(folder, "data"));
        content.Texts.LoadEnglish(Path.Combine(folder, "text", "en"));
        content.ThrowOnErrors();

        // OrderBy is stable, so formulas of equal Order keep the sequence they came in, which is
        // by type name when FindFormulas supplies them.
        foreach (var formula in formulas.OrderBy(each => each.Order))
            formula.Apply(content);
        content.ThrowOnErrors();

        content.Texts.LoadTranslations(Path.Combine(folder, "text"));
        content.Texts.AddRows();
        foreach (var table in content.Tables)
            table.Validate(content);
        content.ThrowOnErrors();
        return content;
    }

    /// <summary>
    /// Reflection promises no order, so sorting by name keeps builds repeatable. A formula needs a
    /// public parameterless constructor to be created here.
    /// </summary>
    private static IEnumerable<IFormula> FindFormulas() =>
        typeof(IFormula).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IFormula)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IFormula)Activator.CreateInstance(type)!);

    private static void LoadTables(GameContent content, string dataFolder)
    {
        var tables = content.Tables.ToDictionary(table => table.Mapping.TableName);
        foreach (var path in Sheet.FilesIn(dataFolder, SearchOption.AllDirectories))
        {
            // The first path segment below the data folder names the table, so a folder can split
            // one table over several sheets. The seed folder is no table; formulas read it through
            // Seeds.
            var name = Path.GetRelativePath(dataFolder, path).Split(Path.DirectorySeparatorChar)[0].Replace(Sheet.Extension, "");
            if (name == GameContent.SeedFolder)
                continue;
            if (!tables.TryGetValue(name, out var table))
            {
                content.Report(new SourceLine(path, 1), $"There is no table '{name}'.");
                continue;
            }

            foreach (var (row, source) in RowBinder.Read(path, table.Mapping.MappedType, content))
                content.Add((IGameDataRow)row, source);
        }
    }
}
