namespace KRV.Business;

/// <summary>One entry of the league table: the player's own, or a simulated opponent's.</summary>
public sealed class UserPvpSeasonPlayer : UserPvpSeasonPlayerRow
{
    public const int SelfId = 1;

    public bool IsSelf => UserPvpSeasonPlayerId == SelfId;

    public void SetTier(PvpTier tier)
    {
        LastLeagueTier = LeagueTier;
        LeagueTier = tier;
    }
}
