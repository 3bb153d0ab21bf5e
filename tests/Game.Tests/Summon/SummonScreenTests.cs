/*
 * Exercises the summon screen from the player's side: charging, granting, unlocking, closing,
 * rates, wishlist and the evolve tab. Most tests shape the player's data first and open the screen
 * afterwards, because it shows the state it finds on opening. A summon then runs through the
 * fixture's helpers until the level bar is done, since the screen stays busy until then. Holdings
 * gives a snapshot of the towers that can be compared before and after.
 */
using System.Globalization;

namespace Velgrith.Game.Tests;

public sealed class SummonScreenTests : SummonFixture
{
    [Theory]
    [InlineData(TowerGachaType.OrbGacha, 1)]
    [InlineData(TowerGachaType.OrbGacha, 10)]
    [InlineData(TowerGachaType.OrbGachaRare, 1)]
    [InlineData(TowerGachaType.OrbGachaRare, 10)]
    [InlineData(TowerGachaType.GemGachaEpic, 1)]
    [InlineData(TowerGachaType.GemGachaEpic, 10)]
    [InlineData(TowerGachaType.MythicalStoneGachaMythical, 1)]
    [InlineData(TowerGachaType.MythicalStoneGachaMythical, 10)]
    public void EachKindChargesOnceGrantsWhatItShowsAndReturns(string kind, int times)
    {
        Start(kind == TowerGachaType.OrbGachaRare ? PlayerState.Middle : PlayerState.Late);
        (Data.SummonLevel, Data.SummonExp) = (9, 0);
        Player.EarnOrb(500);
        OpenScreen();
        // The balance is a function rather than a number, so the same expression can be read
        // before and after the summon.
        var (row, balance) = kind switch
        {
            TowerGachaType.OrbGacha => (SummonScreen.OrbRow, (Func<long>)(() => Data.UserOrb)),
            TowerGachaType.OrbGachaRare => (SummonScreen.OrbRareRow, () => Data.UserOrb),
            TowerGachaType.GemGachaEpic => (SummonScreen.GemRow, () => Data.UserGem),
            _ => (SummonScreen.MythicalRow, () => Data.UserMythicalStone),
        };
        var button = times == 1 ? row.SingleButton : row.TenButton;
        // Takes the price from the button's label, so the charge is checked against what the
        // player was shown.
        var expectedBalance = balance() - long.Parse(button.Price.Value.Text);
        var before = Holdings();

        Game.Tap(button);
        // A further tap right after the first must not start or charge a second summon; the
        // balance check allows for one only.
        Game.Tap(new Vector2(320, 600));
        SkipAndConfirm();

        // The screen is back, but still counting experience.
        Game.Tap(new Vector2(500, 740));
        FinishLevelBar();
        Assert.Equal((expectedBalance, times), (balance(), Results.Results.Count));
        // Results with a currency amount were paid out instead of adding a piece, so they are left
        // out. On the other side, Except keeps the holdings that changed: (5, 1, 2) becoming (5,
        // 1, 3) yields tower 5. Sets are used because a tower can be drawn more than once.
        Assert.Equal(
            Results.Results.Where(result => result.RewardCurrencyAmount == 0)
                .Select(result => result.UserTower.TowerId).ToHashSet(),
            Holdings().Except(before).Select(holding => holding.TowerId).ToHashSet());
        Assert.Equal((SummonScreen, 1f), (Game.Views.TopPanel, SummonScreen.PanelContainer.Alpha));
    }

    [Fact]
    public void TheBackKeyGetsThroughLevelRewardsInMenuModeAndTheMythicalSummonThenOpens()
    {
        Start(PlayerState.Middle);
        Player.CheatUnlockAllMap();
        // One level below the unlock and, on the next line, one point short of that level, so a
        // single summon is enough to open the mythical row.
        Data.SummonLevel = Player.GetConfigInt(GeneralConfigKey.UnlockMythicalSummonLv) - 1;
        Data.SummonExp = Player.GetSummoningLevel()!.NextExp - 1;
        Game.Views.MainMenuView.OnOpenMenuButtonClick();
        OpenScreen();
        Assert.Equal((true, true), (Game.Views.IsMenuMode, SummonScreen.MythicalStoneGachaMythicalLocked.Active));

        Game.Tap(SummonScreen.GemRow.SingleButton);
        // Read straight after the tap and expected unchanged at the end: the level's reward is
        // already in the balance, and closing its popup must not pay it again.
        var gemsWithReward = Data.UserGem;
        SkipAndConfirm();
        Assert.Equal(1, FinishLevelBar());
        Assert.Equal((gemsWithReward, true), (Data.UserGem, SummonScreen.MythicalRow.SingleButton.IsLive));
        Game.Back();
        Assert.False(SummonScreen.IsShowing);
    }

