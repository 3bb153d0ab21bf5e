/*
 * Gives the hub's panels typed names on the view manager. Each property asks Panel for its type on
 * every read and keeps nothing here. Callers usually chain Shown and then Init, as the sweep
 * confirmation does.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    public SelectMap2PanelView SelectMap2PanelView => Panel<SelectMap2PanelView>();
    public ChallengeChooseDifficultPanelView ChallengeChooseDifficultPanelView => Panel<ChallengeChooseDifficultPanelView>();
    public SweepChallengePanelView SweepChallengePanelView => Panel<SweepChallengePanelView>();
    public SweepChallengeConfirmPanelView SweepChallengeConfirmPanelView => Panel<SweepChallengeConfirmPanelView>();
    /// <summary>
    /// The sweep confirmation opens this with the reward and a callback that brings the
    /// confirmation back.
    /// </summary>
    public SweepResultPanelView SweepResultPanelView => Panel<SweepResultPanelView>();
    public NotEnoughKeyPanelView NotEnoughKeyPanelView => Panel<NotEnoughKeyPanelView>();
    public NotEnoughEvoPanelView NotEnoughEvoPanelView => Panel<NotEnoughEvoPanelView>();
    public OutOfEnergyPanelView OutOfEnergyPanelView => Panel<OutOfEnergyPanelView>();
    public GainOfflineMultiperPanelView GainOfflineMultiperPanelView => Panel<GainOfflineMultiperPanelView>();
    public MapRewardPanelView MapRewardPanelView => Panel<MapRewardPanelView>();
}
