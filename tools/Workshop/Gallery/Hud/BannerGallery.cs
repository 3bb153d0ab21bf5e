/*
 * Builds gallery entries that each put up one transition overlay over the map. The entries go
 * through Banner, which takes a show callback and an optional map id and runs the callback last,
 * once the new player's map, wave and map image are in place. UnlockSpell is such a callback,
 * shared by two entries that differ in name and length.
 */
namespace Velgrith.Workshop;

internal sealed class BannerGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        Banner("wave", 2, banners => banners.ShowCompleteWaveOverlay()),
        Banner("ice", 2, banners => banners.ShowCompleteIceWaveOverlay(), mapId: 14),
        Banner("fire", 2, banners => banners.ShowCompleteFireWaveOverlay(), mapId: 15),
        Banner("lightning", 2, banners => banners.ShowCompleteLightningWaveOverlay(), mapId: 18),
        Banner("floor", 2, banners => banners.ShowCompleteTowerWaveOverlay(), mapId: 30),
        Banner("salesman", 1, banners => banners.ShowNPCAppearOverlay(isSalesman: true)),
        Banner("friend", 1, banners => banners.ShowNPCAppearOverlay(isSalesman: false)),
        Banner("hero", 2, banners => banners.ShowHeroAttackOverlay(18)),
        Banner("spell-button", 1.1f, UnlockSpell),
        Banner("spell", 6, UnlockSpell),
    ];

    private static void UnlockSpell(TransitionOverlayView banners) =>
        banners.ShowUnlockSkillButtonOverlay(SC.Resolve<ViewManager>().MainMenuView.SkillButtonList[1]);

    private static GalleryEntry Banner(string name, float seconds, Action<TransitionOverlayView> show, int mapId = 1) =>
        new($"banner.{name}", PlayerState.New, stage =>
        {
            stage.Player.UserData.CurrentMapId = mapId;
            // Picks the lowest wave from 1 to 40 with an elemental stone drop on this map. A map
            // without one gets wave 1, the fallback handed to FirstOrDefault, instead of the 0 an
            // int would otherwise default to.
            stage.Player.UserData.CurrentWave = Enumerable.Range(1, 40)
                .FirstOrDefault(wave => stage.Player.GetElementalStoneDrop(mapId, wave) != null, 1);
            stage.Views.MapView.UpdateMapImage();
            show(stage.Game.Views.TransitionOverlayView);
        })
        { Seconds = seconds };
}
