namespace KRV.Views;

public partial class HUDView
{
    /// <summary>Holds both rails.</summary>
    public Widget VerticalButtonContainer { get; private set; } = null!;
    public OfferRail LeftRail { get; private set; } = null!;
    public OfferRail RightRail { get; private set; } = null!;

    public OfferButton BundleButton { get; private set; } = null!;
    public OfferButton NewStarterPackBundleButton { get; private set; } = null!;
    public OfferButton HardCodeBundleButton { get; private set; } = null!;
    public OfferButton FirstTimeOrbBundleButton { get; private set; } = null!;
    public OfferButton AdsRewardBundleButton { get; private set; } = null!;
    public OfferButton MythicalPackBundleButton { get; private set; } = null!;
    public OfferButton ReturnPackBundleButton { get; private set; } = null!;
    public OfferButton PiratePackBundleButton { get; private set; } = null!;
    public OfferButton CoinPackBundleButton { get; private set; } = null!;
    public OfferButton MapBundleButton { get; private set; } = null!;
    public OfferButton MapBundle2Button { get; private set; } = null!;
    public OfferButton MapStarterBundleButton { get; private set; } = null!;

    private Widget BuildOfferRails() => VerticalButtonContainer = Stack(
        LeftRail = new OfferRail(Anchor.TopLeft,
            MapBundleButton = new(OnMapBundleButtonClick),
            MapBundle2Button = new(OnMapBundle2ButtonClick),
            MapStarterBundleButton = new(OnMapStarterBundleButtonClick),
            PiratePackBundleButton = new(OnPiratePackBundleButtonClick),
            CoinPackBundleButton = new OfferButton(OnCoinPackButtonClick, "icon_coin").Containing(ImageCoinPackNew),
            NoAdsButton(),
            BtnFBInvite = new(OnBtnInviteClick, "icon_friends"),
            DeepLinkGiftContainer = new(OnBtnDeepLinkGiftClick)),
        RightRail = new OfferRail(Anchor.TopRight,
            BundleButton = new(OnBundleButtonClick),
            NewStarterPackBundleButton = new(OnNewStarterPackBundleButtonClick),
            HardCodeBundleButton = new(OnHardCodeBundleButtonClick),
            FirstTimeOrbBundleButton = new(OnFirstTimeOrbBundleButtonClick),
            AdsRewardBundleButton = new(OnAdsRewardBundleButtonClick),
            MythicalPackBundleButton = new(OnMythicalPackBundleButtonClick),
            ReturnPackBundleButton = new(OnReturnPackBundleButtonClick)));
}
