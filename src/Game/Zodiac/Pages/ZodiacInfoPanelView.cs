/*
 * Init takes the page pictures from the atlas and pops them in one by one; Close clears them,
 * kills the tween and runs the callback last.
 */
namespace KRV.Views;

/// <summary>How a zodiac season works, one page after the other.</summary>
public partial class ZodiacInfoPanelView : BasePanelView
{
    private const float PopIn = 0.3f;

    private Sequence? seq;
    private Action? cb;

    public void Init(Action? callback)
    {
        cb = callback;
        // A repeated Init would otherwise leave the earlier sequence scaling the same pictures.
        seq?.Kill();
        seq = Tweens.Sequence();
        foreach (var (index, page) in ImageInfoBg.Index())
        {
            page.Sprite = ViewManager.ZodiacAtlas.GetSprite($"zodiac_info_{index + 1}");
            page.LocalScale = Vector2.Zero;
            // Appended, so the pops follow each other: the third runs from 0.6 to 0.9 seconds.
            seq.Append(page.ScaleTo(1, PopIn));
        }

        seq.RealTime().Play();
        RefreshLanguage();
    }

    public override void Close()
    {
        foreach (var page in ImageInfoBg)
            page.Sprite = null;
        seq?.Kill();
        seq = null;
        base.Close();
        Interlocked.Exchange(ref cb, null)?.Invoke();
    }
}
