/*
 * Lets the owner of a super-mythical stone browse the mythical towers in a ring and exchange the
 * stone for the one in the middle. Init chooses between that view and the offer of the pack, and
 * gathers the families only when there is a stone. The arrows move summonIndex, and
 * UpdateThreeMythicalImage redraws the three towers and the middle one's details from it.
 * OnBtnIChooseUClick spends the stone on the family at the same index, so what is shown and what
 * is given stay in step.
 */
namespace KRV.Views;

/// <summary>Trades a super-mythical stone for any mythical tower, or leads to the pack that sells the stone.</summary>
public partial class SuperMythicalSummonPanelView : BasePanelView
{
    private const int SignificantFigures = 3;

    private List<UserTowerGroup> mythicalFamilies = [];
    private int summonIndex;
    private Action? cb;

    /// <summary>
    /// Read afresh from the user data each time, so it turns false as soon as the last stone is
    /// spent.
    /// </summary>
    private bool HasStone => UserService.UserData.UserSuperMythicalStone > 0;

    private UserStoreProductBundle? Pack =>
        UserService.GetUserStoreProductBundle(UserService.GetConfigInt(GeneralConfigKey.SuperMythicalPack));

    /// <param name="onClosed">Runs every time the panel closes.</param>
    public void Init(Action? onClosed)
    {
        (cb, summonIndex) = (onClosed, 0);
        HaveSuperMythicalBehindContainer.Active = HaveSuperMythicalContainer.Active = HasStone;
        NoSuperMythicalContainer.Active = loneStone.Active = !HasStone;
        if (HasStone)
        {
            mythicalFamilies =
                [.. UserService.UserTowerGroupDictionary.Values.Where(family => family.Rarity == TowerRarity.Mythical)];
            UpdateThreeMythicalImage();
        }
        else if (Pack is { } pack)
        {
            // A purchase closes the panel instead of switching it to the carousel; the next Init
            // reads HasStone again and chooses the view.
            AddDisposable(pack.Subscribe(() => pack.Purchased, Close));
        }

        LoadPicture(ImageGate, "specialsummon_portal");
        RestartAnimation();
        RefreshLanguage();
    }

    public override void Close()
    {
        StopAllAnimation();
        ReleasePicture(ImageGate);
        ReleasePicture(SkillIcon);
        base.Close();
        cb?.Invoke();
    }

    public void RestartAnimation() => glitter.Get<GlitterAnimation>()!.StartAnimation();

    public void StopAllAnimation() => glitter.Get<GlitterAnimation>()!.StopAnimation();

    public void OnBtnLeftClick() => Turn(-1);

    public void OnBtnRightClick() => Turn(1);

    public void OnBtnIChooseUClick()
    {
        SoundManager.PlayButtonGeneral();
        // Checked again at the press, because the first one may have spent the last stone: with 1
        // stone it leaves 0, and another press ends here. ElementAtOrDefault turns an empty list
        // or an index outside it into null, which also ends here before anything is spent.
        if (!HasStone || mythicalFamilies.ElementAtOrDefault(summonIndex) is not { } family)
            return;
        UserService.UserData.UserSuperMythicalStone--;
        UserDataDao.Save(UserService.UserData);
        // GainTower is an argument, so the tower is already granted when the animation begins.
        ViewManager.ShowGachaAnimation(UserService.GainTower(family.TowerId), null);
        Close();
    }

    public void OnBtnGoToSuperMythicalPackClick()
    {
        SoundManager.PlayButtonGeneral();
        if (Pack is { } pack)
            ViewManager.SuperMythicalPackPanelView.Shown().Init(pack);
    }

    public void OnBtnCollectionBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.TowerRarityCollectionPanelView.Shown().Init(TowerRarity.Mythical);
    }

    private void Turn(int steps)
    {
        SoundManager.PlayButtonGeneral();
        summonIndex = IndexAt(steps);
        UpdateThreeMythicalImage();
    }

    /// <summary>
    /// Count is added because % keeps the sign of a negative number in C#. With 5 families, one
    /// step left of 0 gives (0 - 1 + 5) % 5 = 4, and one step right of 4 gives (4 + 1 + 5) % 5 = 0.
    /// It needs a non-empty list and a step no lower than -Count.
    /// </summary>
    private int IndexAt(int steps) => (summonIndex + steps + mythicalFamilies.Count) % mythicalFamilies.Count;

    /// <summary>
    /// Both neighbours come from IndexAt, so they wrap round like the arrows. With two families the
    /// same tower stands on both sides, and with one it fills all three places.
    /// </summary>
    private void UpdateThreeMythicalImage()
    {
        ImageMainSummon.Sprite = ViewManager.GetTowerSprite(mythicalFamilies[summonIndex]);
        ImageSummonRight.Sprite = ViewManager.GetTowerSprite(mythicalFamilies[IndexAt(1)]);
        ImageSummonLeft.Sprite = ViewManager.GetTowerSprite(mythicalFamilies[IndexAt(-1)]);
        UpdateTowerInfo(mythicalFamilies[summonIndex]);
    }

    private void UpdateTowerInfo(UserTowerGroup family)
    {
        TowerNameText.Text = UserService.GetTowerText(TowerTextType.Name, family.TowerId);
        // The previous tower's icon is released before the next is loaded, and a family without a
        // skill then shows none left over from the one before.
        ReleasePicture(SkillIcon);
        if (family.TowerSkill is { } skill)
            LoadPicture(SkillIcon, ViewManager.GetSkillIconKey(skill.Icon));
        SkillNameText.Text = ViewManager.GetTowerSkillName(family.CurrentUserTower!);
        SkillDescriptionText.Text = ViewManager.GetTowerSkillDescription(family);
        ImageElementIcon.Sprite = ViewManager.GetElementIcon(family.Element);
        TextElement.Text = ViewManager.GetElementText(family.Element);
        var speed = UserService.GetDisplayUserTowerBaseSpeed(family);
        TextAttack.Text =
            Converters.ShortenNumberTextWithSigFit(UserService.GetDisplayUserTowerBaseAttack(family), SignificantFigures);
        TextSpeed.Text = ViewManager.GetIntervalString(speed);
    }
}
