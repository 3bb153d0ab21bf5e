namespace KRV.Views;

/// <summary>The super-mythical pack. It has no countdown and closes once bought.</summary>
public partial class SuperMythicalPackPanelView : MythicalBundlePanelView
{
    protected override bool PausesWhileShown => true;

    protected override bool ClosesWhenBought => true;

    public void Init(UserStoreProductBundle userStoreProductBundle) => DrawPack(userStoreProductBundle);
}
