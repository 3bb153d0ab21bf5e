/*
 * Gives typed access to the panels of the battle screen and the tutorial. A property keeps nothing
 * itself but asks Panel for its view at each read, naming the layer, except for
 * PlayerSkillPanelView, which names none.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    public HUDView HUDView => Panel<HUDView>(UiLayer.Hud);
    public MainMenuView MainMenuView => Panel<MainMenuView>(UiLayer.Menu);
    public TopCurrencyView TopCurrencyView => Panel<TopCurrencyView>(UiLayer.Currency);
    public TransitionOverlayView TransitionOverlayView => Panel<TransitionOverlayView>(UiLayer.Banners);
    public TransitionTowerOverlayView TransitionTowerOverlayView => Panel<TransitionTowerOverlayView>(UiLayer.Blackout);
    public TutorialListView TutorialListView => Panel<TutorialListView>(UiLayer.Tutorial);
    public PlayerSkillPanelView PlayerSkillPanelView => Panel<PlayerSkillPanelView>();
}
