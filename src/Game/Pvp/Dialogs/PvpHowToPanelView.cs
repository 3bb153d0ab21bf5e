/*
 * Loads the three pictures from one atlas on opening and releases them under the same key on
 * closing, then runs the callback.
 */
namespace KRV.Views;

/// <summary>Three pictures that explain the league.</summary>
public partial class PvpHowToPanelView : BasePanelView
{
    private const string PicturesKey = "PvpHowToPlayAtlas";

    private Action? _cb;

    public void Init(Action? callback)
    {
        _cb = callback;
        RefreshLanguage();
        LoadPictures(PicturesKey, (ImageTop, "pvp_info_1"), (ImageMiddle, "pvp_info_2"), (ImageBottom, "pvp_info_3"));
    }

    public override void OnCloseButtonClick()
    {
        base.OnCloseButtonClick();
        ReleasePictures(PicturesKey, ImageTop, ImageMiddle, ImageBottom);
        // The field is emptied before the call, so one Init leads to at most one callback even if
        // closing is triggered again.
        Interlocked.Exchange(ref _cb, null)?.Invoke();
    }
}
