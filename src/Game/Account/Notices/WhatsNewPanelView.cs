namespace KRV.Views;

/// <summary>The news that greets a returning player.</summary>
public partial class WhatsNewPanelView : BasePausePanelView
{
    private Action? onClosed;

    public void Init(Action? callback) => onClosed = callback;

    public override void Close()
    {
        base.Close();
        Pending.Take(ref onClosed)?.Invoke();
    }
}
