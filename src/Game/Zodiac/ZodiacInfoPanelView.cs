namespace KRV.Views;

/// <summary>Explains the zodiac season.</summary>
public partial class ZodiacInfoPanelView : BasePanelView;
