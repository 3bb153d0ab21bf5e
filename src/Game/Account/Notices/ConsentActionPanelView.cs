namespace KRV.Views;

/// <summary>Lets the player opt in to ads or out of them.</summary>
public partial class ConsentActionPanelView : BasePanelView;
