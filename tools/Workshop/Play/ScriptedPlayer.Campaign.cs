namespace Velgrith.Workshop;

// A player who keeps at the game for weeks: he spends his gems on summons as they come, and goes from map to map by the hub.
internal sealed partial class ScriptedPlayer
{
    /// <summary>What a gem summon cost when he last looked at the portal; until then he has not seen one.</summary>
    private long gemPrice = long.MaxValue;

    /// <summary>
    /// Whether he spends as a player who stays does: gems and mythical stones on summons at the portal, and power stones on
    /// the level caps of his spirits, rather than saving them.
    /// </summary>
    public bool SpendsFreely { get; set; }

    /// <summary>Whether he keeps to what the game gives for free, and never taps a price in real money.</summary>
    public bool BuysNothing { get; set; }

    private bool WantsGemSummon() => SpendsFreely && AmountOn(Views.CurrencyView.GemContainer.Value) >= gemPrice;

    /// <summary>A mythical summon when his stones pay one, else a gem summon when he can pay one and means to.</summary>
    private Button? GemSummon(TowerGachaPanelView portal)
    {
        // The stones' counter stands above the row.
        if (SpendsFreely && portal.MythicalRow is { IsLive: true } mythical && Reachable(mythical.SingleButton) is { } stones
            && game.Player.UserData.UserMythicalStone >= AmountOn(mythical.SingleButton.Price.Value))
        {
            hasSpareSpirit = true;
            return stones;
        }

        var gems = portal.GemRow.SingleButton;
        gemPrice = Math.Max(1, AmountOn(gems.Price.Value));
        if (!SpendsFreely || gems.Tone == Tone.Grey || Reachable(gems) is not { } button
            || AmountOn(Views.CurrencyView.GemContainer.Value) < gemPrice)
            return null;
        hasSpareSpirit = true;
        return button;
    }

    private readonly HashSet<TowerPopover> enhanceDeclined = [];
    private long stonesAtDecline = -1;

    /// <summary>A spirit at its level cap whose cap he has not yet found too dear for the power stones he holds.</summary>
    private Button? Enhancement(IEnumerable<TowerPopover> popovers)
    {
        var stones = game.Player.UserData.UserPowerStone;
        if (stones != stonesAtDecline)
            enhanceDeclined.Clear();
        if (!SpendsFreely || stones == 0)
            return null;
        var popover = popovers.FirstOrDefault(each => !enhanceDeclined.Contains(each) && Reachable(each.EnhanceButton) != null);
        if (popover == null)
            return null;
        enhanceDeclined.Add(popover);
        stonesAtDecline = stones;
        return popover.EnhanceButton;
    }

    /// <summary>The raise of the cap when his stones, whose counter he sees, pay it.</summary>
    private Button? Enhance(EnhancePanelView enhance) =>
        game.Player.UserData.UserPowerStone >= AmountOn(enhance.TextEnhanceValue) ? Reachable(enhance.BtnEnhance) : CloseButtonOf(enhance);

    /// <summary>
    /// Opens the map hub from the wave plaque. A result leads on by its green button, a lost wave is taken up again so that the
    /// battle screen and its plaque come back, and anything else is closed.
    /// </summary>
    public void OpenHub()
    {
        for (var taps = 0; Views.TopPanel is not SelectMap2PanelView; taps++)
        {
            if (taps == 12)
                throw new PlayStall($"Could not reach the map hub from {Views.TopPanel?.Name ?? "the battle"}. {Describe()}");
            var top = Views.TopPanel;
            var way = top switch
            {
                null when Views.IsTowerSetupMode => Reachable(Shelf.TowerSetupConfirmButton),
                null => Reachable(Views.HUDView.CurrentWaveButton),
                FinishMapPanelView => ReachableIn(top).FirstOrDefault(IsGreen),

                // The green button there plays the challenge again; the other leads to the maps.
                ChallengeLostPanelView => ReachableIn(top).OfType<GameButton>().FirstOrDefault(button => !IsGreen(button)),
                LoseWavePanelView lose => Reachable(lose.TryAgainButton) ?? Reachable(lose.TimeWarpButton),
                TryAgainPanelView retry => Retry(retry),
                TimeWarpPanelView => ReachableIn(top).FirstOrDefault(button => IsGreen(button) && !Refuses(button)),
                _ => CloseButtonOf(top),
            };
            if (way == null || !Tap(way))
                Back();
            game.Run(ReactionSeconds() + 0.5f);
        }
    }

    /// <summary>Opens the hub and takes the map there as its card does, paying its key where one is due.</summary>
    public void EnterFromHub(int mapId)
    {
        OpenHub();
        Views.SelectMap2PanelView.SelectMap(mapId);
        game.Run(ReactionSeconds());
        (hasArranged, fillingTeam) = (false, false);
    }
}
