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
        return Tap(Shelf.TowerSetupConfirmButton);
    }

    private bool WantsToArrange() =>
        !hasArranged || hasSpareSpirit || (cheapestRaise > 0 && AmountOn(Views.CurrencyView.CoinContainer.Value) >= cheapestRaise);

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
