/*
 * Holds the ids and setting keys that are fixed in code against the rows of the content tables.
 * Inspect first asks for rows in the tables outside UnusedTables, then joins the lists below with
 * constants and LiveCalendar ids and passes each list to Cover beside the ids that the content
 * has. InspectSettings does the same for configuration keys and then checks what some of their
 * values point to. A list here grows when code starts to name another id.
 */
namespace Velgrith.Workshop;

/// <summary>Every id and setting that the game's code and the local backend name exists.</summary>
internal sealed class FixedIdsCheck : ContentCheck
{
    private static readonly int[] Towers =
        [1, 2, 3, 5, 6, 9, 12, 14, 28, .. Span(33, 38), 47, 48, 50, 58, 1102, 1203, 1204, 1303];
    private static readonly int[] Enemies = [39, 45, 47, 84, 90, 91];
    /// <summary>
    /// FirstPrivateMap comes from Common, so this list follows that constant.
    /// </summary>
    private static readonly int[] Maps = [.. Span(1, 15), 18, 21, .. Span(23, 26), 30, 33, 61, Common.FirstPrivateMap, 2005];
    private static readonly int[] MainEffects = [142, 146, 147, 148, 154];

    /// <summary>The start-up removes these from every save.</summary>
    private static readonly int[] RetiredTowers = [.. Span(86, 94)];

    /// <summary>
    /// Just the literal share of the product ids. Inspect adds the int constants of StoreProduct
    /// and the weekly offers before it compares.
    /// </summary>
    private static readonly int[] Products =
    [
        101, .. Span(207, 214), .. Span(219, 242), .. Span(301, 312), 319, 320,
        601, 701, 915, .. Span(919, 922), 1001, 1002, 1401,
    ];

    /// <summary>
    /// The SelectMany gives two ids for each number from 301 to 312: 301 yields 3011 and 3012, 312
    /// yields 3121 and 3122. Higher endings are uneven, so they are listed singly: 301 goes up to
    /// 3015, while 310 has just 3103.
    /// </summary>
    private static readonly int[] NamedCharms =
    [
        .. Span(1, 19), .. Span(23, 31), .. Span(301, 312).SelectMany(id => new[] { 10 * id + 1, 10 * id + 2 }),
        3013, 3014, 3015, 3023, 3024, 3025, 3033, 3034, 3035, 3043, 3044, 3053, 3054, 3055, 3063, 3064, 3073, 3074,
        3083, 3084, 3085, 3086, 3093, 3094, 3103, 3113, 3123, 5003, 5004, 6003, 6004,
    ];

    /// <summary>Nothing reads these, or only a later table of the same layout.</summary>
    private static readonly Type[] UnusedTables =
    [
        typeof(CharmMapDropMainRow), typeof(CharmMapDropWeightRow), typeof(CharmTypeSpecialEffectRow),
        typeof(CharmSpecialUpgradeRow), typeof(CosmicTowerWaveConfigRow), typeof(EvolutionGroupRow), typeof(IdleCoinConfigRow),
        typeof(EventSummoningRewardRow), typeof(TowerBalancingRow), typeof(TowerGachaSequenceRow),
    ];

    protected override void Inspect()
    {
        // Tables are matched by row type, not by name, so a new table must have rows unless its
        // row type is added to UnusedTables.
        foreach (var table in Content.Tables.Where(table => !UnusedTables.Contains(table.Mapping.MappedType)))
            Require(table.Rows.Count > 0, Sheet(table.Mapping.TableName), $"The table {table.Mapping.TableName} is empty.");

        int[] favoured = [.. ZodiacConditionValue.WeakTowerSet, .. ZodiacConditionValue.FullMoonWolfTowerSet];
        int[] products = [.. Products, .. Constants<int>(typeof(StoreProduct)), .. LiveCalendar.WeeklyOfferIds];
        int[] events =
        [
            .. LiveCalendar.TowerEventIds, .. LiveCalendar.MythicalEventIds,
            .. LiveCalendar.SocialEventIds, .. LiveCalendar.ZodiacEventIds,
        ];
        Cover([.. Towers, .. favoured], Known.Towers.Keys, Sheet("seeds/tower_lines"), "towers");
        Cover([.. Enemies, .. ZodiacConditionValue.FullMoonWolfEnemySet], Known.Enemies.Keys, Sheet("seeds/enemies"), "enemies");
        Cover(Maps, Known.Maps.Keys, Sheet("seeds/maps"), "maps");
        Cover(products, Known.Products.Keys, Sheet("seeds/products"), "products");
        Cover(events, Known.Events.Keys, Sheet("seeds/events"), "events");
        Cover(NamedCharms, Known.Charms.Keys, Sheet("seeds/named_charms"), "named charms");
        Cover(MainEffects, Known.MainEffects.Keys, Sheet("seeds/named_charms"), "main effects");
        Cover(Span(1, 10), Rows<CurrencyRow>().Select(row => row.CurrencyId), Sheet("currency"), "currencies");
        Cover(LiveCalendar.PvpSeasonIds, Rows<PvpSeasonRow>().Select(row => row.SeasonId), Sheet("seeds/league_seasons"),
            "seasons");

        var skills = Rows<PlayerSkillRow>().Select(row => row.PlayerSkillId);
        Cover(Constants<int>(typeof(PlayerSkillId)), skills, Sheet("seeds/player_skills"), "player skills");
        // This runs the other way from the checks above: a table that holds tower 90 fails, one
        // that skips 86 to 94 passes.
        foreach (var tower in Known.Towers.Values)
            Require(!RetiredTowers.Contains(tower.TowerId), tower, $"The id {tower.TowerId} is removed from saves at start-up.");
        InspectSettings();
    }

    private void InspectSettings()
    {
        string[] productKeys =
        [
            GeneralConfigKey.PiratePack, GeneralConfigKey.ReturningPack, GeneralConfigKey.NoAdsPack,
            GeneralConfigKey.MapStarterBundle, GeneralConfigKey.ZodiacGoldPass, "SuperMythicalPack",
        ];
        // Two keys are written as literals, here and in productKeys, because the constants are not
        // used for them. A key that occurs twice in this list does no harm, as it is just a set of
        // names to look up.
        string[] keys = [.. Constants<string>(typeof(GeneralConfigKey)), "FixBoatCost", .. productKeys];
        // The pair of checks works in both directions. A misspelt key in the sheet fails twice:
        // the right key is missing here, and the wrong one is unknown to the next check.
        Cover(keys, Rows<GeneralConfigRow>().Select(row => row.Key), Sheet("general_config"), "settings, which would read 0");
        Refer((GeneralConfigRow row) => row.Key, keys);
        Refer((GeneralConfigRow row) => (int)row.Value, Known.Products.Keys, row => productKeys.Contains(row.Key));
        // The suffix alone decides, so a new setting whose key ends in MapId is held to the map
        // ids without any change here.
        Refer((GeneralConfigRow row) => (int)row.Value, Known.Maps.Keys, row => row.Key.EndsWith("MapId"));
        Refer((GeneralConfigRow row) => (int)row.Value, Known.Towers.Keys, row => row.Key == GeneralConfigKey.FirstCatGain);
    }
}
