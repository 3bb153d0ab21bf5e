/*
 * Makes 3000 simulated orb summons at a fixed summoning level and compares each rarity's share of
 * the results with its weight in the rate table.
 */
namespace Velgrith.Game.Tests;

public sealed class SummonRateTests
{
    private const int Summons = 3000;

    [Fact]
    public void TheRateTestsOrbSummonsFallOnTheRaritiesAsTheRateTableWeighsThem()
    {
        using var game = HeadlessGame.AtMainScreen(options: new HeadlessOptions { IsDeveloperBuild = true });
        var user = (UserService)game.Player;
        TestSimulator.Instance.Init(user, game.Views);

        // At the top summoning level the rates no longer move while the test summons.
        user.UserData.SummonLevel = user.MaxSummoningLevel - 1;
        user.UserStats.OrbGachaCount = UserService.GachaSeq.Count;
        var rates = user.GetGachaRateGroup(GachaCurrencyTypeEnum.Orb, user.UserData.SummonLevel)!;
        var result = TestSimulator.Instance.SummonTest(SummonTestService.SummonTestType.RateTest, Summons, 0, 0, 0, 0, false, 0, 1);

        var counts = result.AfterSummonInfo.RarityCountList.ToDictionary(item => item.Rarity, item => item.Count);
        Assert.Equal(Summons, counts.Values.Sum());
        // A Mythical that cannot be shown is left out of the total as well, otherwise its weight
        // would make the other expected shares too small.
        var drawn = TowerRarity.RarityArr.Where(rarity => rates.GetGachaRate(rarity) != null
            && (rarity != TowerRarity.Mythical || user.CanShowMythical())).ToList();
        var total = drawn.Sum(rarity => rates.GetGachaRate(rarity)!.Ratio);
        foreach (var rarity in drawn)
        {
            var expected = rates.GetGachaRate(rarity)!.Ratio / total;
            // Four standard deviations of a drawn share. For an expected 0.1 that is 4 * sqrt(0.09
            // / 3000), about 0.022, so 0.078 to 0.122 passes.
            var spread = 4 * Math.Sqrt(expected * (1 - expected) / Summons);
            Assert.InRange(counts.GetValueOrDefault(rarity) / (double)Summons, expected - spread, expected + spread);
        }
    }
}
