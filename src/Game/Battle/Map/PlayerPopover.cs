namespace KRV.Views;

/// <summary>The keeper's speech bubble.</summary>
public partial class PlayerPopover : Widget;
