/*
 * Lays out one day of the calendar as a tall cell: weekday and date on top, then three tappable
 * marks. The glow, cover and arrow around them are switched by Init, depending on whether the day
 * is today.
 */
namespace KRV.Views;

public partial class ZodiacCalendarElementView
{
    public const float CellWidth = 150;

    public const float CellHeight = 560;

    public Widget ImageTodayTop { get; } = Icon("icon_arrow_down", 40).Tint(Palette.Gold).Anchor(Anchor.Top, 0, 4);

    public Image ImageToday { get; } = Glow(240).At(0, 0).PassInput();

    public KeyedLabel TextWeekDay { get; } = Outlined(size: 22);

    public KeyedLabel TextDate { get; } = Outlined(size: 30);

    /// <summary>
    /// Darkens the days other than today. It lies over the whole cell, so it has to pass input on
    /// to the marks below.
    /// </summary>
    public Box ImageCover { get; } = new Box(Palette.Ink.WithAlpha(0.45f), Metrics.Radius).Fill().PassInput();

    public Image ImageStar { get; } = Icon("zodiac_star", 68);

    public Image ImageMoon { get; } = Icon(size: 76);

    public Image ImageEffectIcon { get; } = Icon(size: 76);

    protected override Node Build() => Stack(
        ImageToday,
        new Box(Tone.Night.Plate,
            Column(Metrics.Gap,
                TextWeekDay,
                TextDate,
                Detail(ImageEffectIcon, 0),
                Detail(ImageStar, 1),
                Detail(ImageMoon, 2)).Padding(8, 44, 8, 16)).Fill(),
        ImageCover,
        ImageTodayTop).Size(CellWidth, CellHeight);

    /// <summary>
    /// The index tells the callback which mark was tapped: 0 for the effect icon, 1 for the star, 2
    /// for the moon.
    /// </summary>
    private Button Detail(Image picture, int index) =>
        Button.Bare(() => BtnEffectClick(index), new Box(Tone.Violet.Pill, picture).Fill()).Size(108);
}
