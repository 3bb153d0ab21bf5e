/*
 * Keeps a sorted copy of the player's charms and draws it through a grid of rows, while
 * CurrentState decides whether a tap opens a charm's detail or marks it for sale. Init lights the
 * sort buttons, loads the list and enters Normal; a sort click changes CurrentSorting and loads
 * again. In Sell, taps edit SelectedSellList, which goes to the confirm dialog, whose callback
 * reloads the list and returns to Normal. Cells are drawn through BindRow and DrawCell from
 * _charms, CurrentState and SelectedSellList, so those three must be up to date before rows are
 * bound.
 */
namespace KRV.Views;

/// <summary>The menu's page of every charm the player owns, in one of six orders, where unworn charms are picked and sold.</summary>
public partial class CharmCollectionPanelView : BaseTogglePanelView
{
    private const float SlideSeconds = 0.2f;

    private List<UserCharm> _charms = [];
    /// <summary>
    /// The latest slide of the small detail strip, held so that the next tap in Sell can kill it
    /// before starting another.
    /// </summary>
    private Tween? _slide;

    public enum State
    {
        None = 0,
        Normal = 1,
        Sell = 2,
    }

    public CharmSortingEnum CurrentSorting { get; private set; } = CharmSortingEnum.None;

    public State CurrentState { get; private set; }

    public IReadOnlyList<UserCharm> UserCharmList => _charms;

    /// <summary>Every cell the grid has made; the grid recycles them as it scrolls, so a long collection costs only a screenful.</summary>
    public List<CharmElementView> ElementList { get; } = [];

    /// <summary>
    /// Holds UserCharmId values in the order they were tapped. The confirm dialog receives this
    /// same list and sells what it holds at that moment, so clearing it while the dialog is open
    /// would empty the sale.
    /// </summary>
    public List<int> SelectedSellList { get; } = [];

    public void Init()
    {
        UpdateSortingUI();
        ReloadUserCharmList(keepPosition: false);
        ChangeState(State.Normal);
        RefreshLanguage();
    }

    /// <summary>The cell that shows the given charm, if it is in view.</summary>
    public CharmElementView? CellOf(UserCharm? charm) => CharmGridRow.CellOf(Grid, charm);

    public void OnClickSortByUpgrade() => SortBy(CharmSortingEnum.UpgradeHtL);

    public void OnClickSortByRarity() => SortBy(CharmSortingEnum.RarityHtL);

    public void OnClickSortByType() => SortBy(CharmSortingEnum.TypeHtL);

    public void OnClickSellButton()
    {
        SoundManager.PlayButtonGeneral();
        ChangeState(State.Sell);
    }

    public void OnClickSellCancel()
    {
        SoundManager.PlayButtonGeneral();
        ChangeState(State.Normal);
    }

    public void OnClickSellSelected()
    {
        SoundManager.PlayButtonGeneral();
        if (SelectedSellList.Count == 0)
            return;
        // The callback runs once a sale has gone through. If the player cancels, the page stays in
        // Sell with its marks in place.
        ViewManager.CharmSellConfirmPanelView.Shown().Init(SelectedSellList, () =>
        {
            ReloadUserCharmList(keepPosition: true);
            ChangeState(State.Normal);
        });
    }

