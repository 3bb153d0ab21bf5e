/*
 * Works out what can be reached without paying, then asks that each kind in the game's
 * vocabularies occurs there. FreeLines gathers the obtainable spirits, and InspectEnemies and
 * InspectCharms do the same for their fields. Reached reports rows outside that reach and returns
 * the rest, and the two Use overloads compare those with the constants of a class or the members
 * of an enum. A kind that just an unreachable row carries therefore counts as unused.
 */
namespace Velgrith.Workshop;

/// <summary>A player who pays nothing can get every spirit and charm, meet every enemy, and so see every rule at work.</summary>
internal sealed class MechanicsCheck : ContentCheck
{
    protected override void Inspect()
    {
        var lines = FreeLines();
        // The test is on the TowerGroup, not the id, so obtaining one spirit of a group makes the
        // rest of that group reached.
        var towers = Reached(Known.Towers.Values, tower => lines.Contains(tower.TowerGroup), tower => $"Tower {tower.TowerId}");
        // OfType drops the nulls of towers without a skill row; ReferencesCheck reports those.
        var skills = towers.Select(tower => Known.Skills.GetValueOrDefault(tower.TowerId)).OfType<TowerSkillNewRow>().ToList();
        Use(typeof(TowerRarity), towers.Select(tower => tower.Rarity), "tower_lines");
        Use(typeof(TowerType), towers.Select(tower => tower.TowerType), "tower_lines");
        Use(typeof(GachaLevelBonusType), towers.Select(tower => tower.GachaLevelBonusType), "tower_lines");
        Use(typeof(TowerSkillType), skills.Select(skill => skill.TowerSkillType), "tower_skills");
        Use(typeof(AOEType), skills.Select(skill => skill.AOEType), "tower_skills");
        Use(typeof(TowerDebuffType), skills.Select(skill => skill.DebuffType), "tower_skills");
        InspectEnemies();
        InspectCharms();

        // None is appended because it belongs to the vocabulary, yet no map has to carry it. Max
        // in the next check is appended for the same reason.
        Use(typeof(MapType), Known.Maps.Values.Select(map => map.MapType).Append(MapType.None), "maps");
        Use(Known.Maps.Values.Select(map => map.KeyType).Append(KeyType.Max), "maps");
        Use(Rows<SkillTreeNodeRow>().Select(node => node.SkillNodeType), "skill_tree");
        Use(typeof(ProductType), Known.Products.Values.Select(product => product.ProductType), "products");
        Use(typeof(EventType), Known.Events.Values.Select(row => row.EventType), "events");
        Use(Rows<PvpSeasonBuffRow>().Select(buff => buff.BuffType), "league_seasons");
        Use(typeof(AchievementType), Rows<AchievementRow>().Select(row => row.AchievementType), "achievements");
        Use(typeof(WeeklyAchievementType), Rows<WeeklyAchievementRow>().Select(row => row.AchievementType),
            "weekly_achievements");
    }

    /// <summary>
    /// Returns tower groups, collected from the ways to get a spirit: summoning, scheduled events,
    /// season rewards, unlocks, map rewards and the first gift.
    /// </summary>
    private HashSet<int> FreeLines()
    {
        // A rarity with a ratio of 0 cannot be drawn, so a spirit of that rarity needs another
        // source below.
        var summoned = Rows<GachaRateRow>().Where(rate => rate.Ratio > 0).Select(rate => rate.Rarity).ToHashSet();
        var scheduled = LiveCalendar.TowerEventIds.Concat(LiveCalendar.MythicalEventIds);
        int[] towers =
        [
            .. Known.Towers.Values
                .Where(row => row.GachaWeight > 0 && summoned.Contains(row.Rarity))
                .Where(row => row.BlockGachaType != BlockGachaType.OrbGemBlock)
                .Select(row => row.TowerId),
            .. Known.Events.Values.Where(row => scheduled.Contains(row.EventId)).SelectMany(EventsCheck.TowersOf),
            .. Rows<ZodiacSeasonRewardRow>()
                .Where(row => row.RewardType == ZodiacSeasonReward.RewardTower)
                .Select(row => (int)row.RewardValue),
            .. Rows<TowerUnlockRow>().Select(row => row.TowerId),
            .. Known.Maps.Values.Select(map => map.RewardTowerId),
            Known.Config(GeneralConfigKey.FirstCatGain),
        ];
        // Ids without a tower row, such as the reward of a map that gives no spirit, are filtered
        // out first, as the indexer would throw on them.
        return [.. towers.Where(Known.Towers.ContainsKey).Select(id => Known.Towers[id].TowerGroup)];
    }

