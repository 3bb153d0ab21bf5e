namespace KRV.Views;

/// <summary>Thanks for a rating.</summary>
public partial class ThankForRatingPanelView : BasePausePanelView;
