namespace KRV.Views;

/// <summary>The shop's banner for the super-mythical pack.</summary>
public class StoreSuperMythicalElementView : StoreServerElementView
{
    public override void OnButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        if (UserStoreProductBundle is { } bundle)
            ViewManager.SuperMythicalPackPanelView.Shown().Init(bundle);
    }
}
