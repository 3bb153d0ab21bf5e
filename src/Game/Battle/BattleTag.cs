namespace KRV.Views;

/// <summary>The tags of the colliders on the map.</summary>
public static class BattleTag
{
    public const string Map = "Map";
    public const string Path = "Path";
    public const string Obstacle = "Obstacle";
    public const string Tower = "Tower";
    public const string Enemy = "Enemy";
}
