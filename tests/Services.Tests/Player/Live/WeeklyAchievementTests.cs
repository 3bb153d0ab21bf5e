/*
 * Checks weekly achievements, from the turn of the week through counting and claiming to what
 * remains after a week ends, along with the friend invitation milestones. The constructor writes
 * two kill goals, one of them a bonus, and one goal of another kind, so a single kill update shows
 * which rows react. SyncAt moves the server to a date and has the event service work out the week
 * from it.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class WeeklyAchievementTests : LiveFixture
{
    private const string Kills = WeeklyAchievementType.KillEnemy;

    public WeeklyAchievementTests()
    {
        Table(
            new WeeklyAchievementRow { Id = 1, AchievementType = Kills, Amount = 10 },
            new WeeklyAchievementRow { Id = 2, AchievementType = Kills, Amount = 10, DisplayType = "Bonus" },
            new WeeklyAchievementRow { Id = 3, AchievementType = WeeklyAchievementType.BuySeller, Amount = 10 });
        Table(new FriendInviteRow { InviteAmount = 1 }, new FriendInviteRow { InviteAmount = 5 });
        Start();
    }

    private IEnumerable<long> Progress => Service.UserWeeklyAchievementList.Select(row => row.Amount);

    /// <summary>
    /// 13 July 2021 is a Tuesday: one second earlier the old week has 1 second left, and at
    /// midnight the new one has all 7 × 86,400 seconds.
    /// </summary>
    [Theory]
    [InlineData("2021-07-12 23:59:59", 0, 1)]
    [InlineData("2021-07-13 00:00:00", 1, 604_800)]
    public void WeeksTurnOnTuesday(string now, int week, long remaining)
    {
        SyncAt(now);
        Assert.Equal((week, remaining), (Events.WeeklyAchievementWeek, Events.GetWeeklyAchievementWeekRemainTime()));
    }

    [Fact]
    public void ProgressNeedsMythicalSummonsStopsAtTheGoalAndIsClaimedOnce()
    {
        SyncAt("2021-07-13");
        Service.UpdateWeeklyAchievementAmount(Kills, 9);
        // Mythical summons are not open yet, so these 9 kills are lost and not added later.
        Assert.Equal([0, 0, 0], Progress);

        OpenMythicalSummons();
        Service.UpdateWeeklyAchievementAmount(Kills, 9);
        Player.DisableBonusWeeklyAchievement = false;
        Service.UpdateWeeklyAchievementAmount(Kills, 5);
        // The first goal stops at 10 although 9 + 5 is 14. The bonus goal was disabled for the
        // first 9 and counts only the 5.
        Assert.Equal([10, 5, 0], Progress);
        Assert.True(Player.HasWeeklyAchievementReward);

        Service.CollectUserWeeklyAchievementReward(Service.UserWeeklyAchievementList[0]);
        // The bonus goal stands at 5 of 10, so nothing else is left to claim.
        Assert.False(Player.HasWeeklyAchievementReward);
        Assert.True(Restart().UserWeeklyAchievementList[0].Claimed);
    }

    [Fact]
    public void LastWeekStaysUnclaimableAndOfflineProgressGoesToTheNewestWeek()
    {
        OpenMythicalSummons();
        SyncAt("2021-07-13");
        SyncAt("2021-07-20");
        Service.UpdateWeeklyAchievementAmount(Kills, 10);
        SyncAt("2021-07-27");
        Assert.False(Player.HasWeeklyAchievementReward);

        // A fresh event service has no server time, which puts the player offline.
        SC.RegisterSingleton(new ServerEventService(Server));
        // Only the last two weeks are kept, so week 1 is gone.
        Assert.Equal([2, 2, 2, 3, 3, 3], Restart().UserWeeklyAchievementList.Select(row => row.Week));
        OpenMythicalSummons();
        Service.UpdateWeeklyAchievementAmount(Kills, 4);
        // Week 2 keeps its 10, and the 4 new kills go to week 3.
        Assert.Equal([10, 0, 0, 4, 0, 0], Progress);
    }

    [Fact]
    public void InvitationsAreFinishedWhenEveryMilestoneIsClaimed()
    {
        Service.ChangeInviteToClaimState(Service.GetUserFriendInvite(1));
        // One claim of two is not enough.
        Assert.False(Restart().IsFinishInvite());
        Service.ChangeInviteToClaimState(Service.GetUserFriendInvite(5));
        Assert.True(Service.IsFinishInvite() && Restart().IsFinishInvite());
    }

    private void SyncAt(string now)
    {
        // The clock comes first, because the refresh that follows reads it.
        Server.Time = Epoch(now);
        Schedule();
        Events.OnRefreshServerTime();
    }
}
