/*
 * Creates the offer buttons and arranges them in two rails, one at each top corner of the HUD.
 * Each button is given its press handler and, in most cases, a starting picture, which Bind may
 * replace when a row is assigned. BuildOfferRails must run before an offer is assigned or
 * revealed, because the button properties are null until then.
 */
namespace KRV.Views;

public partial class HUDView
{
    /// <summary>Holds both rails.</summary>
    public Widget VerticalButtonContainer { get; private set; } = null!;
    /// <summary>
    /// Besides bundles, this rail holds the buttons for removing ads, inviting friends and the
    /// deep-link gift.
    /// </summary>
    public OfferRail LeftRail { get; private set; } = null!;
    public OfferRail RightRail { get; private set; } = null!;

    public OfferButton BundleButton { get; private set; } = null!;
    public OfferButton NewStarterPackBundleButton { get; private set; } = null!;
    public OfferButton HardCodeBundleButton { get; private set; } = null!;
    public OfferButton FirstTimeOrbBundleButton { get; private set; } = null!;
    /// <summary>
    /// Has its place in the rail from the start, though the general assignment of offers gives it
    /// no row.
    /// </summary>
    public OfferButton AdsRewardBundleButton { get; private set; } = null!;
    public OfferButton MythicalPackBundleButton { get; private set; } = null!;
    /// <summary>
    /// Keeps its starting picture, as its assignment passes no icon.
    /// </summary>
    public OfferButton ReturnPackBundleButton { get; private set; } = null!;
    public OfferButton PiratePackBundleButton { get; private set; } = null!;
    /// <summary>
    /// Also keeps its starting picture, and carries the badge for a pack not yet opened.
    /// </summary>
    public OfferButton CoinPackBundleButton { get; private set; } = null!;
    public OfferButton MapBundleButton { get; private set; } = null!;
    public OfferButton MapBundle2Button { get; private set; } = null!;
    /// <summary>
    /// Has no bundle row behind it: the map's record gives its time, and a configured product gives
    /// what it sells.
    /// </summary>
    public OfferButton MapStarterBundleButton { get; private set; } = null!;

    /// <summary>
    /// The assignments inside the arguments fill the properties while the tree is built, and the
    /// argument order is the order in the rail. NoAdsButton fills its own property in the same way.
    /// </summary>
    private Widget BuildOfferRails() => VerticalButtonContainer = Stack(
        LeftRail = new OfferRail(Anchor.TopLeft,
            MapBundleButton = new(OnMapBundleButtonClick, "hud_offer_map"),
            MapBundle2Button = new(OnMapBundle2ButtonClick, "hud_offer_map2"),
            MapStarterBundleButton = new(OnMapStarterBundleButtonClick, "hud_offer_map_starter"),
            PiratePackBundleButton = new(OnPiratePackBundleButtonClick, "hud_offer_pirate"),
            CoinPackBundleButton = new OfferButton(OnCoinPackButtonClick, "icon_coin").Containing(ImageCoinPackNew),
            NoAdsButton(),
            BtnFBInvite = new(OnBtnInviteClick, "icon_friends"),
            DeepLinkGiftContainer = new(OnBtnDeepLinkGiftClick)),
        RightRail = new OfferRail(Anchor.TopRight,
            BundleButton = new(OnBundleButtonClick, "hud_offer_bundle"),
            NewStarterPackBundleButton = new(OnNewStarterPackBundleButtonClick, "hud_offer_new_starter"),
            HardCodeBundleButton = new(OnHardCodeBundleButtonClick, "hud_offer_hard_code"),
            FirstTimeOrbBundleButton = new(OnFirstTimeOrbBundleButtonClick, "hud_offer_first_orb"),
            AdsRewardBundleButton = new(OnAdsRewardBundleButtonClick, "hud_offer_ads_reward"),
            MythicalPackBundleButton = new(OnMythicalPackBundleButtonClick, "hud_offer_mythical"),
            ReturnPackBundleButton = new(OnReturnPackBundleButtonClick, "hud_offer_return")));
}
