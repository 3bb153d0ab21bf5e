namespace KRV.Views;

/// <summary>A line of the settings: a coloured tile with a picture, a name over its state, and what a tap leads to.</summary>
internal static class SettingRow
{
    public static Button Create(string icon, Tone tone, string nameKey, Action onClick, KeyedLabel? state = null, Widget? trailing = null) =>
        Button.Bare(onClick, Card(InfoRow(Tile(icon, tone), nameKey, state == null ? null : (Words)state, trailing ?? Icon("icon_arrow_right", 40))).Padding(12));

    private static Box Tile(string icon, Tone tone) => new Box(tone.Plate, Icon(icon, 44)).Size(Metrics.Target).With(Surface.Of(tone));
}
