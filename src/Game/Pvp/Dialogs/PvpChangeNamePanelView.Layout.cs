/*
 * Builds the rename dialog: a picture, a message, the name field, a warning row that the panel
 * shows when a name is refused, and the confirm button.
 */
namespace KRV.Views;

public partial class PvpChangeNamePanelView
{
    private const int LongestName = 16;

    public TextInput InputName { get; } = TextField().With(input => input.MaxLength = LongestName);

    public Widget ImageSorryBg { get; } = Row(Metrics.SmallGap, Icon("icon_warning", 32), Body("LeagueNameRefusedText").Left().Grow());

    protected override Node Build() => Dialog("LeagueChangeNameTitleText", OnCloseButtonClick,
        Showcase(Tone.Blue, 180, Icon("icon_player", 120)),
        Message("LeagueChangeNameText"),
        InputName,
        ImageSorryBg,
        Button.Primary("LeagueChangeNameConfirmText", OnBtnConfirmClick).Width(320));
}
