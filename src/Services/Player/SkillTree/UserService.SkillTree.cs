/*
 * Keeps the player's skill tree and turns it into tower buffs. InitUserSkillTree must run first:
 * it creates missing player nodes, links them to their designs and levels, and fills the type
 * index that the buff lookup uses. A node at level 0 is locked, so unlocking and upgrading are the
 * same step of paying stars and adding a level.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// Loaded on first use and then shared by all lookups, so a node created later must also be
    /// added here.
    /// </summary>
    public Dictionary<int, UserSkillTreeNode> UserSkillTreeNodeDict =>
        field ??= UserSkillTreeNodeDao.GetAll().KeyBy(node => node.SkillTreeNodeId);

    /// <summary>The node ids of each type, in table order.</summary>
    public Dictionary<SkillNodeType, List<int>> SnTypeToSnId { get; } = [];

    /// <summary>
    /// Run it once: a second pass would add each id to SnTypeToSnId again, and
    /// GetSkillTreeBuffValue would count those nodes twice.
    /// </summary>
    public void InitUserSkillTree()
    {
        foreach (var design in SkillTreeNodeDao.GetAll())
        {
            if (GetUserSkillTreeNode(design.SkillNodeId) is not { } node)
            {
                node = new UserSkillTreeNode { SkillTreeNodeId = design.SkillNodeId };
                UserSkillTreeNodeDao.Create(node);
                UserSkillTreeNodeDict[design.SkillNodeId] = node;
            }
            node.SkillTreeNode = design;
            SnTypeToSnId.GetOrAdd(design.SkillNodeType).Add(design.SkillNodeId);
        }
        // Levels hang on the designs linked above, so they come second. A level whose node is
        // unknown is ignored.
        foreach (var level in SkillTreeLevelDao.GetAll())
            GetUserSkillTreeNode(level.SkillNodeId)?.SkillTreeNode?.AddSkillTreeLevel(level);
    }

    public List<int>? GetSkillTreeNodeIdListBySkillNodeType(SkillNodeType nodeType) => SnTypeToSnId.GetValueOrDefault(nodeType);

    public UserSkillTreeNode? GetUserSkillTreeNode(int nodeId) => UserSkillTreeNodeDict.GetValueOrDefault(nodeId);

    /// <summary>
    /// The parent blocks only if it exists at level 0 or below. A parent id that matches no node
    /// passes, which lets a root node be unlocked.
    /// </summary>
    public bool CanUnlockSkillTreeNode(int nodeId, bool checkCurrency) =>
        GetUserSkillTreeNode(nodeId) is { Level: 0, SkillTreeNode: { } design } node
        && GetUserSkillTreeNode(design.UnlockBySkillNodeId) is not { Level: <= 0 }
        && (!checkCurrency || CanAffordNextLevel(node));

    public bool CanUpgradeSkillTreeNode(int nodeId) =>
        GetUserSkillTreeNode(nodeId) is { Level: > 0, SkillTreeNode: not null } node && CanAffordNextLevel(node);

    public void UnlockOrUpgradeSkillTreeNode(int nodeId)
    {
        // Level 0 can pass only the first check and a higher level only the second. Both include
        // the price and the existence of a next level.
        if (!CanUnlockSkillTreeNode(nodeId, checkCurrency: true) && !CanUpgradeSkillTreeNode(nodeId))
            return;
        var node = UserSkillTreeNodeDict[nodeId];
        // The price is read before the level goes up, since it belongs to the step being bought.
        SpendCurrency(StarCurrencyOf(node), node.NextLvStarAmount);
        node.Level++;
        UserSkillTreeNodeDao.Save(node);
    }

    /// <summary>
    /// Adds up the unlocked nodes of the type that aim at the tower: effects of 0.1 and 0.05 give
    /// 0.15. Without a match the result is 0.
    /// </summary>
    public float GetSkillTreeBuffValue(SkillNodeType nodeType, int towerId, string element, string rarity)
    {
        if (GetSkillTreeNodeIdListBySkillNodeType(nodeType) is not { } nodeIds)
            return 0;
        var sum = 0f;
        foreach (var nodeId in nodeIds)
        {
            if (GetUserSkillTreeNode(nodeId) is { Level: > 0 } node && AimsAt(node.SkillTreeNode, towerId, element, rarity))
                sum += node.GetEffectAmount();
        }
        return sum;
    }

    /// <summary>The stars that were spent are not returned.</summary>
    public void OnCheatResetSkillTree()
    {
        foreach (var node in UserSkillTreeNodeDict.Values)
        {
            node.Level = 0;
            UserSkillTreeNodeDao.Save(node);
        }
    }

    /// <summary>
    /// The first filled target decides alone, in the order tower, element, rarity: a node with
    /// TowerId 7 and an element reaches only tower 7. Pirate towers are matched as Epic, and a node
    /// without a target reaches none.
    /// </summary>
    private static bool AimsAt(SkillTreeNode node, int towerId, string element, string rarity) => node switch
    {
        { TowerId: > 0 } => node.TowerId == towerId,
        { Element.Length: > 0 } => node.Element == element,
        { Rarity.Length: > 0 } => node.Rarity == (rarity == TowerRarity.Pirate ? TowerRarity.Epic : rarity),
        _ => false,
    };

    private static string StarCurrencyOf(UserSkillTreeNode node) => CommonUIFunction.GetStarCurrency(node.SkillTreeNode.StarType);

    /// <summary>
    /// A missing row for the next level marks the top, so a fully upgraded node counts as not
    /// affordable.
    /// </summary>
    private bool CanAffordNextLevel(UserSkillTreeNode node) =>
        node.SkillTreeNode.GetSkillTreeLevel(node.Level + 1) is { } next
        && CanSpendCurrency(StarCurrencyOf(node), next.StarAmount);

    private float SkillTreeBuff(SkillNodeType nodeType, UserTowerGroup group) =>
        GetSkillTreeBuffValue(nodeType, group.TowerId, group.Element, group.Rarity);
}
