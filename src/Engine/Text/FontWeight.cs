namespace Velgrith.Engine;

/// <summary>The two cuts of the game's typeface: extra-bold for nearly everything, semi-bold for running text.</summary>
public enum FontWeight
{
    Bold,
    Regular,
}
