namespace KRV.Views;

/// <summary>The wide picture at the head of a notice.</summary>
internal static class NoticePicture
{
    public static Image Create(float height = 240) => Icon().Fit(ImageFit.Stretch).Height(height);
}
