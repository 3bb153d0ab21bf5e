/*
 * Checks the order of the tutorial steps and what a restart in the middle of them does. The
 * constructor starts a new player with the tutorial switched on. One test walks the whole step
 * list, and the other two break off early or late and compare what Restart keeps. Finishing a step
 * can start its successor, so CheckStartTutorial may return false for a step that is already
 * running.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class TutorialTests : TowerFixture
{
    public TutorialTests()
    {
        // The flag and the starting coins have to be set before Start, which builds the player
        // from them.
        PlaysTutorial = true;
        Table(new InitialConfigRow { InitialCoin = 50 });
        Start();
    }

    [Fact]
    public void EachStepWaitsForTheOneBeforeAndSomeStartOnTheirOwn()
    {
        Assert.False(Service.CheckStartTutorial(Tutorial.Wave1LightBulb));
        List<int> chained = [];
        List<int> releasing = [];

        foreach (var (index, step) in Tutorial.TutorialList.Index())
        {
            // False here means that finishing the previous step has already started this one,
            // which the IsTutorialStarted assertion confirms. Positions are counted from 1, as in
            // the reported step names.
            if (!Service.CheckStartTutorial(step))
                chained.Add(index + 1);
            Assert.True(Service.IsTutorialStarted(step));
            // Resetting the action before each step shows which steps themselves set the wave
            // going when they finish.
            Player.ActionType = GameActionType.WaitForStart;
            Service.CheckFinishTutorial(step);
            if (Player.ActionType == GameActionType.WaveActive)
                releasing.Add(index + 1);
        }

        Assert.Equal([2, 3, 5, 13, 14, 15, 20, 21, 22, 25, 26, 27, 35, 36, 37, 43], chained);
        Assert.Equal([11, 18, 33, 40], releasing);
    }

    [Fact]
    public void QuittingInTheFirstWavesStartsTheGameOverButReportsNoStepTwice()
    {
        // Temp holds the name of the last reported step, so a repeated report would change it.
        var events = SC.Resolve<TapjoyService>();
        Service.CheckFinishTutorial(Tutorial.Wave1Bubble);
        Assert.Equal("TutorialStep_01_Wave1Bubble", events.Temp);
        Service.CheckFinishTutorial(Tutorial.Wave1LightBulb);
        Place(1, 5);
        Player.CurrentWave = 2;
        Service.EarnCoin(1000);
        Service.UpgradeTower(Family(1));

        Restart().ReassignTowerFromTeam();

        // Coins return to the InitialCoin of 50, and the wave, line-up and tower level return to
        // their starting state.
        Assert.Equal((50L, 1, "000000000"), (Player.UserCoin, Player.CurrentWave, LineUp()));
        Assert.Equal((false, 1), (Family(1).IsOwned, Family(1).Level));
        Assert.True(Service.CheckStartTutorial(Tutorial.Wave1Bubble));
        Service.CheckFinishTutorial(Tutorial.Wave1Bubble);
        // Step 01 was finished last, yet Temp still names step 02, so the replay was not reported.
        Assert.Equal("TutorialStep_02_Wave1LightBulb", events.Temp);
    }

    [Fact]
    public void QuittingInALaterLessonCountsItAsDone()
    {
        Service.CheckFinishTutorial(Tutorial.Wave3LikeBubble);
        Service.CheckFinishTutorial(Tutorial.UpgradeSkillBubble);
        // This step is started but not finished; the restart has to count it as finished, along
        // with the rest of the skill lesson.
        Service.CheckStartTutorial(Tutorial.Wishlist1);

        Restart();

        Assert.Equal(7, Tutorial.UpgradeSkillSteps.Count(Service.IsTutorialFinished));
        Assert.True(Service.IsTutorialFinished(Tutorial.Wishlist1));
        Assert.True(Service.CheckStartTutorial(Tutorial.UnlockCollectionBonus));
    }
}
