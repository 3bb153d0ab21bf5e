namespace KRV.Views;

/// <summary>The offer of the week's bonus goals.</summary>
public partial class WeeklyAchievementUnlockBundleView : BasePanelView;
