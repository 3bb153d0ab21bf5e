namespace KRV.Views;

/// <summary>An attack or a skill that starts at its caster's fire point.</summary>
public interface IShot
{
    /// <summary>The local position that the fire point takes for it, on an unflipped caster.</summary>
    Vector2 FirePointOffset { get; }
}

/// <summary>A tower's shot, which may also leave with the tower's back to the player.</summary>
public interface ITowerShot : IShot
{
    Vector2 FirePointOffsetBack { get; }

    string? ElementSet { get; set; }

    bool IsTowerBack { get; set; }
}
