namespace KRV.Views;

/// <summary>The pieces that the finished and lost panels are built of.</summary>
internal static class ResultLayout
{
    public const float SceneHeight = 380;
    public const float PictureWidth = 560;

    /// <summary>The picture of the outcome with its figure in front and the title ribbon across the top.</summary>
    public static Widget Scene(Image back, Widget figure, Widget ribbon, params ReadOnlySpan<Node?> extras) => Stack(
            back.Size(PictureWidth, SceneHeight - 50).At(0, -10),
            Stack(extras).Fill(),
            figure.Size(190).Anchor(Anchor.Bottom, 0, 28),
            ribbon.Pin(Anchor.Top, 0, 0))
        .Height(SceneHeight).PassInput();

    /// <summary>A line of the score: its name on the left, its value on the right.</summary>
    public static FlowLayout ScoreLine(KeyedLabel name, KeyedLabel value) =>
        Row(Metrics.Gap, name.Left().Grow(), value.Right()).Padding(Metrics.Gap, 4);

    /// <summary>A gained amount beside its icon.</summary>
    public static FlowLayout Gain(Image icon, KeyedLabel amount) =>
        Row(Metrics.SmallGap, icon.Size(56), amount).AlignItems(Align.Center);
}
