/*
 * Derives the save's tables, columns and indexes from the mappings of the row classes, so that a
 * new and an older save end up with the columns the rows need. Both public methods lead to
 * CreateOrExtend, which handles one table at a time and takes each column's SQL from Declare.
 * Existing tables and their rows are kept, and columns are only ever added. A new row class must
 * be listed in RowTypes to get its table here.
 */
namespace KRV.Models;

/// <summary>Creates the save tables from their row classes, and adds what an older save lacks.</summary>
public static class SaveSchema
{
    /// <summary>The row classes of the save tables, in creation order.</summary>
    public static IReadOnlyList<Type> RowTypes { get; } =
    [
        typeof(UserAchievementRow), typeof(UserWeeklyAchievementRow), typeof(UserBonusRow), typeof(UserDataRow),
        typeof(UserEnemyRow), typeof(UserMapRow), typeof(UserObstacleRow), typeof(UserPlayerSkillRow), typeof(UserStatsRow),
        typeof(UserStoreProductBundleRow), typeof(UserTowerRow), typeof(UserTowerSlotRow), typeof(UserTutorialRow),
        typeof(UserWaveRow), typeof(UserEventRow), typeof(UserFriendInviteRow), typeof(UserTowerGroupRow),
        typeof(UserCurrencyRow), typeof(UserCharmRow), typeof(UserTeamRow), typeof(UserTowerUnlockRow),
        typeof(UserPvpSeasonPlayerRow), typeof(UserPvpStoreProductRow), typeof(UserPvpSeasonRow), typeof(UserSkillTreeNodeRow),
        typeof(UserDiscountPackRow), typeof(UserMapTeamRow), typeof(UserEventSummoningRewardRow), typeof(UserZodiacSeasonRow),
        typeof(UserZodiacSeasonRewardRow), typeof(UserZodiacShopItemRow), typeof(UserTimeoutParameterRow),
        typeof(UserWaveRewardRow), typeof(UserWishlistSlotRow),
    ];

    /// <summary>Writes the save that ships with the game: every table, and no row.</summary>
    public static void CreateEmptySave(string path)
    {
        // Tables that exist are kept with their rows, so an old file has to go first; a missing
        // one is no error.
        File.Delete(path);
        using var connection = DatabaseFile.Open(path);
        CreateOrExtendTables(connection);
    }

    /// <summary>
    /// SQLite can roll back schema changes, so a failure at any table undoes those already made in
    /// this call, while a transaction the caller had open can go on.
    /// </summary>
    public static void CreateOrExtendTables(SQLiteConnection connection) => Transactions.RunInScope(connection, () =>
    {
        foreach (var rowType in RowTypes)
            CreateOrExtend(connection, connection.GetMapping(rowType));
    });

    // Not the library's own CreateTable: that declares 64-bit columns "integer", and the save format has "bigint".
    private static void CreateOrExtend(SQLiteConnection connection, TableMapping table)
    {
        var name = table.TableName;
        connection.Execute($"create table if not exists \"{name}\" ({string.Join(", ", table.Columns.Select(Declare))})");

        // Read after the create: a new table already has every column and the loop adds none,
        // while an older table shows what it lacks. Case is ignored because SQLite ignores it in
        // column names.
        var existing = connection.GetTableInfo(name).Select(column => column.Name).ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (var column in table.Columns.Where(column => !existing.Contains(column.Name)))
            connection.Execute($"alter table \"{name}\" add column {Declare(column)}");

        // Comes last because an index may cover a column that was only just added.
        foreach (var column in table.Columns.Where(column => column.Indices.Any()))
            connection.CreateIndex($"{name}_{column.Name}", name, column.Name);
    }

    /// <summary>
    /// Only keys are declared not null, so rows that exist when a column is added read NULL in it.
    /// SQLite accepts autoincrement only on an "integer" primary key, so such a key must not be of
    /// a 64-bit type, which would give "bigint".
    /// </summary>
    private static string Declare(TableMapping.Column column)
    {
        var sqlType = Type.GetTypeCode(column.ColumnType) switch
        {
            TypeCode.Int64 => "bigint",
            TypeCode.Single or TypeCode.Double => "float",
            TypeCode.String => "varchar",
            TypeCode.DateTime => "datetime",
            _ => "integer",
        };
        var key = column.IsAutoInc ? " primary key autoincrement not null" : column.IsPK ? " primary key not null" : "";
        return $"\"{column.Name}\" {sqlType}{key}";
    }
}
