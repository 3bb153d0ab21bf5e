namespace KRV.Views;

/// <summary>A button of the developer menu: a coloured tile with a picture, what it does, and the state it switches.</summary>
internal static class CheatTile
{
    private const float Height = 84;
    private const float TileSize = 56;

    public static Button Create(
        string name, string icon, Tone tone, string nameKey, Action onClick, KeyedLabel? state = null, Widget? trailing = null) =>
        Button.Bare(onClick, Card(Row(Metrics.SmallGap,
                new Box(tone.Plate, Icon(icon, 36)).Size(TileSize).With(Surface.Of(tone)),
                Column(0, Heading(nameKey).FontSize(19).Left(), state?.FontSize(16).Left()).Grow(),
                trailing)).Padding(8, 6))
            .Named(name).Height(Height);

    /// <summary>A state line under a tile's name; the menu writes it.</summary>
    public static KeyedLabel State() => Note().Left();

    /// <summary>Tiles two to a row.</summary>
    public static GridLayout Grid(params ReadOnlySpan<Widget> tiles)
    {
        var grid = new GridLayout(2) { Gap = new Vector2(Metrics.SmallGap) };
        foreach (var tile in tiles)
            grid.Add(tile);
        return grid;
    }
}
