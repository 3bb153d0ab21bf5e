namespace KRV.Business;

/// <summary>What a simulator step tests.</summary>
public enum TestTypeEnum
{
    None = 0,
    Leveling = 1,
    SoloCarry = 2,
    Retry = 3,
    RetryCustom = 4,
    SplitMap = 5,
    RepeatMapCustom = 6,
    RepeatMap = 7,
}
