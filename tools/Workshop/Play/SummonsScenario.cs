using static KRV.Business.UserWishlistSlot;

namespace Velgrith.Workshop;

/// <summary>
/// A player who has reached the mythical calls reads the summon screen before he spends: the chances of an orb call, the
/// rates of each summon level, and his wishlist, where he swaps a Legendary for another; he walks the first mythical
/// event's summon road, claims its first open prize and looks at the mythical charm further along; then he turns through
/// the spirits that his super-mythical stone may choose among and calls one, after which the choice shows them all. He
/// leaves every screen by its own way out, and spends nothing but the stone and the road prize's price.
/// </summary>
internal sealed class SummonsScenario : IScenario
{
    public string Name => "summons";

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        FarAlong.Start(game, Prepare);
        var views = game.Views;
        var ledger = new Ledger(game);
        var before = ledger.Take();
        var portal = player.Open(views.TowerGachaPanelView, "the summon screen", () => views.HUDView.GachaButton);
        var chances = Chances(player, portal);
        var rates = Rates(player, portal);
        var wish = Wishlist(player, portal);
        var (road, claimed) = Road(player, portal);
        var choice = SuperMythical(player, portal);
        player.Leave(portal, "the summon screen", () => portal.CloseButton);
        ledger.Expect(before, claimed, "reading the summon screen, claiming a road prize and calling a Mythical with the stone");
        return $"{chances}; {rates}; {wish}; {road}; {choice}";
    }

    /// <summary>He has reached the summon level where the mythical calls open, and has a super-mythical stone.</summary>
    private static void Prepare(IUserService user)
    {
        user.UserData.SummonLevel = Math.Max(user.UserData.SummonLevel,
            user.GetConfigInt(GeneralConfigKey.UnlockMythicalSummonLv));

        // A super-mythical stone, as a gift in the mail would bring it.
        user.UserData.UserSuperMythicalStone = 1;
        UserDataDao.Save(user.UserData);
    }

    private static string Chances(ScriptedPlayer player, TowerGachaPanelView portal)
    {
        var chance = player.Open(player.Game.Views.SummonChancePanelView, "the orb call's chances",
            () => portal.OrbRow.ChanceButton);
        var shown = chance.Sections.Values.Where(section => section.IsLive).ToList();
        ScriptedPlayer.Expect(shown.Count > 0 && shown.All(section => section.TextChance.Text.EndsWith('%')),
            "The orb call's chances show no rarity with its chance.");
        player.Leave(chance, "the orb call's chances");
        return $"the orb call's chances in {shown.Count} rarities";
    }

    private static string Rates(ScriptedPlayer player, TowerGachaPanelView portal)
    {
        var rates = player.Open(player.Game.Views.GachaRatePanelView, "the summon levels' rates",
            () => portal.SummonLevelElementView.InfoButton);
        var level = rates.TextSummonLv.Text;
        player.TapWhenShown(() => rates.BtnRight, "the next summon level's rates");
        ScriptedPlayer.Expect(rates.TextSummonLv.Text != level,
            $"The rates stayed at summon level {level} after the next one was asked for.");
        var next = rates.TextSummonLv.Text;
        player.Leave(rates, "the summon levels' rates");
        return $"the rates of summon levels {level} and {next}";
    }

    /// <summary>He swaps the first Legendary of his wishlist for another.</summary>
    private static string Wishlist(ScriptedPlayer player, TowerGachaPanelView portal)
    {
        var views = player.Game.Views;
        var user = player.Game.Player;
        var wishlist = views.SetWishlistPanelView;
        player.RunErrand("the wishlist", () => wishlist.IsShowing, () => portal.BtnSetWishlist,
            () => views.WishlistTutorial2PanelView.FindAll<GameButton>().FirstOrDefault(button => button.Tone == Tone.Green));
        var first = wishlist.ImageLegendaryList.FamilyOn(SlotRarityEnum.Legendary, 1)
            ?? throw new PlayStall("The wishlist has no Legendary in its first slot.");
        var choose = player.Open(views.ChooseWishListPanelView, "the Legendary chooser",
            () => wishlist.ImageLegendaryList.Icons[0].GetInAncestors<Button>());
        var other = choose.Grid.FindAll<WishlistTowerElementView>()
            .FirstOrDefault(cell => cell.IsLive && cell.TowerGroupId > 0 && !IsWished(user, cell.TowerGroupId))
            ?? throw new PlayStall("The chooser offers no Legendary that is not on the wishlist already.");
        var chosen = other.TowerGroupId;
        player.Leave(choose, "the Legendary chooser", () => other.FindAll<Button>().FirstOrDefault());
        var now = wishlist.ImageLegendaryList.FamilyOn(SlotRarityEnum.Legendary, 1);
        ScriptedPlayer.Expect(wishlist.IsShowing && now?.TowerGroupId == chosen,
            "Choosing a Legendary did not put it in the wishlist's first slot, back on the wishlist.");
        player.Leave(wishlist, "the wishlist");
        return $"the wishlist's {NameOf(user, first)} swapped for {NameOf(user, now!)}";
    }

    /// <summary>He claims the first prize that the road lets him, and looks at the road's mythical charm.</summary>
    /// <returns>What he did, and what the prize did to his wallet.</returns>
    private static (string Summary, (string Currency, long Amount)[] Change) Road(
        ScriptedPlayer player, TowerGachaPanelView portal)
    {
        var views = player.Game.Views;
        var events = SC.Resolve<ServerEventService>();
        var road = player.Open(views.SummonLvPanelView, "the first mythical event's road", () => portal.RoadButtons[0]);
        ScriptedPlayer.Expect(road.EventId == events.GetMythicalEventIdByIndex(0),
            $"The road button of the first mythical event opened the road of event {road.EventId}.");
        var cell = road.SrevList.FirstOrDefault(each => each.BtnClaim.IsLive)
            ?? throw new PlayStall("The road offers no prize that he can claim.");
        var (step, next) = (cell.UserEventSummoningReward, road.SrevList.ElementAtOrDefault(cell.ListIndex + 1));
        var prize = step.EventSummoningReward;
        ScriptedPlayer.Expect(prize.RewardType != EventSummoningReward.RewardTower,
            "The road's first open prize is a spirit, which this visit does not expect.");
        player.TapWhenShown(() => cell.BtnClaim, "the road prize's claim button");
        player.Game.RunUntil(() => !road.IsAnimating);
        ScriptedPlayer.Expect(step.Owned && cell.ImageOwned.IsLive && next?.ImageLock.IsLive != true,
            "Claiming the road prize did not mark it as his and open the next one.");
        (string, long)[] change = prize.RewardType == EventSummoningReward.RewardCharm
            ? [(prize.RequiredType, -prize.RequiredValue)]
            : [(prize.RequiredType, -prize.RequiredValue), (prize.RewardType, prize.RewardValue)];

        var charmCell = road.SrevList.OfType<SummonRoadCharmElementView>().FirstOrDefault();
        var charm = "";
        if (charmCell != null)
        {
            var detail = player.Open(views.CharmMythicalDetailPanelView, "the road's mythical charm",
                () => charmCell.ImageRewardIcon.GetInAncestors<Button>());
            charm = $", then looked at its charm {detail.CharmNameText.Text}";
            ScriptedPlayer.Expect(detail.CharmNameText.Text != "", "The road's mythical charm has no name on its page.");
            player.Leave(detail, "the road's mythical charm");
        }

        player.Leave(road, "the summon road");
        return ($"the road's {prize.RewardValue} {prize.RewardType} claimed for {prize.RequiredValue} {prize.RequiredType}{charm}",
            change);
    }

    /// <summary>
    /// He turns to the Mythical he wants and calls it with his stone; without a stone, the choice shows them  all.
    /// </summary>
    private static string SuperMythical(ScriptedPlayer player, TowerGachaPanelView portal)
    {
        var views = player.Game.Views;
        var user = player.Game.Player;
        var choice = player.Open(views.SuperMythicalSummonPanelView, "the super-mythical choice",
            () => portal.SuperMythicalContainer);
        var first = choice.TowerNameText.Text;
        player.TapWhenShown(() => choice.BtnRight, "the next Mythical of the choice");
        var called = choice.TowerNameText.Text;
        ScriptedPlayer.Expect(first != "" && called != first,
            $"The choice stayed on \"{first}\" when he turned to the next Mythical.");
        var result = player.Open(views.EarnTowerOverlayView, "the called Mythical", () => choice.BtnChoose);
        ScriptedPlayer.Expect(user.UserData.UserSuperMythicalStone == 0,
            "Calling a Mythical did not take his super-mythical stone.");
        player.RunErrand("the called Mythical seen", () => !result.IsShowing, () => result.SkipButton,
            () => result.ConfirmButton);

        // The result closes the summon screen with it, as every summon that comes from another screen does.
        choice = player.Open(views.SuperMythicalSummonPanelView, "the choice without a stone",
            () => views.HUDView.GachaButton, () => portal.SuperMythicalContainer);
        var all = player.Open(views.TowerRarityCollectionPanelView, "every spirit it may choose",
            () => ScriptedPlayer.ButtonSaying(choice, "SuperMythicalSeeAllText"));
        var mythical = user.UserTowerGroupDictionary.Values.Count(line => line.Rarity == TowerRarity.Mythical);
        var cards = all.DisplayTowerList.Count(card => card.IsLive);
        ScriptedPlayer.Expect(all.NowRarity == TowerRarity.Mythical && cards == mythical,
            $"The choice's collection shows {cards} cards of {mythical} Mythicals.");
        player.Leave(all, "the Mythical collection");
        player.Leave(choice, "the super-mythical choice");
        return $"the super-mythical stone spent on {called}, turned to from {first}; then all {mythical} Mythicals shown";
    }

    private static bool IsWished(IUserService user, int towerGroupId) => Enumerable.Range(1, MaxSlot)
        .Any(slot => user.GetUserWishlistSlot(SlotRarityEnum.Legendary, slot)?.TowerGroupId == towerGroupId);

    private static string NameOf(IUserService user, UserTowerGroup line) => user.GetTowerText(TowerTextType.Name, line.TowerId);
}
