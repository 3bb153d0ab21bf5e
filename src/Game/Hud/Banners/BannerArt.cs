namespace KRV.Views;

/// <summary>What lies behind every banner.</summary>
internal static class BannerArt
{
    /// <summary>A strip of dusk right across the screen, fading out at its ends.</summary>
    public static Image Band(float height) => Icon("banner_band").Fit(ImageFit.Stretch).Size(1000, height).At(0, 0);
}
