namespace KRV.Views;

/// <summary>The choice of a skill in battle.</summary>
public partial class ChooseSkillPanelView : BasePanelView;
