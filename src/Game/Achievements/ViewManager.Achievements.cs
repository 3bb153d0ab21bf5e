/*
 * Gives the achievement and collection bonus panels typed names; each read asks Panel for the
 * instance, and callers go on with Shown() and Init to open it.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    public AchievementPanelView AchievementPanelView => Panel<AchievementPanelView>();
    public WeeklyAchievementPanelView WeeklyAchievementPanelView => Panel<WeeklyAchievementPanelView>();
    public WeeklyAchievementUnlockBundleView WeeklyAchievementUnlockBundleView => Panel<WeeklyAchievementUnlockBundleView>();
    public CollectionBonusPanelView CollectionBonusPanelView => Panel<CollectionBonusPanelView>();
    public CollectionBonusTutorialPanelView CollectionBonusTutorialPanelView => Panel<CollectionBonusTutorialPanelView>();
}
