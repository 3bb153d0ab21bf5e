namespace Velgrith.Workshop;

// A panel is answered by the button that a new player would choose there.
internal sealed partial class ScriptedPlayer
{
    /// <summary>How long he watches a screen that offers nothing to tap before he tries the back key.</summary>
    private const float PatienceSeconds = 12;

    private float waitedSeconds;
    private long lostWave;
    private int lossesAtWave;

    /// <summary>Buttons that sent a player who buys nothing to the shop: he leaves them be until his balances change.</summary>
    private HashSet<Button> tooDear = [];
    private (long, long, long, long) walletAtTooDear;
    private Button? lastAnswer;

    private bool AnswerPanel()
    {
        if (Views.TopPanel is not { } top)
            return false;
        NoteTooDear(top);
        if ((AnswerOf(top) ?? ReachableIn(top).FirstOrDefault(button => IsGreen(button) && !Refuses(button) && !tooDear.Contains(button))
                ?? CloseButtonOf(top)) is { } answer && Tap(answer))
        {
            (waitedSeconds, lastAnswer) = (0, answer);
            return true;
        }

        // An animation, or a story, is playing.
        if ((waitedSeconds += HeadlessGame.FrameSeconds) < PatienceSeconds)
            return true;
        waitedSeconds = 0;
        Back();
        return true;
    }

    private void NoteTooDear(BasePanelView top)
    {
        var data = game.Player.UserData;
        var wallet = (data.UserCoin, data.UserGem, data.UserMythicalStone, data.UserOrb);
        if (wallet != walletAtTooDear)
            (tooDear, walletAtTooDear) = ([], wallet);
        if (BuysNothing && top is CurrencyStorePanelView && lastAnswer != null)
            tooDear.Add(lastAnswer);
        lastAnswer = null;
    }

    /// <summary>The round button with the cross.</summary>
    public static Button? CloseButtonOf(Widget top) => ReachableIn(top).LastOrDefault(button =>
        button.Children.OfType<Image>().Any(image => image.Sprite?.Name == "kit_close"));

    /// <summary>Where the first green button is not what he wants, or there is none.</summary>
    private Button? AnswerOf(BasePanelView top) => top switch
    {
        TowerGachaPanelView portal => Summon(portal),
        EarnTowerOverlayView results => Reachable(results.ConfirmButton) ?? Reachable(results.SkipButton),
        SalesmanPanelView salesman => salesman.BuyButton.Tone == Tone.Blue && Chance(0.5) ? salesman.BuyButton : Red(top),
        SalesmanBundlePanelView or KeySellerChooseKeyPanelView => Red(top),
        BonusmanPanelView bonusman => bonusman.BtnWatchAds,
        QuitGamePanelView quit => ReachableIn(quit).FirstOrDefault(IsGreen),
        LoseWavePanelView lose => TryAgain(lose),
        TryAgainPanelView retry => Retry(retry),
        SelectTowerPanelView picker => Pick(picker),
        SelectMap2PanelView hub => NextMap(hub),
        MasterBonusmanPanelView bonusman => Reachable(bonusman.BtnWatchVideo),
        SelectBuffOrTowerView offer => PowerUp(offer),
        SkillTreePanelView tree => tree.UnlockUpgradeContainer.Active ? Reachable(tree.BtnCloseUnlockUpgrade) : CloseButtonOf(tree),
        PlayerSkillPanelView => Reachable(Shelf.CloseMenuButton),
        EnhancePanelView enhance => Enhance(enhance),
        _ => null,
    };

    /// <summary>
    /// The strongest spirit by the number on its card that is not on the map yet; a player who plans his team takes the most
    /// promising attacker instead. With none, he closes the picker.
    /// </summary>
    private Button? Pick(SelectTowerPanelView picker)
    {
        var free = picker.FindAll<SelectTowerElementView>()
            .Where(card => card.IsLive && !card.PlacedContainer.Active && !card.CantSelectContainer.Active && !card.BannedContainer.Active)
            .MaxBy(card => SpendsFreely && card.UserTowerGroup is { } group
                ? (Attacks(group), Promise(group), AmountOn(card.TextDPS))
                : (true, 0, AmountOn(card.TextDPS)));
        hasSpareSpirit = free != null;
        return free?.SelectButton ?? CloseButtonOf(picker);
    }

    /// <summary>The first map of the campaign whose normal level he has not cleared.</summary>
    private Button? NextMap(SelectMap2PanelView hub)
    {
        var cleared = game.Player.GetUIText("MapClearText");
        return hub.FindAll<NewSelectMapClassicElementView>()
            .Select(row => row.NormalContainer.Active
                ? (Button: row.NormalMapButton, State: row.TextNormalState)
                : (Button: row.SNormalMapButton, State: row.TextSNormalState))
            .FirstOrDefault(normal => normal.Button != null && normal.State.Text != cleared).Button;
    }

    /// <summary>Twice he tries the wave again; after that he warps back to gather coins.</summary>
    private Button? TryAgain(LoseWavePanelView lose)
    {
        var wave = AmountOn(Views.HUDView.CurrentWaveText);
        lossesAtWave = wave == lostWave ? lossesAtWave + 1 : 1;
        lostWave = wave;
        var (tryAgain, warp) = (Reachable(lose.TryAgainButton), Reachable(lose.TimeWarpButton));
        return lossesAtWave > 2 ? warp ?? tryAgain : tryAgain ?? warp;
    }

    /// <summary>The first retry on offer, one paid in gems only when he holds them; else he goes back to the lost wave.</summary>
    private Button? Retry(TryAgainPanelView retry) =>
        ReachableIn(retry).FirstOrDefault(button => IsGreen(button) && !Refuses(button)
            && (button != retry.TryAgainGemButton || AmountOn(retry.GemText) >= AmountOn(retry.TryAgainGemCostText)))
        ?? CloseButtonOf(retry);

    private Button? Summon(TowerGachaPanelView portal)
    {
        if (GemSummon(portal) is { } gems)
            return gems;
        var orbs = portal.OrbRow.SingleButton;
        orbPrice = Math.Max(1, AmountOn(orbs.Price.Value));
        if (orbs.Tone == Tone.Grey || Reachable(orbs) == null)
            return Reachable(portal.CloseButton);
        hasSpareSpirit = true;
        return orbs;
    }

    private static Button? Red(Widget panel) =>
        ReachableIn(panel).FirstOrDefault(button => button is GameButton { Tone: var tone } && tone == Tone.Red);

    private static Button? Reachable(Button? button) =>
        button is { Enabled: true, IsInteractable: true } && HeadlessGame.TapPointOf(button) != null ? button : null;

    private static IEnumerable<Button> ReachableIn(Widget panel) =>
        panel.FindAll<Button>().Where(button => button.Enabled && button.IsInteractable && HeadlessGame.TapPointOf(button) != null);

    private static bool IsGreen(Button button) => button is GameButton { Tone: var tone } && tone == Tone.Green;

    /// <summary>A price in real money, such as "$0.99 USD", however the button writes it.</summary>
    private bool Refuses(Button button) => BuysNothing && ChargesMoney(button);

    private static bool ChargesMoney(Button button) =>
        button.FindAll<Label>().Any(label => label.IsLive && MoneyPrice().IsMatch(label.Text));

    [System.Text.RegularExpressions.GeneratedRegex(@"\d.*(\p{Sc}|\b[A-Z]{3}\b)|(\p{Sc}|\b[A-Z]{3}\b).*\d")]
    private static partial System.Text.RegularExpressions.Regex MoneyPrice();
}
