namespace KRV.Views;

/// <summary>One of the keeper's spells on the bottom bar.</summary>
public partial class PlayerSkillButtonView : BaseUIView
{
    public UserPlayerSkill UserPlayerSkill { get; private set; } = null!;
}
