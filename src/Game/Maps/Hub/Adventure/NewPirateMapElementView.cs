/*
 * Shows the pirate entry's coin-key count, coin prize, banner and lock, and starts the voyage
 * through the callback given to Init. UpdateDisplay reads the counts and the lock from UserService
 * each time it runs, and OnMapButtonClick then goes by the lock that was last drawn.
 */
namespace KRV.Views;

/// <summary>The entry to the pirate voyage, after the challenges: paid for in coin keys.</summary>
public sealed class NewPirateMapElementView() : ChallengeCardElementView("mapselect_frame_pirate_top")
{
    private Action? cb;

    public void Init(Action? cb)
    {
        this.cb = cb;
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        AssignSpriteComponent.Init();
        var icons = ViewManager.DynamicAtlas;
        ImageKey.Sprite = icons.GetSprite(KeyFunction.GetKeyIconName(KeyType.CoinKey));
        TextKey.Text = $"{UserService.GetKey(KeyType.CoinKey)}/{UserService.GetConfigInt(GeneralConfigKey.MaxCoinKey)}";
        ImageReward.Sprite = icons.GetSprite(CurrencyIcon.GetIconName(CurrencyType.Coin));
        ImageReward.SetNativeSize();
        ImageSprite.Sprite = ViewManager.SelectMapAtlas.GetSprite("challenge_banner_pirate");
        ImageSprite.SetNativeSize();
        ImageMap.Sprite = ViewManager.SelectMapAtlas.GetSprite(UserService.GetMap(Common.FirstPrivateMap)?.DisplayIconBg);
        TextMapName.Text = UserService.GetUIText("PirateSelectMapTitleText");
        TextLevel.Text = "";
        LevelContainer.Active = false;
        // This also decides taps, so after the voyage unlocks UpdateDisplay must run again before
        // a tap can get through.
        LockContainer.Active = !UserService.CanShowPirvateMap();
        RefreshLanguage();
    }

    public override void OnMapButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        if (!LockContainer.Active)
            cb?.Invoke();
        else if (UserService.GetUserMap(Common.FirstPrivateMap) is { } voyage)
            ViewManager.UnlockMapRequirePanelView.Shown().Init(voyage);
    }

    public void Close()
    {
        if (ImageSprite.Sprite != null)
            ImageSprite.Sprite = null;
        // Pairs with the Init in UpdateDisplay, which takes the frame again when the card is next
        // drawn.
        AssignSpriteComponent.Release();
    }
}
