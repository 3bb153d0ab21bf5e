namespace KRV.Services;

public partial interface IUserService : ISkillTreeService;

/// <summary>The nodes that the player unlocks and levels with stars, and what they add to towers.</summary>
public interface ISkillTreeService
{
    UserSkillTreeNode? GetUserSkillTreeNode(int nodeId);
    bool CanUnlockSkillTreeNode(int nodeId, bool checkCurrency);
    bool CanUpgradeSkillTreeNode(int nodeId);
    void UnlockOrUpgradeSkillTreeNode(int nodeId);
    float GetSkillTreeBuffValue(SkillNodeType nodeType, int towerId, string element, string rarity);
    void OnCheatResetSkillTree();
}
