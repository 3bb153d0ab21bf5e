/*
 * Gives the notice panels as properties of the view manager, each looked up by its type through
 * Panel whenever it is read. The property itself fills in nothing: texts, pictures and callbacks
 * come from the panel's own Init.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    public WhatsNewPanelView WhatsNewPanelView => Panel<WhatsNewPanelView>();
    public PauseGamePanelView PauseGamePanelView => Panel<PauseGamePanelView>();
    /// <summary>
    /// Quitting and the tracking question ask for the system layer; the other panels here take the
    /// layer that Panel uses by default.
    /// </summary>
    public QuitGamePanelView QuitGamePanelView => Panel<QuitGamePanelView>(UiLayer.System);
    public MoreGamePanelView MoreGamePanelView => Panel<MoreGamePanelView>();
    public NoNetworkPanelView NoNetworkPanelView => Panel<NoNetworkPanelView>();
    public RateUsPanelView RateUsPanelView => Panel<RateUsPanelView>();
    public ThankForRatingPanelView ThankForRatingPanelView => Panel<ThankForRatingPanelView>();
    public ServerLoadingPanelView ServerLoadingPanelView => Panel<ServerLoadingPanelView>();
    public AppTrackingPanelView AppTrackingPanelView => Panel<AppTrackingPanelView>(UiLayer.System);
    public ConsentActionPanelView ConsentActionPanelView => Panel<ConsentActionPanelView>();
    public JoinCommunityNoticePanelView JoinCommunityNoticePanelView => Panel<JoinCommunityNoticePanelView>();
    public FreeMythicalGemsPanelView FreeMythicalGemsPanelView => Panel<FreeMythicalGemsPanelView>();
}
