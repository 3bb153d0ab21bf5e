namespace KRV.Views;

/// <summary>The end of a monster event.</summary>
public partial class SpEventEndPanelView : BasePausePanelView
{
    public Button? BtnOkay { get; private set; }

    public void Init(UserEvent userEvent, Action? callback) { }

    public void OnBtnOkayClick() { }
}
