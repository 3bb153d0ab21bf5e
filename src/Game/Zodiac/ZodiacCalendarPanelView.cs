namespace KRV.Views;

/// <summary>The season's calendar.</summary>
public partial class ZodiacCalendarPanelView : BasePanelView;
