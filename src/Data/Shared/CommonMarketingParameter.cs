/// <summary>Developer switches for recording promotional footage.</summary>
public static class CommonMarketingParameter
{
    static CommonMarketingParameter() => Statics.OnReset(() =>
    {
        UIHidden = SkillInfiniteRangeOn = false;
        TriggerState = Trigger.None;
    });

    /// <summary>What a tap on a placed tower makes it do; while not None, towers stop acting on their own.</summary>
    public enum Trigger
    {
        None = 0,
        Attack = 1,
        Skill = 2,
    }

    public static bool UIHidden { get; set; }
    public static bool SkillInfiniteRangeOn { get; set; }
    public static Trigger TriggerState { get; set; }
}
