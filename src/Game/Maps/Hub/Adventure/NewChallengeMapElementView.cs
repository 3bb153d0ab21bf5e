/*
 * Fills a challenge card from a map group and decides what a tap on it does. Init keeps the group
 * and the callback, looks up the player's record of the group's normal map, and draws through
 * UpdateDisplay, which can run again to refresh keys, level and lock but does not look that record
 * up anew. A tap on an unlocked card goes through SelectMap, where ViewManager must agree before
 * the callback gets the card; a tap on a locked one opens the requirement panel. Close lets the
 * pictures go.
 */
namespace KRV.Views;

/// <summary>A challenge in the hub: its banner, its key with the player's count, what it pays, its next level, or its lock.</summary>
public sealed class NewChallengeMapElementView() : ChallengeCardElementView("mapselect_frame_challenge_top")
{
    private MapGroup? mg;
    private UserMap? userMap;
    private Action<NewChallengeMapElementView>? selectMapCB;

    public MapGroup? MapGroup => mg;

    public string CurrentMapType => userMap?.Map?.MapType ?? "";

    public bool UseTemplate => userMap?.Map?.UseTemplate ?? false;

    public void Init(MapGroup mapGroup, Action<NewChallengeMapElementView>? selectMapCB)
    {
        (mg, this.selectMapCB) = (mapGroup, selectMapCB);
        BtnRank.Active = false;
        userMap = UserService.GetUserMap(mapGroup.NormalMapId);
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        // Runs ahead of the early return, so a card whose map is missing still gets its frame
        // while its other parts stay as they were.
        AssignSpriteComponent.Init();
        if (userMap?.Map is not { } map)
            return;
        var atlas = ViewManager.SelectMapAtlas;
        ImageKey.Sprite = ViewManager.DynamicAtlas.GetSprite(KeyFunction.GetKeyIconName(map.KeyType));
        TextKey.Text = $"{UserService.GetKey(map.KeyType)}/{UserService.GetMaxKey(map.KeyType)}";
        // A key type with no currency leaves the reward picture as it was.
        if (RewardCurrencyOf(map.KeyType) is { } currency)
        {
            ImageReward.Sprite = ViewManager.DynamicAtlas.GetSprite(CurrencyIcon.GetIconName(currency));
            ImageReward.SetNativeSize();
        }

        ImageMap.Sprite = atlas.GetSprite(map.DisplayIconBg);
        // Without a banner name the earlier sprite stays; Close clears it, so a card filled again
        // after Close starts with none.
        if (!string.IsNullOrEmpty(map.BannerBg))
        {
            ImageSprite.Sprite = atlas.GetSprite(map.BannerBg);
            ImageSprite.SetNativeSize();
        }

        TextLevel.Text = Format("FullLevelText", ViewManager.GetDisplayMapLevel(map.MapId));
        LevelContainer.Active = map.UseTemplate;
        TextMapName.Text = UserService.GetOtherText(OtherTextType.MapName, map.MapId);
        LockContainer.Active = !IsAdvMapUnlocked();
        RefreshLanguage();
    }

    /// <summary>
    /// False before Init and for a group that is not an adventure map, so such a card shows the
    /// lock too.
    /// </summary>
    public bool IsAdvMapUnlocked() => mg is { IsAdvMap: true } && !UserService.MapIsLocked(mg.NormalMapId);

    public Button BtnRank { get; } = Button.Square("icon_trophy", null, Tone.Gold, 56);

    public override void OnMapButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // Asks for the lock state afresh instead of reading LockContainer, so an outdated display
        // cannot decide the tap.
        if (IsAdvMapUnlocked())
            SelectMap(userMap);
        else if (userMap != null)
            ViewManager.UnlockMapRequirePanelView.Shown().Init(userMap);
    }

    /// <summary>Hands the card to the hub, once the player agrees to leave a run that cannot be taken up again.</summary>
    public void SelectMap(UserMap? um)
    {
        // The map only gates the call: the callback receives this card, not um.
        if (um == null || selectMapCB == null)
            return;
        ViewManager.CheckingForEnterMap(enter =>
        {
            if (enter)
                selectMapCB(this);
        });
    }

    public void Close()
    {
        ClearDisposables();
        ImageSprite.Sprite = null;
        AssignSpriteComponent.Release();
    }

    protected override Widget Extras() => BtnRank.Anchor(Anchor.TopLeft, 12, -12);

    /// <summary>
    /// Names what a key's challenge pays, as CosmicKey gives MythicalStone; a key not listed gives
    /// null.
    /// </summary>
    public static string? RewardCurrencyOf(KeyType keyType) => keyType switch
    {
        KeyType.CharmKey => CurrencyType.CharmCoin,
        KeyType.CoinKey => CurrencyType.Coin,
        KeyType.PowerKey => CurrencyType.Gem,
        KeyType.MasterKey => CurrencyType.EvoGem,
        KeyType.IceKey => CurrencyType.EvoGemIce,
        KeyType.FireKey => CurrencyType.EvoGemFire,
        KeyType.LightningKey => CurrencyType.EvoGemLightning,
        KeyType.ArmorKey => CurrencyType.ArmorCoin,
        KeyType.WeaponKey => CurrencyType.WeaponCoin,
        KeyType.CosmicKey => CurrencyType.MythicalStone,
        _ => null,
    };
}
