namespace KRV.Views;

/// <summary>Crosses a row and comes back.</summary>
public class TowerSkillHRoundTripEffect : TowerSkillEffect
{
    public void SetTriggerCB(Action? callback) { }
}
