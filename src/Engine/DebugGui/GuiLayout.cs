/*
 * Offers the overlay's controls without explicit rectangles: each method measures its content, has
 * Gui.Place reserve room in the current group, and hands the resulting rectangle to the matching
 * control in Gui. The option factories only carry wishes, which Gui reads when it places a control
 * or opens a group. Calls need an open area, window or group, and every Begin needs its End.
 * ScrollView and FlexibleSpace also lean on sizes remembered from the last frame, so they settle a
 * frame after a change.
 */
namespace Velgrith.Engine;

/// <summary>The overlay's controls laid out one after another in the current group, sized by their content.</summary>
public static class GuiLayout
{
    private const float WheelStep = 40;
    /// <summary>
    /// Fits in the 8 units that Gui.Scrolled keeps free at the right of the content, leaving a gap
    /// of 2.
    /// </summary>
    private const float BarWidth = 6;

    public static GuiOption Width(float width) => new(GuiOptionKind.Width, width);

    public static GuiOption Height(float height) => new(GuiOptionKind.Height, height);

    public static GuiOption MinWidth(float width) => new(GuiOptionKind.MinWidth, width);

    public static GuiOption MaxWidth(float width) => new(GuiOptionKind.MaxWidth, width);

    public static GuiOption MinHeight(float height) => new(GuiOptionKind.MinHeight, height);

    public static GuiOption MaxHeight(float height) => new(GuiOptionKind.MaxHeight, height);

    /// <summary>
    /// False is not the same as leaving the option out: it stops a control whose style stretches,
    /// while no option leaves the choice to the style.
    /// </summary>
    public static GuiOption ExpandWidth(bool expand) => new(GuiOptionKind.ExpandWidth, expand ? 1 : 0);

    public static void Label(string text, GuiStyle? style = null, string tooltip = "", params ReadOnlySpan<GuiOption> options)
    {
        style ??= Gui.Skin.Label;
        Gui.Label(Place(text, style, options), text, style, tooltip);
    }

    public static void Box(string text, GuiStyle? style = null, params ReadOnlySpan<GuiOption> options)
    {
        style ??= Gui.Skin.Box;
        Gui.Box(Place(text, style, options), text, style);
    }

    public static bool Button(string text, GuiStyle? style = null, string tooltip = "", params ReadOnlySpan<GuiOption> options)
    {
        style ??= Gui.Skin.Button;
        return Gui.Button(Place(text, style, options), text, style, tooltip);
    }

    public static bool Toggle(bool value, string text, GuiStyle? style = null, string tooltip = "", params ReadOnlySpan<GuiOption> options)
    {
        style ??= Gui.Skin.Toggle;
        // The extra 18 matches the indent that Gui.Toggle gives the text, for a check box of 12
        // and a gap of 6.
        var size = style.CalcSize(text) + new Vector2(18, 0);
        return Gui.Toggle(Gui.Place(size, style.Margin, style.StretchWidth, options), value, text, style, tooltip);
    }

    public static string TextField(string text, int maxLength = 0, params ReadOnlySpan<GuiOption> options)
    {
        var style = Gui.Skin.TextField;
        // An empty text is measured as a space, and the width is kept at 60 or more, so an emptied
        // field in a row does not shrink away.
        var size = style.CalcSize(text.Length == 0 ? " " : text);
        return Gui.TextField(Gui.Place(size with { X = Math.Max(size.X, 60) }, style.Margin, true, options), text, maxLength, style);
    }

    public static float HorizontalSlider(float value, float left, float right, params ReadOnlySpan<GuiOption> options)
    {
        var style = Gui.Skin.Slider;
        return Gui.HorizontalSlider(Gui.Place(new Vector2(60, 16), style.Margin, true, options), value, left, right);
    }

    public static GuiRect GetRect(Vector2 size, GuiStyle? style = null, params ReadOnlySpan<GuiOption> options) =>
        Gui.Place(size, style?.Margin ?? default, style?.StretchWidth ?? false, options);

    /// <summary>
    /// The length runs along the group and the other side is zero, so a space never makes a row
    /// higher or a column wider.
    /// </summary>
    public static void Space(float length) =>
        Gui.Place(Gui.CurrentGroup!.Horizontal ? new Vector2(length, 0) : new Vector2(0, length), default, false, []);

    /// <summary>Takes an equal share of the room that the group's other controls leave.</summary>
    public static void FlexibleSpace()
    {
        var group = Gui.CurrentGroup!;
        var share = group.TakeFlex(Gui.FlexMemory);
        // Moves the cursor directly instead of through Place, so LastRect still names the last
        // real control.
        group.Advance(group.Horizontal ? share : 0, group.Horizontal ? 0 : share, default);
    }

    public static void BeginVertical(GuiStyle? style = null, params ReadOnlySpan<GuiOption> options) => Gui.BeginGroup(false, style, options);

    public static void EndVertical() => Gui.EndGroup();

    public static void BeginHorizontal(GuiStyle? style = null, params ReadOnlySpan<GuiOption> options) => Gui.BeginGroup(true, style, options);

    public static void EndHorizontal() => Gui.EndGroup();

    /// <summary>
    /// A clipped view of the content with a bar at its side. The wheel over it scrolls; it returns the scroll position,
    /// kept inside the content.
    /// </summary>
    public static Vector2 ScrollView(Vector2 scroll, Action content, params ReadOnlySpan<GuiOption> options)
    {
        // The height wish looks up the id that the next group will get, so no group may be opened
        // between this line and Gui.Scrolled.
        var view = Gui.Place(new Vector2(60, Gui.ScrollHeightWish(options)), default, true, options);
        var measured = Gui.Scrolled(view, scroll, content);
        // Never below zero, as Math.Clamp throws when its upper bound is under its lower one.
        var limit = Math.Max(0, measured - view.Height);
        // The content is already laid out with the old position, so a turn of the wheel shows in
        // the next frame. With content of 500 in a view of 200 the limit is 300: from 290, a wheel
        // value of -1 gives 330, which is cut to 300.
        if (Gui.IsOver(view))
            scroll.Y -= Input.Wheel.Y * WheelStep;
        scroll.Y = Math.Clamp(scroll.Y, 0, limit);
        scroll.X = Math.Max(0, scroll.X);
        if (limit > 0)
            Gui.ScrollBar(view, scroll.Y, measured, BarWidth);
        return scroll;
    }

    private static GuiRect Place(string text, GuiStyle style, ReadOnlySpan<GuiOption> options) =>
        Gui.Place(style.CalcSize(text), style.Margin, style.StretchWidth, options);
}
