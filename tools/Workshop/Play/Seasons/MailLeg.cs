/*
 * Exercises the mailbox end to end by sending test mails through the local backend and claiming
 * them through the game's own screens. Each mail's title is its reward word, and that title is the
 * key by which rows are found, claims are tapped and the expected result is chosen. Play sends the
 * mails first, tries one claim offline while they are all unclaimed, then claims the listed ones
 * in turn. Ledger snapshots taken before a step are compared after it, and a mismatch ends the leg
 * with a PlayStall.
 */
using Velgrith.StandIns;
using static KRV.Services.KrvMailRewardType;
using static Quarn.MailRewardType;

namespace Velgrith.Workshop;

/// <summary>
/// The mailbox: the backend sends him a mail of every kind the game can hand out, and one with several rewards. Without a
/// network a claim says so and gives nothing; online he claims them one by one from the settings page, each gives its
/// rewards once, and neither a second look nor a restart brings any of them back.
/// </summary>
internal sealed class MailLeg : ISeasonLeg
{
    /// <summary>
    /// Used both as the value of the gifts and as the gain expected in the ledger, so the two
    /// cannot drift apart.
    /// </summary>
    private const long Amount = 7;
    /// <summary>
    /// These are ids rather than amounts: Spirit is looked up as a tower id, and Hamper goes out as
    /// the value of the bundle mail.
    /// </summary>
    private const int Spirit = 33, Hamper = 501;
    private const string Several = "Several";

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        var ledger = new Ledger(game);
        var backend = LocalPlatform.Current.Backend;
        // Currency words are kept only if the player can be granted them now; the others are sent
        // unconditionally and need their own check in Claim.
        var words = MailRewardWords.Currencies.Keys.Where(word => MailRewardWords.CanGrant(game.Player, new(word, Amount, null)))
            .Concat([RewardTower, RewardBundle, RewardDoubleSpeed, RewardDoubleAdsReward, RewardSuperMythicalStone,
                KrvMailRewardType.DoubleOfflineCoin, DoubleGemAchReward, NoAds, UnlockBonusWeeklyAchievement, PvpVip, ZodiacGoldPass])
            .ToList();
        foreach (var word in words)
            backend.SendMail(word, $"A gift of {word}.", new Gift(word, ValueOf(word)));
        backend.SendMail(Several, "Coins, gems and orbs at once.",
            new Gift(RewardCoin, Amount), new Gift(RewardGem, Amount), new Gift(RewardLearning, Amount));

        // This has to run before the claims, because it taps the RewardGem mail and expects to
        // find it still listed afterwards.
        Offline(player, ledger);
        OpenMailbox(player);
        var claimed = new List<string>();
        // The gold pass alone may be missing from the list; any other unlisted word stops the leg.
        var waiting = words.Where(word => !Listed(game).Contains(word)).ToList();
        if (waiting.Except([ZodiacGoldPass]).Any())
            throw new PlayStall($"The mailbox does not list the mail of {string.Join(", ", waiting)}.");
        foreach (var title in Listed(game).ToList())
        {
            Claim(player, ledger, title);
            claimed.Add(title);
        }

