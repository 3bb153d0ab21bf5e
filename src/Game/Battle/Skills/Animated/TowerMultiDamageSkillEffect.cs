namespace KRV.Views;

/// <summary>One hit of a chain.</summary>
public class TowerMultiDamageSkillEffect : TowerSkillEffect
{
    public void SetSeqId(int seqId) { }

    public void SetTriggerCB(Action<int>? callback) { }
}
