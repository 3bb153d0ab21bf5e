/*
 * Turns the "events" seeds into event rows with their names, then gives the campaign maps the
 * rates at which event visitors appear. Apply adds a row for a seed first and completes it
 * afterwards, by way of MakeMythical for a mythical event or with a currency and an icon for a
 * festival or duel. AddVisitorRates runs once at the end and depends on the map and wave tables,
 * not on the seeds. Events and rates meet through the rate type: the number in an event's
 * EnemyRateType is the RateType to look for in the rate rows.
 */
namespace Velgrith.ContentBuilder;

/// <summary>The festivals, duels, social and mythical events, how often their visitors come, and the mythical roads.</summary>
public sealed class LiveEvents : IFormula
{
    /// <summary>
    /// These two numbers are written both to the events and to the rate rows, and are also part of
    /// the rate row ids, so a new kind needs its own number in both places.
    /// </summary>
    private const int FestivalRate = 1;
    private const int DuelRate = 2;
    private const int DuelCurrencyId = 10;
    private const int MythicalPackId = 317;
    private const int LevelsPerExtraStone = 40;

    /// <summary>After the charms, which the roads hand out.</summary>
    public int Order => 4;

    public void Apply(GameContent content)
    {
        var towers = content.Rows<TowerRow>();
        var currencies = content.Rows<CurrencyRow>();
        foreach (var seed in content.Seeds<EventSeed>("events"))
        {
            // The branches below go on editing the row that Add returns, so it has to be the
            // instance that the table holds.
            var row = content.Add(CreateEvent(seed), seed);
            content.AddText($"{OtherTextType.SpecialEventName}.{seed.Id}", seed.Name, seed);
            if (seed.Type == EventType.Mythical)
            {
                MakeMythical(content, row, seed);
            }
            else if (seed.Type != EventType.Social)
            {
                // Whatever is not mythical, social or a monster event lands here as a duel,
                // including a seed with an empty or misspelt type. Social events skip both
                // branches and keep the plain row from CreateEvent.
                var isFestival = seed.Type == EventType.Monster;
                row.EnemyRateType = isFestival ? FestivalRate : DuelRate;
                // A festival is paid in the ultra currency of its first tower, or 0 if that tower
                // has no row. Duels share one currency.
                row.CurrencyId =
                    isFestival ? towers.Find(each => each.TowerId == row.TowerId)?.UltraCurrencyId ?? 0 : DuelCurrencyId;
                // Has to follow the currency, since the icon is looked up by the id just set. An
                // id without a currency row gives an empty icon.
                row.EventIcon = currencies.Find(currency => currency.CurrencyId == row.CurrencyId)?.Icon ?? "";
            }
        }

        AddVisitorRates(content);
    }

    private static EventRow CreateEvent(EventSeed seed)
    {
        // The order of the list decides the slots. A seed with two towers fills TowerId and
        // TowerId2 and leaves the other four at 0, and a seventh tower would be ignored.
        var towers = SeedList.Numbers(seed.Towers);
        return new EventRow
        {
            EventId = seed.Id,
            EventType = seed.Type,
            EnemyId = seed.Enemy,
            EventBg = seed.Scene == "" ? "" : $"event_bg_{seed.Scene}",
            TowerId = towers.ElementAtOrDefault(0),
            TowerId2 = towers.ElementAtOrDefault(1),
            TowerId3 = towers.ElementAtOrDefault(2),
            TowerId4 = towers.ElementAtOrDefault(3),
            TowerId5 = towers.ElementAtOrDefault(4),
            TowerId6 = towers.ElementAtOrDefault(5),
        };
    }

    private static void MakeMythical(GameContent content, EventRow row, EventSeed seed)
    {
        row.EventIcon = CurrencyIcon.IconMythicalStone;
        row.StoreProductId = MythicalPackId;
        (row.GuaranteedSummonCountMin, row.GuaranteedSummonCountMax) = (20, 30);
        content.AddText($"{OtherTextType.EventSummonRoadName}.{seed.Id}", seed.Name, seed);

        // The charm is found through the event's first tower, which is also the last prize of the
        // road. Without a soulbound charm for that tower, the fifth step carries the id 0.
        var charm = content.Rows<CharmMythicalRow>()
            .Find(each => each.CharmEqType == CharmEqTypeEnum.Soulbound && each.CharmEqValue == row.TowerId);
        (string Type, long Value, int Stones)[] steps =
        [
            (CurrencyType.Orb, 100, 0),
            (CurrencyType.Gem, 200, 20),
            (CurrencyType.LegendaryStar, 40, 30),
            (CurrencyType.MythicalStar, 25, 50),
            (EventSummoningReward.RewardCharm, charm?.MythicalCharmId ?? 0, 200),
            (EventSummoningReward.RewardTower, row.TowerId, 900),
        ];

        // Mythical coins are never earned, so the road is paid in mythical stones.
        foreach (var (index, step) in steps.Index())
        {
            // Event 7 gets the reward ids 701 to 706, so a road must stay below 100 steps to keep
            // clear of the next event's ids. The position in the array sets both id and Order.
            var reward = new EventSummoningRewardNewRow
            {
                EventSummoningRewardId = 100 * seed.Id + index + 1,
                EventId = seed.Id,
                Order = index + 1,
                RewardType = step.Type,
                RewardValue = step.Value,
                RequiredType = CurrencyType.MythicalStone,
                RequiredValue = step.Stones,
            };
            content.Add(reward, seed);
        }
    }

    /// <summary>One run through the first map pays for a festival spirit. Duels pay more, as they offer more spirits.</summary>
    private static void AddVisitorRates(GameContent content)
    {
        var waves = content.Rows<WaveConfigRow>().ToLookup(wave => wave.MapId);
        foreach (var map in content.Rows<MapRow>().Where(map => map.MapDisplayId > 0))
        {
            // The easiest wave of the map counts, and the division drops the remainder: a lowest
            // level of 85 gives 4 + 2 = 6 stones, thus drops of 6 to 12. A displayed map needs at
            // least one wave, as Min fails on an empty sequence.
            var stones = 4 + waves[map.MapId].Min(wave => wave.Level) / LevelsPerExtraStone;
            foreach (var (rateType, chance) in new[] { (FestivalRate, 0.35f), (DuelRate, 0.45f) })
            {
                // Map 5 gets the ids 1005 and 2005. Two map ids exactly 1000 apart would collide.
                var row = new UltraEnemyRateRow
                {
                    UltraEnemyRateId = 1000 * rateType + map.MapId,
                    MapId = map.MapId,
                    RateType = rateType,
                    AppearChance = chance,
                    StoneDropMin = stones,
                    StoneDropMax = 2 * stones,
                };
                content.Add(row, map);
            }
        }
    }

    private sealed class EventSeed
    {
        public int Id { get; set; }
        public string Type { get; set; } = "";
        public string Name { get; set; } = "";
        public string Towers { get; set; } = "";
        public int Enemy { get; set; }
        public string Scene { get; set; } = "";
    }
}
