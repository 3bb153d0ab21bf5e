namespace KRV.Views;

/// <summary>A timed bundle of the current map, with a spirit that the map favours.</summary>
public partial class MapBundlePanelView : TimedBundlePanelView
{
    private OfferPicture _bg = null!;
    private int _storeProductId;

    /// <summary>This popup has no opening animation, so the back key may always close it.</summary>
    public bool CanClose { get; private set; } = true;

    protected override bool PausesWhileShown => true;

    public void Init(UserStoreProductBundle userStoreProductBundle)
    {
        _storeProductId = userStoreProductBundle.StoreProductId;
        BuffContainer.Active = false;
        DrawBundle(userStoreProductBundle);
    }

    protected override void ShowContents(StoreProductBundle contents)
    {
        Tower.Show(UserService, ViewManager, contents.TowerId);
        ShowBuff(_storeProductId, contents.TowerId);
    }

    protected override void ShowPictures(int storeProductId) => _bg.Show(AddressableManager, $"starter_pack_{storeProductId}_2");

    // The map's own spirits hit harder there; the line says by how much.
    private void ShowBuff(int storeProductId, int towerId)
    {
        if (UserService.GetTower(towerId) is not { ExtraDamageTargetType: not ExtraDamageTypeEnum.None } tower)
            return;
        var percent = (int)(tower.ExtraDamageMultiplier * 100);
        var mapId = UserService.GetMapByStoreProductId(storeProductId);
        if (percent <= 0 || mapId <= 0)
            return;
        BuffContainer.Active = true;
        TextMapBuff.Text = Format("BuffedForText", percent, UserService.GetOtherText(OtherTextType.MapName, mapId));
    }
}
