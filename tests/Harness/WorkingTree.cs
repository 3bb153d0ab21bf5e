namespace Velgrith.Harness;

/// <summary>The checkout that the tool runs in, or else the one it was built in.</summary>
public static class WorkingTree
{
    public static string Root => Above(Environment.CurrentDirectory) ?? Above(AppContext.BaseDirectory)
        ?? throw new DirectoryNotFoundException("Run this inside a checkout of the game.");

    public static string Content => Path.Combine(Root, "content");

    private static string? Above(string? folder) =>
        folder == null || File.Exists(Path.Combine(folder, "Velgrith.slnx")) ? folder : Above(Path.GetDirectoryName(folder));
}
