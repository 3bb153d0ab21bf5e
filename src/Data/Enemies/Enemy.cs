/*
 * Joins an enemy's table row with its skills and answers questions about its immunities, skills
 * and class. AddEnemySkill fills the list, the type set and the main skill together, and the
 * lookups read from those. Add the skills before the hidden weight is first read, since that sum
 * is kept.
 */
namespace KRV.Business;

/// <inheritdoc/>
public sealed class Enemy : EnemyRow
{
    private int? totalHiddenSkillWeight;

    /// <summary>Bit n is set when the enemy is immune to the <see cref="EnemyImmuneType"/> of value n.</summary>
    public new byte ImmuneTypes
    {
        // Only the low eight bits of the stored number are seen here, enough for the positions 0
        // to 4 in use.
        get => (byte)base.ImmuneTypes;
        set => base.ImmuneTypes = value;
    }

    /// <summary>The main skill: the first one added that is not hidden.</summary>
    public EnemySkill? EnemySkill { get; private set; }

    public List<EnemySkill> SkillList { get; } = [];

    public HashSet<string> SkillTypeSet { get; } = [];

    /// <summary>
    /// Summed at the first read and then kept, so a hidden skill added later does not count.
    /// </summary>
    public int TotalHiddenSkillWeight => totalHiddenSkillWeight ??= GetHiddenSkill().Sum(skill => skill.Weight);

    public static int ConvertElementToImmune(string? element) => (int)(element switch
    {
        ElementType.Normal => EnemyImmuneType.Normal,
        ElementType.Fire => EnemyImmuneType.Fire,
        ElementType.Ice => EnemyImmuneType.Ice,
        ElementType.Lightning => EnemyImmuneType.Lightning,
        ElementType.Cosmic => EnemyImmuneType.Cosmic,
        _ => EnemyImmuneType.Undefined,
    });

    /// <summary>
    /// Skills belong in through this method: one put straight into SkillList would be missed by
    /// HasSkillType and could not become the main skill.
    /// </summary>
    public void AddEnemySkill(EnemySkill? skill)
    {
        if (skill == null)
            return;
        SkillList.Add(skill);
        SkillTypeSet.Add(skill.EnemySkillType);
        if (!skill.HiddenSkill)
            EnemySkill ??= skill;
    }

    public bool HasSkillType(string skillType) => SkillTypeSet.Contains(skillType);

    /// <summary>The skill that repeats while the enemy walks.</summary>
    public EnemySkill? GetActiveSkill() => SkillList.Find(skill => skill.Speed > 0);

    public EnemySkill? GetEnemySkillByType(string skillType)
    {
        foreach (var skill in SkillList)
        {
            if (skill.EnemySkillType == skillType)
                return skill;
        }

        return null;
    }

    public IEnumerable<EnemySkill> GetHiddenSkill() => SkillList.Where(skill => skill.HiddenSkill);

    /// <summary>
    /// An unknown or null element becomes Undefined, -1, for which the answer is false.
    /// </summary>
    public bool IsImmune(string? element) => IsImmune(ConvertElementToImmune(element));

    /// <summary>
    /// With a mask of 6, binary 110, type 2 (Ice) shifts to 1 and is immune, while type 3
    /// (Lightning) shifts to 0 and is not.
    /// </summary>
    public bool IsImmune(int immuneType) =>
        immuneType != (int)EnemyImmuneType.Undefined && ((ImmuneTypes >> immuneType) & 1) != 0;

    /// <summary>
    /// The Business prefix is needed because the inherited EnemyType property hides the class of
    /// that name here.
    /// </summary>
    public bool IsBoss() => Business.EnemyType.IsBoss(EnemyType);
}
