/*
 * Drives the tower picker through sorting, filtering, placing and reopening, mostly by taps on an
 * empty slot of a running battle. OpenOnEmptySlot starts that battle on its first call and merely
 * opens the picker on later ones, so a test can reopen it without losing the player's state.
 * Listed reads the active cards in list order, which lets one sequence prove both the filter and
 * the sort. Sort and filter choices outlive the picker, and the rarity filter is also checked in
 * the stored settings. A second class opens the picker directly on a zodiac map, where mythical
 * towers are banned.
 */
namespace Velgrith.Game.Tests;

public sealed class TowerPickerTests : IDisposable
{
    private const int Pipcap = 1, EmptySlot = 5;

    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Middle);

    /// <summary>
    /// Set by the first OpenOnEmptySlot, so that reopening does not start the battle over.
    /// </summary>
    private bool inBattle;

    private SelectTowerPanelView Picker => game.Views.SelectTowerPanelView;

    /// <summary>
    /// Computed anew on each read, so two reads around a tap see different lists. Filtered-out
    /// cards stay in Picker.List, merely inactive.
    /// </summary>
    private List<UserTowerGroup> Listed => [.. Picker.List.Where(card => card.Active).Select(card => card.UserTowerGroup!)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithNothingStoredItSortsByLevelAndThenKeepsEachChoice()
    {
        // One group gets a level of its own: if all levels were equal, rising and falling order
        // would look the same and the checks below would prove nothing.
        game.Player.UserTowerGroupDictionary.Values.First(group => group is { IsOwned: true, TowerId: not Pipcap })
            .CurrentUserTower!.Level = 30;
        OpenOnEmptySlot();
        Assert.Equal((0, "Filter"), (Picker.CurrentSorting, Picker.FilterText.Text));
        Assert.Equal(Listed.Select(group => group.CorrectLevel).OrderDescending(), Listed.Select(group => group.CorrectLevel));

        // Level is already the sort in force, so tapping it turns the direction round; tapping
        // another key, as with rarity next, starts from high to low.
        game.Tap(Picker.BtnLevel);
        Assert.Equal(Listed.Select(group => group.CorrectLevel).Order(), Listed.Select(group => group.CorrectLevel));
        game.Tap(Picker.BtnRarity);
        Assert.Equal((int)SelectTowerPanelView.SortingEnum.RarityHtL, Picker.CurrentSorting);
        Assert.Equal(SpriteOf(Picker.SpriteArrowDown), SpriteOf(Picker.ImageRarityArrow.Sprite));
        Assert.False(Picker.ImageLevelArrow.Active);

        game.Tap(Picker.FindAll<DialogFrame>().First().CloseButton);
        OpenOnEmptySlot();
        Assert.Equal((int)SelectTowerPanelView.SortingEnum.RarityHtL, Picker.CurrentSorting);
    }

    [Fact]
    public void ATowerFoundWithAFilterIsPlacedByATapAndShownWithTheBattlesOwnFigures()
    {
        OpenOnEmptySlot();
        game.Tap(Picker.BtnFilterOnOff);
        game.Tap(Picker.BtnFilterRarityList[(int)FilterRarityEnum.Rare]);
        game.Tap(Picker.BtnFilterSkillList[(int)FilterSkillEnum.Ice]);
        Assert.Equal("Filter on", Picker.FilterText.Text);
        // Needed before the next check, because Assert.All passes on an empty list.
        Assert.NotEmpty(Listed);
        Assert.All(Listed, group => Assert.Equal(TowerRarity.Rare, group.Rarity));
        // Rarities are stored as a bit mask, one bit at each enum value: a value of 2 alone would
        // be stored as 4.
        Assert.Equal(1 << (int)FilterRarityEnum.Rare, Settings.GetInt("select_tower_filter_rarity"));

        game.Tap(Picker.BtnFilterOnOff);
        // A card already on the map is passed over, so the tap places a new tower rather than
        // touching a standing one.
        var chosen = Picker.List.First(card => card.Active && !card.PlacedContainer.Active);
        var line = chosen.UserTowerGroup!;
        game.Tap(chosen);

        var slot = game.Player.GetUserTowerSlot(EmptySlot)!;
        Assert.Same(line, slot.UserTowerGroup);
        Assert.False(game.Views.IsShowing<SelectTowerPanelView>());
        var info = game.Views.Showing<TowerInfoView>()!;
        Assert.Same(slot, info.UserTowerSlot);
        Assert.Equal(Converters.ShortenNumberTextWithSigFit(game.Player.GetUserTowerAttack(slot), 3), info.TextAttack.Text);
        Assert.Equal(info.TextAttack.Text, info.TextDPS.Text);
        Assert.Equal(Converters.AttackTimerText(1 / game.Player.GetUserTowerSpeed(slot), 3) + "s", info.TextSpeed.Text);
    }

    [Fact]
    public void ResetClearsEveryFilterAndKeepsTheSort()
    {
        OpenOnEmptySlot();
        game.Tap(Picker.BtnDPS);
        game.Tap(Picker.BtnFilterOnOff);
        // The prepared player has no mythical card to list, which is what brings up the empty
        // text.
        game.Tap(Picker.BtnFilterRarityList[(int)FilterRarityEnum.Mythical]);
        Assert.Empty(Listed);
        Assert.True(Picker.EmptyText.Active);
        // A second, different filter is switched on so that Reset has more than the rarity to
        // clear.
        game.Tap(Picker.BtnAvailMonster);
        game.TapText("Reset");

        Assert.Equal((0, 0, false), (Picker.FilterRarity, Settings.GetInt("select_tower_filter_rarity"), Picker.FilterAvailMonster));
        Assert.Equal((int)SelectTowerPanelView.SortingEnum.DMGHtL, Picker.CurrentSorting);
        var attacks = Listed.Select(group => game.Player.GetDisplayUserTowerBaseAttack(group)).ToList();
        Assert.Equal(attacks.OrderDescending(), attacks);
    }

    [Fact]
    public void PlacingOnlySpiritsNotOnTheMapLeavesOutThoseStanding()
    {
        OpenOnEmptySlot();
        // Shows that the placed tower is listed at first, so its absence below is the filter's
        // doing.
        Assert.Contains(Listed, group => group.TowerId == Pipcap);
        game.Tap(Picker.BtnFilterOnOff);
        game.Tap(Picker.BtnAvailMonster);
        Assert.DoesNotContain(Listed, group => group.TowerId == Pipcap);
    }

    [Fact]
    public void OpenedAgainAndAgainWithAFilterItKeepsOneCardForEachSpiritOwnedInTheOrderItSorts()
    {
        var owned = game.Player.UserTowerGroupDictionary.Values.Count(group => group.IsOwned);
        for (var opening = 0; opening < 4; opening++)
        {
            OpenOnEmptySlot();
            game.Tap(Picker.BtnFilterOnOff);
            // Openings 0 and 2 tap Rare, 1 and 3 tap Common, and the picker is closed with the
            // filter still set, so each opening meets a list that was last narrowed.
            game.Tap(Picker.BtnFilterRarityList[opening % 2 == 0 ? (int)FilterRarityEnum.Rare : (int)FilterRarityEnum.Common]);
            game.Tap(Picker.FindAll<DialogFrame>().First().CloseButton);
        }

        OpenOnEmptySlot();
        game.Tap(Picker.BtnFilterOnOff);
        game.TapText("Reset");
        // Counts hidden cards too, so a card added twice for one group would show up even if it
        // were inactive.
        Assert.Equal(owned, Picker.List.Count);
        // The grid must hold the same card objects in the same order as the list, or the screen
        // would show another order than the one checked.
        Assert.Equal(Picker.List, Picker.SelectTowerElementGrid.Children.OfType<SelectTowerElementView>());
        Assert.Equal(Listed.Select(group => group.CorrectLevel).OrderDescending(), Listed.Select(group => group.CorrectLevel));
    }

    [Fact]
    public void TheSeasonBadgeOfALeagueCardCoversNoneOfItsWords()
    {
        OpenOnEmptySlot();
        var card = Picker.List.First(card => card.Active);
        var badge = card.TowerPvpBuffElementView;
        // The badge is switched on and filled by hand, and the description made long, so the
        // overlap is tested without a league battle.
        badge.Active = true;
        badge.Init((int)PvpSeasonBuffType.SkillSpeedBuff);
        card.SkillDescriptionText.Text = "Every 8s, lobs 3 boulders, each for 150% damage in an area.";

        // Labels with no text and those within the badge itself are left out; the rest count as
        // covered once their world rectangles meet.
        var covered = card.FindAll<Label>()
            .Where(line => line.Text.Length > 0 && !line.IsInside(badge) && line.WorldRect.Intersects(badge.WorldRect));
        Assert.Empty(covered.Select(line => line.Text));
    }

    private static string? SpriteOf(Sprite? sprite) => sprite?.Name;

    /// <summary>
    /// Requires slot 5 to be empty: the battle places only Pipcap, and a tap on an occupied slot
    /// would open the tower's info instead.
    /// </summary>
    private void OpenOnEmptySlot()
    {
        if (!inBattle)
        {
            inBattle = true;
            game.StartBattle(new BattleSetup { Towers = [Pipcap], Nodes = [new(Delay: 3600), new(game.EnemyRow(1), 1)] });
            game.Views.MainMenuView.EnterTowerSetupMode();
            game.Run(0.5f);
        }

        game.TapMap(MapGeometry.TowerSlot(EmptySlot));
        Assert.True(game.Views.IsShowing<SelectTowerPanelView>());
        game.Run(0.5f);
    }
}

