/// <summary>Switches of the developer menu.</summary>
public static class CommonCheat
{
    static CommonCheat() => Statics.OnReset(() =>
    {
        MaxDamage = 0;
        ForceWednesday = ShowSummonNowInDetail = CheatStopFish = CheatPlayLevel = false;
    });

    /// <summary>When above 0 in a developer build, caps every hit on an enemy.</summary>
    public static double MaxDamage { get; set; }

    public static bool ForceWednesday { get; set; }
    public static bool ShowSummonNowInDetail { get; set; }
    public static bool CheatStopFish { get; set; }
    public static bool CheatPlayLevel { get; set; }
}
