/*
 * Shows the offer to remove ads and places the vault button above the treasure chest on the map.
 * Neither has a bundle row, so their visibility comes straight from the user data and has to be
 * refreshed when that changes. The vault button also depends on the chest's position and the
 * camera, and is recalculated on each refresh.
 */
namespace KRV.Views;

// The offers that have no timer: ads removed for good, and the coins that piled up in the vault while the player was away.
public partial class HUDView
{
    /// <summary>
    /// Added to the chest's height before conversion, so it is measured in the map's space and not
    /// the interface's.
    /// </summary>
    private const float VaultRise = 32;
    private const float DesignWidth = 640;
    private const float DesignHeight = 1136;

    public OfferButton NoAdsBundleContainer { get; private set; } = null!;

    public Image NoAdsBundleRotateBg => NoAdsBundleContainer.RotateBg;

    public Button OfflineVaultButton { get; private set; } = null!;

    public void OnUpdateNoAdsContainer() => NoAdsBundleContainer.SetShown(!UserData.NoAds && IsTutorialOver);

    public void OnBtnNoAdsClick()
    {
        if (!IsWaveLost)
            ViewManager.NoAdsBundlePanelView.Shown().Init();
    }

    public void RefreshOfflineVaultButton()
    {
        // Until the server time is known the button shows even with no coins, and a press then
        // explains the missing network.
        OfflineVaultButton.Active = IsTutorialOver && (!ServerEventService.IsServerTimeSynced || UserData.OfflineCoin > 0);
        if (!OfflineVaultButton.Active || ViewManager.MapView.TreasureChestView is not { } chest)
            return;
        var camera = ViewManager.MainCamera;
        // Scales by screen shape: an aspect of 640/1136 gives 1, a wider 0.75 gives about 0.75.
        OfflineVaultButton.LocalScale = new Vector2(DesignWidth / camera.Aspect / DesignHeight);
        // Comes after the new scale is set, so the press effect can take it up.
        OfflineVaultButton.Get<ButtonScale>()?.RefreshScale();
        OfflineVaultButton.Position = camera.ToWorldOf(ViewManager.UICamera, chest.Position + new Vector2(0, VaultRise));
    }

    public void OnOfflineVaultCoinChanged() => RefreshOfflineVaultButton();

    public void OnOfflineVaultButtonClick()
    {
        if (IsWaveLost)
            return;
        // Coins already counted can be opened without a synced clock; the network message is for
        // an empty vault.
        if (UserData.OfflineCoin > 0)
            ViewManager.OfflineCoinPanelView.Shown().Init();
        else
            ViewManager.NoNetworkPanelView.Shown().Init(UserService.GetUIText("NoNetworkIdleCoinText"), true);
    }

    private OfferButton NoAdsButton() =>
        NoAdsBundleContainer = new OfferButton(OnBtnNoAdsClick, "icon_video").Containing(Icon("icon_cross", 32).At(20, -8));

    /// <summary>
    /// Starts hidden, and RefreshOfflineVaultButton decides when it appears.
    /// </summary>
    private Button VaultButton() => OfflineVaultButton = Button.Bare(OnOfflineVaultButtonClick,
            Glow(104).Faded(0.8f),
            new Box(Tone.Night.Pill).Size(68, 68),
            Icon("icon_coin", 52).With(PositionObject.Bob()))
        .Size(76).With(new ButtonScale()).Hidden();
}
