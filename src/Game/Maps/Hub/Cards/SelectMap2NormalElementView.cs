/*
 * Fills a campaign map's card and keeps it in step with the player's progress. Init stores the map
 * and callback, sets the pictures that depend on the map alone, then calls UpdateDisplay for
 * everything that progress can change. UpdateDisplay can be repeated at will; it ends by
 * refreshing the texts and may start a one-time unlock flash. The play button hands the map id to
 * the callback after the view manager agrees to enter.
 */
namespace KRV.Views;

/// <summary>A campaign map's own card: its picture and boss, the spirit it gives, what its enemies shrug off, and a play button.</summary>
public partial class SelectMap2NormalElementView : BaseElementView
{
    /// <summary>
    /// With one or two immunity icons the caption is shown; with three or four it is hidden.
    /// </summary>
    private const int IconsThatNeedNoCaption = 3;

    private UserMap? userMap;
    private Action<int>? cb;
    /// <summary>
    /// Non-null just while the unlock flash runs, so that a refresh can cut it short.
    /// </summary>
    private Sequence? unlockSequence;

    public int MapId => userMap?.MapId ?? 0;

    public void Init(UserMap? um, Action<int>? cb)
    {
        // Without a map nothing is stored, and the card keeps what it showed before.
        if (um?.Map is not { } map)
            return;
        (userMap, this.cb) = (um, cb);
        var atlas = ViewManager.SelectMapAtlas;
        ImageMapBg.Sprite = atlas.GetSprite(map.DisplayIconBg);
        if (map.RewardTowerId > 0 && UserService.GetUserTower(map.RewardTowerId) != null)
        {
            ImageRewardTower.Sprite = ViewManager.GetTowerSprite(map.RewardTowerId);
            ImageRewardTower.SetNativeSize();
        }

        if (map.BossEnemyId > 0)
        {
            ImageBoss.Sprite = atlas.GetSprite(ViewManager.GetEnemySpriteName(map.BossEnemyId));
            ImageBoss.SetNativeSize();
        }

        TextMapDisplayIndex.Text = $"{map.MapDisplayId}";
        ShowImmunities(map);
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        // Stopping comes first because a flash cut short leaves the lock where it was; the lock is
        // then set below from the real state.
        StopUnlockAnimation();
        NewText.Active = CompleteText.Active = ImmuneContainer.Active = false;
        if (userMap is not { Map: { } map } um)
            return;
        var locked = UserService.MapIsLocked(um);
        ImageLeftLock.Active = locked;
        BtnGoToMap.Active = !locked;
        if (!locked)
        {
            CompleteText.Active = um.CompleteCount > 0;
            // The new mark is for an open map neither completed nor played, and map 1 doesn't get
            // it.
            NewText.Active = !CompleteText.Active && !um.Played && um.MapId > 1;
            if (um.ShowUnlockedAnimation)
            {
                // The flag is cleared and saved before the flash starts, so leaving midway doesn't
                // replay it. A map with no unlock condition loses its flag without a flash.
                um.ShowUnlockedAnimation = false;
                UserMapDao.Save(um);
                if (map.UnlockType != MapUnlockType.None)
                    StartUnlockAnimation();
            }
        }

        // The caged reward is shown on locked maps too, and goes once the reward has been taken.
        ImageRewardTower.Active = ImageRewadCage.Active = BtnHaveReward.Active = map.RewardTowerId > 0 && !um.Rewarded;
        RefreshLanguage();
    }

    /// <summary>
    /// Sets the texts that depend on language. Before Init has stored a map, just the base refresh
    /// happens.
    /// </summary>
    public override void RefreshLanguage()
    {
        base.RefreshLanguage();
        if (userMap?.Map is not { } map)
            return;
        TextLevelDesc.Text = UserService.GetUIText("SuggestedText");
        TextSuggestedLevel.Text = ViewManager.GetLevelText(map.SuggestedLevel);
        TextMapName.Text = UserService.GetOtherText(OtherTextType.MapName, map.MapId);
        TextMapLevel.Text = ViewManager.GetMapLevelText(map.MapLevelType);
    }

    public void OnBtnGoToMapClick()
    {
        SoundManager.PlayButtonGeneral();
        if (cb == null || userMap == null)
            return;
        // Copied at the click, so the answer enters this map even if the card is given another one
        // meanwhile.
        var mapId = userMap.MapId;
        ViewManager.CheckingForEnterMap(enter =>
        {
            if (enter)
                cb(mapId);
        });
    }

    public void OnBtnHaveRewardClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.MapRewardPanelView.Shown().Init(userMap);
    }

    public void OnBtnImmuneClick()
    {
        SoundManager.PlayButtonGeneral();
        ImmuneContainer.Active = !ImmuneContainer.Active;
    }

    private void ShowImmunities(Map map)
    {
        BtnImmune.Active = map.HasImmune();
        // With no immunity the button is hidden and the bubble can't be opened, so the icons
        // inside are left as they are.
        if (!BtnImmune.Active)
            return;
        ImageImmuneIce.Active = map.IsImmuneBy(ImmuneEnum.Ice);
        ImageImmuneFire.Active = map.IsImmuneBy(ImmuneEnum.Fire);
        ImageImmuneLightning.Active = map.IsImmuneBy(ImmuneEnum.Lightning);
        ImageImmuneCosmic.Active = map.IsImmuneBy(ImmuneEnum.Cosmic);
        Image[] icons = [ImageImmuneIce, ImageImmuneFire, ImageImmuneLightning, ImageImmuneCosmic];
        ImmuneAgainstWithColonText.Active = icons.Count(icon => icon.Active) < IconsThatNeedNoCaption;
    }

    /// <summary>
    /// The map is already open, so the lock is put back for show. The glow rises for 0.5 s, the
    /// lock goes at its peak, and the glow fades by 1 s.
    /// </summary>
    private void StartUnlockAnimation()
    {
        StopUnlockAnimation();
        ImageLeftLock.Active = true;
        ImageUnlockAnimation.Active = true;
        ImageUnlockAnimation.Color = Color.White.WithAlpha(0);
        unlockSequence = Tweens.Sequence()
            .Append(ImageUnlockAnimation.FadeColorTo(1, 0.5f))
            .AppendCallback(() => ImageLeftLock.Active = false)
            .Append(ImageUnlockAnimation.FadeColorTo(0, 0.5f))
            .OnComplete(() =>
            {
                ImageLeftLock.Active = ImageUnlockAnimation.Active = false;
                unlockSequence = null;
            })
            .RealTime();
    }

    /// <summary>
    /// Doesn't touch the lock, so the caller has to set it afterwards, as UpdateDisplay and
    /// StartUnlockAnimation do.
    /// </summary>
    private void StopUnlockAnimation()
    {
        unlockSequence?.Kill();
        unlockSequence = null;
        ImageUnlockAnimation.Active = false;
    }
}
