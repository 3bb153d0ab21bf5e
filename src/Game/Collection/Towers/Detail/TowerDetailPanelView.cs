/*
 * Fills the tower panel from one UserTowerGroup and keeps it current while it is shown. Init
 * stores the group and flags, drops the watches of the line shown before, and watches the current
 * form's level and the player's coin and evolution stones; these drive OnLevelChanged,
 * UpdateUpgradeButton and OnEvolutionMaterialChange. Paging runs Init again on the same panel with
 * a neighbouring group, so Init must reset whatever the last line left behind. Close drops the
 * watches, releases the figures and skill icon, and only then runs the callback.
 */
namespace KRV.Views;

/// <summary>
/// One tower line: its figure, figures, skill and summon stars; it upgrades the line, leads to its evolution, and pages
/// through the owned towers.
/// </summary>
public partial class TowerDetailPanelView : BasePanelView
{
    /// <summary>
    /// Page compares the number of recorded ids with RecordedTowersKept before moving on, so the
    /// set can reach 11 before it is released (11 &gt; 10).
    /// </summary>
    private const int RecordedTowersKept = 10, MilestoneLevel = 400;

    private static readonly Dictionary<string, Color> RarityTextColors = new()
    {
        [TowerRarity.Common] = Color.FromBytes(194, 228, 255),
        [TowerRarity.Rare] = Color.FromBytes(116, 236, 255),
        [TowerRarity.Epic] = Color.FromBytes(255, 138, 255),
        [TowerRarity.Legendary] = Color.FromBytes(251, 241, 74),
        [TowerRarity.Ultra] = Color.FromBytes(152, 222, 247),
        [TowerRarity.Mythical] = Color.FromBytes(255, 124, 140),
        [TowerRarity.Pirate] = Color.FromBytes(143, 253, 46),
        [TowerRarity.Zodiac] = Color.FromBytes(82, 145, 197),
    };

    /// <summary>
    /// Evolution currencies listed here keep the evolve button hidden until the stones are in hand;
    /// for a currency not listed, the balance does not matter.
    /// </summary>
    private readonly List<string> _noIapCurrencyList = [];
    private Action? _cb;
    private UserTowerGroup? _userTowerGroup;
    private bool _showPrevNextBtn;
    private bool _forBattlePass;

    /// <summary>
    /// Tower ids whose skeleton data RemoveAllCache will release. Init leaves out towers that are
    /// on the map, so closing or paging does not release theirs.
    /// </summary>
    private HashSet<int> ShowedTowerIdSet => field ??= [];

    public UserTowerGroup? UserTowerGroup => _userTowerGroup;

    /// <summary>
    /// Runs for the first showing and again for each page step. The group must have a
    /// CurrentUserTower, since its level is watched and read without a null check.
    /// </summary>
    public void Init(UserTowerGroup group, bool showPrevNextBtn, bool showEvolve, Action? callback, bool forBattlePass)
    {
        (_cb, _userTowerGroup, _showPrevNextBtn, _forBattlePass) = (callback, group, showPrevNextBtn, forBattlePass);
        // The old watches are bound to the previous line's form; left in place, they would go on
        // driving this panel after paging.
        ClearDisposables();
        if (!ShowedTowerIdSet.Contains(group.TowerId) && !UserService.IsTowerOnMap(group.TowerId))
            ShowedTowerIdSet.Add(group.TowerId);
        SetupBasicInfo(group);
        SetupOwnedState(group, showEvolve);
        var form = group.CurrentUserTower!;
        var data = UserService.UserData;
        Watch(form, () => form.Level, OnLevelChanged);
        Watch(data, () => data.UserEvolutionStone, OnEvolutionStoneChange);
        Watch(data, () => data.UserEvolutionIceStone, OnEvolutionIceStoneChange);
        Watch(data, () => data.UserEvolutionFireStone, OnEvolutionFireStoneChange);
        Watch(data, () => data.UserEvolutionLightningStone, OnEvolutionLightningStoneChange);
        Watch(data, () => data.UserCoin, UpdateUpgradeButton);
        // Fills the texts for the new line at once, without waiting for a level change.
        OnLevelChanged();
        // With fewer than two owned towers there is nowhere to page to, so the arrows stay hidden
        // even when the caller asks for them.
        PrevButton.Active = NextButton.Active = showPrevNextBtn && UserService.UserTowerDict.Values.Count(tower => tower.IsOwned) >= 2;
        UserService.ReadTower(group);
        BtnSummonNow.Active = CommonCheat.ShowSummonNowInDetail;
        SetupZodiacInfo(group);
        // Stays after the setup calls, so whatever they did to the evolve button is overridden
        // here.
        OnEvolutionMaterialChange();
        RefreshLanguage();
    }

    public void OnLevelChanged()
    {
        if (_userTowerGroup is not { } group)
            return;
        // For the battle pass the level shown is the form's season level; the same flag is passed
        // to each description so that the texts agree with it.
        var level = _forBattlePass ? group.CurrentUserTower!.SeasonLevel : group.CorrectLevel;
        TowerLevelText.Text = ViewManager.GetLevelText(level);
        AttackDescriptionText.Text = ViewManager.GetTowerAttackDescription(group, _forBattlePass);
        SkillDescriptionText.Text = ViewManager.GetTowerSkillDescription(group, _forBattlePass);
        OnUpdateAttackAndDPStext();
        UpdateUpgradeButton();
    }

