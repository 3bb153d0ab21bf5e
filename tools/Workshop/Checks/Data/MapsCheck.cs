/*
 * Follows each map from its lock to its last step. Inspect tests the unlock chain with CanOpen,
 * then the numbering of levels or waves, and hands maps with waves of their own to InspectFixedMap
 * for the needs of their type. After that it checks the first map and the small tables that a new
 * game reads, such as the initial configuration, retries and bonuses.
 */
namespace Velgrith.Workshop;

/// <summary>Every map can be opened and played to its end, and the first one carries the hooks of a new game.</summary>
internal sealed class MapsCheck : ContentCheck
{
    private const int LeastFirstMapWaves = 40;
    private const int SalesmanWave = 15;
    private const int LeastShrineWaves = 3;

    /// <summary>The sign-in and rating prompts follow the first-clear rewards of these.</summary>
    private static readonly int[] PromptWaves = [4, 10];

    protected override void Inspect()
    {
        // Sorting comes before the lookup because a lookup keeps the order of its source, and
        // InspectFixedMap takes the last item as the last wave. A map without rows yields an empty
        // sequence instead of an exception.
        var waves = Rows<WaveConfigRow>().OrderBy(wave => wave.Wave).ToLookup(wave => wave.MapId);
        var levels = Rows<MapLevelRow>().ToLookup(level => level.MapId, level => level.Level);
        foreach (var map in Known.Maps.Values)
        {
            // The number of maps is budget enough: a chain without a circle passes each map at
            // most once.
            Require(CanOpen(map, Known.Maps.Count), map, $"Map {map.MapId} is unlocked by a circle of maps.");
            var steps = map.UseTemplate ? levels[map.MapId] : waves[map.MapId].Select(wave => wave.Wave);
            // Steps must run from 1 without gaps: 1, 2 and 4 ask for 1 to 4, so 3 is missing. An
            // empty map still asks for step 1 and so fails.
            Cover(Span(1, steps.DefaultIfEmpty(1).Max()), steps, map, map.UseTemplate ? "levels" : "waves");
            if (!map.UseTemplate && waves[map.MapId].Any())
                InspectFixedMap(map, [.. waves[map.MapId]]);
        }

        var first = waves[Common.FirstMapId].ToList();
        var sheet = Sheet("seeds/maps");
        Require(first.Count >= LeastFirstMapWaves, sheet, $"The first map needs {LeastFirstMapWaves} waves.");
        Cover(PromptWaves, first.Where(wave => wave.FirstClearEarnValue > 0).Select(wave => wave.Wave), sheet, "first clears");
        Cover([SalesmanWave], first.Where(wave => wave.SalesmanAppear).Select(wave => wave.Wave), sheet,
            "visits on the first map");
        Require(Rows<InitialConfigRow>().Count == 1, Sheet("initial_config"), "There must be one row.");
        Require(Rows<RetryConfigRow>().Exists(row => row.GemCost > 0), Sheet("retry_config"), "Some retry must cost gems.");
        // A bonus counts if it needs no event and no finished first map, and has a weight above 0.
        var gifts = Rows<BonusRow>().Count(row => row is { EventOnly: false, FinishFirstMap: false, Weight: > 0 });
        Require(gifts >= 2, Sheet("bonus"), "Two bonuses must be on offer at all times.");
    }

    /// <summary>
    /// Follows the lock from map to map until one has another kind of lock, which means success. If
    /// 5 waits for 6 and 6 for 5, the steps run down to 0 and the result is false. An unknown
    /// UnlockMapId also ends in success, since ReferencesCheck reports it.
    /// </summary>
    private bool CanOpen(MapRow map, int steps) =>
        map.UnlockType != MapUnlockType.Map || !Known.Maps.TryGetValue(map.UnlockMapId, out var before)
        || (steps > 0 && CanOpen(before, steps - 1));

    /// <summary>
    /// Needs at least one wave, sorted by number, because it reads the last one by index. Map types
    /// without a case here have no further demands.
    /// </summary>
    private void InspectFixedMap(MapRow map, List<WaveConfigRow> waves)
    {
        Require(!waves[^1].SalesmanAppear, waves[^1], "A visitor on the last wave would come before the map ends.");
        switch (map.MapType)
        {
            case MapType.Normal or MapType.Insane:
                var isKnownLock = map.UnlockType is MapUnlockType.None or MapUnlockType.Map or MapUnlockType.TowerCount;
                Require(isKnownLock, map, $"The campaign cannot show a {map.UnlockType} lock.");
                break;
            case MapType.Pirate:
                Require(map is { UnlockType: MapUnlockType.Map, KeyType: KeyType.CoinKey }, map,
                    "It needs a map lock and coin keys.");
                break;
            case MapType.Element:
                RequireKey(map);
                // The boss must stand in the last wave, while the static hero may stand in any
                // wave.
                var isWhole = waves.Count >= LeastShrineWaves && Holds(waves[^1], EnemyType.ElementBoss)
                    && waves.Exists(wave => Holds(wave, EnemyType.StaticHero));
                Require(isWhole, map, "A shrine needs three waves, a static hero, and an element boss last.");
                break;
            case MapType.MasterChallenge:
                RequireKey(map);
                var offers = Rows<WavePowerupsRow>().Where(row => row.MapId == map.MapId).Select(row => row.Wave);
                Cover(waves.Select(wave => wave.Wave), offers, map, "power-ups, without which the run stalls at waves");
                break;
        }
    }

    private void RequireKey(MapRow map) => Require(
        map.KeyType is KeyType.CoinKey or KeyType.PowerKey or KeyType.MasterKey, map, "Without levels, no other key is charged.");

    /// <summary>
    /// An id without an enemy row counts as no match instead of throwing.
    /// </summary>
    private bool Holds(WaveConfigRow wave, string enemyType) =>
        WavesCheck.EnemiesOf(wave.EnemySequence).Any(id => Known.Enemies.GetValueOrDefault(id)?.EnemyType == enemyType);
}
