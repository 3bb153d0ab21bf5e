/*
 * Walks one prepared player through the collection screens and checks what they show against his
 * save. Play has FarAlong build the save with Prepare's additions, then runs the five legs in
 * order on the same ScriptedPlayer and joins the phrase that each returns. The legs lean on that
 * preparation: Towers needs the emptied stones, Enemies the met enemies, and Charms the single
 * mythical charm. They also hand the screen on to one another, so their order matters: Charms
 * starts in the menu that Enemies leaves open, and Bag needs that menu closed again.
 */
namespace Velgrith.Workshop;

/// <summary>
/// A player of a few weeks leafs through his collections from the menu: a spirit's page, where he evolves one spirit and
/// finds that he is short of stones for another; a spirit's next star on the battle screen; the enemy codex; his charms,
/// one of them up close, and the mythical charm collection; and the charms in his bag. Each screen shows what it is about,
/// and he leaves each by its own way out.
/// </summary>
internal sealed class CollectionsScenario : IScenario
{
    private const int MetEnemies = 6;

    public string Name => "collections";

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        // Set inside the callback, which Start invokes before it returns, so it is filled by the
        // time Charms reads it. Start commits and restarts after the callback, so the legs play on
        // the stored result of Prepare.
        CharmMythical mythical = null!;
        FarAlong.Start(game, user => mythical = Prepare(user));
        var evolved = Towers(player);
        var ascend = Ascend(player);
        var enemy = Enemies(player);
        var charms = Charms(player, mythical);
        var bag = Bag(player);
        return $"{evolved}; {ascend}; {enemy}; {charms}; {bag}";
    }

    /// <summary>He has a few charms, one of them mythical, and has met a few enemies; gives back the mythical design.</summary>
    private static CharmMythical Prepare(IUserService user)
    {
        user.CheatGainCharm(CharmRarity.Rare);
        var design = CharmMythicalDao.GetAll().First();
        user.GainMythicalCharm(design.MythicalCharmId);

        // A few of the enemies he has met.
        foreach (var enemy in user.UserEnemyDict.Values.Take(MetEnemies))
            user.UnlockUserEnemy(enemy);

        // He has spent the stones of one element, and has plenty of the others.
        var spent = EvolutionCurrency.WalletCurrency(Evolving(user).First().CurrentUserTower!.Tower.EvolutionCurrency);
        // Spending the whole balance, say 30 of 30, leaves 0, so a spirit that needs even one
        // stone of this currency fails CanEvolve. Towers relies on this for its poor spirit, and
        // on the other currencies for its rich one.
        user.SpendCurrency(spent, user.GetCurrencyAmount(spent));
        return design;
    }

    /// <summary>
    /// Visits the poor spirit first and the rich one second, both from the same collection page.
    /// The order matters because a successful evolution ends on the summon screen, away from that
    /// page.
    /// </summary>
    private static string Towers(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        var user = player.Game.Player;
        var page = player.Open(views.TowerCollectionPanelView, "the spirit collection",
            () => views.MainMenuView.OpenMenuButton, () => views.MainMenuView.TowerTab);
        // The list fixes which spirits are considered, but its items are the live groups, so
        // EvolutionLevel read later shows the evolution.
        var lines = Evolving(user).ToList();
        var rich = lines.FirstOrDefault(CanEvolve) ?? throw new PlayStall("No spirit of the save can pay for its evolution.");
        var poor = lines.FirstOrDefault(line => !CanEvolve(line))
            ?? throw new PlayStall("Every spirit of the save can pay for its evolution.");

        var name = user.GetTowerText(TowerTextType.Name, poor.TowerId);
        var detail = player.Open(views.TowerDetailPanelView, "a spirit's page", () => CardOf(page, poor));
        var evolve = player.Open(views.EvolvePanelView, "the evolution of a spirit short of stones", () => detail.BtnEvolve);
        ScriptedPlayer.Expect(evolve.TextTowerName.Text == name,
            $"The evolution panel names {evolve.TextTowerName.Text}, not {name}.");
        // The same button leads to the shortage panel here and to the evolution's show for the
        // rich spirit; the stones held decide which. The three panels are then left in the reverse
        // of the order they were opened.
        var shortOf = player.Open(views.NotEnoughEvoPanelView, "the stones he is short of", () => evolve.BtnEvolve);
        player.Leave(shortOf, "the stones he is short of");
        player.Leave(evolve, "the evolution panel");
        player.Leave(detail, "the spirit's page");

        // Kept before the press because the group changes in place: a spirit at form 1 must read 2
        // afterwards.
        var level = rich.EvolutionLevel;
        detail = player.Open(views.TowerDetailPanelView, "the page of a spirit that can evolve", () => CardOf(page, rich));
        evolve = player.Open(views.EvolvePanelView, "its evolution", () => detail.BtnEvolve);
        var overlay = player.Open(views.EvolveTowerOverlayView, "the evolution's show", () => evolve.BtnEvolve);
        // Checked while the show is still up, so the evolution must take effect with the press and
        // not wait for the show's end.
        ScriptedPlayer.Expect(rich.EvolutionLevel == level + 1, $"Evolving left the spirit at form {rich.EvolutionLevel}.");
        player.RunErrand("the evolution's show seen to its end", () => !overlay.IsShowing,
            () => overlay.SkipButton, () => overlay.ConfirmButton);

        // The show ends on the summon screen's evolve tab, as it does from the summon screen itself.
        player.Leave(views.TowerGachaPanelView, "the summon screen after evolving", () => views.TowerGachaPanelView.CloseButton);
        player.CloseAll();
        var evolved = user.GetTowerText(TowerTextType.Name, rich.TowerId);
        return $"{evolved} evolved to form {rich.EvolutionLevel}, {name} short of stones";
    }

    /// <summary>On the battle screen a spirit's information shows what its next star brings.</summary>
    private static string Ascend(ScriptedPlayer player)
    {
        var game = player.Game;
        var views = game.Views;
        // The pattern passes over empty slots as well as spirits without a further star. First
        // throws if no slot is left.
        var slot = game.Player.UserTowerSlotList.First(slot => slot.UserTowerGroup is { HasNextGachaLevel: true });
        player.RunErrand("edit mode", () => views.IsEditMode, () => views.MainMenuView.OpenEditButton);
        game.TapMap(MapGeometry.TowerSlot(slot.Slot) + new Vector2(0, 1));
        // Half a second of game time lets the tap take effect before IsShowing is read.
        game.Run(0.5f);
        var info = views.TowerInfoView;
        ScriptedPlayer.Expect(info.IsShowing, $"A tap on the spirit in slot {slot.Slot} did not open its information.");
        var ascend = player.Open(views.AscendPanelView, "the next star", () => info.NewAscendElementView.Btn);
        var line = slot.UserTowerGroup!;
        // Compares the group itself, not its name, so a panel opened for another spirit fails even
        // if the texts look alike.
        ScriptedPlayer.Expect(ascend.UserTowerGroup == line && ascend.GachaLevelText.Text != "",
            "The next star's panel does not show the spirit's pieces.");
        player.Leave(ascend, "the next star");
        player.Leave(info, "the spirit's information", () => info.CloseButton);
        // Edit mode was entered by this leg, so it is undone here, after both panels are gone,
        // before Enemies opens the menu.
        player.RunErrand("out of edit mode", () => !views.IsEditMode, () => views.MainMenuView.CloseEditButton);
        return $"the next star of {game.Player.GetTowerText(TowerTextType.Name, line.TowerId)} at {ascend.GachaLevelText.Text}";
    }

    /// <summary>
    /// Opens the first unlocked enemy of the codex; Prepare unlocked up to six, so there is one to
    /// find. The codex and the menu stay open at the end, which Charms counts on.
    /// </summary>
    private static string Enemies(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        var codex = player.Open(views.EnemyCollectionPanelView, "the enemy codex",
            () => views.MainMenuView.OpenMenuButton, () => views.MainMenuView.EnemyTab);
        var known = codex.FindAll<EnemyCollectionElementView>().First(cell => cell.UserEnemy is { IsUnlocked: true });
        var detail = player.Open(views.EnemyDetailPanelView, "an enemy's page", () => known.EnemyButton);
        ScriptedPlayer.Expect(detail.UserEnemy == known.UserEnemy && detail.EnemyNameText.Text != ""
            && detail.HealthText.Text != "",
            "The enemy's page does not show the enemy tapped, with its name and health.");
        player.Leave(detail, "the enemy's page");
        return $"the codex's {detail.EnemyNameText.Text} at {detail.HealthText.Text} health";
    }

    private static string Charms(ScriptedPlayer player, CharmMythical mythical)
    {
        var views = player.Game.Views;
        var user = player.Game.Player;
        // Only the tab is given as a way in, without the menu button, because the menu is still
        // open from the codex.
        var page = player.Open(views.CharmCollectionPanelView, "the charm page", () => views.MainMenuView.CharmTab);
        // Takes a charm that no spirit wears and that refers to no mythical design; the mythical
        // one is looked at separately below.
        var charm = user.UserCharmDictionary.Values.First(each => each.EquipedUserTowerGroup == null && each.RefMythicalId == 0);
        var detail = player.Open(views.CharmDetailPanelView, "a charm up close", () => page.CellOf(charm));
        var name = views.GetCharmName(charm);
        ScriptedPlayer.Expect(detail.CharmNameText.Text == name,
            $"The charm's page names {detail.CharmNameText.Text}, not {name}.");
        player.Leave(detail, "the charm up close");

        var collection = player.Open(views.CharmEqCollectionPanelView, "the mythical charm collection",
            () => page.BtnSeeCollection);
        // Adds the owned counts over both groups of rows. Prepare gave one mythical charm, so rows
        // of 0, 1 and 0 pass with 1, while a charm flagged in two rows gives 2 and fails.
        var owned = collection.BossRows.Concat(collection.SoulboundRows).Sum(row => row.OwnedCharm);
        ScriptedPlayer.Expect(owned == 1, $"The mythical collection flags {owned} charms as his, not the one he has.");
        // Finds the design by its id, so the match does not depend on the object read before the
        // restart being the one the panel holds. The lookup yields null while no such cell or
        // button exists.
        var raw = player.Open(views.CharmMythicalRawDetailPanelView, "his mythical charm's design",
            () => collection.FindAll<CharmMythicalContainerElementView>()
                .FirstOrDefault(cell => cell.CharmMythical?.MythicalCharmId == mythical.MythicalCharmId)
                ?.FindAll<Button>().FirstOrDefault());
        ScriptedPlayer.Expect(raw.CharmMythical?.MythicalCharmId == mythical.MythicalCharmId && raw.TextEqDetail.Text != "",
            "The design's page does not say what it is bound to.");
        player.Leave(raw, "the mythical design's page");
        player.Leave(collection, "the mythical charm collection");
        player.TapWhenShown(() => views.MainMenuView.CloseMenuButton, "the menu's close button");
        return $"{name} up close, the mythical collection with his {raw.TextCharmName.Text}";
    }

    /// <summary>The bag, from the settings, holds the charms as well; one opens up close.</summary>
    private static string Bag(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        var settings = player.Open(views.SettingPanelView, "the settings", () => views.HUDView.SettingButton);
        var bag = player.Open(views.InventoryPanelView, "the bag",
            () => ScriptedPlayer.ButtonSaying(settings, "InventoryRowText"));
        player.TapWhenShown(() => bag.BtnCharm, "the bag's charm tab");
        // Leaves out hidden cells and cells without a charm, so the count can be held against the
        // save's. The list also keeps cells[0] the same cell for the tap and for the name check.
        var cells = bag.CharmGrid.FindAll<CharmElementView>().Where(cell => cell.IsLive && cell.UserCharm != null).ToList();
        ScriptedPlayer.Expect(cells.Count == player.Game.Player.UserCharmDictionary.Count,
            $"The bag shows {cells.Count} charms of his {player.Game.Player.UserCharmDictionary.Count}.");
        var small = player.Open(views.CharmSmallDetailPanelView, "a charm of the bag up close", () => cells[0]);
        ScriptedPlayer.Expect(small.CharmNameText.Text == views.GetCharmName(cells[0].UserCharm!),
            "The bag's charm opens another charm.");
        player.Leave(small, "the bag's charm up close");
        player.Leave(bag, "the bag");
        // Closes what is still open, such as the settings page from which the bag was reached.
        player.CloseAll();
        return $"{cells.Count} charms in the bag";
    }

    /// <summary>
    /// Runs its filter anew on each enumeration. Prepare takes the first of this sequence to empty
    /// its stones, and Towers searches the same sequence, so changing the filter affects both.
    /// </summary>
    private static IEnumerable<UserTowerGroup> Evolving(IUserService user) =>
        user.UserTowerGroupDictionary.Values.Where(line => line.IsOwned && line.HaveEvolution);

    /// <summary>
    /// A missing or empty currency name counts as unable to evolve, and the wallet is then not
    /// asked. Otherwise the answer follows the balance at the time of the call, so it can change
    /// once stones are spent.
    /// </summary>
    private static bool CanEvolve(UserTowerGroup line) =>
        EvolutionCurrency.WalletCurrency(line.CurrentUserTower?.Tower.EvolutionCurrency) is { Length: > 0 } currency
        && SC.Resolve<IUserService>().CanSpendCurrency(currency, line.NextEvolutionStoneRequire);

    /// <summary>
    /// Matches the card by its group and gives null when the page has none. Callers wrap it in a
    /// lambda, so the search is made when the button is wanted, not beforehand.
    /// </summary>
    private static Widget? CardOf(TowerCollectionPanelView page, UserTowerGroup line) =>
        page.FindAll<TowerCollectionElementView>().FirstOrDefault(card => card.UserTowerGroup == line)?.TowerButton;
}
