namespace KRV.Views;

/// <summary>An enemy's health bar.</summary>
public partial class EnemyPopover : Widget;
