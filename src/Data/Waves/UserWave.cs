namespace KRV.Business;

/// <summary>The player's progress on one wave of one map at one level.</summary>
public sealed class UserWave : UserWaveRow
{
    /// <summary>Lets the wave's hero and special enemies drop their loot again.</summary>
    public void ResetCollectCount() => HeroEnemyCollectCount = SpecialEnemyCollectCount = 0;
}
