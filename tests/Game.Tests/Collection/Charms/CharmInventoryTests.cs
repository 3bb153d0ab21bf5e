/*
 * Checks the charm collection page with a late-progress player: sorting, selling several charms at
 * once, the limited number of grid cells, and the mythical collection that is built before it is
 * opened. Expected lists, sums and texts are computed from the player's own data, so they follow
 * the dictionary's enumeration order and hold no fixed ids. The tests reach the page through Open,
 * except the last, which taps its way there because it needs the frames that pass on the way.
 */
namespace Velgrith.Game.Tests;

public sealed class CharmInventoryTests : IDisposable
{
    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Late);

    private CharmCollectionPanelView Page => game.Views.CharmCollectionPanelView;

    private IEnumerable<UserCharm> Charms => game.Player.UserCharmDictionary.Values;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachSortButtonSortsHighToLowFirstThenReversesAndTiesKeepTheCollectionOrder()
    {
        Open();
        Assert.Equal(Charms, Page.UserCharmList);
        Assert.False(Page.ImageUpgradeArrow.Active || Page.ImageRarityArrow.Active || Page.ImageTypeArrow.Active);

        // A raised upgrade gives the upgrade sort something to move, so the rarity check that
        // follows can tell whether the earlier sort still shows among ties.
        Charms.ElementAt(3).Upgrade = 5;
        Page.OnClickSortByUpgrade();
        Page.OnClickSortByRarity();
        // LINQ's ordering is stable, so charms of equal rarity are expected in the collection's
        // order and not in that of the upgrade sort just before.
        Assert.Equal(Charms.OrderByDescending(charm => charm.Rarity), Page.UserCharmList);
        Assert.True(Page.ImageRarityArrow is { Active: true } && Page.ImageRarityArrow.Sprite == Page.SpriteArrowDown);
        Assert.False(Page.ImageUpgradeArrow.Active);

        Page.OnClickSortByRarity();
        // This is not the previous list read backwards. For charms A, B, C with rarities 1, 2, 1,
        // high to low gives B, A, C and low to high gives A, C, B, with A before C both times.
        Assert.Equal(Charms.OrderBy(charm => charm.Rarity), Page.UserCharmList);
        Assert.Equal(Page.SpriteArrowUp, Page.ImageRarityArrow.Sprite);
        // A new sort key starts from high to low again, even though the rarity sort was last left
        // at low to high.
        Page.OnClickSortByType();
        Assert.Equal(Charms.OrderByDescending(charm => charm.CharmType), Page.UserCharmList);
    }

    [Fact]
    public void SellingSkipsWornCharmsSumsEachCoinAndKeepsMarksAcrossASort()
    {
        // The first charm in the collection is worn, because its cell must be among those shown
        // when the page opens unsorted.
        var worn = Charms.First();
        game.Player.EquipCharm(game.Player.UserTowerGroupDictionary.Values.First(line => line.IsOwned).TowerGroupId, worn.UserCharmId);
        Open();
        Page.OnClickSellButton();
        var cells = Page.Grid.ShownCells.SelectMany(row => row.Cells).Where(cell => cell.Active).ToList();
        var wornCell = cells.Single(cell => cell.UserCharm == worn);
        Assert.True(worn.NewCharm);
        // Tapping a worn charm still clears its new mark but does not put it up for sale.
        game.Tap(wornCell);
        Assert.Empty(Page.SelectedSellList);
        Assert.False(worn.NewCharm);

        // The list is fixed before the taps and the sort. The selection itself is kept as charm
        // ids, since a cell may show a different charm afterwards.
        var picked = cells.Where(cell => cell.UserCharm != worn).Take(4).ToList();
        foreach (var cell in picked)
            game.Tap(cell);
        Assert.True(Page.CharmSmallDetailContainer.Active);
        Page.OnClickSortByRarity();
        foreach (var id in Page.SelectedSellList)
        {
            Page.Grid.JumpToIndex(Page.UserCharmList.ToList().FindIndex(charm => charm.UserCharmId == id) / CharmGridRow.PageColumns);
            game.Step();
            var shown = Page.Grid.ShownCells.SelectMany(row => row.Cells).Where(cell => cell.Active).ToList();
            Assert.True(shown.Single(cell => cell.UserCharmId == id).ImageSelected.Active);
            // Both directions count here: a selected charm has to show its mark, and a cell that
            // passed from a selected charm to another must have lost it.
            Assert.All(shown, cell => Assert.Equal(Page.SelectedSellList.Contains(cell.UserCharmId), cell.ImageSelected.Active));
        }

        // The charms are looked up before the sale, while their ids still lead to them in the
        // player's data.
        var sold = Page.SelectedSellList.Select(id => game.Player.GetUserCharm(id)!).ToList();
        Page.OnClickSellSelected();
        var confirm = game.Views.CharmSellConfirmPanelView;
        // Each charm type is paid in its own coin, so the costs are summed by type: two armor
        // charms worth 10 and 20 give "30", and a type with none sold gives "0".
        Assert.Equal($"{sold.Where(charm => charm.CharmType == CharmTypeEnum.Armor).Sum(charm => charm.SellCost)}", confirm.TextSellArmorCost.Text);
        Assert.Equal($"{sold.Where(charm => charm.CharmType == CharmTypeEnum.Charm).Sum(charm => charm.SellCost)}", confirm.TextSellCharmCost.Text);
        var before = game.Player.GetCurrencyAmount(CurrencyType.WeaponCoin);
        confirm.OnClickSell();
        Assert.False(confirm.IsShowing);
        Assert.Equal(before + sold.Where(charm => charm.CharmType == CharmTypeEnum.Weapon).Sum(charm => charm.SellCost),
            game.Player.GetCurrencyAmount(CurrencyType.WeaponCoin));
        Assert.All(sold, charm => Assert.DoesNotContain(charm, Page.UserCharmList));
        Assert.Equal(CharmCollectionPanelView.State.Normal, Page.CurrentState);
    }

    [Fact]
    public void AThousandCharmsMakeOnlyAScreenfulOfCells()
    {
        var charm = Charms.First();
        // The loop starts at the present count, so the total comes to exactly 1000 only if the
        // player begins with no more than that.
        for (var i = Charms.Count(); i < 1000; i++)
            game.Player.GainCharmByMainEffect(charm.Rarity, charm.CharmType, charm.MainEffectId);
        Open();
        Assert.Equal(1000, Page.UserCharmList.Count);
        Assert.InRange(Page.ElementList.Count, 1, 100);
        Page.Grid.JumpToIndex(150);
        game.Step();
        // Row 150 begins at list index 150 times the column count. That index must stay below
        // 1000, which allows up to six columns: 150 * 6 is 900, but 150 * 7 is 1050.
        Assert.Contains(Page.Grid.ShownCells, row => row.Cells[0].UserCharm == Page.UserCharmList[150 * CharmGridRow.PageColumns]);
    }

    // The mythical collection opens from this page alone; its first frame then finds the designs painted, each once, by
    // the workers that the page's frames set going, and its first opening shows the rows that the page built as a later
    // one does.
    [Fact]
    public void ThePageBuildsTheMythicalCollectionUnseenAndHasItsDesignsPaintedBeforeItsButtonIsTapped()
    {
        var collection = game.Views.CharmEqCollectionPanelView;
        var bosses = game.Player.BossEqCharmMythicalList;
        game.Tap(game.Views.MainMenuView.OpenMenuButton);
        game.Run(0.6f);
        game.Tap(game.Views.MainMenuView.CharmTab);
        game.Run(0.3f);
        // Rows can hold inactive icons, so only the active ones are compared with the number of
        // boss designs.
        var icons = collection.BossRows.SelectMany(row => row.CharmMythicalIconList).Where(icon => icon.Active).ToList();
        Assert.False(collection.IsShowing);
        Assert.Equal(bosses.Count, icons.Count);

        // This charm is gained after the collection was built, so the flags and the count checked
        // below are right only if the opening refreshes them.
        var gained = bosses.First(design => !game.Player.HaveMythicalCharm(design.MythicalCharmId));
        Assert.NotNull(game.Player.GainMythicalCharm(gained.MythicalCharmId));
        var paintings = new PaintCounter();
        // The counting sprites replace those of both the soulbound and the boss icons before the
        // next frame is drawn, so that the paintings counted start from that frame.
        foreach (var icon in collection.SoulboundRows.SelectMany(row => row.CharmMythicalIconList).Where(icon => icon.Active).Concat(icons))
            icon.ImageCharm.Sprite = paintings.Counting(icon.ImageCharm.Sprite!);
        paintings.DrawAndLetWorkersPaint();

        game.Tap(Page.BtnSeeCollection);
        paintings.DrawAndFindAllPainted();
        Assert.True(collection.IsShowing);
        Assert.All(icons, icon => Assert.Equal(game.Player.HaveMythicalCharm(icon.CharmMythical!.MythicalCharmId), icon.ImageFlag.Active));
        Assert.Equal($"{bosses.Count(design => game.Player.HaveMythicalCharm(design.MythicalCharmId))}/{bosses.Count}",
            collection.TextBossEqCount.Text);
    }

    /// <summary>
    /// Goes through the menu's own handlers, then steps a frame so that the grid has cells to look
    /// at.
    /// </summary>
    private void Open()
    {
        game.Views.MainMenuView.OnOpenMenuButtonClick();
        game.Views.MainMenuView.OnCharmButtonClick();
        game.Step();
    }
}
