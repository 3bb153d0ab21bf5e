/*
 * Checks the screen as it stands and returns its layout faults as readable lines. Run makes a
 * ScreenCheck, whose constructor collects the display list and keeps what lies in front of the
 * last full-screen backdrop. The checks for text, overlap, buttons and bleeding then read that
 * list, and rely on its order from back to front. The display list is shared and collected anew
 * for each check, so a check belongs to the moment at which it is made.
 */
using System.Text.RegularExpressions;

namespace Velgrith.Workshop;

/// <summary>Finds what a player would see as a layout fault, in whatever is in front on the screen. It draws nothing.</summary>
public sealed partial class ScreenCheck
{
    /// <summary>
    /// In UI units. UnitOf turns it into world units: at a canvas scale of 0.5, the tolerance is 1
    /// world unit.
    /// </summary>
    private const float Slack = 2;
    private const float SmallestText = 13.5f;
    /// <summary>
    /// Items at this alpha or below are left out altogether, so a nearly invisible backdrop hides
    /// nothing and a faded text is not checked.
    /// </summary>
    private const float FaintestSeen = 0.2f;

    // One for the process, as a display list must be: each one made stays subscribed to the scene's unloading for good.
    private static readonly DisplayList Display = new();

    /// <summary>The UI from the frontmost backdrop that covers the whole screen onwards, back to front.</summary>
    private readonly List<DisplayItem> front = [];

    private ScreenCheck()
    {
        Display.Collect();
        // Goes camera by camera into one list, so a full backdrop of a later camera also removes
        // what earlier cameras drew.
        foreach (var camera in Display.Cameras)
        {
            for (var i = 0; i < Display.Count; i++)
            {
                if (Display[i] is not { Alpha: > FaintestSeen } item || item.Camera != camera)
                    continue;
                // The list is cleared before the item is added, so the backdrop itself stays as
                // the first entry. It must both take input and cover the camera's whole view.
                if (item is { TakesInput: true, Widget.BlocksInput: true } && Holds(item.Widget.WorldRect, camera.View, item))
                    front.Clear();
                front.Add(item);
            }
        }
    }

    /// <summary>
    /// Matches a format slot such as {0} or {0:N2}, and a bracketed name of three or more capitals
    /// or underscores, such as [COIN_NAME]; [OK] is too short to match.
    /// </summary>
    [GeneratedRegex(@"\{\d[^}]*\}|\[[A-Z_]{3,}\]")]
    internal static partial Regex Placeholder { get; }

    /// <summary>
    /// The gallery turns the size check off for languages other than English; the other checks run
    /// in any case.
    /// </summary>
    public static List<string> Run(bool checksTextSize = true)
    {
        var check = new ScreenCheck();
        return
        [
            .. check.Texts().SelectMany(item => TextFaults(item, checksTextSize)),
            .. check.Overlaps(),
            .. check.front.Select(ButtonFault).OfType<string>(),
            .. check.front.Select(BleedFault).OfType<string>(),
        ];
    }

    /// <summary>
    /// Only a backdrop or a bar bleeds, out past the screen's edges that its frame reaches. A picture in the middle of a
    /// panel that bleeds covers the rim of the frame it sits in, all but a hair of it.
    /// </summary>
    private static string? BleedFault(DisplayItem item) =>
        item.Widget is Drawable { Bleeds: true, Parent: Widget frame } picture && !ReachesAnEdge(frame.WorldRect, item)
            ? $"{Describe(picture)} bleeds, though its frame reaches no edge of the screen"
            : null;

    private static bool ReachesAnEdge(Rect area, DisplayItem item)
    {
        // The area is widened by the slack, so a frame that stops just short of an edge still
        // counts as reaching it. One edge is enough.
        var (view, loose) = (item.Camera!.View, area.Inflated(Slack * UnitOf(item)));
        return loose.Min.X <= view.Min.X || loose.Min.Y <= view.Min.Y || loose.Max.X >= view.Max.X || loose.Max.Y >= view.Max.Y;
    }

    private static IEnumerable<string> TextFaults(DisplayItem item, bool checksSize)
    {
        // The cast holds because Texts lets through labels only.
        var label = (Label)item.Widget;
        if (Placeholder.Match(label.Text) is { Success: true } placeholder)
            yield return $"{Describe(label)} has the unfilled placeholder {placeholder.Value}";
        if (label.MissingGlyphs != "")
            yield return $"{Describe(label)} has no glyph for \"{label.MissingGlyphs}\"";
        // A text that overflows is not also reported for its size; the other faults are
        // independent and can add up for one label.
        if (label.Overflows)
            yield return $"{Describe(label)} does not fit its box";
        else if (checksSize && label.ShownFontSize < SmallestText)
            yield return $"{Describe(label)} is too small to read, at size {label.ShownFontSize:0}";
        if (IsCutOff(item, label.Bounds))
            yield return $"{Describe(label)} is cut off";
    }

