namespace KRV.Views;

/// <summary>Carries a tower's skill to its targets.</summary>
public partial class TowerSkillEffect : Node, ITowerShot
{
    public Vector2 FirePointOffset { get; set; }

    public Vector2 FirePointOffsetBack { get; set; }

    public string? ElementSet { get; set; }

    public bool IsTowerBack { get; set; }
}
