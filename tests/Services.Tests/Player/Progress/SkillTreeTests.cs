/*
 * Checks when a skill tree node can be bought and which towers its buff reaches. Both tests fill
 * the node and level tables before Start, earn stars, and buy through
 * UnlockOrUpgradeSkillTreeNode. The Level helper prices each level at 3 stars and makes its effect
 * equal to the node id, so star balances count purchases and a buff total shows which nodes took
 * part.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class SkillTreeTests : PlayerFixture
{
    private const SkillNodeType Attack = SkillNodeType.MonsterAttackBuff;

    [Fact]
    public void ANodeNeedsItsPredecessorItsStarsAndItsNextLevel()
    {
        Table(
            new SkillTreeNodeRow { SkillNodeId = 1, StarType = StarType.Rare },
            new SkillTreeNodeRow { SkillNodeId = 2, UnlockBySkillNodeId = 1 });
        // Node 2 has no level 3, and node 9 has a level but no node row; both gaps must stop a
        // purchase.
        Table(Level(1, 1), Level(2, 1), Level(2, 2), Level(2, 4), Level(9, 1));
        Start().EarnCommonStar(100);
        // With true the stars are checked as well: node 1 costs rare stars, and so far there are
        // none.
        Assert.Equal((true, false), (Service.CanUnlockSkillTreeNode(1, false), Service.CanUnlockSkillTreeNode(1, true)));
        Assert.False(Service.CanUnlockSkillTreeNode(2, false));

        Service.EarnRareStar(10);
        // The first 2 is refused because node 1 is locked, the second 1 because node 1 has no
        // level 2, the last 2 because level 3 is missing, and 9 because no such node exists. That
        // leaves one rare purchase, 10 - 3 = 7, and two common ones, 100 - 6 = 94.
        foreach (var nodeId in (int[])[2, 1, 1, 2, 2, 2, 9])
            Service.UnlockOrUpgradeSkillTreeNode(nodeId);
        Restart();

        Assert.Equal((1, 2), (Service.GetUserSkillTreeNode(1)!.Level, Service.GetUserSkillTreeNode(2)!.Level));
        Assert.Equal((7L, 94L), (Player.UserRareStar, Player.UserCommonStar));
    }

    /// <summary>
    /// Ids 1, 2, 4 and 8 add up without ambiguity. Fire and Epic give 2 + 4, as node 2 goes by its
    /// element and ignores its Rare. Pirate also matches the Epic node. The last case gives 0: node
    /// 1 is tied to tower 7, node 2 to Fire, and node 8 names no target.
    /// </summary>
    [Theory]
    [InlineData(7, ElementType.Ice, TowerRarity.Common, 1)]
    [InlineData(8, ElementType.Fire, TowerRarity.Epic, 2 + 4)]
    [InlineData(8, ElementType.Ice, TowerRarity.Pirate, 4)]
    [InlineData(8, ElementType.Ice, TowerRarity.Rare, 0)]
    public void ANodeAimsAtItsTowerElseItsElementElseItsRarity(int towerId, string element, string rarity, float expected)
    {
        Table(
            new SkillTreeNodeRow { SkillNodeId = 1, SkillNodeType = Attack, TowerId = 7, Element = ElementType.Ice },
            new SkillTreeNodeRow { SkillNodeId = 2, SkillNodeType = Attack, Element = "Fire", Rarity = "Rare" },
            new SkillTreeNodeRow { SkillNodeId = 4, SkillNodeType = Attack, Rarity = TowerRarity.Epic },
            new SkillTreeNodeRow { SkillNodeId = 8, SkillNodeType = Attack });
        Table(Level(1, 1), Level(2, 1), Level(4, 1), Level(8, 1));
        Start().EarnCommonStar(100);
        Service.SnTypeToSnId[Attack].ForEach(Service.UnlockOrUpgradeSkillTreeNode);

        Assert.Equal(expected, Service.GetSkillTreeBuffValue(Attack, towerId, element, rarity));
    }

    private static SkillTreeLevelRow Level(int nodeId, int level) =>
        new() { SkillNodeId = nodeId, Level = level, StarAmount = 3, EffectAmount = nodeId };
}
