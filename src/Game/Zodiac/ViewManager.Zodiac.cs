/*
 * Gives each zodiac screen a typed property on the view manager; every one asks Panel for its view
 * type on each read and keeps no reference here, so callers need not name the type argument
 * themselves.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    public ZodiacLobbyPanelView ZodiacLobbyPanelView => Panel<ZodiacLobbyPanelView>();
    public ZodiacSelectSkinPanelView ZodiacSelectSkinPanelView => Panel<ZodiacSelectSkinPanelView>();
    public ZodiacCalendarPanelView ZodiacCalendarPanelView => Panel<ZodiacCalendarPanelView>();
    public ZodiacPackPanelView ZodiacPackPanelView => Panel<ZodiacPackPanelView>();
    public ZodiacRewardRoadPanelView ZodiacRewardRoadPanelView => Panel<ZodiacRewardRoadPanelView>();
    public ZodiacCollectionPanelView ZodiacCollectionPanelView => Panel<ZodiacCollectionPanelView>();
    public ZodiacInfoPanelView ZodiacInfoPanelView => Panel<ZodiacInfoPanelView>();
    public ZodiacShopPanelView ZodiacShopPanelView => Panel<ZodiacShopPanelView>();
}
