using static KRV.Business.UserWishlistSlot;

namespace Velgrith.Workshop;

/// <summary>
/// A player who has reached the mythical calls reads the summon screen before he spends: the chances of an orb call, the
/// rates of each summon level, and his wishlist, where he swaps a Legendary for another; then he turns through the spirits
/// that his super-mythical stone may choose among and calls one, after which the choice shows them all. He leaves every
/// screen by its own way out, and spends nothing but the stone.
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
        var choice = SuperMythical(player, portal);
        player.Leave(portal, "the summon screen", () => portal.CloseButton);
        ledger.Expect(before, [], "reading the summon screen and calling a Mythical with the stone");
        return $"{chances}; {rates}; {wish}; {choice}";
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
