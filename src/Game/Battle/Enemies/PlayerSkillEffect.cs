namespace KRV.Views;

/// <summary>A skill that the keeper has cast.</summary>
public partial class PlayerSkillEffect : Node;
