/*
 * Builds the reset dialog: the token picture, a message, two tiles with the tokens held and the
 * coins to get back, and the confirm button. Both amounts are filled in by the panel's update
 * methods.
 */
namespace KRV.Views;

public partial class PvpResetLevelPanelView
{
    public IconAmount TextRecycleToken { get; } = new(size: 40);

    public IconAmount TextCoinBack { get; } = new(size: 40);

    protected override Node Build() => Dialog("LeagueResetTitleText", OnCloseButtonClick,
        Showcase(Tone.Teal, 200, Icon(CurrencyIcon.GetIconName(CurrencyType.RecycleToken), 128)),
        Message("LeagueResetText"),
        Row(Metrics.Gap,
            StatTile("LeagueResetTokensText", TextRecycleToken),
            StatTile("LeagueResetCoinsBackText", TextCoinBack)),
        Button.Primary("LeagueResetConfirmText", OnResetLevelBtnClick, "icon_refresh").Width(320));
}
