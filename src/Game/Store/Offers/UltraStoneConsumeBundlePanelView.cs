/*
 * Picks one of two stone bundles for an ultra spirit, lets the inherited Init draw it, then adds
 * the spirit's picture and name.
 */
namespace KRV.Views;

/// <summary>Event stones for one ultra spirit: the smaller bundle when it covers what the spirit still needs.</summary>
public class UltraStoneConsumeBundlePanelView : ConsumeBundlePanelView
{
    public const int SmallBundle = 922;
    public const int LargeBundle = 921;
    private const long SmallBundleCovers = 500;
    public const string BgKey = "shop_ultra_bg";

    public void Init(UserEvent userEvent, UserTowerGroup userTowerGroup, Action? cb, bool needResumeGame)
    {
        // With 1200 pieces needed and 700 stones held, 500 are missing and the small bundle is
        // offered; 501 missing gives the large one.
        var missing = userTowerGroup.NextPieceCount - userEvent.UltraCurrency;
        Init(missing <= SmallBundleCovers ? SmallBundle : LargeBundle, cb, needResumeGame);
        // The spirit is drawn only if the panel is still showing after the inherited Init.
        if (!IsShowing)
            return;
        ShowsUltraTower(true);
        ImageStone2.Sprite = ImageStone.Sprite;
        ImageTower.Sprite = ViewManager.GetTowerRawSprite(userTowerGroup.TowerId);
        TextName.Text = UserService.GetTowerText("Name", userTowerGroup.TowerId);
    }
}
