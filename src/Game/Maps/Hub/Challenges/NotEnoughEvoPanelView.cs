/*
 * Turns a currency type into directions to the challenge that pays it. Init finds the map in
 * Sources, fills the texts and banner, and lets ShowLock choose between the go button and the
 * unlocking condition. OnBtnGoClick closes what covers the hub and passes the stored mapType to
 * it. When Init had to load the map atlas, loadedAtlas makes Close release it.
 */
namespace KRV.Views;

/// <summary>Says which challenge pays the evolution stone that is short, with a way straight to it.</summary>
public partial class NotEnoughEvoPanelView : BasePanelView
{
    /// <summary>
    /// Both power stones share a banner and a map type; their map ids, 7 and 33, tell them apart in
    /// the text and in the lock check.
    /// </summary>
    private static readonly Dictionary<string, (int MapId, string Banner, string MapType)> Sources = new()
    {
        [CurrencyType.EvoGem] = (9, "challenge_banner_master", MapType.MasterChallenge),
        [CurrencyType.EvoGemFire] = (15, "challenge_banner_fire", MapType.Fire),
        [CurrencyType.EvoGemIce] = (14, "challenge_banner_queen", MapType.Ice),
        [CurrencyType.EvoGemLightning] = (18, "challenge_banner_thunder", MapType.Lightning),
        [CurrencyType.PowerStone] = (7, "challenge_banner_element", MapType.Element),
        [CurrencyType.PowerStone2] = (33, "challenge_banner_element", MapType.Element),
    };

    private bool loadedAtlas;
    private string mapType = "";

    public void Init(string currencyType)
    {
        var atlas = ViewManager.SelectMapAtlas;
        if (!atlas.IsSpriteLoaded)
        {
            atlas.Init(false);
            loadedAtlas = true;
        }

        ImageCurrency.Sprite = ViewManager.GetCurrencySprite(currencyType);
        // A currency without an entry gets its picture only, and an atlas loaded above is still
        // released by Close.
        if (!Sources.TryGetValue(currencyType, out var source))
            return;
        mapType = source.MapType;
        MainBg.Sprite = atlas.GetSprite(source.Banner);
        MainBg.SetNativeSize();
        var mapName = UserService.GetOtherText(OtherTextType.MapName, source.MapId);
        if (currencyType == CurrencyType.PowerStone2)
            mapName = $"{mapName}({UserService.GetUIText("NightmareText")})";
        TextGetMore.Text = Format("YouCanGetMoreFromMapText", mapName);
        TextTitle.Text = Format("NotEnoughText", UserService.GetUIText(currencyType + "sText"));
        ShowLock(UserService.GetUserMap(source.MapId));
        RefreshLanguage();
    }

    public void OnBtnGoClick()
    {
        SoundManager.PlayButtonGeneral();
        // Close leaves mapType as it is, so ShortcutAdv can still use it below.
        Close();
        ViewManager.Showing<TowerDetailPanelView>()?.Close();
        var menu = ViewManager.MainMenuView;
        if (menu.CurrentMenuType == MenuType.Edit)
            menu.OnCloseEditButtonClick();
        else if (menu.CurrentMenuType == MenuType.Menu)
            menu.CloseMenu();
        ViewManager.Showing<EvolvePanelView>()?.Close();
        ViewManager.Showing<EnhancePanelView>()?.Close();
        ViewManager.Showing<TowerGachaPanelView>()?.Close();
        var hub = ViewManager.SelectMap2PanelView.Shown();
        hub.Init(true);
        hub.ShortcutAdv(mapType);
    }

    public override void Close()
    {
        // The banner is cleared before its atlas goes, and the flag is reset below so that a
        // second call can't release the atlas twice.
        MainBg.Sprite = null;
        if (loadedAtlas)
        {
            ViewManager.SelectMapAtlas.Release();
            loadedAtlas = false;
        }

        base.Close();
    }

    private void ShowLock(UserMap? source)
    {
        BtnGo.Active = ImageLock.Active = false;
        if (!UserService.MapIsLocked(source))
        {
            BtnGo.Active = true;
            return;
        }

        ImageLock.Active = true;
        if (source?.Map is not { } map)
            return;
        if (map.UnlockType == MapUnlockType.Map)
        {
            TextCompleteMapX.Text = Format("CompleteToMapText", UserService.GetOtherText(OtherTextType.MapName, map.UnlockMapId));
        }
        else if (map.IsUnlockByTowerCount())
        {
            // For this kind of unlock, UnlockMapId holds a number of towers, not a map: with 20
            // there and 12 owned, the note ends in (12/20).
            var owned = UserService.GetUIText("OwnedMonsterText").Replace("[AMOUNT]", $"{map.UnlockMapId}");
            TextCompleteMapX.Text = $"{owned} ({UserService.GetOwnedTowerCount()}/{map.UnlockMapId})";
        }
    }
}
