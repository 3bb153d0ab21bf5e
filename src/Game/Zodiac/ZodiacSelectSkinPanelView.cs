namespace KRV.Views;

/// <summary>Picks a zodiac tower's skin.</summary>
public partial class ZodiacSelectSkinPanelView : BasePanelView;
