namespace KRV.Views;

/// <summary>A pirate joins the player: the tower is granted and presented, with its name and story.</summary>
public partial class GainPiratePanelView : BasePanelView
{
    public const string BgSpriteKey = "win_pirate_bg_back";
    public const string FontSpriteKey = "win_pirate_bg_front";
    public const string MainKey = "pirate_gain";

    private Action? _cb;

    public void Init(int towerId, Action? cb)
    {
        _cb = cb;
        LoadPictures(MainKey, (ImageFont, FontSpriteKey), (ImageBg, BgSpriteKey));

        // This panel is the presentation, so the summon results are not shown.
        UserService.GainPirate(towerId);
        if (UserService.GetUserTowerGroupByTowerId(towerId) is { } group)
        {
            ImageTower.Sprite = ViewManager.GetTowerRawSprite(group);
            TowerNameText.Text = UserService.GetTowerText(TowerTextType.Name, group.TowerId);
            TowerDescriptionText.Text = UserService.GetTowerText(TowerTextType.Description, group.TowerId);
        }

        RefreshLanguage();
    }

    public void OnAhoyButtonClick()
    {
        ImageTower.Sprite = null;
        OnCloseButtonClick();
        Interlocked.Exchange(ref _cb, null)?.Invoke();
    }

    public override void Close()
    {
        ViewManager.RemoveAllTowerRawSprite();
        ReleasePictures(MainKey, ImageBg, ImageFont);
        base.Close();
    }
}
