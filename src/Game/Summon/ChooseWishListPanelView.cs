namespace KRV.Views;

/// <summary>Picks a tower for the wishlist.</summary>
public partial class ChooseWishListPanelView : BasePanelView;
