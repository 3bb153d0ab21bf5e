/*
 * Builds the offer dialog for recycle tokens: a tile with the amount that Init writes, a message
 * and the buy buttons.
 */
namespace KRV.Views;

public partial class PvpRecycleBundlePanelView
{
    public KeyedLabel TextAmount { get; } = Outlined(size: 32);

    protected override Node Build() => Dialog("LeagueRecycleTitleText", OnCloseButtonClick,
        Row(Metrics.Gap, ContentTile(Tone.Teal, CurrencyIcon.IconRecycleToken, TextAmount, 200)),
        Message("LeagueRecycleText"),
        BuyButtons()).Toned(Tone.Teal);
}
