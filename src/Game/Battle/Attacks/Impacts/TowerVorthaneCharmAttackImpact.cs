namespace KRV.Views;

/// <summary>A slowing area whose length and strength come from the charm that changes the attack.</summary>
public sealed class TowerVorthaneCharmAttackImpact : TowerAttackBuffEffectImpact
{
    protected override float During => CharmAmount(0);

    // Made at every start, since the charm may have changed while the copy was in its pool.
    protected override void InitBuffInfoList()
    {
        BuffInfoList.Clear();
        BuffInfoList.Add(new BuffInfo(BuffEnum.Slow, During: CharmAmount(2), Amount: CharmAmount(1), Count: 0));
    }

    private float CharmAmount(int index) => UserTowerGroup.GetCharmMainAmount(MainEffectTypeEnum.ChangeAttackEffect, index);
}
