/*
 * Gives each test a temporary folder laid out like the package, with copies of the real rigs and
 * one sample figure, and deletes it afterwards.
 */
namespace Velgrith.Engine.Tests;

/// <summary>Reads figures written in the test, beside the game's real rigs.</summary>
public abstract class FigureTest : MotionTest, IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected FigureLibrary Library(string markup)
    {
        var rigs = folder.CreateSubdirectory("rigs");
        // A test may call this more than once, so files are overwritten; sample.svg then holds the
        // latest markup alone.
        foreach (var file in Directory.GetFiles(PackageFolder.PathOf("rigs")))
            File.Copy(file, Path.Combine(rigs.FullName, Path.GetFileName(file)), overwrite: true);
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("art/figures").FullName, "sample.svg"), markup);
        return new FigureLibrary(folder.FullName);
    }

    protected SkeletonData Figure(string attributes = "", string clips = "")
    {
        var library = Library($"""<svg {attributes}><circle id="body" cy="-20" r="18"/><clips>{clips}</clips></svg>""");
        // Turns a failed reading into an exception with the first problem as its message, so
        // callers never get null.
        return library.Find("sample") ?? throw new FormatException(library.Problems[0]);
    }
}
