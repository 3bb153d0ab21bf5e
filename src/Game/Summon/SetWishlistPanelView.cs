namespace KRV.Views;

/// <summary>The wishlist.</summary>
public partial class SetWishlistPanelView : BasePanelView;
