namespace KRV.Business;

/// <summary>The main player record: the stored columns of its row, and the values that live only while the game runs.</summary>
public sealed partial class UserData : UserDataRow
{
    private const int SeedLimit = 10000;

    public override int MythicalGachaSeed => base.MythicalGachaSeed = OrDrawn(base.MythicalGachaSeed);
    public override int OrbGachaSeed => base.OrbGachaSeed = OrDrawn(base.OrbGachaSeed);
    public override int GemGachaSeed => base.GemGachaSeed = OrDrawn(base.GemGachaSeed);

    /// <summary>Game time of the last step of the free-retry countdown.</summary>
    public float LastUpdateTime { get; set; }

    public bool EnableAuto { get; set; }
    public bool HasAchievementReward { get; set => Set(ref field, value); }
    public bool HasWeeklyAchievementReward { get; set => Set(ref field, value); }
    public bool UserPvpVipOn { get; set => Set(ref field, value); }
    public UserPlayerSkill? SelectedPlayerSkill { get; set => SetAlways(ref field, value); }
    public int EarnedSummoningExp { get; set; }
    public int EarnedMythicalCoin { get; set; }

    public double TempTotalDamage { get; set; }
    public int TempEvoGemLootForWave { get; set; }
    public long TempPvpUpgradeCoin { get; set; }

    /// <summary>Earned this wave and not yet banked. It is spent with the balance, so it announces as the balance.</summary>
    public long TempMasterCoinForWave { get; set => Set(ref field, value, nameof(UserMasterCoin)); }

    public bool TriggerAddDoubleSpeedTime { get; set => SetAlways(ref field, value); }
    public bool TriggerUpdateMapBundleRemainTime { get; set => SetAlways(ref field, value); }
    public bool TriggerUpdateDPS { get; set => SetAlways(ref field, value); }
    public bool TriggerPurchaseFinish { get; set => SetAlways(ref field, value); }

    public void AssignTempTotalDamage() => TempTotalDamage = TotalDamage;

    private static int OrDrawn(int seed) => seed != 0 ? seed : Rng.Range(0, SeedLimit);
}
