/*
 * Picks the art out of the loaded libraries and hands each group to the writer that suits it.
 * Figures go by name prefix to ContactSheets and Filmstrips, plain sprites by height to SheetGrid.
 * All output lands in the one folder, told apart by the sheet name.
 */
using SkiaSharp;

namespace Velgrith.Workshop;

/// <summary>Sheets of all the art: towers, enemies, a filmstrip of each one's main clip, backgrounds and other sprites.</summary>
internal static class ArtSheets
{
    private static readonly SheetGrid Backgrounds = new(Columns: 4, Rows: 4, CellWidth: 440, CellHeight: 320);
    private static readonly SheetGrid Sprites = new(Columns: 8, Rows: 10, CellWidth: 232, CellHeight: 104);

    public static void Write(DirectoryInfo folder)
    {
        WriteCreatures(folder, "towers", "tower_", "Attack");
        WriteCreatures(folder, "enemies", "enemy_", "Walk");
        // A sprite exactly as tall as the design screen counts as an ordinary sprite. A lookup
        // gives an empty group for a missing key, so neither call below can fail on it.
        var sprites = ArtLibrary.Current.Entries.Select(entry => entry.Sprite)
            .ToLookup(sprite => sprite.Height > Screen.DesignSize.Y);
        WriteSprites(folder, "backgrounds", Backgrounds, sprites[true]);
        WriteSprites(folder, "sprites", Sprites, sprites[false]);
    }

    private static void WriteCreatures(DirectoryInfo folder, string name, string prefix, string clip)
    {
        var library = Figures.Library;
        var figures = library.Names.Where(figure => figure.StartsWith(prefix)).Select(library.Find).OfType<SkeletonData>().ToList();
        ContactSheets.Write(folder, name, figures);
        // A figure without a clip of this name adds no strip.
        Filmstrips.Write(folder, $"{name}-clips",
            figures.SelectMany(figure => figure.Clips.Where(each => each.Name == clip).Select(each => (figure, each))));
    }

    private static void WriteSprites(DirectoryInfo folder, string name, SheetGrid grid, IEnumerable<Sprite> sprites) =>
        grid.Write(folder, name, sprites, sprite => sprite.Name, (painter, _, sprite) =>
        {
            var cell = SKRect.Create(grid.CellWidth, grid.CellHeight);
            // DrawColor fills the whole clip, which SheetGrid has narrowed to this cell.
            painter.Canvas.DrawColor(new SKColor(0xFF5A4A86), SKBlendMode.SrcOver);
            sprite.Paint(painter.Canvas, cell.AspectFit(new SKSize(sprite.Width, sprite.Height)));
        });
}
