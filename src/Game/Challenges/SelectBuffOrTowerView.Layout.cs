/*
 * Sets two offer cards side by side above a decline button.
 */
namespace KRV.Views;

public partial class SelectBuffOrTowerView
{
    public KeyedLabel TextTitle { get; } = Title("ChooseYourPowerUpText");

    public SelectBuffOrTowerElementView LeftElementView { get; } = new();

    public SelectBuffOrTowerElementView RightElementView { get; } = new();

    public GameButton BtnNoThx { get; private set; } = null!;

    /// <summary>
    /// TextTitle goes in as a label, not a key, so that each kind of offer can set its own title;
    /// tower offers also hide BtnNoThx.
    /// </summary>
    protected override Node Build() => VisitorDialog("salesman", TextTitle, Tone.Violet,
        Row(Metrics.Gap, LeftElementView, RightElementView),
        BtnNoThx = Button.Danger("VisitorDeclineText", OnBtnNoThanks).Width(280));
}
