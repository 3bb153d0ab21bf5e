using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>The figures and effects of the content folder, by name.</summary>
public static class Figures
{
    public const string KeySuffix = "_SkeletonData";

    private static readonly Dictionary<string, FigureLibrary> Libraries = [];

    // Content never changes under a running game, so a library outlives resets.
    public static FigureLibrary Library => Libraries.GetValueOrDefault(ContentFolder.Root)
        ?? (Libraries[ContentFolder.Root] = new FigureLibrary(ContentFolder.Root));

    /// <summary>Null when there is none, which is recorded with the missing assets.</summary>
    public static SkeletonData? Load(string name) => Library.Find(name) ?? Assets.Load<SkeletonData>(name + KeySuffix);

    /// <summary>The figure behind an asset key, which is its name followed by <see cref="KeySuffix"/>.</summary>
    public static SkeletonData? FindByKey(string key) =>
        key.EndsWith(KeySuffix, StringComparison.Ordinal) ? Library.Find(key[..^KeySuffix.Length]) : null;

    /// <summary>A shared part as a sprite, white where it takes its user's colour.</summary>
    public static Sprite? FindPart(string name)
    {
        if (!Library.Parts.TryGetValue(name, out var part))
            return null;
        var reader = new ArtReader(Library.Parts, 1, SkeletonData.DefaultSkin, color => color);
        return reader.Read(part, SKMatrix.Identity, new ArtStyle()).ToSprite(name);
    }
}
