namespace KRV.Views;

/// <summary>A boss that damage alone cannot kill, and that stops at the end of its path.</summary>
public class BossEnemyView : EnemyView
{
    public virtual bool CanDie => Health <= 1 && MultiHpBar < 2;

    public override void ReduceHealth(double damage)
    {
        base.ReduceHealth(damage);
        if (Health <= 0)
            Health = 1;
        MultiHpBar = 1;
    }

    protected override void EndPath() { }
}
