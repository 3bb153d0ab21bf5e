/*
 * Checks the league's tables in three steps: references between seasons, arenas, payouts, goods
 * and rivals, then InspectTier for each of League.Tiers, then ranges and names. The payout levels
 * serve twice, for the waves of the arenas and for the lowest wave of a rival's power. InspectTier
 * counts shop rows and chests, and finds the weeks for which rivals can be drawn.
 */
namespace Velgrith.Workshop;

/// <summary>Every tier of the league has a full shop, three chests, and rivals for each week.</summary>
internal sealed class LeagueCheck : ContentCheck
{
    private const int ShopPlaces = 8;

    protected override void Inspect()
    {
        // A map is an arena by its BattlePass type, so a season set on a map of another type fails
        // below.
        var arenas = Known.Maps.Values.Where(map => map.MapType == MapType.BattlePass).Select(map => map.MapId).ToList();
        var payouts = Rows<PvpTrophyRewardRow>().ConvertAll(row => row.Level);
        Refer((PvpSeasonRow row) => row.MapId, arenas);
        // The filter leaves out the waves of other maps; each arena wave must equal the level of a
        // trophy reward row.
        Refer((WaveConfigRow row) => row.Wave, payouts, row => arenas.Contains(row.MapId));
        Refer((PvpSeasonBuffRow row) => row.TowerId, Known.Towers.Keys);
        Refer((PvpSeasonBuffRow row) => row.SeasonId, Rows<PvpSeasonRow>().Select(row => row.SeasonId));
        Refer((PvpShopItemRow row) => row.Currency, Known.Currencies);
        Refer((PvpChestRewardRow row) => row.RewardType, Known.Currencies);
        // The lowest wave must be a payout level. The highest is not looked up, just held to be no
        // lower, further down.
        Refer((OpponentPowerLevelRow row) => row.MinTrophyWave, payouts);
        Refer((OpponentLeagueTierPowerWeightRow row) => row.PowerType,
            Rows<OpponentPowerLevelRow>().Select(row => row.PowerType));
        Refer((OpponentLeagueTierEffortWeightRow row) => row.EffortType,
            Rows<OpponentEffortLevelRow>().Select(row => row.EffortType));
        foreach (var tier in League.Tiers)
            InspectTier(tier);

        foreach (var row in Rows<OpponentPowerLevelRow>())
            Require(row.MinTrophyWave <= row.MaxTrophyWave, row, "The minimum is above the maximum.");
        foreach (var row in Rows<OpponentEffortLevelRow>())
            Require(row.MinGamesPerDay <= row.MaxGamesPerDay, row, "The minimum is above the maximum.");

        var blocked = Rows<PvpBlockNameRow>();
        var names = Rows<PvpFakePlayerNameRow>();
        foreach (var word in blocked)
            Require(word.BadWord == word.BadWord.ToLowerInvariant(), word, "Names are compared in lower case.");
        Require(names.Count >= Known.Config(GeneralConfigKey.PvpTotalPlayer), Sheet("seeds/rival_names"),
            "Too few for a league.");
    }

    private void InspectTier(PvpTier tier)
    {
        var goods = Sheet("seeds/league_goods");
        var chests = Rows<PvpChestRewardRow>().Where(row => row.Tier == tier).Select(row => row.Chest);
        // Eight rows for a tier pass and seven fail; more than eight are accepted.
        Require(Rows<PvpShopItemRow>().Count(row => row.Tier == tier) >= ShopPlaces, goods, $"The {tier} shop has empty places.");
        Cover([PvpChest.Bronze, PvpChest.Silver, PvpChest.Gold], chests, goods, $"chests of the {tier} tier");

        // A row with weight 0 is dropped, so it counts as no rival at all.
        var powers = Rows<OpponentLeagueTierPowerWeightRow>().Where(row => row.LeagueTier == tier && row.PowerTypeWeight > 0);
        var efforts = Rows<OpponentLeagueTierEffortWeightRow>().Where(row => row.LeagueTier == tier && row.EffortTypeWeight > 0);
        // A week needs both a power and an effort. With powers for weeks 1, 2 and 3 but efforts
        // for 1 and 3, the intersection is 1 and 3, and week 2 is reported.
        var weeks = powers.Select(row => row.LeagueCount).Intersect(efforts.Select(row => row.LeagueCount));
        Cover(Span(1, Rivals.LeaguesPerSeason), weeks, Sheet("opponent_power_level"), $"{tier} rivals in leagues");
    }
}
