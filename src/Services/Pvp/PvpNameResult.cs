namespace KRV.Services;

/// <summary>What came of the player's wish for a new league name.</summary>
public enum PvpNameResult
{
    Changed = 0,
    Empty = 1,
    Forbidden = 2,
}
