/*
 * Builds the alert's frame, picture, message and button, and fills the fields through which Init
 * later sets the texts.
 */
namespace KRV.Views;

public partial class AlertPanelView
{
    /// <summary>
    /// Null until Build has run, or when a derived layout leaves it unset.
    /// </summary>
    private DialogFrame? _frame;

    public KeyedLabel? AlertTitle { get; protected set; }

    public KeyedLabel? AlertText { get; protected set; }

    public GameButton ConfirmButton { get; protected set; } = null!;

    protected override Node Build() => _frame = Dialog(AlertTitle = Title(), onClose: null,
        Picture(),
        AlertText = Message(),
        ConfirmButton = Button.Primary("OkText", OnConfirmButtonClick).Width(280));

    /// <summary>
    /// Without a picture key the lantern is shown.
    /// </summary>
    protected virtual Widget Picture() =>
        Showcase(Tone.Night, 184, Icon(pictureKey ?? "icon_lantern", 136).With(PositionObject.Bob(6)));
}
