namespace Velgrith.Core;

/// <summary>The read-only content shipped beside the executable.</summary>
public static class PackageFolder
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
