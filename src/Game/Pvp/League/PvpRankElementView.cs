namespace KRV.Views;

public enum RankForecast
{
    Keep,
    Up,
    Down,
}

/// <summary>One line of the league table: the rank, the name, the trophies, and where the tier is heading.</summary>
public partial class PvpRankElementView : BaseElementView
{
    private UserPvpSeasonPlayer? _player;

    public RankForecast Forecast { get; private set; }

    public void Init(UserPvpSeason? season, UserPvpSeasonPlayer player, int rank)
    {
        _player = player;
        TextRank.Text = $"{rank}";
        (ImageSelfBg.Active, ImageNormalBg.Active) = (player.IsSelf, !player.IsSelf);
        TextScore.Text = Converters.ShortenNumberText(player.SeasonScore, 0);
        TextName.Text = player.Name;

        Forecast = ForecastOf(rank, player.LeagueTier);
        ImageCompare.Sprite = ViewManager.DynamicAtlas.GetSprite(Forecast switch
        {
            RankForecast.Up => "pvp_league_rank_icon_up",
            RankForecast.Down => "pvp_league_rank_icon_demote",
            _ => "pvp_league_rank_icon_maintain",
        });
        var next = player.LeagueTier + Forecast switch { RankForecast.Up => 1, RankForecast.Down => -1, _ => 0 };
        ImageTrophy.Sprite = LeagueLayout.TrophySprite(ViewManager, next, season);
    }

    public void UpdateName()
    {
        if (_player != null)
            TextName.Text = _player.Name;
    }

    public bool IsSelfPlayer() => _player is { IsSelf: true };

    /// <summary>The rules go in this order, so the top of a Mythical league keeps its tier and the foot of a Bronze one too.</summary>
    private RankForecast ForecastOf(int rank, PvpTier tier)
    {
        var up = (int)UserService.GetGeneralConfig(GeneralConfigKey.PvpUpRankCount);
        var down = (int)UserService.GetGeneralConfig(GeneralConfigKey.PvpDownRankCount);
        var total = (int)UserService.GetGeneralConfig(GeneralConfigKey.PvpTotalPlayer);
        if (rank <= up && tier != PvpTier.Mythical)
            return RankForecast.Up;
        return rank <= total - down || tier == PvpTier.Bronze ? RankForecast.Keep : RankForecast.Down;
    }
}
