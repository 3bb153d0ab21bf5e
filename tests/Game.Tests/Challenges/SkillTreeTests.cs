/*
 * Tests the skill tree panel: which nodes can be bought, what a purchase costs and unlocks, and
 * how a node is drawn. Open fills the panel and lets it settle, Choose hands a node to the panel's
 * click handler and waits for its details, and Node finds a node's view by id. Anything a test
 * changes on the player beforehand is set before Open.
 */
namespace Velgrith.Game.Tests;

public sealed class SkillTreeTests : IDisposable
{
    private const int First = 101;
    private const int Second = 102;
    /// <summary>
    /// Depends on Second, not on First, so it stays locked while Second has not been bought.
    /// </summary>
    private const int AfterSecond = 104;
    private const int SpiritNode = 107;

    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Late);

    private SkillTreePanelView Panel => game.Views.SkillTreePanelView;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANodeAfterALockedOneWaitsForItWhateverTheStars()
    {
        Open();
        Choose(AfterSecond);
        // The text key is compared, not the translated text, so the check holds in any language.
        Assert.Equal((false, true, "UnlockFirstText"), (Panel.BtnUpgradeOrUnlock.Active, Panel.DisableUpgradeOrUnlock.Active, Panel.TextDisable.Key));
        Assert.True(Node(AfterSecond).ImageLock.Active);
    }

    [Fact]
    public void ANodeAtItsTopLevelSaysSoAndHasNoNextLevel()
    {
        var top = game.Player.GetUserSkillTreeNode(First)!;
        top.Level = top.SkillTreeNode.MaxLevel;
        Open();
        Choose(First);
        Assert.Equal((false, "LevelMaxText", ""), (Panel.BtnUpgradeOrUnlock.Active, Panel.TextDisable.Key, Panel.TextNextLevel.Text));
    }

    [Fact]
    public void UnlockingANodeSpendsItsStarsAndLightsTheNodesThatFollowIt()
    {
        Open();
        Choose(First);
        // Read before the purchase, because the check below needs the exact difference.
        var stars = game.Player.UserData.UserCommonStar;
        game.Tap(Panel.BtnUpgradeOrUnlock);
        // A second press right after the tap, with no time run between. The level must still be 1
        // and only the cost of level 1 be gone, so a double press buys once.
        Panel.OnBtnUpgradeOrUnlockClick();
        game.Run(1);

        Assert.Equal(1, game.Player.GetUserSkillTreeNode(First)!.Level);
        Assert.Equal(stars - Node(First).UserSkillTreeNode!.SkillTreeNode.GetSkillTreeLevel(1)!.StarAmount, game.Player.UserData.UserCommonStar);
        Assert.False(Panel.UnlockUpgradeContainer.Active);
        // Buying First removes the lock from Second and changes the path leading to it.
        Assert.Equal(("skillnode_path_locked2", false), (Node(Second).ImageUnlockPath.Sprite!.Name, Node(Second).ImageLock.Active));

        // The purchase closed the details, so the node has to be chosen again before the next
        // level can be bought.
        Choose(First);
        game.Tap(Panel.BtnUpgradeOrUnlock);
        Assert.Equal(2, game.Player.GetUserSkillTreeNode(First)!.Level);
        Assert.Equal($"{game.Player.GetUIText("LevelText").TrimEnd()} 2", Node(First).TextLevel.Text);
    }

    [Fact]
    public void ANodeShowsItsRarityItsBuffAndWhatTheBuffIsFor()
    {
        Open();
        var spirit = Node(SpiritNode);
        Assert.Equal(("button_skillnode_common", 1.2f), (spirit.ImageBg.Sprite!.Name, spirit.ImageTop.LocalScale.X));
        Assert.False(Node(Second).ImageTop.Active);
        Assert.Equal("icon_skillnode_reducecost", Node(Second).ImageEffect.Sprite!.Name);

        var copy = Panel.UnlockUpgradeSkillTreeNodeEV;
        copy.InitForShow(Panel.SkillTreeAtlas, First);
        // A node set up with InitForShow is for display only: clicking it must not open the
        // details.
        copy.BtnSelfClick();
        Assert.Equal((false, false), (copy.ImageLock.Active, Panel.UnlockUpgradeContainer.Active));
    }

    private void Open()
    {
        Panel.Shown().Init();
        game.Run(0.6f);
    }

    private void Choose(int nodeId)
    {
        // Goes straight to the panel's handler, so it also works for nodes that are locked.
        Panel.OnClickSkillNodeEV(Node(nodeId));
        game.Run(1);
    }

    private SkillTreeNodeElementView Node(int id) => Panel.SkillTreeNodeElementViewList.Single(node => node.SkillNodeId == id);
}
