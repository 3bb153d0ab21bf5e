/*
 * Ties id and kind columns to the values they may hold, in four groups that do not depend on each
 * other: towers, maps, progress and simulator. Each Refer call pairs a column with its permitted
 * values, and a filter as last argument narrows the rows that are tested. MayRefer serves columns
 * that name something optional, such as a summoner or a reward spirit. When a table gains a column
 * that names an id, its check belongs in the method of its group.
 */
namespace Velgrith.Workshop;

/// <summary>Every id that a battle or simulator table names exists. The other domains follow their own references.</summary>
internal sealed class ReferencesCheck : ContentCheck
{
    protected override void Inspect()
    {
        InspectTowers();
        InspectMaps();
        InspectProgress();
        InspectSimulator();
    }

    private void InspectTowers()
    {
        var towers = Known.Towers.Keys;
        // A tower needs both a balancing and a skill row. With balancing for 1 and 2 but skills
        // for 1 and 3, just tower 1 passes. The checks of TowerId further down close the opposite
        // direction, so neither table can name a tower that does not exist.
        Refer((TowerRow row) => row.TowerId, Known.Balancing.Keys.Intersect(Known.Skills.Keys));
        Refer((TowerRow row) => row.Rarity, Constants<string>(typeof(TowerRarity)));
        Refer((TowerRow row) => row.Element, Constants<string>(typeof(ElementType)));
        // The appended empty string lets a tower have no block. GrowthType below is treated alike.
        Refer((TowerRow row) => row.BlockGachaType, Constants<string>(typeof(BlockGachaType)).Append(""));
        // The currency matters just where evolution has a price, so towers with a cost of 0 are
        // not tested.
        Refer((TowerRow row) => row.EvolutionCurrency, Constants<string>(typeof(EvolutionCurrency)),
            row => row.EvolutionCost > 0);
        MayRefer((TowerRow row) => row.UltraCurrencyId, Rows<CurrencyRow>().Select(row => row.CurrencyId));
        Refer((TowerBalancingNewRow row) => row.TowerId, towers);
        Refer((TowerBalancingNewRow row) => row.GrowthType, Rows<TowerUpgradeRow>().Select(row => row.GrowthType).Append(""));
        MayRefer((TowerBalancingNewRow row) => row.LevelUnlockType, Rows<TowerUnlockLevelRow>().Select(row => row.UnlockType));
        Refer((TowerSkillNewRow row) => row.TowerId, towers);
        Refer((TowerSkillNewRow row) => row.TowerSkillType, Constants<string>(typeof(TowerSkillType)));
        Refer((TowerSkillNewRow row) => row.AOEType, Constants<string>(typeof(AOEType)));
        Refer((TowerSkillNewRow row) => row.DebuffType, Constants<string>(typeof(TowerDebuffType)));
        Refer((TowerUnlockRow row) => row.TowerId, towers);
        // The column is a long, hence the cast of the ids. Each row's value is read as a map id,
        // so an unlock measured in anything else would fail.
        Refer((TowerUnlockRow row) => row.UnlockValue, Known.Maps.Keys.Select(id => (long)id));
        Refer((TowerUnlockLevelRow row) => row.UnlockCurrencyType, Known.Currencies);
        Refer((TowerUpgradeCurrencyRow row) => row.UpgradeCurrencyType, Known.Currencies);
        Refer((WhiteListRow row) => row.TowerId, towers);
    }

