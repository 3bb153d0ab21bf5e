/*
 * Collects the levels of a node and keeps track of the highest.
 */
namespace KRV.Business;

/// <inheritdoc/>
public sealed class SkillTreeNode : SkillTreeNodeRow
{
    public Dictionary<int, SkillTreeLevel> SkillTreeLevelDict { get; } = [];

    /// <summary>
    /// Zero until a level is added, and raised by AddSkillTreeLevel alone, not by writing to the
    /// dictionary. Levels 1 and 3 give 3, though level 2 is then null.
    /// </summary>
    public int MaxLevel { get; private set; }

    public void AddSkillTreeLevel(SkillTreeLevel? level)
    {
        if (level == null)
            return;
        // A second record for the same level replaces the first.
        SkillTreeLevelDict[level.Level] = level;
        MaxLevel = Math.Max(MaxLevel, level.Level);
    }

    public SkillTreeLevel? GetSkillTreeLevel(int level) => SkillTreeLevelDict.GetValueOrDefault(level);
}
