namespace KRV.Business;

/// <summary>The difficulty of a map.</summary>
public static class MapLevelType
{
    public const string Normal = "Normal";
    public const string Hard = "Hard";
    public const string Nightmare = "Nightmare";
    public const string Insane = "Insane";
}

/// <summary>What opens a map: another map, or a number of towers (any, Legendary and Ultra, or Mythical).</summary>
public static class MapUnlockType
{
    public const string None = "None";
    public const string Map = "Map";
    public const string TowerCount = "TowerCount";
    public const string TowerLUCount = "TowerLUCount";
    public const string TowerMCount = "TowerMCount";
}

/// <summary>The bits of a map's immunity mask.</summary>
[Flags]
public enum ImmuneEnum
{
    None = 0,
    Ice = 1,
    Lightning = 2,
    Fire = 4,
    Cosmic = 8,
}

/// <summary>The stones that map levels drop.</summary>
public static class ElementalStoneDropEvolutionCurrency
{
    public const string IceStone = "IceStone";
    public const string FireStone = "FireStone";
}

/// <summary>What the towers of a white list are allowed to do.</summary>
public enum WhiteListTypeEnum
{
    None = 0,
    ShieldBreak = 1,
}
