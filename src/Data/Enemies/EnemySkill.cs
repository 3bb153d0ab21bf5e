namespace KRV.Business;

/// <inheritdoc/>
public sealed class EnemySkill : EnemySkillRow
{
    public Dictionary<string, object?>? ExtraParamterDict => field ??= CellText.ParseParameters(ExtraParamter);

    /// <summary>The name of the effect template that plays the skill.</summary>
    public string GetSkillEffectName() => HiddenSkill ? $"Enemy{EnemyId}SkillHidden" : $"Enemy{EnemyId}Skill";
}
