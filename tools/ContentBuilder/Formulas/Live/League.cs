/*
 * Builds the league's content from two sheets. For each season, Apply adds the season row with its
 * texts and then the buffs and nerfs of the spirit lines it names. Trophy payouts follow once for
 * the whole league, and last come the goods, which AddGoods scales by tier for the shop and, where
 * they have a chest weight, for the chests. Spirit and wave rows must already be in the content.
 */
namespace Velgrith.ContentBuilder;

/// <summary>The league's seasons with their favoured spirits, what a run pays, and the shop and chests of each tier.</summary>
public sealed class League : IFormula
{
    /// <summary>
    /// GetValues returns the tiers by rising number, which is the order seen by whoever reads this
    /// list.
    /// </summary>
    public static readonly IReadOnlyList<PvpTier> Tiers = [.. Enum.GetValues<PvpTier>().Where(tier => tier != PvpTier.None)];

    private const int SingleBadgeSeason = 1;
    /// <summary>
    /// Both shares are positive, and the buff type says whether the share helps or hurts.
    /// </summary>
    private const float Favour = 0.4f;
    private const float Hindrance = 0.15f;
    private const double GoodsPerTier = 0.35;
    private const double CostPerTier = 0.2;

    /// <summary>After the spirits and the arenas' waves.</summary>
    public int Order => 3;

    public void Apply(GameContent content)
    {
        var seasons = content.Seeds<SeasonSeed>("league_seasons");
        foreach (var season in seasons)
        {
            AddSeason(content, season);
            AddBuffs(content, season, season.Favoured, isFavour: true);
            AddBuffs(content, season, season.Hindered, isFavour: false);
        }

        // Trophy rows name no map or season, so they are written once, from the arena of the first
        // season. An empty season sheet would fail here.
        AddTrophies(content, seasons[0].Map);
        foreach (var goods in content.Seeds<GoodsSeed>("league_goods"))
        {
            foreach (var tier in Tiers.Where(tier => tier >= goods.From))
                AddGoods(content, goods, tier);
        }
    }

    private static void AddSeason(GameContent content, SeasonSeed seed)
    {
        var season = new PvpSeasonRow
        {
            SeasonId = seed.Id,
            MapId = seed.Map,
            BronzeIcon = Icon(PvpTier.Bronze),
            SilverIcon = Icon(PvpTier.Silver),
            GoldIcon = Icon(PvpTier.Gold),
            PlatinumIcon = Icon(PvpTier.Platinum),
            MythicalIcon = Icon(PvpTier.Mythical),
            BadgeBoxCover = $"pvp_box_{seed.Id}",
        };
        content.Add(season, seed);
        content.AddText($"{OtherTextType.SeasonName}.{seed.Id}", $"The {seed.Name}", seed);
        content.AddText($"{OtherTextType.SeasonBadgeName}.{seed.Id}", $"{seed.Name} Trophies", seed);
        content.AddText($"{OtherTextType.SeasonTrophyBoxName}.{seed.Id}", seed.Name, seed);

        // Only the first season takes the default icons. Later ones build the name from the season
        // id and the tier's number, so renumbering the tiers would change the names.
        string Icon(PvpTier tier) =>
            seed.Id == SingleBadgeSeason ? PvpSeason.GetDefaultIcon(tier) : $"pvp_trophy_{seed.Id}_{(int)tier}";
    }

