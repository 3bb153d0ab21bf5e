/*
 * Lists other games as banners that open links. Building the layout collects each banner's image
 * and sprite name, Init loads those pictures from one atlas, and the close button releases them.
 * Build therefore has to run before Init.
 */
namespace KRV.Views;

/// <summary>The maker's other games.</summary>
public class MoreGamePanelView : BasePanelView
{
    public const string AtlasName = "MoreGameAtlas";

    /// <summary>
    /// Filled by Banner while Build runs. With the list still empty, Init would ask for no pictures
    /// at all.
    /// </summary>
    private readonly List<(Image Image, string Name)> banners = [];
    private Action? cb;

    public void Init(Action? callback = null)
    {
        cb = callback;
        RefreshLanguage();
        LoadPictures(AtlasName, [.. banners]);
    }

    public void OnPloButtonClick() => Open(ViewManager.OpenPloLink);

    public void OnWuzButtonClick() => Open(ViewManager.OpenWuzLink);

    public void OnKifButtonClick() => Open(ViewManager.OpenKifLink);

    public void OnYamButtonClick() => Open(ViewManager.OpenYamLink);

    public void OnZubButtonClick() => Open(ViewManager.OpenZubLink);

    public void OnQuarnButtonClick() => Open(ViewManager.OpenQuarnLink);

    public override void OnCloseButtonClick()
    {
        base.OnCloseButtonClick();
        ReleasePictures(AtlasName, [.. banners.Select(banner => banner.Image)]);
        // Comes after the panel is closed and its pictures are released, so the callback can go on
        // to something else.
        Pending.Take(ref cb)?.Invoke();
    }

    protected override Node Build() => Dialog("MoreGamesTitleText", OnCloseButtonClick,
        Banner("whatsnew_moregames_plo", "MoreGamePloText", OnPloButtonClick),
        Banner("whatsnew_moregames_wuz", "MoreGameWuzText", OnWuzButtonClick),
        Banner("whatsnew_moregames_kif", "MoreGameKifText", OnKifButtonClick),
        Banner("whatsnew_moregames_yam", "MoreGameYamText", OnYamButtonClick),
        Banner("whatsnew_moregames_zub", "MoreGameZubText", OnZubButtonClick),
        Button.Secondary("MakerPageText", OnQuarnButtonClick, "icon_globe"));

    private Button Banner(string spriteName, string nameKey, Action onClick)
    {
        // Added before the button is made, so that banners[^1] below is this banner's own image.
        banners.Add((NoticePicture.Create(112), spriteName));
        return Button.Bare(onClick, banners[^1].Image, Outlined(nameKey, 32).Width(320).Anchor(Anchor.Right, -16, 0));
    }

    /// <summary>
    /// Does not close the panel, so the player can open one link after another.
    /// </summary>
    private void Open(Action openLink)
    {
        SoundManager.PlayButtonGeneral();
        openLink();
    }
}
