namespace KRV.Views;

public static partial class Ui
{
    /// <summary>A hollow that groups its content in a column: tan on parchment, dark at night.</summary>
    public static Box Well(params ReadOnlySpan<Node?> content) =>
        new Hollow(Column(Metrics.SmallGap, content)).Padding(Metrics.Gap);

    /// <summary>A raised piece of parchment, for the rows of a list.</summary>
    public static Box Card(params ReadOnlySpan<Node?> content) => Holder(Surface.Paper, new Surface(isLight: true), content);

    /// <summary>A raised, coloured slab. Its plain texts turn white and get an outline.</summary>
    public static Box Plate(Tone tone, params ReadOnlySpan<Node?> content) => Holder(tone.Plate, Surface.Of(tone), content);

    /// <summary>A coloured bar over a group, with a count or a control at its right end.</summary>
    public static Box SectionHeader(Words? title, Tone? tone = null, Node? trailing = null) =>
        new Box((tone ??= Tone.Night).Bar,
                Row(Metrics.SmallGap, Words.Outlined(title, 26, tone.TextOutline).Left().Grow(), trailing))
            .Height(56).Padding(20, 0).With(Surface.Of(tone));

    /// <summary>A header that sits on the well of its group.</summary>
    public static Box Section(Widget header, params ReadOnlySpan<Node?> content) =>
        new Hollow(Column(header, Column(Metrics.SmallGap, content).Padding(12)));

    /// <summary>A wooden bar along the foot of the screen, out to the sides of the window.</summary>
    public static Widget Shelf(Widget content) =>
        Stack(FootCloth(Tone.Wood), content)
            .Height(Metrics.BottomBarHeight).Padding(12, 14, 12, 8).Dock(Anchor.Bottom).With(new Surface(isLight: false));

    /// <summary>A square plate of the tone along the foot of the screen, past the window's sides and bottom.</summary>
    public static Box FootCloth(Tone tone) =>
        new Box(tone.Plate with { Radius = 0 }).Bleed().With(cloth =>
        {
            cloth.Margin = new Insets(-8, 0, -8, -8);
            // Its rim and outline, stroked with round joins on square corners, would send GL through an offscreen pass of
            // their own on every frame.
            cloth.KeptAsImage = true;
        });

    /// <summary>A line with a jewel, or a few words, in its middle.</summary>
    public static FlowLayout Divider(Words? words = null) => Row(12,
        Rule(), words == null ? Icon("kit_jewel") : Words.Or(words, key => Heading(key).FontSize(22)), Rule());

    /// <summary>A small name over a large value.</summary>
    public static Box StatTile(Words name, Widget value) =>
        new Hollow(Column(Words.Or(name, Note).With(label => label.Wraps = false), value)).Padding(8, 10).Grow();

    /// <summary>A picture, a name over a description, and a control or value at the right. Any of them may be null.</summary>
    public static FlowLayout InfoRow(Widget? picture, Words? name, Words? description = null, Widget? trailing = null) =>
        Row(Metrics.Gap,
            picture,
            Column(2,
                name == null ? null : Words.Or(name, key => Heading(key).FontSize(24)).Left(),
                description == null ? null : Words.Or(description, Note).Left()).Grow(),
            trailing);

    /// <summary>Buttons side by side, in equal widths.</summary>
    public static FlowLayout ButtonRow(params ReadOnlySpan<Widget?> buttons)
    {
        var row = Row(Metrics.Gap);
        foreach (var button in buttons)
            row.AddAll(button?.Grow());
        return row;
    }

    /// <summary>A vertical list whose edges are shaded where it goes on.</summary>
    public static ScrollView ScrollList(Widget content) => Scroll(content).Shaded();

    /// <summary>What an empty list says.</summary>
    public static FlowLayout EmptyNote(Words words, string icon = "icon_lantern") =>
        Column(Metrics.SmallGap, Stack(Glow(168).Faded(0.5f).At(0, 0), Icon(icon, 104)), Words.Or(words, Body).Faded(0.8f))
            .Padding(32);

    /// <summary>Gives any vertical list, a recycling one too, the kit's edge shades and room for outlines and badges.</summary>
    public static T Shaded<T>(this T list) where T : ScrollView
    {
        // The scrollbar runs in the margin beside the list, clear of its rows.
        list.Scrollbar.Tint(Tone.Gold.Bottom.WithAlpha(0.7f)).Offset(11, 0).IgnoresClip = true;
        return list.Padding(0, Metrics.SmallGap).Containing(new ScrollShade(list).Fill());
    }

    private static Box Holder(BoxStyle style, Surface surface, ReadOnlySpan<Node?> content) =>
        new Box(style, Column(Metrics.SmallGap, content)).Padding(Metrics.Gap).With(surface);

    private static Box Rule() => new Box(Color.Rgb(0xc99a5b, 0.6f), BoxStyle.Round).Height(3).Grow();
}
