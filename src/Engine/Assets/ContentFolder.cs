namespace Velgrith.Engine;

/// <summary>Where art and rigs are read from: beside the executable, unless a tool points elsewhere.</summary>
public static class ContentFolder
{
    public static string Root { get; set; } = PackageFolder.Root;

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
