namespace KRV.Views;

/// <summary>The offer of the week's bonus goals.</summary>
public partial class WeeklyAchievementUnlockBundleView : BasePanelView
{
    /// <summary>The bundle that unlocks the bonus goals for good.</summary>
    public const int BonusProductId = 915;
}
