namespace KRV.Views;

/// <summary>The end of a versus event.</summary>
public partial class SpEventEndType2PanelView : BasePausePanelView
{
    public Button? BtnOkay { get; private set; }

    public void Init(UserEvent userEvent, Action? callback) { }

    public void OnBtnOkayClick() { }
}