    private void InspectEnemies()
    {
        var sequences = Rows<WaveConfigRow>().Select(wave => wave.EnemySequence)
            .Concat(Rows<WaveConfigTemplateRow>().Select(wave => wave.EnemySequence));
        // An enemy is met if a wave sequence names it, if an event does, or if its EnemyWaveRow
        // has a summoner or is of the Special type. Other EnemyWaveRows prove nothing here.
        HashSet<int> met =
        [
            .. sequences.SelectMany(WavesCheck.EnemiesOf),
            .. Rows<EnemyWaveRow>()
                .Where(row => row.SummonerId > 0 || row.EnemyType == EnemyType.Special)
                .Select(row => row.EnemyId),
            .. Known.Events.Values.Select(row => row.EnemyId),
        ];
        var enemies = Reached(Known.Enemies.Values, enemy => met.Contains(enemy.EnemyId), enemy => $"Enemy {enemy.EnemyId}");
        var skills = Rows<EnemySkillRow>().Where(skill => met.Contains(skill.EnemyId));
        Use(typeof(EnemyType), enemies.Select(enemy => enemy.EnemyType), "enemies");
        Use(typeof(EnemySkillType), skills.Select(skill => skill.EnemySkillType), "enemies");
    }

    private void InspectCharms()
    {
        var pooled = Rows<CharmMapPoolRow>().Select(row => row.CharmId).ToHashSet();
        var named = Reached(Known.Charms.Values, charm => pooled.Contains(charm.MythicalCharmId),
            charm => $"Charm {charm.MythicalCharmId}");
        // Main effects come from two sources, the named charms in a map pool and the general drop
        // table, so a kind may be covered by either.
        int[] mains =
            [.. named.Select(charm => charm.MainEffectId), .. Rows<CharmDropMainRow>().Select(row => row.CharmMainEffectId)];
        var specials = Rows<CharmDropSpecialRow>().Select(row => row.CharmSpecialEffectId).ToHashSet();
        Use(mains.Where(Known.MainEffects.ContainsKey).Select(id => Known.MainEffects[id].EffectType), "named_charms");
        Use(Rows<CharmSpecialEffectRow>().Where(row => specials.Contains(row.CharmSpecialEffectId)).Select(row => row.EffectType),
            "charm_effects");
    }

    /// <summary>
    /// Reports each row that fails the test and returns those that pass. The rows are enumerated
    /// twice, so callers must pass a collection, not a sequence that can be read just once.
    /// </summary>
    private List<TRow> Reached<TRow>(IEnumerable<TRow> rows, Func<TRow, bool> isReached, Func<TRow, string> name)
        where TRow : IGameDataRow
    {
        foreach (var row in rows)
            Require(isReached(row), row, $"{name(row)} never turns up in free play.");
        return [.. rows.Where(isReached)];
    }

    private void Use(Type vocabulary, IEnumerable<string> used, string seed) =>
        Cover(Constants<string>(vocabulary), used, Sheet($"seeds/{seed}"), $"uses of {vocabulary.Name}");

    /// <summary>
    /// The default member is appended, so the enum's zero value never needs a row. A caller must
    /// append other members that need none.
    /// </summary>
    private void Use<TKind>(IEnumerable<TKind> used, string seed)
        where TKind : struct, Enum =>
        Cover(Enum.GetValues<TKind>(), used.Append(default), Sheet($"seeds/{seed}"), $"uses of {typeof(TKind).Name}");
}
