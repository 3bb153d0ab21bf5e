namespace KRV.Views;

/// <summary>What every enemy on the map shares.</summary>
public partial class BaseEnemyView : BaseView;
