namespace KRV.Views;

/// <summary>The reels of an element boss's finisher.</summary>
public partial class SkillDamagePanelView : BasePanelView;