    /// <summary>A spirit with an aura has that changed; the others take turns at attack, speed and skill.</summary>
    private static void AddBuffs(GameContent content, SeasonSeed season, string lines, bool isFavour)
    {
        // The order counts: the rotation below goes by position, and the last entry is the one
        // that special spirits get.
        PvpSeasonBuffType[] turns = isFavour
            ? [PvpSeasonBuffType.AttackBuff, PvpSeasonBuffType.SpeedBuff, PvpSeasonBuffType.SkillSpeedBuff]
            : [PvpSeasonBuffType.AttackNerf, PvpSeasonBuffType.SpeedNerf, PvpSeasonBuffType.SkillSpeedNerf];
        var forms = content.Rows<TowerRow>().ToLookup(tower => tower.TowerGroup);
        foreach (var (index, line) in SeedList.Numbers(lines).Index())
        {
            // A lookup gives an empty group for an unknown line, so after the report the loop
            // below adds nothing for it.
            if (!forms.Contains(line))
                content.Report(season, $"There is no line {line}.");
            foreach (var tower in forms[line])
            {
                // The turn moves on with the place in the list and with the season: in season 2
                // the first line gets skill speed and the second attack, while in season 3 the
                // first gets attack. All forms of a line share its place, so they differ only if
                // their types do.
                var type = tower.TowerType switch
                {
                    TowerType.Buff or TowerType.AttBuff => isFavour ? PvpSeasonBuffType.BuffBuff : PvpSeasonBuffType.BuffNerf,
                    TowerType.Special => turns[^1],
                    _ => turns[(season.Id + index) % turns.Length],
                };
                var row = new PvpSeasonBuffRow
                {
                    SeasonId = season.Id,
                    TowerId = tower.TowerId,
                    BuffType = type,
                    BuffAmount = isFavour ? Favour : Hindrance,
                };
                content.Add(row, season);
            }
        }
    }

    private static void AddTrophies(GameContent content, int arenaId)
    {
        foreach (var wave in content.Rows<WaveConfigRow>().Where(wave => wave.MapId == arenaId))
        {
            // The square is taken before the whole-number division, so payouts speed up: wave 7
            // gives 35 + 9 = 44 trophies and 31 coins, wave 10 gives 70 and 40. An arena without
            // wave rows yields no payouts.
            content.Add(new PvpTrophyRewardRow
            {
                Level = wave.Wave,
                EnemyLevel = wave.Level,
                TrophyPayout = 5 * wave.Wave + wave.Wave * wave.Wave / 5,
                BonusCoinPayout = 10 + 3 * wave.Wave,
            });
        }
    }

    private static void AddGoods(GameContent content, GoodsSeed goods, PvpTier tier)
    {
        var steps = tier - PvpTier.Bronze;
        // Goods grow faster than their cost, so a higher tier gets more for each coin. Two steps
        // above Bronze, 100 goods at a cost of 50 become 170 to 212 at a cost of 70.
        var amount = goods.Amount * (1 + GoodsPerTier * steps);
        var item = new PvpShopItemRow
        {
            Tier = tier,
            Currency = goods.Currency,
            AmountMin = (int)amount,
            AmountMax = (int)(1.25 * amount),
            Weight = goods.Weight,
            TrophyCoinCost = (int)Math.Round(goods.Cost * (1 + CostPerTier * steps)),
        };
        content.Add(item, goods);
        // A chest weight of 0, the default, keeps the goods in the shop only.
        if (goods.ChestWeight == 0)
            return;

        foreach (var chest in new[] { PvpChest.Bronze, PvpChest.Silver, PvpChest.Gold })
        {
            // The chest's enum number is a factor, so its values set the payout: with an amount of
            // 170, a chest numbered 2 would hold 680. The amount is still unrounded here, and the
            // fraction is cut off at the end.
            var reward = new PvpChestRewardRow
            {
                Tier = tier,
                Chest = chest,
                RewardType = goods.Currency,
                RewardAmount = (int)(2 * (int)chest * amount),
                RewardWeight = goods.ChestWeight,
            };
            content.Add(reward, goods);
        }
    }

    private sealed class SeasonSeed
    {
        public int Id { get; set; }
        public string Name { get; set; } = "";
        public int Map { get; set; }
        public string Favoured { get; set; } = "";
        public string Hindered { get; set; } = "";
    }

    private sealed class GoodsSeed
    {
        public string Currency { get; set; } = "";
        public int Amount { get; set; }
        public int Cost { get; set; }
        public int Weight { get; set; }
        /// <summary>
        /// Compared by enum number, so the goods are sold in this tier and in those numbered above
        /// it.
        /// </summary>
        public PvpTier From { get; set; }
        public int ChestWeight { get; set; }
    }
}
