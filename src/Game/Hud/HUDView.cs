namespace KRV.Views;

/// <summary>The controls that lie over the battle.</summary>
public partial class HUDView : BaseUIView
{
    public void Init() { }
    public void OnUpdateCheatEnemyLevel() { }

    public void SetPurchaseAction() { }

    public void OnBtnEventClick() { }

    protected override void OnUpdate()
    {
        if (Input.WasBackReleased)
            ViewManager.BackButtonClick();
    }
}