    private void InspectMaps()
    {
        var (maps, enemies) = (Known.Maps.Keys, Known.Enemies.Keys);
        // The empty string stands for no reward. The list is built once because several columns
        // below are held against it.
        var rewards = Known.Currencies.Append("").ToList();
        Refer((EnemyRow row) => row.EnemyType, Constants<string>(typeof(EnemyType)));
        Refer((EnemyRow row) => row.Element, Constants<string>(typeof(ElementType)));
        Refer((EnemySkillRow row) => row.EnemyId, enemies);
        Refer((EnemySkillRow row) => row.EnemySkillType, Constants<string>(typeof(EnemySkillType)));
        Refer((EnemyWaveRow row) => row.MapId, maps);
        Refer((EnemyWaveRow row) => row.EnemyId, enemies);
        MayRefer((EnemyWaveRow row) => row.SummonerId, enemies);
        Refer((EnemyConfigRow row) => row.MapId, maps);
        Refer((EnemyConfigRow row) => row.EnemyId, enemies);
        Refer((MapRow row) => row.MapType, Constants<string>(typeof(MapType)));
        Refer((MapRow row) => row.MapLevelType, Constants<string>(typeof(MapLevelType)));
        Refer((MapRow row) => row.UnlockType, Constants<string>(typeof(MapUnlockType)));
        // UnlockMapId is tested just under a map lock. CanOpen in MapsCheck lets an unknown id
        // pass and leans on this check to report it.
        Refer((MapRow row) => row.UnlockMapId, maps, row => row.UnlockType == MapUnlockType.Map);
        // Refer is used here, not MayRefer, so a map has to name a boss that exists.
        Refer((MapRow row) => row.BossEnemyId, enemies);
        Refer((MapRow row) => row.RewardType, rewards);
        MayRefer((MapRow row) => row.RewardTowerId, Known.Towers.Keys);
        Refer((MapLevelRow row) => row.MapId, maps);
        Refer((MapLevelRow row) => row.WaveConfigTemplateId,
            Rows<WaveConfigTemplateRow>().Select(row => row.WaveConfigTemplateId));
        Refer((MapLevelRow row) => row.FirstTimeRewardCurrencyType, rewards);
        Refer((MapLevelRow row) => row.LevelCompleteRewardCurrencyType, rewards);
        Refer((WaveConfigRow row) => row.MapId, maps);
        Refer((WaveConfigRow row) => row.FirstClearEarnType, rewards);
        Refer((WavePowerupsRow row) => row.MapId, maps);
        Refer((WavePowerupsRow row) => row.Powerup, Constants<string>(typeof(Powerup)));
        // Heroes are looked up among the enemies, so a HeroId needs an enemy row.
        Refer((HeroActionRow row) => row.HeroId, enemies);
        Refer((ElementalStoneDropRow row) => row.MapId, maps);
        Refer((TimeWarpVideoCoinRow row) => row.MapId, maps);
        Refer((WhiteListRow row) => row.MapId, maps);
    }

    private void InspectProgress()
    {
        // Nodes and levels are checked both ways: a level must belong to a node, and a node must
        // have at least one level.
        var nodes = Rows<SkillTreeNodeRow>().ConvertAll(row => row.SkillNodeId);
        Refer((SkillTreeLevelRow row) => row.SkillNodeId, nodes);
        Refer((SkillTreeNodeRow row) => row.SkillNodeId, Rows<SkillTreeLevelRow>().Select(row => row.SkillNodeId));
        MayRefer((SkillTreeNodeRow row) => row.UnlockBySkillNodeId, nodes);
        MayRefer((SkillTreeNodeRow row) => row.TowerId, Known.Towers.Keys);
        Refer((PlayerSkillUpgradeRow row) => row.PlayerSkillId, Rows<PlayerSkillRow>().Select(row => row.PlayerSkillId));
        Refer((PlayerSkillUpgradeRow row) => row.UpgradeCurrencyType, Known.Currencies);
        // A level that grants nothing, with a RewardValue of 0, may have any reward type.
        Refer((SummoningLevelRow row) => row.RewardType, Known.Currencies, row => row.RewardValue > 0);
        Refer((RankConfigRow row) => row.RewardCurrencyType, Known.Currencies);
        Refer((BonusRow row) => row.BonusType, Constants<string>(typeof(BonusType)));
        Refer((SalesmanOfferRow row) => row.OfferType, Constants<string>(typeof(OfferType)));
    }

    /// <summary>
    /// The simulator's own tables are held to the same ids as the game, so removing a tower, map or
    /// main effect that a test plan uses shows up here.
    /// </summary>
    private void InspectSimulator()
    {
        Refer((TestSimulatorDataRow row) => row.MapId, Known.Maps.Keys);
        // The sheet stores the test type as text, which must match the name of an enum member.
        Refer((TestSimulatorDataRow row) => row.TestType, Enum.GetNames<TestTypeEnum>());
        Refer((TestSimulatorDataRow row) => row.TestTeamId, Rows<TestSimulatorTeamRow>().Select(row => row.TestTeamId));
        MayRefer((TestSimulatorDataRow row) => row.DefaultTowerGroup,
            Rows<TestSimulatorTowerGroupRow>().Select(row => row.TowerGroup));
        Refer((TestSimulatorTeamRow row) => row.TowerId, Known.Towers.Keys);
        MayRefer((TestSimulatorTeamRow row) => row.TestCharmId, Rows<TestSimulatorCharmRow>().Select(row => row.TestCharmId));
        Refer((TestSimulatorTowerGroupRow row) => row.TowerId, Known.Towers.Keys);
        Refer((TestSimulatorCharmRow row) => row.MainEffectId, Known.MainEffects.Keys);
        // The first row decides the type of the whole group; a group has at least one row, so
        // First cannot throw. A split-map plan must have maps 1 to 6 between its rows: with 1 to 5
        // alone, 6 is reported.
        foreach (var plan in Rows<TestSimulatorDataRow>().GroupBy(row => row.TestGroup))
        {
            if (plan.First().TestType == nameof(TestTypeEnum.SplitMap))
                Cover(Span(1, 6), plan.Select(row => row.MapId), plan.First(), "maps of a split-map test");
        }
    }
}