    private static string? ButtonFault(DisplayItem item)
    {
        // Disabled buttons, those that can't be used and those without an area are passed over, as
        // no tap is expected on them.
        if (item.Widget is not Button { Enabled: true, IsInteractable: true, WorldRect: { Width: > 0, Height: > 0 } area } button)
            return null;
        if (IsCutOff(item, area))
            return $"{Describe(button)} is off the screen";
        // A button whose centre its clip hides, such as one scrolled out of a list, is no fault,
        // nor is one with a point that can be tapped. Without a clip the first test is never true.
        if (item.Clip?.Rect.Contains(area.Center) == false || HeadlessGame.TapPointOf(button) != null)
            return null;

        // No point of the button takes a tap, so the hit test at its centre names what is in the
        // way. A cover tag, a dropdown, or a panel that the button is not part of is accepted as
        // meant.
        var cover = HitTest.At(item.Camera!.WorldToScreen(area.Center));
        var isMeant = cover?.Tag == Ui.CoverTag
            || cover?.GetInAncestors<Dropdown>() != null
            || (cover?.GetInAncestors<BasePanelView>() is { } panel && !button.IsInside(panel));
        return isMeant ? null : $"{Describe(button)} cannot be tapped: {cover?.ToString() ?? "nothing"} takes the tap";
    }

    /// <summary>Running out of a list is no fault in the direction in which the list scrolls.</summary>
    private static bool IsCutOff(DisplayItem item, Rect area)
    {
        // The clip takes the place of the camera's view when there is one.
        var limit = item.Clip?.Rect ?? item.Camera!.View;
        var (min, max) = (limit.Min, limit.Max);
        for (var node = item.Widget.Parent; node != null; node = node.Parent)
        {
            // Lifts the limit along each axis that an ancestor scrolls: in a list that scrolls
            // only vertically, a row may run out above or below but is still checked at its sides.
            foreach (var axis in Enum.GetValues<Axis>().Where(axis => (node as ScrollView)?.Scrolls(axis) == true))
                (min[(int)axis], max[(int)axis]) = (float.NegativeInfinity, float.PositiveInfinity);
        }

        return !Holds(new Rect(min, max), area, item);
    }

    /// <summary>
    /// Testing two opposite corners is enough, as the rectangles are aligned to the axes.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner, DisplayItem item) =>
        outer.Inflated(Slack * UnitOf(item)) is var loose && loose.Contains(inner.Min) && loose.Contains(inner.Max);

    /// <summary>
    /// Needs a canvas among the widget's ancestors, and takes its horizontal scale for both axes.
    /// </summary>
    private static float UnitOf(DisplayItem item) => item.Widget.GetInAncestors<UiCanvas>()!.WorldScale.X;

    private static string Describe(Widget widget)
    {
        // Names the widget by its first text that isn't empty, on one line and cut to 40
        // characters, or by its first image's sprite when it has no text.
        var text = widget.FindAll<Label>().FirstOrDefault(label => label.Text != "")?.Text.ReplaceLineEndings(" ");
        var what =
            text == null ? widget.FindAll<Image>().FirstOrDefault()?.Sprite?.Name : $"\"{text[..Math.Min(text.Length, 40)]}\"";
        var kind = widget switch { Label => "text", Button => "button", _ => "picture" };
        return $"{kind} {what} in {widget.GetInAncestors<BaseUIView>()?.GetType().Name}";
    }

    private IEnumerable<DisplayItem> Texts() => front.Where(item => item.Widget is Label { Bounds: { Width: > 0, Height: > 0 } });

    private IEnumerable<string> Overlaps()
    {
        // Drops texts that have no ink left after shrinking and clipping, so the pairs below
        // compare only areas of positive size.
        var inks = Texts().Select(item => (item, ink: ShownInk(item))).Where(text => text.ink.Width > 0 && text.ink.Height > 0)
            .ToList();
        foreach (var (index, (under, ink)) in inks.Index())
        {
            // Looks only at later items, which are drawn over this one, so each pair is compared
            // once and IsScreenedOff gets its range in the right order.
            foreach (var (over, otherInk) in inks.Skip(index + 1))
            {
                if (under.Camera == over.Camera && ink.Intersects(otherInk)
                    && !IsScreenedOff(under, over, Common(ink, otherInk).Center))
                    yield return $"{Describe(under.Widget)} overlaps {Describe(over.Widget)}";
            }
        }
    }

    /// <summary>Outlines may touch; letters may not.</summary>
    private static Rect ShownInk(DisplayItem item)
    {
        var label = (Label)item.Widget;
        // With an outline of 3 and a scale of 1, the box shrinks by 5 on each side, so two such
        // labels must overlap by more than 10 to be reported.
        var ink = label.Bounds.Inflated(-(label.OutlineWidth + Slack) * UnitOf(item));
        return item.Clip is { } clip ? Common(ink, clip.Rect) : ink;
    }

    /// <summary>
    /// For areas that don't meet, the result has a negative width or height, which the size filter
    /// in Overlaps then drops.
    /// </summary>
    private static Rect Common(Rect a, Rect b) => new(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    /// <summary>A veil, or another panel's surface, lies between the two texts.</summary>
    private bool IsScreenedOff(DisplayItem under, DisplayItem over, Vector2 point) =>
        front[(front.IndexOf(under) + 1)..front.IndexOf(over)].Any(item =>
            item.Widget.WorldRect.Contains(point)
            && (item.Widget.Tag == Ui.CoverTag
                || (IsSurface(item) && item.Widget.WorldRect.Contains(under.Widget.WorldRect.Center))));

    /// <summary>
    /// The same test that the constructor uses for a backdrop, but without the need to fill the
    /// view.
    /// </summary>
    private static bool IsSurface(DisplayItem item) => item is { TakesInput: true, Widget.BlocksInput: true };
}
