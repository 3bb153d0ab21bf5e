/*
 * Plays the visits of the salesman, the bonus man and the key seller over the main screen of a
 * headless game. The helpers at the end write the visitor's offer into the player's data, then
 * call Show and Init, so the dialog opens on exactly that offer. Tests run the entrance before
 * they tap, and wait for WatchingAds to fall where a video is involved. What was paid is checked
 * in the player's data, and the visitor's departure through ActionType. The scripted prompts are
 * shared with the game and decide whether an ad is watched to its end.
 */
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public sealed class VisitorDialogTests : IDisposable
{
    private const float Entrance = 1.5f;

    private readonly ScriptedPrompts prompts = new();
    private readonly HeadlessGame game;

    /// <summary>
    /// Field initialisers run before this body, so prompts already exists. The game holds the same
    /// object, which lets a test change SkipsAds after the game has started.
    /// </summary>
    public VisitorDialogTests() => game = HeadlessGame.AtMainScreen(options: new HeadlessOptions { Prompts = prompts });

    private IUserService Player => game.Player;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 40)]
    [InlineData(1, 0)]
    public void TheSalesmanSellsOnceAndOnlyToAPlayerWhoCanPay(int shortBy, int gemsSold)
    {
        // With shortBy 0 the price is exactly the player's coins and the sale goes through; with 1
        // a single coin is missing.
        var panel = OpenSalesman(cost: Player.UserData.UserCoin + shortBy);
        var gems = Player.UserData.UserGem;
        // A click during the entrance must sell nothing, even to a player who can pay.
        panel.OnBuyButtonClick();
        Assert.Equal(gems, Player.UserData.UserGem);

        game.Run(Entrance);
        game.Tap(panel.BuyButton);
        // The second click lands right after the tap, before any time has run, and must not sell
        // another 40 gems. A refused sale leaves the dialog open.
        panel.OnBuyButtonClick();
        game.Run(0.3f);
        Assert.Equal((gems + gemsSold, gemsSold == 0), (Player.UserData.UserGem, panel.IsShowing));
    }

    [Fact]
    public void TheCountdownStopsWhenTheVisitorLeaves()
    {
        var panel = OpenBonusman();
        var departures = 0;
        using var watch = Player.UserData.Subscribe(() => Player.UserData.ActionType, () => departures++);
        // The bar is run almost empty, so a countdown that went on after the rejection would soon
        // end and change ActionType a second time.
        game.RunUntil(() => panel.CountdownBar.FillAmount < 0.004f, 25);
        // Drops whatever the subscription has counted so far, leaving only the change made by the
        // rejection.
        departures = 0;
        panel.OnRejectButtonClick();
        game.Run(0.3f);
        Assert.Equal((1, false), (departures, panel.IsShowing));
    }

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 0)]
    public void TheBonusIsPaidOnlyForAnAdWatchedToTheEnd(bool skips, int gemsGiven)
    {
        prompts.SkipsAds = skips;
        var panel = OpenBonusman();
        var gems = Player.UserData.UserGem;
        game.Run(Entrance);
        game.Tap(panel.BtnWatchAds);
        game.RunUntil(() => !panel.WatchingAds);
        Assert.Equal(gems + gemsGiven, Player.UserData.UserGem);
    }

    /// <summary>A visitor who comes while the settings are open takes every tap over them; none reaches a row beneath.</summary>
    [Fact]
    public void AVisitorOverTheSettingsTakesTheTapsOfTheRowsBeneathIt()
    {
        game.Tap(game.Views.HUDView.SettingButton);
        var settings = game.Views.SettingPanelView;
        // The points are taken while the settings are still uncovered. OfType leaves out buttons
        // that have no tap point.
        var rows = settings.FindAll<Button>().Select(HeadlessGame.TapPointOf).OfType<Vector2>().ToList();
        // Assert.All passes on an empty list, so without this check the test could succeed without
        // testing a single point.
        Assert.NotEmpty(rows);
        var panel = OpenBonusman();
        game.Run(Entrance);
        // Assert.False also fails on null, so each point has to hit something, and that something
        // must lie outside the settings.
        Assert.All(rows, point => Assert.False(HitTest.At(point)?.IsInside(settings), $"a tap at {point} reaches the settings"));

        var gems = Player.UserData.UserGem;
        game.Tap(panel.BtnWatchAds);
        game.RunUntil(() => !panel.WatchingAds);
        game.Run(0.5f);
        Assert.Equal(gems + 15, Player.UserData.UserGem);
        // The visitor has left the stack, and the settings stay open beneath the popup that shows
        // the gain.
        Assert.Equal([settings, game.Views.EarnPanelView], game.Views.PanelStack);
    }

    [Fact]
    public void WatchPlaysTheAdAtOnceAndTheVideoCountsForTheGoals()
    {
        var panel = OpenBonusman(new Bonus { BonusId = 5, BonusType = BonusType.DamageBuff, BaseAmount = 1, WaveCount = 3 }, 1);
        // The query is lazy: each Sum reads the rows again, so the one after the video sees the
        // new amounts.
        var videos = Player.UserAchievementList.Where(row => row.Achievement.AchievementType == AchievementType.WatchVideo);
        var watched = videos.Sum(row => row.Amount);
        game.Run(Entrance);
        game.Tap(panel.BtnWatchAds);
        // No time has run since the tap, so the ad must already be playing, without a popup that
        // asks first.
        Assert.Equal((false, true), (game.Views.IsShowing<WatchAdsPopupPanelView>(), panel.WatchingAds));

        game.RunUntil(() => !panel.WatchingAds);
        Assert.Equal((watched + 1, 1f), (videos.Sum(row => row.Amount), Player.UserBonusDamage));
        // A damage amount of 1 is stored as 1 but reads x2 in the dialog.
        Assert.Equal("x2", panel.Reward.AmountText.Text);
    }

    /// <summary>The guests' bundle doubles what a video pays; the dialog and the popup after it say the same amount.</summary>
    [Theory]
    [InlineData(BonusType.Coin, 150, "x150", "x300")]
    [InlineData(BonusType.DamageBuff, 1, "x2", "x4")]
    public void ABoostedBonusShowsItsAmountBeforeAndAfterAndPaysTheLatter(string kind, int amount, string before, string after)
    {
        // The bundle is set before the dialog opens, and the amount passed to OpenBonusman is the
        // one without the boost: 150 coins show as x150 before and x300 after, and 300 are paid.
        Boost(true);
        var panel = OpenBonusman(new Bonus { BonusId = 5, BonusType = kind, BaseAmount = amount, WaveCount = 3 }, amount);
        var coins = Player.UserData.UserCoin;
        Assert.Equal((true, before, after), (panel.RewardBefore.Active, panel.OriginalReward.AmountText.Text, panel.Reward.AmountText.Text));

        game.Run(Entrance);
        game.Tap(panel.BtnWatchAds);
        game.RunUntil(() => !panel.WatchingAds);
        var popup = game.Views.EarnPanelView;
        // The popup writes coins and buffs into different texts. A buff must leave the coins
        // alone, hence the expected difference of 0.
        var paid = kind == BonusType.Coin ? popup.CurrencyAmountText.Text : popup.BuffAmountText.Text;
        Assert.Equal((after, kind == BonusType.Coin ? 300 : 0), (paid, Player.UserData.UserCoin - coins));
    }

    [Theory]
    [InlineData(false, DialogAnimationType.Explain)]
    [InlineData(true, DialogAnimationType.Explain2)]
    public void ABoostedBonusManExplainsInHisSecondWay(bool boosted, string explanation)
    {
        Boost(boosted);
        var panel = OpenBonusman();
        game.Run(Entrance);
        Assert.Equal((boosted, explanation), (panel.AdsRewardAlert.Active, panel.DialogAnimator!.CurrentAnimation));
    }

    [Fact]
    public void TheBackKeyEndsTheVisitOfTheSalesmanWithHisBundle()
    {
        game.Views.SalesmanBundlePanelView.Show();
        game.Views.SalesmanBundlePanelView.Init();
        game.Run(Entrance);
        game.Back();
        Assert.Equal(NpcActionType.LeaveSadly, Player.UserSalesman.ActionType);
    }

    [Fact]
    public void TheSalesmanLeavesOnceHisBundleIsBoughtAndTheThanksAreRead()
    {
        // Puts the game in the state of waiting for a visitor, so that his departure can be seen
        // to set the wave going again.
        Player.UpdateGameAction(GameActionType.WaitForNpc);
        Player.UserSalesman.ActionType = NpcActionType.Active;
        var panel = game.Views.SalesmanBundlePanelView;
        panel.Show();
        panel.Init();
        game.Run(Entrance);
        game.Tap(panel.BtnBuy);
        game.RunUntil(() => game.Views.TopPanel is AlertPanelView);
        // Buying alone doesn't send him away; he stays Active while the alert with the thanks is
        // on top, and leaves once it is dismissed.
        Assert.Equal(NpcActionType.Active, Player.UserSalesman.ActionType);

        game.Back();
        game.Run(0.3f);
        Assert.Equal(
            (NpcActionType.Leave, GameActionType.WaveActive, false),
            (Player.UserSalesman.ActionType, Player.UserData.ActionType, panel.IsShowing));
    }

    [Fact]
    public void TheKeySellerSellsTheChosenOfTwoDifferentKeys()
    {
        var panel = game.Views.KeySellerChooseKeyPanelView;
        Player.EarnCurrency(CurrencyType.Gem, panel.LeftElement.CurrencyValue);
        panel.Show();
        panel.Init();
        // Read after Init, because Init chooses the two keys on offer.
        var (kind, gems) = (panel.RightElement.KeyType, Player.UserData.UserGem);
        var keys = Player.GetKey(kind);
        // If both elements offered the same kind, the count of keys couldn't tell which of them
        // was sold.
        Assert.NotEqual(panel.LeftElement.KeyType, kind);

        game.Run(Entrance);
        game.Tap(panel.RightElement.ConfirmButton);
        Assert.Equal((keys + 1, gems - panel.RightElement.CurrencyValue), (Player.GetKey(kind), Player.UserData.UserGem));
    }

    [Fact]
    public void TheKeySellerOffersOnlyTheTenKindsOfKey()
    {
        var panel = game.Views.KeySellerChooseKeyPanelView;
        var offered = new HashSet<KeyType>();
        // Each Init draws a new pair, so forty visits collect eighty offers in the set.
        for (var visit = 0; visit < 40; visit++)
        {
            panel.Init();
            offered.UnionWith([panel.LeftElement.KeyType, panel.RightElement.KeyType]);
            panel.Close();
        }

        // Equality fails on a foreign kind as well as on one of the ten that never turned up.
        // Order sorts by enum value, so the expected list has to follow that order too.
        Assert.Equal(
            [KeyType.CharmKey, KeyType.CoinKey, KeyType.PowerKey, KeyType.MasterKey, KeyType.IceKey, KeyType.FireKey,
                KeyType.LightningKey, KeyType.ArmorKey, KeyType.WeaponKey, KeyType.CosmicKey],
            offered.Order());
    }

    /// <summary>
    /// The offer has to be written before Init. The 40 gems received here are the 40 expected by
    /// the sale test.
    /// </summary>
    private SalesmanPanelView OpenSalesman(long cost)
    {
        Player.UserSalesman.SalesmanOffer = new SalesmanOffer { SalesmanOfferId = 2, OfferType = OfferType.Gem };
        (Player.UserSalesman.CostAmount, Player.UserSalesman.ReceiveAmount) = (cost, 40);
        game.Views.SalesmanPanelView.Show();
        return game.Views.SalesmanPanelView.With(panel => panel.Init());
    }

    private void Boost(bool boosted)
    {
        // The purchase flag is written first and the ad reward amounts are reset after it, so that
        // they follow the new flag.
        Player.ForceGetAdsRewardBundle()!.Purchased = boosted;
        Player.ResetAdsRewardAmount();
    }

    /// <summary>
    /// Without arguments the bonus is 15 gems, the amount that the tests of the paid video count
    /// on.
    /// </summary>
    private BonusmanPanelView OpenBonusman(Bonus? bonus = null, long amount = 15)
    {
        (Player.UserBonusman.Bonus, Player.UserBonusman.Amount) = (bonus ?? new Bonus { BonusId = 2, BonusType = BonusType.Gem }, amount);
        game.Views.BonusmanPanelView.Show();
        return game.Views.BonusmanPanelView.With(panel => panel.Init());
    }
}
