/*
 * Shows the title, coins and gems of the chosen save and reports a yes or no. Init fills the
 * labels and keeps the callback. Both buttons end in Answer, which closes the panel before it
 * reports.
 */
namespace KRV.Views;

/// <summary>Asks whether the player is sure of the save that was chosen.</summary>
public class FBRestoreSavePanelView : BasePanelView
{
    private Action<bool>? _cb;

    public KeyedLabel DateText { get; } = Heading();

    public KeyedLabel CoinsText { get; } = Body();

    public KeyedLabel GemsText { get; } = Body();

    public void Init(FBSaveDataInfo data, bool isServerSave, Action<bool>? callback)
    {
        _cb = callback;
        // For the device save null is passed on, which makes SaveSummary read the player's live
        // coins and gems; data is not looked at then.
        var save = SaveSummary.Of(isServerSave ? data : null, UserService);
        (DateText.Text, CoinsText.Text, GemsText.Text) = (save.Title, save.Coins, save.Gems);
        RefreshLanguage();
    }

    public void OnBtnYesClick() => Answer(true);

    public void OnBtnNoClick() => Answer(false);

    protected override Node Build() => Dialog("SaveConfirmTitleText", null,
        Showcase(Tone.Orange, 168, Icon("icon_warning", 120)),
        Well(DateText, Row(Metrics.SmallGap, Icon("icon_coin", 32), CoinsText.Grow(), Icon("icon_gem", 32), GemsText.Grow())),
        Message("SaveConfirmText"),
        ButtonRow(Button.Secondary("SaveGoBackText", OnBtnNoClick), Button.Primary("SaveKeepText", OnBtnYesClick)));

    private void Answer(bool isSure)
    {
        SoundManager.PlayButtonGeneral();
        Close();
        Pending.Take(ref _cb)?.Invoke(isSure);
    }
}
