/*
 * Gives typed access to the panels for retrying, losing and finishing a map. The properties store
 * nothing; each asks Panel for its own type on every read. TryAgainPanelView, for one, reaches the
 * normal and pirate lost panels this way to close them after a retry.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    /// <summary>
    /// The property bears the name of its type, which C# allows, and the type argument picks the
    /// panel. A new outcome panel needs a line of the same form to be reached through the manager
    /// like these.
    /// </summary>
    public TryAgainPanelView TryAgainPanelView => Panel<TryAgainPanelView>();
    public TimeWarpPanelView TimeWarpPanelView => Panel<TimeWarpPanelView>();
    public TimewarpAdsRewardPanelView TimewarpAdsRewardPanelView => Panel<TimewarpAdsRewardPanelView>();
    public WatchAdsPopupPanelView WatchAdsPopupPanelView => Panel<WatchAdsPopupPanelView>();
    public LoseWavePanelView LoseWavePanelView => Panel<LoseWavePanelView>();
    public LoseElementWavePanelView LoseElementWavePanelView => Panel<LoseElementWavePanelView>();
    public LoseMasterWavePanelView LoseMasterWavePanelView => Panel<LoseMasterWavePanelView>();
    public LoseElementalWavePanelView LoseElementalWavePanelView => Panel<LoseElementalWavePanelView>();
    public LosePirateWavePanelView LosePirateWavePanelView => Panel<LosePirateWavePanelView>();
    public FinishMapPanelView FinishMapPanelView => Panel<FinishMapPanelView>();
    public FinishElementMapPanelView FinishElementMapPanelView => Panel<FinishElementMapPanelView>();
    public FinishMasterMapPanelView FinishMasterMapPanelView => Panel<FinishMasterMapPanelView>();
    public FinishPirateMapPanelView FinishPirateMapPanelView => Panel<FinishPirateMapPanelView>();
    public FinishPvpMapPanelView FinishPvpMapPanelView => Panel<FinishPvpMapPanelView>();
    public FinishZodiacMapPanelView FinishZodiacMapPanelView => Panel<FinishZodiacMapPanelView>();
}
