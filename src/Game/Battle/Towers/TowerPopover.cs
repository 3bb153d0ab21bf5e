namespace KRV.Views;

/// <summary>The level and the buttons over a tower slot.</summary>
public partial class TowerPopover : Widget;
