namespace KRV.Views;

/// <summary>The chest of embers.</summary>
public partial class TreasureChestView : BaseView;
