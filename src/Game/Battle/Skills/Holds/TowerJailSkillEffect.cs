namespace KRV.Views;

/// <summary>Cages an enemy.</summary>
public class TowerJailSkillEffect : TowerSkillEffect
{
    public void ResetWaitingTime() { }

    public void DisposeEffect(bool removeFromList) { }
}
