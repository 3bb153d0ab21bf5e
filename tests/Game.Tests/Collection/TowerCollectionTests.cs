/*
 * Checks the tower collection page and the tower detail panel with a mid-progress player. Totals,
 * costs and bar fills are computed from the player's data and compared with what the views show.
 * Page tests go in through OpenPage, while tests of the details alone give the panel a line
 * directly. The last test looks at the cards while the page is still hidden, so it makes its own
 * way through the menu.
 */
namespace Velgrith.Game.Tests;

public sealed class TowerCollectionTests : IDisposable
{
    private const int CinderFox = 16;

    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Middle);

    private TowerCollectionPanelView Page => game.Views.TowerCollectionPanelView;

    private TowerDetailPanelView Detail => game.Views.TowerDetailPanelView;

    private IEnumerable<UserTowerGroup> Lines => game.Player.UserTowerGroupDictionary.Values;

    public void Dispose() => game.Dispose();

    [Fact]
    public void HiddenMythicalsCountInTheTotalAndHiddenPiratesDoNot()
    {
        // A precondition: the test means something only while the player can see neither the
        // mythical towers nor the pirate map.
        Assert.False(game.Player.CanShowMythical() || game.Player.CanShowPirvateMap());
        OpenPage();
        Assert.False(Page.MythicalTowerBar.IsLive || Page.PirateTowerBar.IsLive);
        // A line counts when its rarity has a tone and is not Pirate. Mythical lines therefore
        // stay in the total although their bar is hidden.
        var counted = Lines.Where(line => line.Rarity != TowerRarity.Pirate && Tone.Rarities.Any(tone => tone.Name == line.Rarity.ToLowerInvariant())).ToList();
        Assert.Equal($"Unlocked {counted.Count(line => line.IsOwned)}/{counted.Count}", Page.UnlockText.Text);
        Assert.Equal($"0/{Lines.Count(line => line.Rarity == TowerRarity.Mythical)}", Page.MythicalTowerCountText.Text);
    }

    [Fact]
    public void ACardShowsWhatTheLineIsAndFollowsItsEvolution()
    {
        OpenPage();
        var cards = Page.LegendaryTowerList;
        var fox = cards.Single(card => card.UserTowerGroup!.BaseTowerId == CinderFox);
        // A gacha level of 0 is what tells a card of an unowned tower here.
        var stranger = cards.First(card => card.GachaLevel == 0);
        Assert.True(stranger is { LockedSprite.Active: true, UnownedFrame.Active: true, SkillLevelContainer.Active: false });
        Assert.True(fox is { LockedSprite.Active: false, SkillLevelContainer.Active: true });
        Assert.Equal($"{fox.UserTowerGroup!.CurrentPieceCount}/{fox.UserTowerGroup.NextPieceCount}", fox.SkillLevelText.Text);

        fox.UserTowerGroup.Evolution();
        // The page is not reopened after the evolution, so the card has to take the new sprite by
        // itself.
        Assert.Same(game.Views.GetTowerSprite(fox.UserTowerGroup), fox.TowerIcon.Sprite);
    }

    [Fact]
    public void ATappedCardOpensItsDetailsWhichPageRoundTheOwnedTowers()
    {
        OpenPage();
        var fox = Page.LegendaryTowerList.Single(card => card.UserTowerGroup!.BaseTowerId == CinderFox);
        game.Tap(fox);
        Assert.True(Detail.IsShowing);
        Assert.Same(fox.UserTowerGroup, Detail.UserTowerGroup);
        Assert.False(Detail.UnownedContainer.Active);

        var owned = Lines.Where(line => line.IsOwned).ToList();
        var visited = new HashSet<UserTowerGroup>();
        // One step for each owned tower makes a full round: from A among A, B and C the visits are
        // B, C and A. The set shows that none was left out, and the panel ends where it began.
        for (var i = 0; i < owned.Count; i++)
        {
            game.Tap(Detail.NextButton);
            visited.Add(Detail.UserTowerGroup!);
        }

        Assert.Equal(owned.ToHashSet(), visited);
        Assert.Same(fox.UserTowerGroup, Detail.UserTowerGroup);
        game.Tap(Detail.PrevButton);
        game.Tap(Detail.NextButton);
        Assert.Same(fox.UserTowerGroup, Detail.UserTowerGroup);
    }

    [Fact]
    public void UpgradingInTheDetailsCostsCoinsAndDoesNothingWithoutThem()
    {
        var fox = game.Player.GetUserTowerGroupByTowerId(CinderFox)!;
        Detail.Shown().Init(fox, true, true, null, false);
        // The cost is read before the tap, since it belongs to the present level and may differ
        // after the upgrade.
        var cost = game.Player.GetUpgradeCost(fox);
        var coins = game.Player.UserData.UserCoin;
        game.Tap(Detail.UpgradeButton);
        Assert.Equal((2, coins - cost, "Lv 2"), (fox.Level, game.Player.UserData.UserCoin, Detail.TowerLevelText.Text));
        Assert.Equal(game.Views.GetAttString(fox), Detail.TextAttack.Text);

        // Spends all that is left, so the next tap meets an empty purse and must leave the level
        // at 2.
        game.Player.SpendCoin(game.Player.UserData.UserCoin);
        game.Tap(Detail.UpgradeButton);
        Assert.Equal(2, fox.Level);
        Assert.Same(Tone.Grey, Detail.UpgradeButton.Tone);
    }

    [Fact]
    public void AnUltraTowersBarCountsItsEventStonesAndFillsByThem()
    {
        var ultra = Lines.First(line => line.Rarity == TowerRarity.Ultra);
        game.Player.GainTower(ultra.TowerId);
        var stones = game.Player.GetUserCurrency(ultra.UltraCurrencyId)!;
        // Whole-number division keeps the bar partly filled: a need of 25 gives 12 stones, the
        // text "12/25" and a fill of 0.48.
        stones.Amount = ultra.NextPieceCount / 2;
        Detail.Shown().Init(ultra, true, true, null, false);
        Assert.Equal($"{stones.Amount}/{ultra.NextPieceCount}", Detail.GachaLevelText.Text);
        Assert.Equal((float)stones.Amount / ultra.NextPieceCount, Detail.GachaLevelProgress.FillAmount, 3);
    }

    // A player looks at the menu for a while before he taps its tower button; the collection's first frame then finds its
    // cards painted, each once, by the workers that the menu's frames set going, and its first opening binds the cards
    // that the menu built as every later opening does.
    [Fact]
    public void TheMenuBuildsTheCollectionUnseenAndHasItsCardsPaintedBeforeTheTowerButtonIsTapped()
    {
        var paintings = new PaintCounter();
        var atlas = game.Views.CharacterAndIconAtlas.SpriteDictionary;
        foreach (var line in Lines)
        {
            // The sprites are replaced in the atlas before the menu opens, because the cards take
            // theirs from it when they are built. A line without a card sprite has nothing to
            // count and is passed over.
            if (game.Views.GetTowerCardSprite(line) is { } shown)
                atlas[shown.Name] = paintings.Counting(shown);
        }

        game.Tap(game.Views.MainMenuView.OpenMenuButton);
        game.Run(0.5f);
        var cards = Page.CommonTowerList.Concat(Page.LegendaryTowerList).Concat(Page.MythicalTowerList).ToList();
        Assert.False(Page.IsShowing);
        Assert.Equal(Lines.Count(line => line.Rarity is TowerRarity.Common or TowerRarity.Legendary or TowerRarity.Mythical), cards.Count);
        // Built cards hold no handles until the page is opened; the last check shows that the
        // opening binds each of them.
        Assert.All(cards, card => Assert.Equal(0, card.HandleCount));
        paintings.DrawAndLetWorkersPaint();

        game.Tap(game.Views.MainMenuView.TowerTab);
        paintings.DrawAndFindAllPainted();
        // The mythical cards are built and painted with the rest, but their bar must still be
        // hidden from this player.
        Assert.False(Page.MythicalTowerBar.IsLive);
        Assert.All(cards, card => Assert.NotEqual(0, card.HandleCount));
    }

    /// <summary>
    /// Taps the real buttons and lets time pass after each, so that the menu and then the page are
    /// ready before the next input.
    /// </summary>
    private void OpenPage()
    {
        game.Tap(game.Views.MainMenuView.OpenMenuButton);
        game.Run(0.6f);
        game.Tap(game.Views.MainMenuView.TowerTab);
        game.Run(0.3f);
    }
}
