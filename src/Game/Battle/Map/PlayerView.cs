namespace KRV.Views;

/// <summary>The keeper.</summary>
public partial class PlayerView : BaseView;
