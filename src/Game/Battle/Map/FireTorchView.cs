namespace KRV.Views;

/// <summary>A torch.</summary>
public partial class FireTorchView : BaseView;
