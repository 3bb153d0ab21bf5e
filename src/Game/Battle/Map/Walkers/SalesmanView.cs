namespace KRV.Views;

/// <summary>The salesman, on the map.</summary>
public partial class SalesmanView : BaseView;
