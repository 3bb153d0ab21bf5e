/*
 * Builds a tall dialog that scrolls three cards, each a picture with its text. The pictures get no
 * sprite here; Init loads them when the dialog opens, and closing releases them.
 */
namespace KRV.Views;

public partial class PvpHowToPanelView
{
    public Image ImageTop { get; } = Picture();

    public Image ImageMiddle { get; } = Picture();

    public Image ImageBottom { get; } = Picture();

    protected override Node Build() => Dialog("LeagueHowToTitleText", OnCloseButtonClick,
        ScrollList(Column(Metrics.Gap,
            Page(ImageTop, "LeagueHowToText1"),
            Page(ImageMiddle, "LeagueHowToText2"),
            Page(ImageBottom, "LeagueHowToText3"))).Grow()).Toned(Tone.Violet).Tall();

    private static Image Picture() => Icon().Fit(ImageFit.Contain).Height(200);

    private static Widget Page(Image picture, string words) => Card(picture, Body(words));
}
