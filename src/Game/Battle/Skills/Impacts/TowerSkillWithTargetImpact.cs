namespace KRV.Views;

/// <summary>A mark that follows one enemy for its stay, and leaves when the enemy can no longer be aimed at.</summary>
public sealed class TowerSkillWithTargetImpact : TowerSkillAnimImpact
{
    private EnemyView? target;

    public void SetTargetEnemy(EnemyView? enemy)
    {
        if (enemy is not { CanTarget: true })
            Finish();
        else
            target = enemy;
    }

    public override void Finish()
    {
        base.Finish();
        target = null;
    }

    protected override void OnUpdateLoop()
    {
        if (target is not { CanTarget: true })
            Finish();
        else
            Position = target.GetPosition();
    }
}
