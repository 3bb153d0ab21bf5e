/*
 * Creates the counters of the battle screen and lays them out in one row. Each starts hidden; Init
 * in the other half of the class ties them to balances, and ShowCurrency chooses which are active.
 * ShowCurrency first switches off the children of this row, so a counter left out of Build would
 * be neither laid out nor reset.
 */
namespace KRV.Views;

public partial class CurrencyView
{
    /// <summary>The scale at which arriving gems and power stones leave their icon.</summary>
    private const float PulsedRest = 0.6f;

    /// <summary>
    /// Null until Build has run. ShowCurrency needs it for the row's padding and for the loop that
    /// hides the counters.
    /// </summary>
    private FlowLayout _counters = null!;

    public CurrencyPill CoinContainer { get; } = Counter(CurrencyType.Coin);
    public CurrencyPill MasterCoinContainer { get; } = Counter(CurrencyType.MasterCoin);
    public CurrencyPill PvpUpgradeCoinContainer { get; } = Counter(CurrencyType.PvpUpgradeCoin);
    public CurrencyPill ZodiacUpgradeCoinContainer { get; } = Counter(CurrencyType.ZodiacUpgradeCoin);
    /// <summary>
    /// Counters with a tag are targets for flying loot. A resting scale below 1 leaves the icon
    /// room to grow when something arrives.
    /// </summary>
    public CurrencyPill GemContainer { get; } = Counter(CurrencyType.Gem, SceneTag.GemIcon, PulsedRest);
    public CurrencyPill PowerStoneContainer { get; } = Counter(CurrencyType.PowerStone, SceneTag.PowerStoneIcon, PulsedRest);
    public CurrencyPill PowerStone2Container { get; } = Counter(CurrencyType.PowerStone2, SceneTag.PowerStone2Icon, PulsedRest);
    public CurrencyPill IceStoneContainer { get; } = Counter(CurrencyType.EvoGemIce, SceneTag.IceStoneIcon);
    public CurrencyPill FireStoneContainer { get; } = Counter(CurrencyType.EvoGemFire, SceneTag.FireStoneIcon);
    public CurrencyPill LightningStoneContainer { get; } = Counter(CurrencyType.EvoGemLightning, SceneTag.LightningStoneIcon);
    /// <summary>
    /// Charm stones go under the SmithingStone currency here, just as InventoryTypes gives
    /// CharmStone that look; the amount comes from UserCharmStone.
    /// </summary>
    public CurrencyPill CharmContainer { get; } = Counter(CurrencyType.SmithingStone, SceneTag.CharmStoneIcon);
    public CurrencyPill FishStoneContainer { get; } = Counter(CurrencyType.FishStone, SceneTag.FishStoneIcon, PulsedRest);
    public CurrencyPill FishPowerStoneContainer { get; } = Counter(CurrencyType.FishPowerStone);
    public CurrencyPill PvpShopCoinContainer { get; } = Counter(CurrencyType.PvpShopCoin);
    public CurrencyPill ZodiacShopCoinContainer { get; } = Counter(CurrencyType.ZodiacShopCoin);
    public CurrencyPill CharmCoinContainer { get; } = Counter(CurrencyType.CharmCoin);
    public CurrencyPill WeaponCoinContainer { get; } = Counter(CurrencyType.WeaponCoin);
    public CurrencyPill ArmorCoinContainer { get; } = Counter(CurrencyType.ArmorCoin);
    /// <summary>
    /// Shows the same balance as FishStoneContainer, but ShowCurrency activates it in edit mode,
    /// while the other belongs to the pirate map. It has no tag, so loot flies to the other one.
    /// </summary>
    public CurrencyPill EditFishStoneContainer { get; } = Counter(CurrencyType.FishStone);
    public CurrencyPill EditFishPowerStoneContainer { get; } = Counter(CurrencyType.FishPowerStone);

    /// <summary>
    /// The order here is the order in the row. The padding is only a starting value, since
    /// ShowCurrency sets it again for each mode.
    /// </summary>
    protected override Node Build() => _counters = Row(4,
            CoinContainer, MasterCoinContainer, PvpUpgradeCoinContainer, ZodiacUpgradeCoinContainer, GemContainer,
            PowerStoneContainer, PowerStone2Container, IceStoneContainer, FireStoneContainer, LightningStoneContainer,
            CharmContainer, FishStoneContainer, FishPowerStoneContainer, PvpShopCoinContainer, ZodiacShopCoinContainer,
            CharmCoinContainer, WeaponCoinContainer, ArmorCoinContainer, EditFishStoneContainer,
            EditFishPowerStoneContainer)
        .Justify(Align.Start).Height(Metrics.TopBarHeight).Padding(Metrics.SmallGap, 0).Dock(Anchor.Top);

    /// <param name="iconTag">Loot flies to the icon with its tag.</param>
    private static CurrencyPill Counter(string currency, string? iconTag = null, float iconScale = 1)
    {
        var pill = new CurrencyPill(currency).MinSize().MaxWidth(200).Grow().Hidden();
        // The size is divided by the scale so that the resting icon looks as large as before: a
        // width of 30 at scale 0.6 becomes 50, drawn at 30. With a scale of 1 nothing changes.
        pill.Icon.Size(pill.Icon.Width / iconScale).Scaled(iconScale).Tag = iconTag;
        return pill;
    }
}
