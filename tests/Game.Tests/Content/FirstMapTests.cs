using static KRV.Business.Tutorial;

namespace Velgrith.Game.Tests;

/// <summary>What the game data of the first map must hold for a new player's road to lead on.</summary>
public class FirstMapTests
{
    /// <summary>
    /// The lesson on spells waits for an enemy of the second wave to step down beside the keeper. With the strongest spirit
    /// that the first summon can give, raised a level as the lesson before does, someone must still get that far.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void SomeoneOfTheSecondWaveStepsDownTheKeepersLane(int seed)
    {
        using var game = HeadlessGame.AtMainScreen(options: new HeadlessOptions { Seed = seed });
        var lesson = game.Player.GetUserTutorial(Wave2ExclamationBubble)!;
        var strongest = TowerDao.GetTowerIdByRarity(TowerRarity.Legendary).Where(tower => tower.BlockGachaType == "");
        var stoppers = new List<int>();
        foreach (var tower in strongest)
        {
            lesson.ActionType = TutorialActionType.None;
            game.StartBattle(new BattleSetup(Wave: 2) { Towers = [0, 0, 0, 0, tower.TowerId], TowerLevel = 2 });
            game.RunUntil(() => lesson.ActionType != TutorialActionType.None || game.Map.EnemyViewList.Count == 0, 120);
            if (lesson.ActionType == TutorialActionType.None)
                stoppers.Add(tower.TowerId);
        }

        Assert.Empty(stoppers);
    }
}
