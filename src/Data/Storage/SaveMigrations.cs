/*
 * Brings the database of an older save up to date with SQL statements run over a single
 * connection. Run compares the save's minor and patch numbers with the versions that need each
 * step and calls the matching private methods in order. The steps share nothing but the database,
 * and a later one can build on what an earlier one wrote there: ultra currency goes from towers to
 * events, then from events to the currency table. No transaction is opened here, so whether the
 * steps take effect together is up to the caller.
 */
namespace KRV.Models;

/// <summary>The changes to a player's data that each earlier 1.x version calls for, oldest first.</summary>
internal static class SaveMigrations
{
    private static readonly Dictionary<int, int> EventOfTower =
        new() { [33] = 1, [34] = 2, [35] = 3, [36] = 4, [38] = 5, [37] = 6, [47] = 7, [48] = 8, [50] = 9 };

    /// <summary>
    /// Together with EventOfTower this decides where a tower's amount ends up: tower 38 leads
    /// through event 5 to currency 6, and tower 37 through event 6 to currency 5. Ids 5 and 6 cross
    /// over, so an event id cannot stand in for a currency id.
    /// </summary>
    private static readonly Dictionary<int, int> CurrencyOfEvent =
        new() { [1] = 1, [2] = 2, [3] = 3, [4] = 4, [5] = 6, [6] = 5, [7] = 7, [8] = 8, [9] = 9, [201] = 10 };

    /// <summary>
    /// Both ends of a range count: 612 and 615 match, 613 and 614 do not.
    /// </summary>
    private static readonly (int First, int Last)[] PaidProductIds =
        [(101, 106), (201, 206), (301, 308), (501, 504), (601, 612), (615, 618), (701, 701), (1001, 1004)];

    /// <summary>
    /// Each test stands alone, so one save can pass several: 1.24.0 skips everything before
    /// MarkPayingPlayer and runs all steps from there on.
    /// </summary>
    public static void Run(SQLiteConnection save, int minor, int patch)
    {
        if (minor <= 12)
            FillEnergy(save);
        if (minor == 13 && patch <= 4)
            MoveEvolutionStones(save);
        if (minor <= 23)
            MoveUltraCurrencyToEvents(save);
        if (minor <= 25)
            MarkPayingPlayer(save);
        if (minor <= 38)
            MoveUltraCurrencyToCurrencies(save);
        if (minor <= 59)
            save.Execute("UPDATE user_data SET user_recycle_token = 1;");
        if (minor <= 64)
            QueueUnlockAnimations(save);
        if (minor <= 66)
            KeepBoughtCoinPackOnOffer(save);
        if (minor <= 68)
            CountLossForFirstMapFinishers(save);
        if (minor <= 77)
            MergeExtraLevels(save);
    }

    /// <summary>
    /// One statement reads the config and writes the save, so general_config must be reachable
    /// through the save's own connection.
    /// </summary>
    private static void FillEnergy(SQLiteConnection save) => save.Execute(
        "UPDATE user_data SET user_energy = (SELECT value FROM general_config WHERE key = 'MaximumEnergyCount');");

    private static void MoveEvolutionStones(SQLiteConnection save)
    {
        save.Execute("UPDATE user_data SET user_evolution_stone_new = user_evolution_stone;");
        // Has to follow the plain copy, which it overrides: with used_cheat set, 250000 stones
        // become 200000, while 150000 stay as copied.
        save.Execute(
            "UPDATE user_data SET user_evolution_stone_new = 200000 " +
            "WHERE (SELECT used_cheat FROM user_stats) AND (SELECT user_evolution_stone FROM user_data) > 200000;");
    }

    private static void MoveUltraCurrencyToEvents(SQLiteConnection save)
    {
        foreach (var tower in save.Query<UserTowerRow>("SELECT * FROM user_tower"))
        {
            if (EventOfTower.TryGetValue(tower.TowerId, out var eventId))
                save.Execute("UPDATE user_event SET ultra_currency = ? WHERE event_id = ?;", tower.UltCurrency, eventId);
        }

        // Cleared only once the loop has handed the amounts on to the events.
        save.Execute("UPDATE user_tower SET ultra_currency = 0;");
    }

    private static void MarkPayingPlayer(SQLiteConnection save)
    {
        var bought = save.Query<UserStoreProductBundleRow>("SELECT * FROM user_store_product_bundle WHERE purchased = 1");
        if (bought.Any(bundle => IsPaidProduct(bundle.StoreProductId)))
            save.Execute("UPDATE user_stats SET log_iap = 1;");
    }

    private static bool IsPaidProduct(int id) => PaidProductIds.Any(range => id >= range.First && id <= range.Last);

    private static void MoveUltraCurrencyToCurrencies(SQLiteConnection save)
    {
        foreach (var row in save.Query<UserEventRow>("SELECT * FROM user_event where ultra_currency > 0"))
        {
            // REPLACE removes a row that clashes on a unique key before it inserts, so an amount
            // already stored under that key is overwritten, not added to.
            if (CurrencyOfEvent.TryGetValue(row.EventId, out var currencyId))
                save.Execute("REPLACE INTO user_currency (currency_id, amount) VALUES (?, ?);", currencyId, row.UltraCurrency);
        }

        save.Execute("UPDATE user_event SET ultra_currency = 0;");
    }

    private static void QueueUnlockAnimations(SQLiteConnection save)
    {
        save.Execute("UPDATE user_map SET show_unlocked_animation = 1 WHERE played = 0 AND map_id <> 1;");
        save.Execute("UPDATE user_map SET show_unlocked_animation = 0 WHERE played = 1;");
        // COUNT(*) = 0 yields 1 or 0, so the flag becomes 1 just when none of the listed maps has
        // been played.
        save.Execute(
            "UPDATE user_data SET show_challenge_map_unlock = " +
            "(SELECT COUNT(*) = 0 FROM user_map WHERE map_id IN(7, 8, 9, 10, 14, 15, 16, 17, 18, 19, 20) AND played = 1)");
    }

    /// <summary>
    /// With no purchased bundle of product 207 the subquery gives NULL, which WHERE takes as not
    /// true, and nothing changes.
    /// </summary>
    private static void KeepBoughtCoinPackOnOffer(SQLiteConnection save) => save.Execute(
        "UPDATE user_data SET locked_coin_pack_store_product_id = 207 " +
        "WHERE (SELECT 1 FROM user_store_product_bundle WHERE store_product_id = 207 AND purchased);");

    private static void CountLossForFirstMapFinishers(SQLiteConnection save) => save.Execute(
        "UPDATE user_stats SET lose_count_after_40_wave = 1 " +
        "WHERE (SELECT 1 FROM user_map WHERE map_id = 1 AND complete_count > 0);");

    private static void MergeExtraLevels(SQLiteConnection save)
    {
        // Level 10 with 3 extra becomes 13; the reset that follows keeps the extra levels from
        // being added twice.
        save.Execute("UPDATE user_tower SET level = level + extra_level WHERE extra_level > 0;");
        save.Execute("UPDATE user_tower SET extra_level = 0;");
    }
}
