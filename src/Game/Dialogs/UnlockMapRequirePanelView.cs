namespace KRV.Views;

/// <summary>What a map requires.</summary>
public partial class UnlockMapRequirePanelView : BasePanelView;
