namespace KRV.Views;

/// <summary>Explains the wishlist.</summary>
public partial class WishlistTutorial2PanelView : BasePanelView;
