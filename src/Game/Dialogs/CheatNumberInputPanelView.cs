/*
 * Shows a text field and passes its content to the caller's callback as a number when confirmed.
 */
using System.Globalization;

namespace KRV.Views;

/// <summary>Asks a developer for a number.</summary>
public class CheatNumberInputPanelView : BasePanelView
{
    private Action<double>? _cb;

    public TextInput InputNameField { get; } = TextField();

    public void Init(Action<double>? callback)
    {
        _cb = callback;
        InputNameField.Text = "0";
        RefreshLanguage();
    }

    public void OnBtnConfirmClick()
    {
        SoundManager.PlayButtonGeneral();
        // The culture is fixed, so "2.5" is two and a half in any language, while "1,5" reads as
        // 15 because the comma separates thousands. Text that is no number gives 0.
        var isNumber = double.TryParse(InputNameField.Text, CultureInfo.InvariantCulture, out var number);
        Close();
        // Called after closing, so the callback can open another panel.
        _cb?.Invoke(isNumber ? number : 0);
    }

    protected override Node Build() => Dialog("EnterNumberTitleText", OnCloseButtonClick,
        Row(Metrics.Gap, Icon("icon_edit", 64), InputNameField.Grow()),
        Button.Primary("OkText", OnBtnConfirmClick).Width(280));
}
