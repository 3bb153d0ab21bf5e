namespace KRV.Views;

/// <summary>A cleared wave: a crest over a ribbon, and under them what the wave has paid.</summary>
public sealed class WaveBanner : Widget
{
    /// <param name="currency">Null for a banner whose reward is set later, or that has none.</param>
    public WaveBanner(Tone tone, string emblem, string footKey, string? currency = null)
    {
        Title = Words.Outlined(null, 36, tone.TextOutline);
        Reward = new IconAmount(currency == null ? null : CurrencyIcon.GetIconName(currency), 44);
        Bottom = Card(Column(Heading(footKey).FontSize(20).Tint(Palette.SoftBrown), Reward)).Padding(32, 12).MinSize(width: 264).Hug();
        AddAll(
            BannerArt.Band(376),
            LightRays(560, tone.Top).Offset(0, 60).Faded(0.8f),
            Column(
                Stack(Icon("banner_crest"), Icon(emblem, 88).At(0, 4)).Height(132).Offset(0, -18),
                new Ribbon(null, tone).Size(560, 104).Containing(Title),
                Bottom),
            Glitter());
        this.Width(600).At(0, 0);
    }

    public KeyedLabel Title { get; }

    public Widget Bottom { get; }

    public IconAmount Reward { get; }
}
