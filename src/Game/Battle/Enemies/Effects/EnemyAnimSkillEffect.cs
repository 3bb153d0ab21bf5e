namespace KRV.Views;

/// <summary>A skill that does not fly: it acts on the whole map, and its impact is all that shows.</summary>
public sealed class EnemyAnimSkillEffect : EnemySkillEffect
{
    public override void Seek(Node? target, EnemySkill enemySkill)
    {
        base.Seek(target, enemySkill);
        if (enemySkill.EnemySkillType != EnemySkillType.HealEnemyWithAnimation)
            return;
        this.target = null;
        targetPosition = Vector2.Zero;
        MapView.CastEnemySkill(enemySkill, null);
        HitTarget();
    }

    protected override void OnUpdate() { }
}
