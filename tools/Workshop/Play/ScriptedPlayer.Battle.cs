namespace Velgrith.Workshop;

// With nothing over the map he casts his spells at the crowd, summons a spirit whenever his orbs pay for one, and now and then
// opens the plots to post new spirits and spend his coins on those already there.
internal sealed partial class ScriptedPlayer
{
    /// <summary>What a summon cost when he last looked at the portal.</summary>
    private long orbPrice = 10;

    /// <summary>The cheapest raise that he saw on the plots, and whether a summoned spirit is waiting for a post.</summary>
    private long cheapestRaise;
    private bool hasSpareSpirit;
    private bool hasArranged;
    private bool fillingTeam;

    private MainMenuView Shelf => Views.MainMenuView;

    private bool PlayBattle()
    {
        if (Views.IsEditMode)
            return ArrangeTowers();

        // After a loss the team stands as it was; he starts again with it. A new map's empty plots he fills first.
        if (Views.IsTowerSetupMode)
            return ChooseTeam();
        if (Views.IsMenuMode || !Views.HUDView.IsLive)
            return Tap(Shelf.CloseMenuButton);
        return CastSpell()
            || ((AmountOn(Views.HUDView.OrbText) >= orbPrice || WantsGemSummon()) && Tap(Views.HUDView.GachaButton))
            || (WantsToArrange() && Tap(Shelf.OpenEditButton));
    }

    private bool ChooseTeam()
    {
        var popovers = Views.TowerListView.TowerViewList.Select(tower => tower.TowerPopover).ToList();
        if (popovers.TrueForAll(popover => popover.EmptySlotFrame.IsLive))
            (fillingTeam, hasSpareSpirit) = (true, true);
        if (fillingTeam && hasSpareSpirit && popovers.Find(popover => popover.EmptySlotFrame.IsLive) is { } plot)
            return TapOnto(plot.EmptySlotFrame);
        (fillingTeam, hasSpareSpirit) = (false, false);

        // Before he starts he takes off his weakest spirit for a rarer one that waits, and the picker gives him the best.
        if (Outclassed(popovers) is { } weakest && Tap(weakest.RemoveButton))
        {
            (fillingTeam, hasSpareSpirit) = (true, true);
            return true;
        }

        return Tap(Shelf.TowerSetupConfirmButton);
    }

    /// <summary>A swap that the picker undoes, since it offers him only some of his spirits here, he tries this often.</summary>
    private const int MostSwapsForATeam = 9;

    /// <summary>
    /// What a step up the rarities is worth to him, in levels: about ten in strength, and as many again because a new spirit's
    /// first levels cost little and it soon catches up.
    /// </summary>
    private const int LevelsARarity = 20;

    private (int MapId, int Owned) swapsFor;
    private int swaps;

    /// <summary>The attacker on the map that a more promising one he owns, not posted yet, should replace.</summary>
    private TowerPopover? Outclassed(List<TowerPopover> popovers)
    {
        if (!SpendsFreely || game.Player.CurrentMapType == MapType.MasterChallenge)
            return null;
        var key = (game.Player.UserData.CurrentMapId, game.Player.GetOwnedTowerCount());
        if (key != swapsFor)
            (swapsFor, swaps) = (key, 0);
        if (swaps >= MostSwapsForATeam)
            return null;
        var posted = popovers.Select(popover => popover.TowerView.UserTowerGroup).OfType<UserTowerGroup>().ToHashSet();
        var waiting = game.Player.UserTowerGroupDictionary.Values
            .Where(group => group.IsOwned && !posted.Contains(group) && group.CurrentUserTower is { CanSelect: true } && Attacks(group)
                && !IsBannedHere(group))
            .Select(Promise).DefaultIfEmpty(int.MinValue).Max();
        var weakest = popovers.Where(popover => popover.TowerView.UserTowerGroup is { } group && Attacks(group)
                && Reachable(popover.RemoveButton) != null)
            .MinBy(popover => Promise(popover.TowerView.UserTowerGroup!));
        if (weakest == null || Promise(weakest.TowerView.UserTowerGroup!) >= waiting)
            return null;
        swaps++;
        return weakest;
    }

