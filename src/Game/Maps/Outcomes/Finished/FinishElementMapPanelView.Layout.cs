/*
 * Fills in the title, summary and buttons that the base class leaves to overrides, for an element
 * map's result. The summary puts damage, rank and rank reward on one plate, between the
 * description and the final rewards.
 */
namespace KRV.Views;

public partial class FinishElementMapPanelView
{
    public KeyedLabel DamageText { get; } = Outlined(size: 30);

    public KeyedLabel RankText { get; } = Outlined(size: 40).Tint(Palette.Gold);

    public Image ImageCurrencyIcon { get; } = Icon(size: 56);

    public KeyedLabel RewardValueText { get; } = Outlined(size: 32);

    /// <summary>
    /// Null until Summary has run, as BtnRanking is until Buttons has.
    /// </summary>
    public Widget RankRewardContainer { get; private set; } = null!;

    public GameButton BtnRanking { get; private set; } = null!;

    protected override Widget TitleRibbon() => new Ribbon("FinishElementMapTitleText", Tone.Blue).Width(440);

    protected override Widget Summary()
    {
        // Joins icon and amount into one widget, so the rank reward can be handled as a whole.
        RankRewardContainer = ResultLayout.Gain(ImageCurrencyIcon, RewardValueText);
        return Column(Metrics.Gap,
            DescriptionText,
            Plate(Tone.Night, DamageText, RankText, RankRewardContainer).Width(440).Padding(Metrics.Gap),
            FinalRewardContainer);
    }

    protected override Widget Buttons() => Column(Metrics.SmallGap,
        BtnRanking = Button.Secondary("RankingText", OnBtnRankingClick).Width(320),
        Button.Primary("SelectMapText", OnBtnSelectMapClick).Width(320));
}
