/*
 * Picks trophy icon names by tier, either from the season's stored columns or from a fixed name
 * pattern.
 */
namespace KRV.Business;

/// <inheritdoc/>
public sealed class PvpSeason : PvpSeasonRow
{
    public static string GetDefaultIcon(PvpTier tier) => $"pvp_trophy_beta_{(int)tier}";

    /// <summary>
    /// None and undefined tiers fall through to the bronze icon.
    /// </summary>
    public string GetIcon(PvpTier tier) => tier switch
    {
        PvpTier.Silver => SilverIcon,
        PvpTier.Gold => GoldIcon,
        PvpTier.Platinum => PlatinumIcon,
        PvpTier.Mythical => MythicalIcon,
        _ => BronzeIcon,
    };
}
