/*
 * Turns a text key into a row of the matching table, with its id and kind filled in. A key without
 * a dot names a UI text; in any other, the last piece must be a number and the pieces before it
 * choose the row type. The accepted fields and kinds are the constants of the vocabulary types,
 * read once by reflection, so a new constant there widens what CreateRow accepts.
 */
using System.Globalization;

namespace Velgrith.ContentBuilder;

/// <summary>Routes a text key to its table.</summary>
internal static class TextKeys
{
    private const string TowerPrefix = "Tower";
    private const string EnemyPrefix = "Enemy";
    private const string NotificationKind = "Notification";

    private static readonly HashSet<string> TowerFields = [.. ValuesOf(typeof(TowerTextType))];
    private static readonly HashSet<string> OtherKinds = [.. ValuesOf(typeof(OtherTextType))];

    /// <summary>
    /// Keys always carry the prefix, while the stored type keeps its constant's spelling: a
    /// constant "Name" is reached as "EnemyName", and "EnemyName" as itself.
    /// </summary>
    private static readonly Dictionary<string, string> EnemyTypesByKind = ValuesOf(typeof(EnemyTextType))
        .ToDictionary(type => type.StartsWith(EnemyPrefix, StringComparison.Ordinal) ? type : EnemyPrefix + type);

    /// <summary>A row that lacks only its texts, or null for a key of no known form.</summary>
    public static IGameDataRow? CreateRow(string key)
    {
        var pieces = key.Split('.');
        if (pieces.Length == 1)
            return key == "" ? null : new UITextRow { UITextName = key };
        // NumberStyles.None takes digits only, so a sign or a space around the id makes the key
        // unknown.
        if (!int.TryParse(pieces[^1], NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            return null;

        return pieces[..^1] switch
        {
            [TowerPrefix, var field] when TowerFields.Contains(field) => new TowerTextRow { TowerTextType = field, TowerId = id },
            [NotificationKind] => new ScheduleNotificationRow { ScheduleNotificationId = id },
            [var kind] when OtherKinds.Contains(kind) => new OtherTextRow { OtherTextType = kind, ReferenceId = id },
            [var kind] when EnemyTypesByKind.TryGetValue(kind, out var type) =>
                new EnemyTextRow { EnemyTextType = type, EnemyId = id },
            _ => null,
        };
    }

    private static IEnumerable<string> ValuesOf(Type vocabulary) =>
        vocabulary.GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!);
}