    /// <summary>The skies take no Mythical spirit: the picker shows them locked.</summary>
    private bool IsBannedHere(UserTowerGroup group) =>
        game.Player.CurrentMapType == MapType.Zodiac && group.Rarity == TowerRarity.Mythical;

    private static bool Attacks(UserTowerGroup group) => group.CurrentUserTower?.Tower is { CanAttack: true };

    /// <summary>
    /// How good a spirit is to him: its level on this map, and its rarity. Crew spirits and those of the skies, raised with
    /// stones of their own, count as the least rare.
    /// </summary>
    private static int Promise(UserTowerGroup group) =>
        group.CorrectLevel + LevelsARarity * Math.Max(0, TowerRarity.RarityArr.ToList().IndexOf(group.Rarity));

    private bool WantsToArrange() =>
        !hasArranged || hasSpareSpirit || (cheapestRaise > 0 && AmountOn(RaiseMoney()) >= cheapestRaise);

    /// <summary>The counter of what raises cost here: coins, or the garden's, a league's or a sky's own coins.</summary>
    private Label RaiseMoney()
    {
        var bar = Views.CurrencyView;
        return new[] { bar.MasterCoinContainer, bar.PvpUpgradeCoinContainer, bar.ZodiacUpgradeCoinContainer }
            .FirstOrDefault(pill => pill.IsLive)?.Value ?? bar.CoinContainer.Value;
    }

    private bool CastSpell()
    {
        if (Views.MapView.EnemyViewList.LastOrDefault(enemy => enemy.IsLive) is not { } target)
            return false;
        if (Shelf.SkillButtonList.Find(skill => skill.SkillHighlight.Active) is not null)
            return TapOnto(target);
        return Shelf.SkillButtonList.Any(IsReady) && Tap(Shelf.SkillButtonList.First(IsReady).SkillButton);
    }

    private static bool IsReady(PlayerSkillButtonView skill) =>
        !skill.SkillBlock.Active && skill.SkillIcon.Sprite?.Name != PlayerSkillButtonView.LockedIcon
        && HeadlessGame.TapPointOf(skill.SkillButton) != null;

    /// <summary>Raises the spirit whose raise is cheapest, posts a spare one on an empty plot, and then closes the plots.</summary>
    private bool ArrangeTowers()
    {
        hasArranged = true;
        var popovers = Views.TowerListView.TowerViewList.Select(tower => tower.TowerPopover).ToList();
        var raises = popovers.Select(popover => popover.UpgradeButton)
            .Where(button => HeadlessGame.TapPointOf(button) != null)
            .Select(button => (Button: button, Price: AmountOn(button.Price.Value)))
            .Where(raise => raise.Price > 0)
            .OrderBy(raise => raise.Price)
            .ToList();
        cheapestRaise = raises.Count > 0 ? raises[0].Price : 0;
        if (hasSpareSpirit && popovers.Find(popover => popover.EmptySlotFrame.IsLive) is { } plot)
        {
            // The picker that opens tells him whether another spirit waits; a spirit he was given goes straight in.
            hasSpareSpirit = false;
            return TapOnto(plot.EmptySlotFrame);
        }

        if (raises.Count > 0 && raises[0].Button.Tone == Tone.Green)
            return Tap(raises[0].Button);
        return Tap(Enhancement(popovers)) || Tap(Shelf.CloseEditButton);
    }

    /// <summary>Reads a number as the screen writes it: "1.2K" and "3M" included.</summary>
    private static long AmountOn(Label label)
    {
        var text = label.Text.Trim().TrimStart('x').Replace(",", "");
        var scale = text.EndsWith('K') ? 1e3 : text.EndsWith('M') ? 1e6 : text.EndsWith('B') ? 1e9 : 1;
        return double.TryParse(text.TrimEnd('K', 'M', 'B'), System.Globalization.CultureInfo.InvariantCulture, out var value)
            ? (long)(value * scale)
            : 0;
    }
}
