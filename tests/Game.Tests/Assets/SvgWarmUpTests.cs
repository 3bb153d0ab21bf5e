/*
 * Checks the warm-up that reads a few chosen drawings early, so that later ones find the SVG code
 * already compiled. The constructor writes a small art folder whose drawings differ in the SVG
 * features they use, and both tests build an `ArtLibrary` over it. One test looks at which
 * drawings are chosen, the other at what the warm-up leaves behind.
 */
using System.Runtime;

namespace Velgrith.Game.Tests;

public sealed class SvgWarmUpTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("warm-up").FullName;

    public SvgWarmUpTests()
    {
        Write("dot.svg", """viewBox="0 0 4 4"><circle cx="2" cy="2" r="2" fill="#f00"/>""");
        // Uses nothing that `dot.svg` lacks, only more of it, so it is the one drawing that the
        // choice should leave out.
        Write("dots.svg", """viewBox="0 0 8 4"><circle cx="2" cy="2" r="2" fill="#f00"/><circle cx="6" cy="2" r="2" fill="#0f0"/>""");
        Write("ring.svg", """viewBox="0 0 4 4"><circle cx="2" cy="2" r="2" fill="none" stroke="#00f"/>""");
        Write("gone.svg", """viewBox="0 0 4 4"><rect width="4" height="4" fill="#0f0"/><ellipse rx="1" ry="2"/>""");
        // The text opens with the bracket that closes the `svg` tag begun by `Write`. Each symbol
        // in the sheet becomes an entry of its own, named by its id.
        Write("kit.sheet.svg", """
            >
            <defs>
              <radialGradient id="glow"><stop stop-color="#ff0"/><stop offset="1" stop-color="#f00" stop-opacity="0"/></radialGradient>
              <pattern id="stripes" width="2" height="2" patternUnits="userSpaceOnUse"><rect width="1" height="2" fill="#000"/></pattern>
              <clipPath id="half"><rect width="8" height="4"/></clipPath>
            </defs>
            <symbol id="sun" viewBox="0 0 8 8"><circle cx="4" cy="4" r="4" fill="url(#glow)"/></symbol>
            <symbol id="flag" viewBox="0 0 8 8">
              <g clip-path="url(#half)" transform="rotate(10 4 4) scale(0.9)">
                <path d="M0 0 L8 0 A4 4 0 0 1 0 8 Z" fill="url(#stripes)" stroke="#fff" stroke-dasharray="1 1"/>
              </g>
            </symbol>
            <symbol id="suns" viewBox="0 0 16 8"><use href="#sun"/><use href="#sun" x="8"/></symbol>
            """);
    }

    [Fact]
    public void ItChoosesSmallDrawingsThatTogetherHoldEveryKindOfTheArt()
    {
        var sprites = new ArtLibrary(folder).Entries.Select(entry => entry.Sprite);
        // Names are sorted before the comparison, so the order of the choice is not tested.
        Assert.Equal(["dot", "flag", "gone", "ring", "sun", "suns"], SvgWarmUp.Choose(sprites).Select(sprite => sprite.Name).Order());
    }

    [Fact]
    public async Task ItKeepsNothingItReadsAndLeavesTheLibraryNothingToCompile()
    {
        var library = new ArtLibrary(folder);
        // Deleted after the library has listed it, so the warm-up meets a file that it cannot read
        // and must still finish.
        File.Delete(Path.Combine(folder, "gone.svg"));
        await SvgWarmUp.Start(library);
        Assert.DoesNotContain(library.Entries, entry => entry.Sprite.IsRead);

        // The count covers the current thread only. Nothing is awaited between the two readings,
        // so both belong to the same thread.
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        foreach (var (_, sprite) in library.Entries.Where(entry => entry.Sprite.Name != "gone"))
            sprite.Prepare();
        // The few left are the sprites' own steps around the library; without the warm-up, the library's come to some 2,000.
        Assert.InRange(JitInfo.GetCompiledMethodCount(currentThread: true) - compiled, 0, 40);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// `rest` must supply the remaining attributes, the closing bracket of the tag and the content;
    /// only the end tag is added.
    /// </summary>
    private void Write(string file, string rest) =>
        File.WriteAllText(Path.Combine(folder, file), $"<svg xmlns=\"http://www.w3.org/2000/svg\" {rest}</svg>");
}