    public void OnClickCollection()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.CharmEqCollectionPanelView.Shown().Init();
    }

    public void CharmElementClickCB(CharmElementView cell)
    {
        switch (CurrentState)
        {
            case State.Normal:
                OpenDetail(cell);
                break;
            case State.Sell:
                OnElementClickInSellState(cell);
                break;
        }
    }

    /// <summary>Reads the collection again, in its own order, and sorts it by the present sorting.</summary>
    public void ReloadUserCharmList(bool keepPosition)
    {
        _charms = CharmSorting.Sort(UserService.UserCharmDictionary.Values, CurrentSorting);
        UpdateListUI(keepPosition);
    }

    public void UpdateListUI(bool keepPosition)
    {
        // The grid counts rows, not charms, so the number of charms is first turned into rows of
        // PageColumns cells.
        Grid.Reload(CharmGridRow.RowCount(_charms.Count, CharmGridRow.PageColumns), keepPosition);
        EmptyText.Active = _charms.Count == 0;
    }

    public void UpdateSortingUI() => CharmSorting.Light([BtnLevel, BtnRarity, BtnType], [ImageUpgradeArrow, ImageRarityArrow, ImageTypeArrow],
        CurrentSorting, SpriteArrowUp, SpriteArrowDown);

    public void ChangeState(State state)
    {
        // Hides the parts of both states first, the small detail strip among them, so that the
        // lines below need only switch on what the new state shows.
        ResetUI();
        // Must be set before the rows are bound again at the end, because DrawCell reads it.
        CurrentState = state;
        // Marks are dropped on entering Sell, not on leaving it, so each round of selling starts
        // with nothing picked.
        if (state == State.Sell)
            SelectedSellList.Clear();
        BtnSell.Active = BtnSeeCollection.Active = state == State.Normal;
        SelectCharmToSellBg.Active = state == State.Sell;
        foreach (var row in Grid.ShownCells)
            BindRow(row, row.RowIndex);
    }

    public void ResetUI()
    {
        BtnSeeCollection.Active = CharmSmallDetailContainer.Active = BtnSell.Active = SelectCharmToSellBg.Active = false;
    }

    public void AssignCharmDetail(UserCharm charm)
    {
        CharmNameText.Text = ViewManager.GetCharmName(charm);
        CharmNameText.Color = CommonUIFunction.GetCharmRarityColor(charm.Rarity);
        MainEffectValueText.Text = charm.GetMainEffectAmountForDisplay();
        MainEffectNameText.Text = UserService.GetOtherText(OtherTextType.CharmMainEffect, charm.MainEffectId);
        SpecialEffectSmallDetail1.Init(charm.SpecialEffect1, charm.SpecialEffect1Amount);
        SpecialEffectSmallDetail2.Init(charm.SpecialEffect2, charm.SpecialEffect2Amount);
        SpecialEffectSmallDetail3.Init(charm.SpecialEffect3, charm.SpecialEffect3Amount);
    }

    private void SortBy(CharmSortingEnum highToLow)
    {
        SoundManager.PlayButtonGeneral();
        // Comes first because both calls below read CurrentSorting.
        CurrentSorting = CharmSorting.Turn(CurrentSorting, highToLow);
        UpdateSortingUI();
        ReloadUserCharmList(keepPosition: false);
    }

    private void BindRow(CharmGridRow row, int rowIndex) => row.Bind(rowIndex, _charms, DrawCell);

    private void DrawCell(CharmElementView cell, UserCharm charm)
    {
        cell.Init(charm, CharmElementClickCB, true);
        if (CurrentState != State.Sell)
            return;
        cell.UpdateState(CharmElementView.State.Sell);
        // Written for unmarked charms too, because a recycled cell may still carry the mark of the
        // charm it showed before.
        cell.ImageSelected.Active = SelectedSellList.Contains(charm.UserCharmId);
    }

    private void OpenDetail(CharmElementView cell)
    {
        if (cell.UserCharm is not { } charm)
            return;
        ViewManager.CharmDetailPanelView.Shown().Init(charm, sold =>
        {
            if (sold)
                ReloadUserCharmList(keepPosition: true);
            else
                cell.UpdateUpgrade();
        });
    }

    private void OnElementClickInSellState(CharmElementView cell)
    {
        // Matches a cell that holds a charm with no EquipedUserTowerGroup; an empty cell or a worn
        // charm ends the tap here.
        if (cell.UserCharm is not { EquipedUserTowerGroup: null } charm)
            return;
        _slide?.Kill();
        // A killed slide can leave the strip part of the way, so it is put back at 0, where the
        // slide out begins.
        CharmSmallDetailContainer.AnchoredPosition = CharmSmallDetailContainer.AnchoredPosition.WithX(0);
        var width = CharmSmallDetailContainer.Size.X;
        // Remove returns true if the id was in the list, so this one call both tests for the mark
        // and takes it off.
        if (SelectedSellList.Remove(charm.UserCharmId))
        {
            cell.ImageSelected.Active = false;
            _slide = CharmSmallDetailContainer.MoveAnchoredXTo(-width, SlideSeconds).Ease(Ease.InBack).RealTime()
                .OnComplete(() => CharmSmallDetailContainer.Active = false);
            return;
        }

        CharmSmallDetailContainer.Active = true;
        AssignCharmDetail(charm);
        cell.ImageSelected.Active = true;
        SelectedSellList.Add(charm.UserCharmId);
        // The strip starts one width to the left and slides in: with a width of 300 it moves from
        // -300 to 0, and the slide out above goes from 0 to -300.
        CharmSmallDetailContainer.AnchoredPosition = CharmSmallDetailContainer.AnchoredPosition.WithX(-width);
        _slide = CharmSmallDetailContainer.MoveAnchoredXTo(0, SlideSeconds).Ease(Ease.OutBack).RealTime();
    }
}
