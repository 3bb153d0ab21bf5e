namespace KRV.Views;

/// <summary>Picks which of its two skins a zodiac tower wears; the day's star colour favours the matching one.</summary>
public partial class ZodiacSelectSkinPanelView : BasePanelView
{
    private UserTowerGroup? utg;
    private Action? cb;

    /// <param name="cb">Runs after the panel closes, so that the opener redraws the tower.</param>
    public void Init(UserTowerGroup utg, Action? cb)
    {
        (this.utg, this.cb) = (utg, cb);
        var icon = $"tower_{utg.TowerId}";
        ImageGoldIcon.Sprite = ViewManager.CharacterAndIconAtlas.GetSprite(icon);
        ImageSilverIcon.Sprite = ViewManager.CharacterAndIconAtlas.GetSprite(icon + "_s");
        GoldInUse.Active = utg.Skin == TowerSkin.Skin2;
        SilverInUse.Active = utg.Skin == TowerSkin.Skin1;
        RefreshLanguage();
    }

    public void OnBtnGoldIconClick() => Choose(TowerSkin.Skin2);

    public void OnBtnSilverIconClick() => Choose(TowerSkin.Skin1);

    public override void Close()
    {
        var callback = Interlocked.Exchange(ref cb, null);
        base.Close();
        callback?.Invoke();
    }

    private void Choose(TowerSkin skin)
    {
        SoundManager.PlayButtonGeneral();
        if (utg != null && utg.Skin != skin)
        {
            utg.Skin = skin;
            UserTowerGroupDao.Save(utg);
        }

        Close();
    }
}
