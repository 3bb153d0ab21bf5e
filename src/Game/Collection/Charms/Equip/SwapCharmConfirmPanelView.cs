/*
 * Shows the charm in question and hands the answer to the callback given to Init. Yes answers
 * true; No and the dialog's close button share one path and answer false.
 */
namespace KRV.Views;

/// <summary>Asks before a charm that another tower wears is moved to this one. The equip panel does the moving.</summary>
public partial class SwapCharmConfirmPanelView : BasePanelView
{
    private Action<bool>? _cb;

    public CharmElementView CharmElementView { get; } = new();

    public GameButton BtnYes { get; private set; } = null!;

    public void Init(UserCharm charm, Action<bool>? cb)
    {
        _cb = cb;
        // No tap callback is passed, as the cell is here to be looked at.
        CharmElementView.Init(charm, null, true);
        RefreshLanguage();
    }

    public void OnBtnYesClick()
    {
        SoundManager.PlayButtonGeneral();
        // Calls Close and not OnCloseButtonClick, which would also answer false. The panel closes
        // before the answer, so the swap runs after it.
        Close();
        _cb?.Invoke(true);
    }

    public void OnBtnNoClick() => OnCloseButtonClick();

    public override void OnCloseButtonClick()
    {
        base.OnCloseButtonClick();
        _cb?.Invoke(false);
    }

    protected override Node Build() => Dialog("SwapCharmTitleText", OnCloseButtonClick,
        Showcase(Tone.Blue, 200, CharmElementView.Anchor(Anchor.Center)),
        Message("SwapCharmConfirmText"),
        ButtonRow(
            Button.Secondary("SwapCharmNoText", OnBtnNoClick),
            BtnYes = Button.Primary("SwapCharmYesText", OnBtnYesClick, "icon_swap")));
}