    public void OnUpdateAttackAndDPStext()
    {
        if (_userTowerGroup is not { } group)
            return;
        TextDPS.Text = ViewManager.GetDPSString(group, _forBattlePass);
        TextAttack.Text = ViewManager.GetAttString(group, _forBattlePass);
        var speed = UserService.GetDisplayUserTowerBaseSpeed(group, false);
        // Buff towers, and Special towers whose gacha bonus is skill duration, have 0 formatted as
        // their interval in place of their base speed.
        if (group.TowerType == TowerType.Buff
            || (group.TowerType == TowerType.Special && group.GachaLevelBonusType == GachaLevelBonusType.SkillDuration))
        {
            speed = 0;
        }

        TextSpeed.Text = ViewManager.GetIntervalString(speed);
    }

    public void OnEvolutionStoneChange() => OnEvolutionMaterialChange();

    public void OnEvolutionIceStoneChange() => OnEvolutionMaterialChange();

    public void OnEvolutionFireStoneChange() => OnEvolutionMaterialChange();

    public void OnEvolutionLightningStoneChange() => OnEvolutionMaterialChange();

    /// <summary>The last word on the evolve button: a line that can evolve shows it unless its stones must be in hand.</summary>
    public void OnEvolutionMaterialChange()
    {
        // Hidden first, so the early return leaves no button for a line without an evolution.
        BtnEvolve.Active = false;
        if (_userTowerGroup is not { HaveEvolution: true } group)
            return;
        var currency = group.CurrentUserTower!.Tower.EvolutionCurrency;
        var wallet = EvolutionCurrency.WalletCurrency(currency);
        var balance = wallet == "" ? 0 : UserService.GetCurrencyAmount(wallet);
        // Capped at 1: 30 stones of 40 give 0.75, which is not enough, while 50 of 40 give 1. The
        // float cast keeps the fraction.
        var ratio = MathF.Min(1, (float)balance / group.NextEvolutionStoneRequire);
        BtnEvolve.Active = ratio >= 1 || !_noIapCurrencyList.Contains(currency);
    }

    public void OnUpgradeButtonClick()
    {
        if (_userTowerGroup is not { } group || !group.CanUpgrade())
            return;
        SoundManager.PlayButtonUpgrade();
        UserService.UpgradeTower(group);
        // Checked after the upgrade, so the step from 399 to 400 is reported and the step from 400
        // to 401 is not.
        if (group.Level == MilestoneLevel)
            TrackEventService.TrackEvent(TrackEventData.Create("reachLevel400").AddParam("towerID", group.TowerId.ToString()));
    }

    public void OnBtnEvolveClick()
    {
        SoundManager.PlayButtonGeneral();
        if (_userTowerGroup is { HaveEvolution: true } group)
            ViewManager.EvolvePanelView.Shown().Init(group);
    }

    public void OnPrevButtonClick() => Page(forwards: false);

    public void OnNextButtonClick() => Page(forwards: true);

    public void OnCheatSummonNow()
    {
        if (!ApplicationDetails.CurrentDetails.EnableCheat || _userTowerGroup is not { } group)
            return;
        // The panel closes, callback included, before the tower is granted and its animation
        // starts.
        Close();
        ViewManager.ShowGachaAnimation(UserService.GainTower(group.TowerId), null);
    }

    public override void Close()
    {
        ViewManager.MainMenuView.UpdateNewIcon();
        ClearDisposables();
        ViewManager.Showing<TowerCollectionPanelView>()?.UpdateGlowDot();
        RemoveAllCache();
        RemoveSkillIcon();
        base.Close();
        // The field is emptied before the callback runs, so a second Close, even one made from
        // inside the callback, cannot run it twice. Coming after base.Close, the callback finds
        // the panel already closed.
        Interlocked.Exchange(ref _cb, null)?.Invoke();
    }

    /// <summary>
    /// Clears the set after releasing, so that no figure is released twice for one recording.
    /// </summary>
    public void RemoveAllCache()
    {
        foreach (var towerId in ShowedTowerIdSet)
            AddressableManager.Release(CommonUIFunction.GetTowerSkeletonDataName(towerId));
        ShowedTowerIdSet.Clear();
    }

    public void RemoveSkillIcon() => ReleasePicture(SkillIcon);

    /// <summary>
    /// A rarity without an entry in the table gets white.
    /// </summary>
    public static Color GetRarityTextColor(string rarity) => RarityTextColors.GetValueOrDefault(rarity, Color.White);

    private void Page(bool forwards)
    {
        SoundManager.PlayButtonGeneral();
        ClearDisposables();
        if (_userTowerGroup is not { } group)
            return;
        // Paging stays within the collection on screen: the pirate collection fixes the rarity to
        // Pirate, the rarity collection supplies its NowRarity, and with neither showing the
        // rarity is null.
        var rarity = ViewManager.IsShowing<PirateCollectionPanelView>() ? TowerRarity.Pirate
            : ViewManager.Showing<TowerRarityCollectionPanelView>()?.NowRarity;
        // Must come before Init, which records the next tower; clearing afterwards would release
        // the figure just put on show.
        if (ShowedTowerIdSet.Count > RecordedTowersKept)
            RemoveAllCache();
        var next = forwards ? UserService.GetNextUserTowerGroup(group, rarity) : UserService.GetPrevUserTowerGroup(group, rarity);
        // Hands on the same callback and flags, so closing after any number of page steps still
        // answers the first caller.
        Init(next, _showPrevNextBtn, true, _cb, _forBattlePass);
    }
}
