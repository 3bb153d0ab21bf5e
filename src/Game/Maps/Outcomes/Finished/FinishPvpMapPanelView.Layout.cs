/*
 * Lays out the league result on the base's template: a ribbon, the badge in front of the scene,
 * and a plate of gains in place of the description, charm and currency cells. The containers are
 * assigned inside Summary, so they are null until the base Build has called it.
 */
namespace KRV.Views;

public partial class FinishPvpMapPanelView
{
    public KeyedLabel TitleText { get; } = Outlined(size: 32);

    public Image ImageTrophyIcon { get; } = Icon(size: 150);

    public KeyedLabel TextScore { get; } = Outlined(size: 32);

    public KeyedLabel TextPvpUpgradeCoin { get; } = Outlined(size: 32);

    public KeyedLabel TextPvpShopCoin { get; } = Outlined(size: 32);

    public Image PvpUpgradeIcon { get; } = Icon(CurrencyIcon.IconPvpUpgradeCoin);

    public Image PvpShopIcon { get; } = Icon(CurrencyIcon.IconPvpShopCoin);

    public Widget ScoreContainer { get; private set; } = null!;

    public Widget PvpUpgradeCoinContainer { get; private set; } = null!;

    public Widget PvpShopCoinContainer { get; private set; } = null!;

    public Widget RewardContainer { get; private set; } = null!;

    /// <summary>
    /// The ribbon is given a label instead of a fixed key, because Init chooses the title by
    /// whether the run was won.
    /// </summary>
    protected override Widget TitleRibbon() => new Ribbon(TitleText, Tone.Violet).Width(440);

    protected override Node SceneFront() => ImageTrophyIcon.At(150, 10);

    /// <summary>
    /// Each gain has its own container so that it can be hidden alone; RewardContainer hides the
    /// whole plate with its heading.
    /// </summary>
    protected override Widget Summary() => RewardContainer = Plate(Tone.Night,
            Outlined("FinishMapRewardText", 24).Tint(Palette.Gold),
            Row(Metrics.Gap * 2,
                ScoreContainer = ResultLayout.Gain(Icon("icon_trophy"), TextScore),
                PvpUpgradeCoinContainer = ResultLayout.Gain(PvpUpgradeIcon, TextPvpUpgradeCoin),
                PvpShopCoinContainer = ResultLayout.Gain(PvpShopIcon, TextPvpShopCoin)))
        .Width(440).Padding(Metrics.Gap);

    protected override Widget Buttons() => Button.Primary("ContinueText", OnPvpContinueClick).Width(320);
}
