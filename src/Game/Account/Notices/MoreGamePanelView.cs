namespace KRV.Views;

/// <summary>The maker's other games.</summary>
public class MoreGamePanelView : BasePanelView
{
    public const string AtlasName = "MoreGameAtlas";

    private readonly List<(Image Image, string Name)> banners = [];
    private Action? cb;

    public void Init(Action? callback = null)
    {
        cb = callback;
        RefreshLanguage();
        LoadPictures(AtlasName, [.. banners]);
    }

    public override void OnCloseButtonClick()
    {
        base.OnCloseButtonClick();
        ReleasePictures(AtlasName, [.. banners.Select(banner => banner.Image)]);
        Pending.Take(ref cb)?.Invoke();
    }

    protected override Node Build() => Dialog("MoreGamesTitleText", OnCloseButtonClick,
        Banner("whatsnew_moregames_plo", "MoreGamePloText", () => ViewManager.OpenPloLink()),
        Banner("whatsnew_moregames_wuz", "MoreGameWuzText", () => ViewManager.OpenWuzLink()),
        Banner("whatsnew_moregames_kif", "MoreGameKifText", () => ViewManager.OpenKifLink()),
        Banner("whatsnew_moregames_yam", "MoreGameYamText", () => ViewManager.OpenYamLink()),
        Banner("whatsnew_moregames_zub", "MoreGameZubText", () => ViewManager.OpenZubLink()),
        Button.Secondary("MakerPageText", () => Open(ViewManager.OpenQuarnLink), "icon_globe"));

    private Button Banner(string spriteName, string nameKey, Action openLink)
    {
        banners.Add((NoticePicture.Create(112), spriteName));
        return Button.Bare(() => Open(openLink), banners[^1].Image, Outlined(nameKey, 32).Width(320).Anchor(Anchor.Right, -16, 0));
    }

    private void Open(Action openLink)
    {
        SoundManager.PlayButtonGeneral();
        openLink();
    }
}
