/*
 * Places a label's letters and paints them, in two cached stages. PlaceLetters turns the fitted
 * layout into baseline points and ink bounds; BuildRuns turns those points into text blobs, which
 * only drawing needs. ChangeText clears placedIn, and a moved or resized text area no longer
 * equals it, so the next Draw, CaretAt or LocalBounds places the letters again. Letters and places
 * share their indices, which the caret and the runs rely on.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velgrith.Engine;

public partial class Label
{
    /// <summary>
    /// Scratch space shared by all labels, so two threads must not build runs at once.
    /// </summary>
    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly List<ushort> RunGlyphs = [];

    // Where each letter's baseline starts, y down; a last entry marks the end of the text.
    private readonly List<SKPoint> places = [];
    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    /// <summary>
    /// The text area that the places were worked out for; null makes the next PlaceLetters start
    /// over.
    /// </summary>
    private Rect? placedIn;
    private Rect ink;
    private float placedFontSize;
    private bool runsAreStale;

    /// <summary>The middle of a caret that stands before the letter of that index.</summary>
    internal Vector2 CaretAt(int index)
    {
        PlaceLetters();
        var place = places[Math.Min(index, places.Count - 1)];
        // The middle of a line lies 0.357 of the font size above its baseline, 8.6 units at size
        // 24. Places count y down, hence the minus.
        return new Vector2(place.X, (TextLayout.Baseline - TextLayout.LineHeight / 2) * placedFontSize - place.Y);
    }

    protected internal override void Draw(Painter painter)
    {
        PlaceLetters();
        if (runsAreStale)
            BuildRuns();
        if (OutlineWidth > 0)
        {
            // A stroke straddles the letter's edge, so it is twice as wide as the outline; the
            // fill then covers the inner half. It shrinks with the text: width 3 at size 24, shown
            // at 12, gives a stroke of 3.
            var outline = painter.Stroke(
                OutlineColor.WithAlpha(OutlineColor.A * Color.A), 2 * OutlineWidth * placedFontSize / FontSize);
            foreach (var run in runs)
                painter.Canvas.DrawText(run.Blob, 0, 0, outline);
        }

        // Fills wait until all outlines are down, or one run's outline would cover its neighbour's
        // letters.
        foreach (var run in runs)
            painter.Canvas.DrawText(
                run.Blob, 0, 0, painter.Fill(run.Color is { } color ? color.WithAlpha(color.A * Color.A) : Color));
    }

    private void PlaceLetters()
    {
        var area = TextArea;
        if (placedIn == area)
            return;
        // Must come before layout is read: PreferredHeight may have left it fitted to another box.
        var size = Fitted.FontSize;
        (placedIn, placedFontSize, runsAreStale) = (area, size, true);
        places.Clear();
        var painted = SKRect.Empty;
        var y = -area.Max.Y + (area.Height - layout.Size.Y) * (1 - Alignment.Y) + TextLayout.Baseline * size;
        var x = 0f;
        foreach (var line in layout.Lines)
        {
            // A line break is a letter too: it stands at the end of the line before.
            while (places.Count < line.Start)
                places.Add(new SKPoint(x, y - TextLayout.LineHeight * size));
            x = area.Min.X + (area.Width - line.Width * size) * Alignment.X;
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = layout.Letters[i].Glyph;
                var box = SKRect.Create(
                    x + glyph.Ink.Left * size, y + glyph.Ink.Top * size, glyph.Ink.Width * size, glyph.Ink.Height * size);
                if (!glyph.Ink.IsEmpty)
                    painted = painted.IsEmpty ? box : SKRect.Union(painted, box);
                places.Add(new SKPoint(x, y));
                x += glyph.Advance * size;
            }

            y += TextLayout.LineHeight * size;
        }

        // The loop has already stepped past the last line, so the end mark goes back up by one.
        places.Add(new SKPoint(x, y - TextLayout.LineHeight * size));
        // Text without ink keeps a width of 0, which PaintsNothing tests for.
        ink = new Rect(new Vector2(painted.Left, -painted.Bottom), new Vector2(painted.Right, -painted.Top))
            .Inflated(painted.IsEmpty ? 0 : OutlineWidth);
    }

    /// <summary>One run for each stretch of letters with the same font and colour.</summary>
    private void BuildRuns()
    {
        runs.ForEach(static run => run.Blob.Dispose());
        runs.Clear();
        runsAreStale = false;
        var letters = layout.Letters;
        for (var start = 0; start < letters.Count; start += RunGlyphs.Count)
        {
            var (font, color) = (letters[start].Glyph.Font, letters[start].Color);
            RunGlyphs.Clear();
            for (var i = start; i < letters.Count && letters[i].Glyph.Font == font && letters[i].Color == color; i++)
                RunGlyphs.Add(letters[i].Glyph.Id);
            // Fonts are shared, and measuring or another label may have left a different size.
            font.Size = placedFontSize;
            Builder.AddPositionedRun(
                CollectionsMarshal.AsSpan(RunGlyphs), font, CollectionsMarshal.AsSpan(places).Slice(start, RunGlyphs.Count));
            if (Builder.Build() is { } blob)
                runs.Add((blob, color));
        }
    }
}
