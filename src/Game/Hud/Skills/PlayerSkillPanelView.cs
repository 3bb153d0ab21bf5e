namespace KRV.Views;

/// <summary>The page of the keeper's skills.</summary>
public partial class PlayerSkillPanelView : BaseTogglePanelView;
