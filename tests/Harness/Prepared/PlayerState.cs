namespace Velgrith.Harness;

/// <summary>How far a prepared player has come.</summary>
public enum PlayerState
{
    /// <summary>The tutorial is just over.</summary>
    New,

    /// <summary>Half of the first map, two dozen towers, modest savings.</summary>
    Middle,

    /// <summary>Every map open, nearly every tower, charms, and balances with many digits.</summary>
    Late,
}