/// <summary>The picker on a zodiac map, where mythical spirits sit out.</summary>
public sealed class ZodiacTowerPickerTests : IDisposable
{
    private const int EmptySlot = 5;

    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Late);

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnAZodiacMapAMythicalIsListedAsBannedCannotBePickedAndLeavesWithThePlacedFilter()
    {
        var season = SC.Resolve<KRVZodiacSerice>().GetCurrentZodiacSeason()!;
        // The player's season is set before the battle starts, and the map comes from the same
        // season.
        game.Player.UserData.CurrentZodiacSeasonId = season.SeasonId;
        // First throws if the late player owns no mythical, so that is a precondition of this
        // test.
        var mythical = game.Player.UserTowerGroupDictionary.Values.First(group => group is { IsOwned: true, Rarity: TowerRarity.Mythical });
        game.StartBattle(new BattleSetup(season.ZodiacSeason.MapId));
        var picker = game.Views.SelectTowerPanelView.Shown();
        picker.Init(game.Player.GetUserTowerSlot(EmptySlot)!);

        var card = picker.List.Single(card => card.Active && card.UserTowerGroup == mythical);
        Assert.True(card is { BannedContainer.Active: true, NoMythicalAllowedText.Active: true });
        // Called directly to show that the handler itself refuses: the slot stays empty and the
        // picker stays open.
        card.OnSelectButtonClick();
        Assert.Null(game.Player.GetUserTowerSlot(EmptySlot)!.UserTowerGroup);
        Assert.True(picker.IsShowing);

        picker.OnBtnAvailMonsterClick();
        Assert.DoesNotContain(picker.List, card => card.Active && card.UserTowerGroup!.Rarity == TowerRarity.Mythical);
    }
}
