/*
 * Opens the matching screens of the game one after another, saves a picture of each and lays the
 * pictures out on sheets. Frames are taken as the gallery runs and encoded on background tasks,
 * which must all end before the sheets read the files back. A run without a filter also checks
 * coverage, draws the art sheets and lists unbuilt panels. Findings gathered by the gallery decide
 * the verdict.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Velgrith.Workshop;

/// <summary>Pictures every screen of the real game in each of its states, checks their layout, and makes sheets of the art.</summary>
internal sealed class GalleryVerb : IVerb
{
    private static readonly SheetGrid Sheets = new(Columns: 4, Rows: 1, CellWidth: 480, CellHeight: 852);

    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Prefixes or globs of entry names, separated by commas." };
        var language =
            new Option<string>("--language") { Description = "A language code.", DefaultValueFactory = _ => Language.EN };
        language.AcceptOnlyFromAmong([.. Language.WithTexts]);
        var command =
            new Command("gallery", "Open every screen, write its picture and check its layout.") { folder, only, language };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetValue(only), line.GetRequiredValue(language)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string? only, string language)
    {
        var clock = Stopwatch.StartNew();
        var (gallery, entries) = (new Gallery(language), Gallery.Matching(only ?? ""));
        // An empty selection is reported as a finding, since no screen was checked.
        if (entries.Count == 0)
            return Verdict.Give("0 screens", $"No entry matches {only}");

        var encodings = new Dictionary<GalleryEntry, Task>();
        // The frame is taken before the task starts, so the game can draw on while only the
        // encoding runs behind it. An entry that never gets to this callback has no task and is
        // left off the sheets.
        gallery.Run(entries, entry => encodings[entry] = SaveInBackground(Picture.OfFrame(), PathOf(entry)));
        // A failed encoding throws here, before a sheet is made from a missing or partial file.
        Task.WaitAll(encodings.Values);
        var sheets = Sheets.Write(folder, "sheet", entries.Where(encodings.ContainsKey), entry => entry.Name, PaintCell);
        // A filtered run leaves screens out on purpose, so coverage would mean nothing for it.
        if (only == null)
        {
            gallery.CheckCoverage();
            ArtSheets.Write(folder.CreateSubdirectory("art"));
            var unbuilt = Gallery.UnbuiltPanels.Select(panel => panel.Name).DefaultIfEmpty("none");
            Console.WriteLine($"Unbuilt: {string.Join(' ', unbuilt)}");
        }

        var where = $"{Path.Combine(folder.FullName, "sheet_1.png")} to sheet_{sheets.Count}.png";
        return Verdict.Give($"{encodings.Count} screens on {where} in {clock.Elapsed.TotalSeconds:0.0} s", gallery.Findings);

        // Entry names may hold slashes, which would point into subfolders, so "hub/shop" becomes
        // "hub.shop.png".
        string PathOf(GalleryEntry entry) => Path.Combine(folder.FullName, $"{entry.Name.Replace('/', '.')}.png");

        void PaintCell(Painter painter, Matrix3x2 cell, GalleryEntry entry)
        {
            using var picture = SKImage.FromEncodedData(PathOf(entry));
            painter.Canvas.DrawImage(picture, SKRect.Create(Sheets.CellWidth, Sheets.CellHeight),
                new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    /// <summary>
    /// The task owns the bitmap and frees it once it is saved, so the caller must not use it
    /// afterwards.
    /// </summary>
    private static Task SaveInBackground(SKBitmap picture, string path) => Task.Run(() =>
    {
        using (picture)
            picture.SavePng(path);
    });
}
