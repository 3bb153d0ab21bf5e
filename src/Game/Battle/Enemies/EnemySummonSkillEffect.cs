namespace KRV.Views;

/// <summary>A summoning circle.</summary>
public partial class EnemySummonSkillEffect : EnemySkillEffect;
