/*
 * Requests a sprite by key in Init, shows it in the image that Picture creates, and gives it back
 * in Close.
 */
namespace KRV.Views;

/// <summary>An alert under a large picture, which is loaded only while it shows.</summary>
public class AlertWithImagePanelView(string addressableKey) : AlertPanelView
{
    public string AddressableKey => addressableKey;

    public Image ImageBg { get; protected set; } = null!;

    public override void Init(string alertText, bool needResume, Action? callback)
    {
        AddressableManager.GetData<Sprite>(AddressableKey, sprite => ImageBg.Sprite = sprite);
        base.Init(alertText, needResume, callback);
    }

    public override void Close()
    {
        // No sprite means nothing to release. Clearing it first keeps a second Close from
        // releasing the same key again.
        if (ImageBg.Sprite != null)
        {
            ImageBg.Sprite = null;
            AddressableManager.Release(AddressableKey);
        }

        base.Close();
    }

    protected override Widget Picture() => Showcase(Tone.Night, 360, ImageBg = Icon().Fill(Metrics.SmallGap));
}
