namespace KRV.Views;

/// <summary>Pulls enemies to the tower.</summary>
public class TowerSkillHookEffect : TowerSkillEffect
{
    public EnemyView? GetTarget() => null;

    public void SetFinishHookCallBack(Action<TowerSkillHookEffect>? callback) { }

    public void SetOtherEnemyList(List<EnemyView>? enemies) { }
}