    /// <summary>
    /// The wave before the named one decides. For 21, clearing 20 opens the row, while clearing
    /// only 21 leaves it locked. For 1 there is no earlier wave, and the row is open.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(21, 20, true)]
    [InlineData(21, 21, false)]
    public void TheBrightCallOpensAtTheWaveBeforeTheOneItNames(int unlockWave, int clearedWave, bool opens)
    {
        Start(PlayerState.New);
        Player.GeneralConfigDict[GeneralConfigKey.OrbGachaRareUnlockWave].Value = unlockWave;
        Player.GetUserWave(1, clearedWave)!.CompleteCount = 1;
        OpenScreen();
        // The label must name the configured wave whether or not the lock is shown.
        Assert.Equal(
            (!opens, $"At wave {unlockWave}"), (SummonScreen.OrbRareLocked.Active, SummonScreen.TextOrbRareUnlock.Text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingAfterASummonSendsTheTowersToTheirPostsOnlyIfOneWasSummoned(bool summons)
    {
        Start(PlayerState.New);
        Player.OwnTowers([3], copies: 1);
        // Both cases get the orbs for one summon, so the summon itself is the only difference
        // between them.
        Player.EarnOrb(Player.GetConfigInt(GeneralConfigKey.GachaOrb));
        OpenScreen();
        if (summons)
        {
            Game.Tap(SummonScreen.OrbRow.SingleButton);
            SkipAndConfirm();
            FinishLevelBar();
        }

        Game.Tap(SummonScreen.CloseButton);
        // Edit mode is where the towers are posted; closing without a summon must not enter it.
        Assert.Equal((false, summons), (SummonScreen.IsShowing, Game.Views.IsEditMode));
    }

    [Fact]
    public void TheLastGemsBringUpTheBundleOnceADayAndThenTheStore()
    {
        Start(PlayerState.New);
        Data.SummonLevel = 9;
        // From zero, each round earns the price of one summon and spends it, so the player is out
        // of gems both times.
        Data.UserGem = 0;
        OpenScreen();
        foreach (var popsUp in (bool[])[true, false])
        {
            Player.EarnGem(Player.GetConfigInt(GeneralConfigKey.GachaGem));
            Game.Tap(SummonScreen.GemRow.SingleButton);
            SkipAndConfirm();
            Assert.Equal(popsUp, Game.Views.IsShowing<SummoningBundlePanelView>());
            // The second round has no bundle to close, hence the null check.
            Game.Views.Showing<SummoningBundlePanelView>()?.Close();
            FinishLevelBar();
        }

        // With no gems left and the bundle already shown today, the tap must lead to the store.
        Game.Tap(SummonScreen.GemRow.SingleButton);
        Assert.IsType<CurrencyStorePanelView>(Game.Views.TopPanel);
    }

    [Fact]
    public void TheRatesShownAreTheRatesDrawn()
    {
        // At 20,000 draws the standard deviation of a share is at most about 0.35 percentage
        // points (at 50%), so the tolerance of 1.2 is over three times that. Fewer draws would
        // make the test fail by chance.
        const int Draws = 20_000;
        Start(PlayerState.Late);
        var chances = Game.Views.SummonChancePanelView;
        var rates = Game.Views.GachaRatePanelView;
        foreach (var level in (int[])[4, Player.MaxSummoningLevel])
        {
            Data.SummonLevel = level;
            rates.Shown().Init();
            foreach (var kind in Enum.GetValues<GachaCurrencyTypeEnum>().Where(kind => kind > 0))
            {
                chances.Shown().Init(kind);
                // Uses the level printed on the panel, so the draws belong to the very rates on
                // display.
                var group = Player.GetGachaRateGroup(kind, int.Parse(rates.TextSummonLv.Text))!;
                foreach (var (rarity, count) in Enumerable.Range(0, Draws).CountBy(_ => group.GetRarity()!))
                {
                    var section = chances.Sections[rarity];
                    Assert.True(section.Active, $"{kind} draws {rarity} but does not list it");
                    Assert.Equal(section.TextChance.Text, rates.RateTexts.Single(line => line.Kind == kind && line.Rarity == rarity).Text.Text);
                    // The last character of the text is cut off before parsing, and both sides are
                    // percentages.
                    Assert.Equal(
                        100.0 * count / Draws, double.Parse(section.TextChance.Text[..^1], CultureInfo.InvariantCulture), 1.2);
                }
            }
        }

        // The loop ended on the highest level, so there is no further one to page to.
        Assert.False(rates.BtnRight.Active);
    }

    [Fact]
    public void AWishReplacesItsSlotButCannotBeMadeTwice()
    {
        Start(PlayerState.Late);
        OpenScreen();
        Game.Tap(SummonScreen.BtnSetWishlist);
        Game.Run(0.4f);
        var wishlist = Game.Views.SetWishlistPanelView;
        Game.Tap(wishlist.ImageLegendaryList.Icons[1].GetInAncestors<Button>()!);
        Game.Run(0.4f);
        var candidates = Game.Views.ChooseWishListPanelView.FindAll<WishlistTowerElementView>().ToList();
        // The marked candidate is already wished for. Tapping it must leave the chooser open, so
        // the wishlist is not showing again.
        Game.Tap(candidates.First(candidate => candidate.ImageOverlap.Active).GetInBranch<Button>()!);
        Assert.False(wishlist.IsShowing);

        var wish = candidates.First(candidate => !candidate.ImageOverlap.Active);
        Game.Tap(wish.GetInBranch<Button>()!);
        // Slots count from 1 and icons from 0, so slot 2 is the icon at index 1 that was tapped.
        Assert.Equal(wish.TowerGroupId, Player.GetUserWishlistSlot(UserWishlistSlot.SlotRarityEnum.Legendary, 2)!.TowerGroupId);
        Assert.Equal(
            (true, wish.TowerGroupId), (wishlist.IsShowing, wishlist.ImageLegendaryList.Icons[1].UserTowerGroup!.TowerGroupId));
    }

    // The wishlist opens only from the summon screen; its frames then find the wish and the rays of its stage painted, each
    // once, by the workers that a frame of the summon screen set going.
    [Fact]
    public void TheSummonScreenHasTheWishlistPaintedOnWorkersBeforeItsButtonIsTapped()
    {
        Start(PlayerState.Late);
        OpenScreen();
        Game.Step();
        var wishlist = Game.Views.SetWishlistPanelView;
        Assert.False(wishlist.IsShowing);
        var pictures = new PaintedPictures(new[] { "summon_wish", "kit_rays" }.Select(name =>
            wishlist.FindAll<Image>().First(image => image.Sprite?.Name == name)));
        Assert.True(pictures.ArePaintedBehind(), "the wishlist was not painted before its button was tapped");

        Game.Tap(SummonScreen.BtnSetWishlist);
        // Each frame is really drawn, so a picture painted again while the panel opens would be
        // noticed below.
        for (var frame = 0; frame < 20; frame++)
        {
            Game.Step();
            Picture.OfFrame().Dispose();
        }

        Assert.True(wishlist.IsShowing);
        pictures.AssertEachPaintedOnceOnAWorker();
    }

    [Fact]
    public void TheEvolveTabPutsReadyFamiliesFirstAndFinishedOnesLast()
    {
        Start(PlayerState.New);
        // Tower 1's family is evolved at once and counts as finished. Tower 5's becomes ready
        // through the currencies earned below. The label then counts one family, so the finished
        // one is not included.
        var (finished, ready) = (Player.GetUserTowerGroupByTowerId(1)!, Player.GetUserTowerGroupByTowerId(5)!);
        finished.Evolution();
        Player.EarnOfEveryCurrency(1000);
        OpenScreen();
        var order = SummonScreen.Grid.FindAll<TowerGachaEvolveElementView>(includeInactive: true)
            .Select(cell => cell.UserTowerGroup);
        Assert.Equal((ready, finished, "1"), (order.First(), order.Last(), SummonScreen.TextEvolveCount.Text));
    }

    /// <summary>
    /// Value tuples copy the numbers, so a list taken earlier does not follow later changes, and
    /// two lists compare by content.
    /// </summary>
    private List<(int TowerId, int Stars, int Pieces)> Holdings() =>
        [.. Player.UserTowerGroupDictionary.Values.Select(line => (line.TowerId, line.GachaLevel, line.CurrentPieceCount))];
}
