namespace KRV.Views;

/// <summary>An attack that hits every enemy its collider touches on the way, each once a period.</summary>
public class TowerAttackFrequency : TowerAttack
{
    private float period;

    public TowerAttackFrequency() => Rehits = new RehitTable(Touches, Damage);

    public Collider Collider { get; set; } = null!;

    protected RehitTable Rehits { get; }

    /// <summary>The hit areas; one, unless a variant has more.</summary>
    protected virtual Collider[] Areas => field ??= [Collider];

    protected override void OnSeek()
    {
        Rehits.Clear();
        period = HitPeriod;
    }

    protected override void OnUpdate()
    {
        FreqAttack();
        base.OnUpdate();
    }

    protected void FreqAttack()
    {
        foreach (var area in Areas)
            Rehits.Admit(Enemies.InBox(area.Bounds));
        Rehits.Sweep(period);
    }

    private bool Touches(EnemyView enemy)
    {
        if (enemy.Get<Collider>() is not { } body)
            return false;
        foreach (var area in Areas)
        {
            if (area.Bounds.Intersects(body.Bounds))
                return true;
        }

        return false;
    }
}
