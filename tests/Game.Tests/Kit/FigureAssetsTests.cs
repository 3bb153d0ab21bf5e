/*
 * Checks that registered figures are found under plain, suffixed, folder and skeleton keys, and
 * that a tower number without a figure gives null.
 */
namespace Velgrith.Game.Tests;

public class FigureAssetsTests
{
    [Fact]
    public void AFigureAnswersToEveryKeyThatScreensBuild()
    {
        FigureAssets.Register();
        string[] keys = ["tower_16", "tower_16_s", "Tower/tower_16.png", "charm_icon_tower_16", "Enemy/enemy_1.png"];
        Assert.All(keys, key => Assert.NotNull(Assets.Find<Sprite>(key)));
        Assert.Equal("tower_16", Assets.Find<SkeletonData>("tower_16_SkeletonData")?.Name);
        Assert.Null(Assets.Find<Sprite>("tower_0"));
    }
}
