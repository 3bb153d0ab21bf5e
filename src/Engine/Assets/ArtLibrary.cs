using System.Xml;
using System.Xml.Linq;

namespace Velgrith.Engine;

/// <summary>The sprites of one art folder, by name and by atlas. An atlas is a folder or a sheet.</summary>
public sealed class ArtLibrary
{
    private static readonly string[] SkeletonFolders = ["figures", "effects"];
    private static ArtLibrary? current;

    private readonly string folder;
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, List<Sprite>> atlases = [];
    private readonly List<(string File, Sprite Sprite)> entries = [];
    private readonly List<string> problems = [];

    public ArtLibrary(string folder)
    {
        this.folder = folder;
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [];
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            var relativePath = Path.GetRelativePath(folder, file).Replace('\\', '/');
            if (!SkeletonFolders.Contains(relativePath.Split('/')[0]) && !file.EndsWith(SpriteSheet.DefinitionsSuffix))
                Index(file, relativePath);
        }
    }

    /// <summary>The library of the content folder.</summary>
    public static ArtLibrary Current
    {
        get
        {
            var folder = ContentFolder.PathOf("art");
            return current?.folder == folder ? current : current = new ArtLibrary(folder);
        }
    }

    /// <summary>Every sprite with the file it comes from, relative to the art folder.</summary>
    public IReadOnlyList<(string File, Sprite Sprite)> Entries => entries;

    /// <summary>Files that could not be read and keys given twice, each with its file.</summary>
    public IReadOnlyList<string> Problems => problems;

    /// <summary>The sprite "name", or "atlas/name" where two atlases share a name.</summary>
    public Sprite? Find(string key) => sprites.GetValueOrDefault(key);

    public IReadOnlyList<Sprite>? FindAtlas(string name) => atlases.GetValueOrDefault(name);

    /// <summary>
    /// Reads the drawing of every sprite outside <paramref name="skippedFolders"/> on a worker thread, each kept: the
    /// first frame that shows one then only turns it into pixels, where reading it there cost about a millisecond of
    /// the frame for each icon. A frame that shows one meanwhile waits only for the reading of that one.
    /// </summary>
    /// <param name="skippedFolders">Top folders of art that is read ahead where it is needed, as a large map is.</param>
    public Task ReadAhead(params string[] skippedFolders)
    {
        Sprite[] sprites = [.. entries.Where(entry => !skippedFolders.Contains(entry.File.Split('/')[0])).Select(entry => entry.Sprite)];
        return Task.Factory.StartNew(() =>
        {
            foreach (var sprite in sprites)
            {
                try
                {
                    sprite.Prepare();
                }
                catch (Exception)
                {
                    // The drawing keeps its fault, which the screen that shows it meets as it would have.
                }
            }
        }, TaskCreationOptions.LongRunning);
    }

    private void Index(string file, string relativePath)
    {
        try
        {
            string[] atlases = relativePath.Split('/')[..^1];
            if (file.EndsWith(SpriteSheet.Suffix, StringComparison.Ordinal))
            {
                atlases = [.. atlases, Path.GetFileName(file)[..^SpriteSheet.Suffix.Length]];
                foreach (var sprite in SpriteSheet.Load(file).Sprites())
                    Add(sprite, relativePath, atlases);
            }
            else
            {
                var sprite = Sprite.FromSvg(Path.GetFileNameWithoutExtension(file), ReadRootTag(file), () => XElement.Load(file));
                Add(sprite, relativePath, atlases);
            }
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            problems.Add($"{relativePath}: {exception.Message}");
        }
    }

    private void Add(Sprite sprite, string file, string[] atlases)
    {
        if (!sprites.TryAdd(sprite.Name, sprite))
            problems.Add($"{file}: \"{sprite.Name}\" is also in {entries.First(e => e.Sprite.Name == sprite.Name).File}");

        entries.Add((file, sprite));
        foreach (var atlas in atlases.Distinct())
        {
            sprites.TryAdd($"{atlas}/{sprite.Name}", sprite);
            this.atlases.TryAdd(atlas, []);
            this.atlases[atlas].Add(sprite);
        }
    }

    private static XElement ReadRootTag(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var root = new XElement(reader.LocalName);
        while (reader.MoveToNextAttribute())
        {
            if (reader.NamespaceURI.Length == 0)
                root.SetAttributeValue(reader.LocalName, reader.Value);
        }

        return root;
    }
}
