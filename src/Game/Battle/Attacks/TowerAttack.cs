namespace KRV.Views;

/// <summary>Carries a tower's attack to the enemies.</summary>
public partial class TowerAttack : Node, ITowerShot
{
    public Vector2 FirePointOffset { get; set; }

    public Vector2 FirePointOffsetBack { get; set; }

    public string? ElementSet { get; set; }

    public bool IsTowerBack { get; set; }
}
