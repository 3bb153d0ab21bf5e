namespace KRV.Views;

/// <summary>The bonus man, on the map.</summary>
public partial class BonusmanView : BaseView;
