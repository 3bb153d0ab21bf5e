namespace KRV.Views;

/// <summary>The close-up of an element's finisher.</summary>
public partial class ElementEffectPanelView : BasePanelView;
