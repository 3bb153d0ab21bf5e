namespace KRV.Services;

/// <summary>How the player pays for a run of the league's battle.</summary>
public enum PvpEntry
{
    Free,
    Video,
    MythicalStones,
}
