/*
 * Drives the charm equip panel through a headless game with a late-progress player, and checks the
 * panel's state together with the player data behind it. Tests that need a worn charm equip it
 * through the user service first, then open the panel with Open and tap cells or call the click
 * handlers. Free picks unworn charms and Cell finds the cell that shows one. Only charms in view
 * have a cell, so a test that wants one further down scrolls the grid and steps a frame first.
 * xUnit builds a new instance for each case, so no two cases share a game.
 */
namespace Velgrith.Game.Tests;

public sealed class CharmEquipTests : IDisposable
{
    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Late);

    private CharmEquipPanelView Equip => game.Views.CharmEquipPanelView;

    private IUserService Player => game.Player;

    /// <summary>
    /// Built anew at each read, so an index names the same tower only while ownership and the
    /// dictionary's order stay unchanged.
    /// </summary>
    private List<UserTowerGroup> Lines => [.. Player.UserTowerGroupDictionary.Values.Where(line => line.IsOwned)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEmptySlotIsFittedFromTheListAndEmptiedByTheRemoveButton()
    {
        var line = Lines[0];
        Open(line, CharmTypeEnum.Weapon);
        Assert.Equal(CharmEquipPanelView.State.NoCharm, Equip.CurrentState);
        Assert.True(Equip.NoCharmContainer.Active);

        var weapon = Free(CharmTypeEnum.Weapon);
        Equip.CharmElementClickCB(Cell(weapon));
        Assert.Same(weapon, line.UserWeaponCharm);
        Assert.Equal(CharmEquipPanelView.State.UpgradeCharm, Equip.CurrentState);
        Assert.True(Cell(weapon).ImageEquipBg.Active);

        Equip.OnClickRemoveCharm();
        Assert.Null(line.UserWeaponCharm);
        // The link is held on both sides, so a removal has to clear the charm's reference to its
        // tower as well as the tower's slot.
        Assert.Null(weapon.EquipedUserTowerGroup);
        Assert.Equal(CharmEquipPanelView.State.NoCharm, Equip.CurrentState);
    }

    [Fact]
    public void ASortWhileASwapTargetIsChosenStillSwapsInTheChosenCharm()
    {
        var line = Lines[0];
        var worn = Free(CharmTypeEnum.Charm);
        Player.EquipCharm(line.TowerGroupId, worn.UserCharmId);
        Open(line, CharmTypeEnum.Charm);
        // The target is a Common charm in view so that the rarity sort below moves it out of its
        // cell; the check that the cell then shows another charm depends on this.
        var target = Equip.UserCharmList.First(charm => charm != worn && charm.Rarity == CharmRarity.Common && Equip.CellOf(charm) != null);
        var targetCell = Cell(target);
        Equip.CharmElementClickCB(targetCell);
        Assert.Equal(CharmEquipPanelView.State.SwapCharm, Equip.CurrentState);

        Equip.OnClickSortByRarity();
        // The cell object outlives the sort and now shows another charm, so its selection mark
        // must go. The swap must follow the chosen charm, not the cell that was tapped.
        Assert.NotSame(target, targetCell.UserCharm);
        Assert.False(targetCell.ImageNotConfirmSelect.Active);
        Equip.OnClickChangeCharm();
        Assert.Same(target, line.UserCharm);
        Assert.Null(worn.EquipedUserTowerGroup);
        Assert.Equal(CharmEquipPanelView.State.UpgradeCharm, Equip.CurrentState);
    }

    [Fact]
    public void TappingTheTargetAgainGoesBackWithoutAChange()
    {
        var line = Lines[0];
        var worn = Free(CharmTypeEnum.Armor);
        Player.EquipCharm(line.TowerGroupId, worn.UserCharmId);
        Open(line, CharmTypeEnum.Armor);
        var target = Cell(Equip.UserCharmList.First(charm => charm != worn && Equip.CellOf(charm) != null));
        Equip.CharmElementClickCB(target);
        // A second tap on the chosen cell takes the choice back, which leaves no target and the
        // worn charm in place.
        Equip.CharmElementClickCB(target);
        Assert.Equal(CharmEquipPanelView.State.UpgradeCharm, Equip.CurrentState);
        Assert.Null(Equip.TargetCharm);
        Assert.Same(worn, line.UserArmorCharm);
        game.Run(0.5f);
        Assert.False(Equip.RightChangeContainer.Active);
    }

    public enum Answer
    {
        Yes,
        No,
        CloseButton,
        BackKey,
    }

    [Theory]
    [InlineData(Answer.Yes)]
    [InlineData(Answer.No)]
    [InlineData(Answer.CloseButton)]
    [InlineData(Answer.BackKey)]
    public void ACharmAnotherTowerWearsMovesOnlyAfterAYes(Answer answer)
    {
        var (line, other) = (Lines[0], Lines[1]);
        // Neither charm is worn yet when both are picked, so without the skip the two calls would
        // return the same charm.
        var (mine, theirs) = (Free(CharmTypeEnum.Charm), Free(CharmTypeEnum.Charm, skip: 1));
        Player.EquipCharm(line.TowerGroupId, mine.UserCharmId);
        Player.EquipCharm(other.TowerGroupId, theirs.UserCharmId);
        Open(line, CharmTypeEnum.Charm);
        Equip.UpdateListUI(keepPosition: false);
        // The grid scrolls by row, so the list index is divided by the columns and rounded down:
        // with 4 columns, index 9 would lie in row 2.
        Equip.Grid.JumpToIndex(Equip.UserCharmList.ToList().IndexOf(theirs) / CharmGridRow.DialogColumns);
        game.Step();
        Equip.CharmElementClickCB(Cell(theirs));
        // The chosen charm is worn by another tower, so the change opens a confirmation instead of
        // swapping at once.
        Equip.OnClickChangeCharm();
        var confirm = game.Views.SwapCharmConfirmPanelView;
        Assert.True(confirm.IsShowing);
        Assert.Same(theirs, confirm.CharmElementView.UserCharm);
        switch (answer)
        {
            case Answer.Yes:
                game.Tap(confirm.BtnYes);
                break;
            case Answer.No:
                confirm.OnBtnNoClick();
                break;
            case Answer.CloseButton:
                game.Tap(confirm.FindAll<DialogFrame>().First().CloseButton);
                break;
            case Answer.BackKey:
                game.Back();
                break;
        }

        game.Step();
        var yes = answer == Answer.Yes;
        Assert.False(confirm.IsShowing);
        Assert.True(Equip.IsShowing);
        // A yes moves the charm and leaves the other tower's slot empty; that tower does not get
        // this one's old charm in return. The other answers leave both towers as they were, with
        // the swap still open for a decision.
        Assert.Same(yes ? theirs : mine, line.UserCharm);
        Assert.Same(yes ? null : theirs, other.UserCharm);
        Assert.Equal(yes ? CharmEquipPanelView.State.UpgradeCharm : CharmEquipPanelView.State.SwapCharm, Equip.CurrentState);
    }

    [Fact]
    public void ACharmForAnotherTowerIsDimmedAndItsTapIsIgnored()
    {
        var bound = Player.GainMythicalCharm(Player.SoulboundEqCharmMythicalList[0].MythicalCharmId)!;
        // First throws when each owned tower can wear the charm, so the test needs an owned tower
        // that the bound charm refuses.
        var line = Lines.First(line => !line.CanEquipCharm(bound));
        Open(line, bound.CharmType);
        Equip.Grid.JumpToIndex(Equip.UserCharmList.ToList().IndexOf(bound) / CharmGridRow.DialogColumns);
        game.Step();
        var cell = Cell(bound);
        Assert.Equal(CharmElementView.State.CantEquip, cell.CurrentState);
        game.Tap(cell);
        Assert.NotSame(bound, line.GetCharm(bound.CharmType));
    }

    /// <summary>
    /// Returns an unworn charm of the kind whose main effect has ApplyType None, in dictionary
    /// order; skip passes over that many matches. It throws when too few are left, and equipping a
    /// charm takes it out of later results.
    /// </summary>
    private UserCharm Free(CharmTypeEnum kind, int skip = 0) => Player.UserCharmDictionary.Values
        .Where(charm => charm is { EquipedUserTowerGroup: null } && charm.CharmType == kind && charm.MainEffect.ApplyType == MainEffectApplyTypeEnum.None)
        .Skip(skip).First();

    /// <summary>
    /// Throws when the charm has no cell, so that a missing scroll or step fails here and not at a
    /// later null.
    /// </summary>
    private CharmElementView Cell(UserCharm charm) => Equip.CellOf(charm) ?? throw new InvalidOperationException("not in view");

    /// <summary>
    /// The detail panel has to know its tower before it can open the equip panel for one of that
    /// tower's slots. The step gives the list a frame before a test looks for cells.
    /// </summary>
    private void Open(UserTowerGroup line, CharmTypeEnum kind)
    {
        game.Views.CharmEquipDetailPanelView.Show();
        game.Views.CharmEquipDetailPanelView.Init(line, null);
        game.Views.CharmEquipDetailPanelView.ShowEquipPanel(kind);
        game.Step();
    }
}
