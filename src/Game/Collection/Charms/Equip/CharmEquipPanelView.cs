/*
 * Lists the owned charms of one kind and changes what the tower's slot wears. Init picks the
 * charms, sorts them and chooses the starting state; taps on cells then go through
 * CharmElementClickCB, which acts by CurrentState. Changes follow one order: UserService first,
 * then RedrawCells, then a refresh of the tower buffs if a full-map charm is involved, then
 * ChangeState. That order matters because CurrentCharm is read live from the tower by both the
 * cells and the state change.
 */
namespace KRV.Views;

/// <summary>
/// The charms of one kind for one tower's slot: fit one into the empty slot, upgrade or remove the one it wears, or swap it for
/// another.
/// </summary>
public partial class CharmEquipPanelView : BasePanelView
{
    /// <summary>
    /// Holds charms of Kind; UpdateListUI replaces it with the sorted list.
    /// </summary>
    private List<UserCharm> _charms = [];
    private Action? _cb;

    /// <summary>
    /// None is the value before the first Init; the taps do nothing in it.
    /// </summary>
    public enum State
    {
        None = 0,
        NoCharm = 1,
        UpgradeCharm = 2,
        SwapCharm = 3,
    }

    public UserTowerGroup? UserTowerGroup { get; private set; }

    public CharmTypeEnum Kind { get; private set; }

    public State CurrentState { get; private set; }

    /// <summary>
    /// Init does not reset it, so the chosen order carries over to the next tower or kind.
    /// </summary>
    public CharmSortingEnum CurrentSorting { get; private set; } = CharmSortingEnum.UpgradeHtL;

    public IReadOnlyList<UserCharm> UserCharmList => _charms;

    public List<CharmElementView> ElementList { get; } = [];

    /// <summary>The charm in the slot, read from the tower every time.</summary>
    public UserCharm? CurrentCharm => UserTowerGroup?.GetCharm(Kind);

    /// <summary>
    /// The charm chosen to replace the slot's. Kept as the charm, not as its cell: a sort binds the cells to other charms.
    /// </summary>
    public UserCharm? TargetCharm { get; private set; }

    public void Init(UserTowerGroup utg, CharmTypeEnum kind, Action? cb)
    {
        (UserTowerGroup, Kind, _cb) = (utg, kind, cb);
        // Cleared before the list is reloaded, because DrawCell marks the cell whose charm is
        // TargetCharm.
        TargetCharm = null;
        _charms = [.. UserService.UserCharmDictionary.Values.Where(charm => charm.CharmType == kind)];
        Header.Draw(utg);
        UpdateListUI(keepPosition: false);
        ResetUI();
        ChangeState(CurrentCharm != null ? State.UpgradeCharm : State.NoCharm);
        TextEqTitle.Key = kind switch
        {
            CharmTypeEnum.Weapon => "EquipWeaponText",
            CharmTypeEnum.Armor => "EquipArmorText",
            _ => "EquipCharmText",
        };
        // Set back by ResetEqCoin when the panel is closed with its button.
        ViewManager.CurrencyView.ShowSuitableEqCoin(kind);
        UpdateSortingUI();
        RefreshLanguage();
    }

    public void OnClickSortByUpgrade() => SortBy(CharmSortingEnum.UpgradeHtL);

    public void OnClickSortByRarity() => SortBy(CharmSortingEnum.RarityHtL);

    public void CharmElementClickCB(CharmElementView cell)
    {
        if (cell.UserCharm is not { } charm || UserTowerGroup is not { } line)
            return;
        switch (CurrentState)
        {
            // A charm worn by another tower matches no case while the slot is empty, so the tap is
            // ignored.
            case State.NoCharm when charm.EquipedUserTowerGroup == null || charm.EquipedUserTowerGroup == line:
                Fit(charm);
                break;
            case State.UpgradeCharm when charm != CurrentCharm:
                AssignTargetEquipCharmView(charm);
                ChangeState(State.SwapCharm);
                break;
            // A second tap on the chosen charm cancels the swap. It must stand before the next
            // case, which would match it too.
            case State.SwapCharm when charm == TargetCharm:
                AssignTargetEquipCharmView(null);
                ChangeState(State.UpgradeCharm);
                break;
            // Picking another target redraws the preview in place, without playing the slide
            // again.
            case State.SwapCharm when charm != CurrentCharm:
                AssignTargetEquipCharmView(charm);
                UpdateTargetCharmDetail();
                break;
        }
    }

    public void OnClickChangeCharm()
    {
        SoundManager.PlayButtonGeneral();
        if (TargetCharm is not { } target)
            return;
        // Asks for confirmation when another tower wears the target; a free charm is swapped at
        // once.
        if (target.EquipedUserTowerGroup is not { } other || other == UserTowerGroup)
        {
            SwapCharm();
            return;
        }

        ViewManager.SwapCharmConfirmPanelView.Shown().Init(target, yes =>
        {
            // On a no the preview stays open with the target still chosen.
            if (yes)
                SwapCharm();
        });
    }

    public void OnClickRemoveCharm()
    {
        SoundManager.PlayButtonGeneral();
        if (CurrentCharm is not { } charm)
            return;
        // Read while the charm is still worn; the refresh itself waits until it is off, so the
        // towers work with the new outfit.
        var refreshMap = charm.IsFullMapBuffApply;
        UserService.UnequipCharm(charm);
        RedrawCells();
        if (refreshMap)
            RefreshTowerBuffAfterEquipCharm();
        ChangeState(State.NoCharm);
    }

