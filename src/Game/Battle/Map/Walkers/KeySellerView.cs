namespace KRV.Views;

/// <summary>The key seller, on the map.</summary>
public partial class KeySellerView : BaseView;