        player.CloseAll();
        // Taken before the restart, so rewards granted again while loading or reopening the
        // mailbox would show up as a difference.
        var after = ledger.Take();
        game.Restart();
        game.RunToMainScreen();
        OpenMailbox(player);
        if (Listed(game).Intersect(claimed).FirstOrDefault() is { } again)
            throw new PlayStall($"The mail of {again} came back after it was claimed.");
        player.CloseAll();
        ledger.Expect(after, [], "a restart and a second look at the mailbox");
        var gold = waiting.Count == 0 ? "the gold pass too" : "the gold pass waiting for a season";
        return $"mail: {claimed.Count} mails claimed, each once, {gold}; offline, a claim gave nothing";
    }

    private static void Claim(ScriptedPlayer player, Ledger ledger, string title)
    {
        var game = player.Game;
        var data = game.Player.UserData;
        // Both snapshots must precede the tap, since a reward can only be judged against the state
        // before it.
        var before = ledger.Take();
        var spirit = SpiritState(game);
        player.TapWhenShown(() => Row(game, title)?.RewardButton, $"the claim of the {title} mail");
        player.PlayUntil(() => game.Views.TopPanel is ServerMailPanelView, $"the popups of the {title} mail");
        if (Row(game, title) != null)
            throw new PlayStall($"The {title} mail is still listed after its claim.");

        // The VIP check expects an end 30 days from now, whatever value the mail carries. The 60
        // seconds of tolerance absorb the time between the grant and this line.
        var month = Common.GetCurrentUtcTime() + 30 * CommonDate.DayInSecond;
        // The flag tests state outside the ledger, while the list holds the exact ledger changes:
        // a coin mail expects 7 more of its currency, an empty list expects no change, and null
        // skips that comparison. A spirit mail passes if either the spirit or the ledger changed.
        var (ok, expected) = title switch
        {
            Several => (true, new[] { (CurrencyType.Coin, Amount), (CurrencyType.Gem, Amount), (CurrencyType.Orb, Amount) }),
            _ when MailRewardWords.Currencies.TryGetValue(title, out var currency) => (true, [(currency, Amount)]),
            RewardTower => (SpiritState(game) != spirit || !ledger.Take().SequenceEqual(before), null),
            RewardSuperMythicalStone => (data.UserSuperMythicalStone == 1, []),
            RewardDoubleSpeed => (game.Player.UserStats.EnabledGameSpeed, []),
            KrvMailRewardType.DoubleOfflineCoin => (data.DoubleOfflineCoin, []),
            DoubleGemAchReward => (data.DoubleGemAchievement, []),
            NoAds => (data.NoAds, []),
            UnlockBonusWeeklyAchievement => (!data.DisableBonusWeeklyAchievement, null),
            PvpVip => (data.UserPvpVipOn && Math.Abs(data.UserPvpVipEnd - month) < 60, []),
            ZodiacGoldPass => (game.Player.GetCurrentPlayingZodiacSeason()?.GoldPassOn == true, []),
            _ => (true, null),
        };
        if (!ok)
            throw new PlayStall($"The {title} mail was claimed and did not give what it holds.");
        // The bundle and the double ads reward have no exact expectation, so they only have to
        // change the ledger somehow.
        if (expected != null)
            ledger.Expect(before, expected, $"the {title} mail");
        else if (title is RewardBundle or RewardDoubleAdsReward && ledger.Take().SequenceEqual(before))
            throw new PlayStall($"The {title} mail was claimed and gave nothing.");
    }

    private static void Offline(ScriptedPlayer player, Ledger ledger)
    {
        var game = player.Game;
        OpenMailbox(player);
        var before = ledger.Take();
        // The network goes down only once the mailbox is open, so it is the claim that fails and
        // not the listing.
        LocalPlatform.Current.SetOffline(true);
        game.ExpectError("");
        player.TapWhenShown(() => Row(game, RewardGem)?.RewardButton, "a claim without a network");
        game.Run(1);
        if (!game.Views.MailNotReachedPanelView.IsShowing || Row(game, RewardGem) == null)
            throw new PlayStall("A claim without a network did not say so, or lost its mail.");
        player.Acknowledge();
        player.CloseAll();
        LocalPlatform.Current.SetOffline(false);
        ledger.Expect(before, [], "a claim without a network");
    }

    private static void OpenMailbox(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        player.CloseAll();
        player.TapWhenShown(() => views.HUDView.SettingButton, "the settings button");
        player.TapWhenShown(() => views.SettingPanelView.ServerMailButton, "the mailbox row");
        player.Game.Run(1);
        if (!views.ServerMailPanelView.IsLive)
            throw new PlayStall("The mailbox row did not open the mailbox.");
        player.ScrollToEnd(views.ServerMailPanelView.MailScroll);
    }

    /// <summary>A spirit that is given again adds a piece or a star, or pays for itself once it has every star.</summary>
    private static (bool, int, int) SpiritState(HeadlessGame game) =>
        game.Player.GetUserTowerGroupByTowerId(Spirit) is { } line ? (line.IsOwned, line.GachaLevel, line.CurrentPieceCount) : default;

    /// <summary>
    /// For a spirit or a bundle the value names which one to give; for the other words it is the
    /// plain amount.
    /// </summary>
    private static long ValueOf(string word) => word switch
    {
        RewardTower => Spirit,
        RewardBundle => Hamper,
        _ => Amount,
    };

    private static List<string> Listed(HeadlessGame game) =>
        [.. game.Views.ServerMailPanelView.List.Select(row => row.MailInfo?.Title ?? "")];

    /// <summary>
    /// Null means the mail is no longer listed, which Claim takes as success and Offline as a lost
    /// mail. Callers look the row up again each time instead of holding on to it.
    /// </summary>
    private static ServerMailElementView? Row(HeadlessGame game, string title) =>
        game.Views.ServerMailPanelView.List.FirstOrDefault(row => row.MailInfo?.Title == title);
}
