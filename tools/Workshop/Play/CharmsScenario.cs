namespace Velgrith.Workshop;

/// <summary>
/// A player on the last wave of the first map wins it and a charm with it, fits the charm to a spirit from its slots, sees
/// the spirit's figures change, upgrades the charm, swaps it for one that another spirit wore, and sells it. The save is
/// prepared up to that wave; from there he only taps what the screen shows.
/// </summary>
internal sealed class CharmsScenario : IScenario
{
    private const int LastWave = 60;

    public string Name => "charms";

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        var journey = new Journey(game);
        player.Stepped += journey.Notice;
        Prepare(game);
        var views = game.Views;
        var user = game.Player;

        var wins = user.GetUserMap(Common.FirstMapId)!.CompleteCount;
        player.PlayUntil(() => user.GetUserMap(Common.FirstMapId)!.CompleteCount > wins, () => $"victory on the first map ({journey})",
            mostGameMinutes: 20);
        var charm = user.GainedCharm ?? throw new PlayStall("The first map was won without a charm.");
        if (!journey.HasSeen(nameof(FinishMapPanelView)))
            throw new PlayStall("The map was won without its finish panel, which shows the charm.");

        // A spirit that only lends its strength to others hits for nothing, with a charm or without; and the charm goes into an
        // empty slot, the way a player fits a new one.
        var slot = user.UserTowerSlotList.First(slot =>
            slot.UserTowerGroup?.GetCharm(charm.CharmType) == null && slot.UserTowerGroup != null && user.GetUserTowerAttack(slot) > 0);
        var line = slot.UserTowerGroup!;
        OpenTowerInfo(player, slot.Slot);
        var info = views.TowerInfoView;
        var before = (info.TextAttack.Text, info.TextDPS.Text);
        var strength = (user.GetUserTowerAttack(slot), user.GetUserTowerDPS(slot));
        var equip = views.CharmEquipPanelView;
        player.RunErrand("the won charm fitted", () => line.GetCharm(charm.CharmType) == charm,
            () => info.NewCharmElementView.Btn, () => views.CharmEquipDetailPanelView.SlotButtons[charm.CharmType], () => equip.CellOf(charm));

        player.RunErrand("the charm upgraded once", () => charm.Upgrade == 1, () => equip.CharmUpgradeDetail.UpgradeButton);

        var other = user.UserCharmDictionary.Values.First(each => each != charm && each.CharmType == charm.CharmType
            && each.EquipedUserTowerGroup is { } wearer && wearer != line);
        player.RunErrand("a swap for the charm another spirit wore", () => line.GetCharm(charm.CharmType) == other,
            () => equip.CellOf(other), () => equip.BtnChange, () => views.SwapCharmConfirmPanelView.BtnYes);

        player.RunErrand("back at the spirit's information", () => info.IsShowing && views.TopPanel == info,
            () => CloseOf(equip), () => CloseOf(views.CharmEquipDetailPanelView));
        var after = (info.TextAttack.Text, info.TextDPS.Text);
        // A charm for coins or against frost leaves both figures as they were; one that adds strength must show it.
        if (after == before && (user.GetUserTowerAttack(slot), user.GetUserTowerDPS(slot)) != strength)
            throw new PlayStall($"The spirit's attack and damage stayed at {before} on the screen, though the charm changed them.");

        var page = views.CharmCollectionPanelView;
        player.RunErrand("the charm page sorted by level", () => page.IsShowing && page.CurrentSorting == CharmSortingEnum.UpgradeHtL,
            () => info.CloseButton, () => views.MainMenuView.OpenMenuButton, () => views.MainMenuView.CharmTab, () => page.BtnLevel);
        player.RunErrand("the page ready to sell", () => page.CurrentState == CharmCollectionPanelView.State.Sell, () => page.BtnSell);
        player.RunErrand("the charm picked for sale", () => page.SelectedSellList.Contains(charm.UserCharmId), () => page.CellOf(charm));
        player.RunErrand("the charm sold", () => user.GetUserCharm(charm.UserCharmId) == null,
            () => page.BtnSellSelected, () => views.CharmSellConfirmPanelView.BtnSell);

        return $"won {views.GetCharmName(charm)} on the first map, fitted it to {user.GetTowerText(TowerTextType.Name, line.TowerId)} "
            + $"(attack {before.Item1} to {after.Item1}, damage {before.Item2} to {after.Item2}), upgraded it, swapped it and sold it "
            + $"in {journey.GameSeconds / 60:0} minutes of game time";
    }

    /// <summary>
    /// The save of a player who won the first map once and stands on its last wave again, with a spirit in each slot and a
    /// few charms, one of each kind worn by another spirit.
    /// </summary>
    private static void Prepare(HeadlessGame game)
    {
        game.RunToPlayer();
        game.FinishTutorial();
        var user = game.Player;
        PreparedPlayers.MakeFarAlong(user);
        user.ClearWaves(Common.FirstMapId, LastWave - 1);
        user.UserData.CurrentWave = LastWave;
        var wearers = user.UserTowerSlotList.Select(slot => slot.UserTowerGroup).OfType<UserTowerGroup>().Skip(1).ToList();
        foreach (var (index, kind) in CharmKinds.Slots.Index())
        {
            var worn = user.GainCharmByMainEffect(CharmRarity.Rare, kind, MainEffectOf(user, kind));
            user.EquipCharm(wearers[index % wearers.Count].TowerGroupId, worn.UserCharmId);
        }

        game.RunToMainScreen();
        while (game.Views.TopPanel is { } panel)
            panel.Close();

        // As if he had just chosen the map in the hub, where it picks up at its last wave.
        game.Views.SelectMap2PanelView.EnterMap(game.Player.GetMap(Common.FirstMapId)!);
        game.Run(1.5f);
    }

    /// <summary>A main effect that charms of this kind drop with on the first map.</summary>
    private static int MainEffectOf(IUserService user, CharmTypeEnum kind)
    {
        for (var tries = 0; tries < 200; tries++)
        {
            if (user.GainCharm(Common.FirstMapId, 1) is { } rolled)
            {
                var (type, effect) = (rolled.CharmType, rolled.MainEffectId);
                user.SellCharm(rolled.UserCharmId);
                // A mythical design's effect has no ordinary charm's picture.
                if (type == kind && rolled.MainEffect.ApplyType == MainEffectApplyTypeEnum.None && !rolled.MainEffect.MythicalOnly)
                    return effect;
            }
        }

        throw new PlayStall($"The first map drops no {kind}.");
    }

    private static Widget? CloseOf(BasePanelView panel) => panel.IsShowing ? panel.FindAll<DialogFrame>().FirstOrDefault()?.CloseButton : null;

    private static void OpenTowerInfo(ScriptedPlayer player, int slot)
    {
        var views = player.Game.Views;
        player.RunErrand("edit mode", () => views.IsEditMode, () => views.MainMenuView.OpenEditButton);
        player.Game.TapMap(MapGeometry.TowerSlot(slot) + new Vector2(0, 1));
        player.Game.Run(0.5f);
        if (!views.TowerInfoView.IsShowing)
            throw new PlayStall($"A tap on the spirit in slot {slot} did not open its information.");
    }
}
