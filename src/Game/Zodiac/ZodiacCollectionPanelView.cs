namespace KRV.Views;

/// <summary>The zodiac towers.</summary>
public partial class ZodiacCollectionPanelView : BasePanelView;
