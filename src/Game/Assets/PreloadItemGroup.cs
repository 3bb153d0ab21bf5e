using System.Text.RegularExpressions;

namespace KRV.Managers;

/// <summary>A template, and the number of copies that are made in advance.</summary>
public sealed record PreloadItem(string TemplateName, int PreloadCount);

/// <summary>The effect templates of one tower or one enemy, which are loaded and released together.</summary>
public sealed partial class PreloadItemGroup(int id, IEnumerable<PreloadItem> items)
{
    public int Id => id;

    public Dictionary<string, PreloadItem> NameToPreloadItemDict { get; } = items.ToDictionary(item => item.TemplateName);

    public IReadOnlyList<string> TemplateNames => field ??= [.. NameToPreloadItemDict.Keys];

    public bool IsPreloaded { get; private set; }

    /// <summary>Groups follow from names: with the prefix "Tower", "Tower16Attack" belongs to group 16.</summary>
    public static IEnumerable<PreloadItemGroup> FromNames(string prefix, IEnumerable<PreloadItem> items) =>
        from item in items
        let owner = Owner().Match(item.TemplateName)
        where owner.Groups["prefix"].Value == prefix
        group item by int.Parse(owner.Groups["id"].Value) into owned
        select new PreloadItemGroup(owned.Key, owned);

    public void SetPreloaded(bool preloaded) => IsPreloaded = preloaded;

    // A boss's own view is a character, not one of its effects.
    [GeneratedRegex(@"^(?<prefix>[A-Za-z]+)(?<id>\d+)(?!\d|BossEnemyView)")]
    private static partial Regex Owner();
}
