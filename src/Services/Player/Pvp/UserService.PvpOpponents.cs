/*
 * Simulates the other players of the league. DrawOpponents gives each one a strength, an effort, a
 * playing hour and a name when a league starts; AdvanceOpponents, called from PvpDailyCalc, then
 * adds a day's trophies to those who are due. Both save each row they change. The design tables
 * are read on first use and kept.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public OpponentStartingTrophyCountGroup OpponentStartingTrophyCountGroup =>
        field ??= new(OpponentStartingTrophyCountDao.GetAll());

    private Dictionary<int, OpponentPowerLevel> OpponentPowerLevelDict =>
        field ??= OpponentPowerLevelDao.GetAll().KeyBy(level => level.PowerType);

    private Dictionary<int, OpponentEffortLevel> OpponentEffortLevelDict =>
        field ??= OpponentEffortLevelDao.GetAll().KeyBy(level => level.EffortType);

    private OpponentPlayTimeGroup OpponentPlayTimeGroup => field ??= new(OpponentPlayTimeDao.GetAll());

    private OpponentLeagueTierWeightGroup OpponentLeagueTierWeightGroup =>
        field ??= new(OpponentLeagueTierPowerWeightDao.GetAll(), OpponentLeagueTierEffortWeightDao.GetAll());

    /// <summary>
    /// An opponent plays at most once a day. With hour 18 and last play on day 100, it is not due
    /// on day 101 at 17:00, is due from 18:00, and is due at any hour on day 102.
    /// </summary>
    private static bool IsDueToPlay(UserPvpSeasonPlayer opponent, DateTime now)
    {
        var daysSincePlayed = now.DayOfYear - opponent.ScoreGainedTime;
        return daysSincePlayed != 0 && (now.Hour >= opponent.DeltaTime || daysSincePlayed > 1);
    }

    private void DrawOpponents(int league)
    {
        var tier = UserPvpSelfPlayer.LeagueTier;
        // Names are paired by position, so the player's own place uses one up.
        foreach (var (opponent, name) in PvpPlayers.Zip(DrawOpponentNames()))
        {
            // Skipped here: a filter over the pairs was compiled as the league first opened.
            if (opponent.IsSelf)
                continue;
            (opponent.PowerType, opponent.EffortType) = OpponentLeagueTierWeightGroup.GetRandType(tier, league);
            opponent.DeltaTime = OpponentPlayTimeGroup.GetDeltaTime();
            opponent.SeasonScore = 0;
            // No day of the year is 0, so the opponent counts as not having played yet.
            opponent.ScoreGainedTime = 0;
            opponent.SetTier(tier);
            opponent.Name = name;
            UserPvpSeasonPlayerDao.Save(opponent);
        }
    }

    /// <summary>Days on which nobody looked at the league are not made up.</summary>
    private void AdvanceOpponents(DateTime now)
    {
        foreach (var opponent in PvpPlayers)
        {
            if (opponent.IsSelf || !IsDueToPlay(opponent, now))
                continue;
            opponent.SeasonScore += DrawDayOfTrophies(opponent);
            opponent.ScoreGainedTime = now.DayOfYear;
            UserPvpSeasonPlayerDao.Save(opponent);
        }
    }

    private long DrawDayOfTrophies(UserPvpSeasonPlayer opponent)
    {
        // One wave is drawn for the whole day, so each game pays the same: 5 games at 30 trophies
        // add 150. An unknown power type gives wave 0, an unknown effort type no games.
        var wave = OpponentPowerLevelDict.TryGetValue(opponent.PowerType, out var power)
            ? Rng.Range(power.MinTrophyWave, power.MaxTrophyWave + 1)
            : 0;
        long games = OpponentEffortLevelDict.TryGetValue(opponent.EffortType, out var effort)
            ? Rng.Range(effort.MinGamesPerDay, effort.MaxGamesPerDay + 1)
            : 0;
        return GetPvpTrophyReward(wave) is { TrophyPayout: > 0 and var payout } ? games * payout : 0;
    }
}