    public void OnClickUpgradeCB(CharmUpgradeSmallDetail block)
    {
        // A failed upgrade leaves the display untouched.
        if (CurrentCharm is not { } charm || !CharmUpgrade.TryUpgrade(UserService, ViewManager, charm))
            return;
        CharmUpgradeDetail.UpdateCharmDisplay();
        // Redraws without sorting, so the upgraded charm keeps its place in the list until the
        // next sort.
        RedrawCells();
        CurrentCharmSmallDetail.UpdateDisplay(forSwap: false, isUpgrade: true);
        CharmNameText.Text = CharmUpgrade.NameWithPrefix(ViewManager, charm);
    }

    public override void OnCloseButtonClick()
    {
        ViewManager.CurrencyView.ResetEqCoin();
        base.OnCloseButtonClick();
        // Emptied before the call, so the callback runs at most once for an Init.
        Interlocked.Exchange(ref _cb, null)?.Invoke();
    }

    /// <summary>Sorts the kind's charms in place, so that equal keys keep the order of the sort before.</summary>
    public void UpdateListUI(bool keepPosition)
    {
        _charms = CharmSorting.Sort(_charms, CurrentSorting);
        Grid.Reload(CharmGridRow.RowCount(_charms.Count, CharmGridRow.DialogColumns), keepPosition);
        EmptyText.Active = _charms.Count == 0;
    }

    /// <summary>
    /// Arrows depend on owning any charm, not one of this kind; SortBy uses the same test and
    /// ignores taps when there is none.
    /// </summary>
    public void UpdateSortingUI() => CharmSorting.Light([BtnLevel, BtnRarity], [ImageUpgradeArrow, ImageRarityArrow], CurrentSorting,
        SpriteArrowUp, SpriteArrowDown, showArrow: UserService.UserCharmDictionary.Count > 0);

    /// <summary>The cell that shows the given charm, if it is in view.</summary>
    public CharmElementView? CellOf(UserCharm? charm) => CharmGridRow.CellOf(Grid, charm);

    private void SortBy(CharmSortingEnum highToLow)
    {
        if (UserService.UserCharmDictionary.Count == 0)
            return;
        SoundManager.PlayButtonGeneral();
        CurrentSorting = CharmSorting.Turn(CurrentSorting, highToLow);
        UpdateSortingUI();
        UpdateListUI(keepPosition: false);
    }

    /// <summary>
    /// Reads _charms at bind time, so rows bound after a sort use the new list.
    /// </summary>
    private void BindRow(CharmGridRow row, int rowIndex) => row.Bind(rowIndex, _charms, DrawCell);

    /// <summary>
    /// Binds just the rows on show, without moving the list; the others are drawn when they are
    /// bound.
    /// </summary>
    private void RedrawCells()
    {
        foreach (var row in Grid.ShownCells)
            BindRow(row, row.RowIndex);
    }

    /// <summary>
    /// Needs Init to have set the tower. The cell is filled first and the marks go on top, and the
    /// slot's own charm skips the CanEquipCharm test.
    /// </summary>
    private void DrawCell(CharmElementView cell, UserCharm charm)
    {
        var line = UserTowerGroup!;
        cell.Init(charm, CharmElementClickCB, onEquipTower: charm.EquipedUserTowerGroup != line);
        if (charm == CurrentCharm)
            cell.ImageEquipBg.Active = true;
        else if (charm.MainEffect?.ApplyType == MainEffectApplyTypeEnum.Tower && !line.CanEquipCharm(charm))
            cell.UpdateState(CharmElementView.State.CantEquip);
        // Set both ways, since a recycled cell may still carry the mark of another charm.
        cell.ImageNotConfirmSelect.Active = charm == TargetCharm;
    }

    private void Fit(UserCharm charm)
    {
        // Must come before ChangeState, which finds the charm to show through CurrentCharm.
        UserService.EquipCharm(UserTowerGroup!.TowerGroupId, charm.UserCharmId);
        RedrawCells();
        if (charm.IsFullMapBuffApply)
            RefreshTowerBuffAfterEquipCharm();
        ChangeState(State.UpgradeCharm);
    }

    private void AssignTargetEquipCharmView(UserCharm? charm)
    {
        // The old mark goes before TargetCharm changes, while its cell can still be found. A charm
        // out of view has no cell and gets its mark from DrawCell later.
        CellOf(TargetCharm)?.ImageNotConfirmSelect.Active = false;
        TargetCharm = charm;
        CellOf(charm)?.ImageNotConfirmSelect.Active = true;
    }

    /// <summary>Puts the chosen charm into the slot in place of the one there, taking it off its old tower.</summary>
    private void SwapCharm()
    {
        if (TargetCharm is not { } target || CurrentCharm is not { } current || UserTowerGroup is not { } line)
            return;
        // Both charms count: the outgoing one is read before the equip and the incoming one after
        // it. A full-map charm replaced by an ordinary one still needs the refresh, to take its
        // buff away.
        var refreshMap = current.IsFullMapBuffApply;
        UserService.EquipCharm(line.TowerGroupId, target.UserCharmId);
        refreshMap |= CurrentCharm?.IsFullMapBuffApply == true;
        // Cleared before the redraw, so that no cell keeps the selection mark.
        TargetCharm = null;
        RedrawCells();
        if (refreshMap)
            RefreshTowerBuffAfterEquipCharm();
        ChangeState(State.UpgradeCharm);
    }

    /// <summary>Every tower first learns which slots its buffs reach, and only then do all of them redraw their buffs.</summary>
    private void RefreshTowerBuffAfterEquipCharm()
    {
        var towers = ViewManager.TowerListView.TowerViewList;
        foreach (var view in towers)
            view.UpdateBuffTower();
        foreach (var view in towers)
        {
            view.RefreshTowerBuff();
            view.UpdateBuffFrame(null);
        }
    }
}
