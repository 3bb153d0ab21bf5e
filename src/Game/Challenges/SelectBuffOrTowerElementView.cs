/*
 * Fills one card with an offer and hands the player's choice back to the panel that owns it.
 * Either Init clears the last offer through ResetAttribute, then shows its own face, paints the
 * card and keeps the offer with its callback. The buttons pass that offer to that callback.
 * Whether the visit is still open and the price can be paid is checked there, not here.
 */
namespace KRV.Views;

/// <summary>One card of the power-up choice: a spirit to place for this run, or a master skill's next level at its price.</summary>
public partial class SelectBuffOrTowerElementView : BaseElementView
{
    private const float GlowTurnSeconds = 2;

    private static readonly Color SkillTop = Rgb(153, 73, 204);
    private static readonly Color SkillBottom = Rgb(214, 131, 234);

    /// <summary>
    /// At most one of _utg and _ups is set, since ResetAttribute clears both before an Init stores
    /// its own; the click handlers test them for null.
    /// </summary>
    private UserTowerGroup? _utg;
    private UserPlayerSkill? _ups;
    private Action<UserTowerGroup>? _cbSelectTower;
    private Action<UserPlayerSkill>? _cbSelectBuff;
    private List<Image>? _imageStarList;

    public List<Tween> TweenerList => field ??= [];

    public void Init(UserTowerGroup utg, Action<UserTowerGroup>? cbSelectTower)
    {
        ResetAttribute();
        (_utg, _cbSelectTower) = (utg, cbSelectTower);
        TowerContainer.Active = true;
        var id = utg.TowerId;
        // A zodiac tower shows its silver sprite unless it wears Skin2.
        ImageTower.Sprite = utg.Rarity == TowerRarity.Zodiac && utg.Skin != TowerSkin.Skin2
            ? ViewManager.GetSilverTowerSprite(id)
            : ViewManager.GetTowerSprite(id);
        TextTowerName.Text = UserService.GetTowerText(TowerTextType.Name, id);
        // Copied once and kept for later visits, as the star images belong to the card and do not
        // change.
        _imageStarList ??= [.. ImageStar];
        ViewManager.UpdateGachaLevelStarList(utg.GachaLevel, _imageStarList);
        var (top, bottom) = ColoursOf(utg.Rarity);
        Paint(top, bottom);
    }

    public void Init(UserPlayerSkill ups, Action<UserPlayerSkill>? cbSelectBuff)
    {
        ResetAttribute();
        (_ups, _cbSelectBuff) = (ups, cbSelectBuff);
        BuffContainer.Active = true;
        Paint(SkillTop, SkillBottom);
        ImageBuff.Sprite = ViewManager.DynamicAtlas.GetSprite(ups.PlayerSkill.Icon);
        TextBuffName.Text = UserService.GetOtherText(OtherTextType.PlayerSkillName, ups.PlayerSkillId);
        TextBuffDescription.Text = UserService.GetOtherText(OtherTextType.PlayerSkillDescription, ups.PlayerSkillId);
        if (MasterSkills.Of(ups, ViewManager.MapView.ObstacleViewList) is var (now, next))
            (TextOrgValue.Text, TextFinalValue.Text) = (now, next);
        // With no next level the price reads as 0 coins.
        var price = ups.NextPlayerSkillUpgrade;
        TextValue.Text = Converters.ShortenNumberText(price?.UpgradeCurrencyAmount ?? 0, 0);
        CurrencyIcon.Sprite = ViewManager.GetCurrencySprite(price?.UpgradeCurrencyType ?? CurrencyType.Coin);
        RefreshLanguage();
        // Each loop adds 90 degrees to where the last one ended, a full turn in 4 × 2 = 8 seconds,
        // so the angle has to be put back to 0 for a new offer.
        ImageGlow.LocalRotation = 0;
        TweenerList.Add(ImageGlow.RotateBy(90, GlowTurnSeconds).Ease(Ease.Linear)
            .Loops(Tween.Forever, LoopType.Incremental).RealTime());
    }

    public void ResetAttribute()
    {
        (_utg, _ups, _cbSelectTower, _cbSelectBuff) = (null, null, null, null);
        BuffContainer.Active = TowerContainer.Active = false;
        StopAllAnimation();
    }

    /// <summary>
    /// Also called when the panel closes, because the glow loops forever and ends only when killed.
    /// Clearing the list keeps dead tweens from piling up over visits.
    /// </summary>
    public void StopAllAnimation()
    {
        foreach (var tween in TweenerList)
            tween.Kill();
        TweenerList.Clear();
    }

    public void OnBtnChooseClick()
    {
        SoundManager.PlayButtonGeneral();
        if (_utg != null)
            _cbSelectTower?.Invoke(_utg);
    }

    public void OnBtnConfirmClick()
    {
        SoundManager.PlayButtonGeneral();
        if (_ups != null)
            _cbSelectBuff?.Invoke(_ups);
    }

    public void OnBtnInfoClick()
    {
        SoundManager.PlayButtonGeneral();
        if (_utg != null)
            ViewManager.TowerDetailPanelView.Shown().Init(_utg, false, false, null, false);
    }

    /// <summary>
    /// A rarity without a line of its own gets the grey-blue pair at the end.
    /// </summary>
    private static (Color Top, Color Bottom) ColoursOf(string rarity) => rarity switch
    {
        TowerRarity.Mythical => (Rgb(182, 2, 43), Rgb(255, 101, 117)),
        TowerRarity.Rare => (Rgb(44, 85, 162), Rgb(78, 195, 240)),
        TowerRarity.Legendary => (Rgb(208, 88, 30), Rgb(252, 245, 71)),
        TowerRarity.Ultra => (Rgb(64, 136, 176), Rgb(207, 246, 255)),
        TowerRarity.Pirate => (Rgb(55, 140, 24), Rgb(196, 233, 99)),
        TowerRarity.Epic => (Rgb(127, 26, 164), Rgb(235, 128, 240)),
        _ => (Rgb(81, 110, 149), Rgb(214, 232, 244)),
    };

    /// <summary>
    /// Scales 0–255 channels to 0–1: 153 becomes 0.6.
    /// </summary>
    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    private void Paint(Color top, Color bottom)
    {
        ImageTop.Color = ImageFront.Color = top;
        ImageBottom.Color = bottom;
    }
}
