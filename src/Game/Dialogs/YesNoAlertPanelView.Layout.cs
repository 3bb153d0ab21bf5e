/*
 * Lays out the question with No before Yes, each button drawing its caption from a label that Init
 * fills.
 */
namespace KRV.Views;

public partial class YesNoAlertPanelView
{
    /// <summary>
    /// Assigned by Build, which must therefore run before Init.
    /// </summary>
    private DialogFrame _frame = null!;

    public KeyedLabel TitleText { get; } = Title();

    public KeyedLabel AlertText { get; } = Message();

    public KeyedLabel YesText { get; } = Outlined();

    public KeyedLabel NoText { get; } = Outlined();

    protected override Node Build() => _frame = Dialog(TitleText, onClose: null,
        Showcase(Tone.Blue, 168, Icon("icon_question", 120).With(PositionObject.Bob(6))),
        AlertText,
        ButtonRow(Button.Secondary(NoText, OnBtnNoClick), Button.Primary(YesText, OnBtnYesClick)));
}
