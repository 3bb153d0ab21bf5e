using System.Collections.Concurrent;
using SkiaSharp;
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public sealed class DeepLinkGiftTests : IDisposable
{
    private const int GiftTower = 39;

    private readonly HeadlessGame game = HeadlessGame.AtMainScreen();

    private DeepLinkGiftPanelView Panel => game.Views.DeepLinkGiftPanelView;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("gem", 100, true)]
    [InlineData("lightning_stone", 5, true)]
    [InlineData("coin", 0, false)]
    [InlineData("ruby", 5, false)]
    [InlineData("tower", GiftTower, true)]
    [InlineData("tower", 99_999, false)]
    public void OnlyKnownRewardsWithAnAmountMakeACodeClaimable(string word, long value, bool claimable)
    {
        Assert.Equal(claimable, Panel.IsUrlRewardClaimable([new UrlRewardData(word, value)]));
        Assert.Equal(claimable, Panel.IsUrlRewardClaimable([new UrlRewardData("gem", 1), new UrlRewardData(word, value)]));
        Assert.False(Panel.IsUrlRewardClaimable([]));
    }

    [Fact]
    public void ACodeIsGrantedWholeAndSavedBeforeItsPopupsAndPaysOnce()
    {
        Receive("SPRING", new Gift("gem", 100), new Gift("tower", GiftTower));
        var gems = game.Player.UserData.UserGem;
        var copies = Copies();
        Open();
        Assert.Equal("x100", Panel.CurrencyAmount.Text);

        game.Tap(Panel.BtnCollectNow);
        Assert.True(game.Views.IsShowing<EarnPanelView>());
        Assert.Equal(gems + 100, game.Player.UserData.UserGem);

        // Quitting at the first popup keeps both rewards, and the code is spent.
        game.Restart();
        game.RunToMainScreen();
        Assert.Equal(gems + 100, game.Player.UserData.UserGem);
        Assert.NotEqual(copies, Copies());
        Open();
        Assert.Null(Panel.PreviewReward);
        Assert.True(Panel.BtnCollectNowDisabled.Active);
    }

    [Fact]
    public void TheLargestAmountsFillABalanceWithoutWrappingIt()
    {
        Receive("HUGE", new Gift("coin", long.MaxValue), new Gift("gem", long.MaxValue));
        Open();
        var shown = Panel.CurrencyAmount.Text;
        game.Tap(Panel.BtnCollectNow);

        // The gift writes its amount as the popup does, in the short form that keeps to one line.
        Assert.Equal(game.Views.EarnPanelView.CurrencyAmountText.Text, shown);
        Assert.True(shown.Length < 8, shown);

        game.Restart();
        game.RunToMainScreen();
        Assert.Equal((long.MaxValue, long.MaxValue), (game.Player.UserData.UserCoin, game.Player.UserData.UserGem));
    }

    [Fact]
    public void ThePopupsComeOneAfterAnotherAndOneOpeningGrantsOneCode()
    {
        Receive("FIRST", new Gift("coin", 300), new Gift("orb", 7));
        Receive("SECOND", new Gift("gem", 9));
        var (coins, orbs, gems) = (game.Player.UserData.UserCoin, game.Player.UserData.UserOrb, game.Player.UserData.UserGem);
        Open();
        Panel.OnBtnCollect();

        // Each reward of the code has a popup of its own, in the code's order, so that none is granted unseen.
        List<string> shown = [];
        for (; game.Views.IsShowing<EarnPanelView>() && shown.Count < 5; game.Run(0.5f))
        {
            shown.Add(game.Views.EarnPanelView.CurrencyAmountText.Text);
            game.Views.EarnPanelView.OnConfirmButtonClick();
        }

        Assert.Equal(["x300", "x7"], shown);
        Assert.Equal((coins + 300, orbs + 7, gems), (game.Player.UserData.UserCoin, game.Player.UserData.UserOrb, game.Player.UserData.UserGem));

        Open();
        Assert.Equal("SECOND", Panel.PreviewReward?.Code);
    }

    // The gift button waits for its tap; the panel's first frame then finds the gift's stage painted, once, by the workers
    // that a frame of the screen beneath set going.
    [Fact]
    public void AGiftThatArrivesHasItsPanelPaintedOnWorkersBeforeTheButtonIsTapped()
    {
        var paintings = new ConcurrentBag<int>();
        var rays = Panel.ImageEndGlow.Sprite!;
        Panel.ImageEndGlow.Sprite = new Sprite(rays.Name, rays.Size, canvas =>
        {
            paintings.Add(Environment.CurrentManagedThreadId);
            canvas.Clear(SKColors.Teal);
        });

        Receive("EARLY", new Gift("gem", 100));
        Picture.OfFrame().Dispose();
        Assert.True(SpinWait.SpinUntil(() => !paintings.IsEmpty, TimeSpan.FromSeconds(30)), "the gift was not painted before the tap");

        game.Tap(game.Views.HUDView.DeepLinkGiftContainer);
        game.Step();
        Picture.OfFrame().Dispose();
        Assert.True(Panel.IsShowing);
        Assert.Equal("x100", Panel.CurrencyAmount.Text);
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(paintings));
    }

    // Building the panel ahead takes a frame some milliseconds longer, which a frame of a wave has not got: a gift that
    // arrives during a wave has its panel built on the frame after the wave's end. A tap before then builds it as it opens,
    // and the wave's end builds it no more.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGiftThatArrivesDuringAWaveHasItsPanelBuiltAheadOnlyAfterTheWave(bool tappedDuringTheWave)
    {
        game.Player.UpdateGameAction(GameActionType.WaveActive);
        Receive("EARLY", new Gift("gem", 100));
        game.Step(3);
        Assert.True(game.Views.HUDView.DeepLinkGiftContainer.Active);
        Assert.NotEqual("x100", Panel.CurrencyAmount.Text);
        if (tappedDuringTheWave)
        {
            game.Tap(game.Views.HUDView.DeepLinkGiftContainer);
            game.Step();
            Assert.Equal((true, "x100"), (Panel.IsShowing, Panel.CurrencyAmount.Text));
            Panel.Close();
            Panel.CurrencyAmount.Text = "";
        }

        game.Player.UpdateGameAction(GameActionType.WaitForNpc);
        Assert.NotEqual("x100", Panel.CurrencyAmount.Text);
        game.Step();
        Assert.Equal(tappedDuringTheWave ? "" : "x100", Panel.CurrencyAmount.Text);
    }

    private (int, int) Copies() => game.Player.GetUserTower(GiftTower) is { } tower ? (tower.GachaLevel, tower.PieceCount) : default;

    private void Receive(string code, params Gift[] gifts)
    {
        LocalPlatform.Current.Backend.AddRewardCode(code, gifts);
        var answered = false;
        SC.Resolve<ServerUrlRewardService>().ReceiveRewardCode(code, _ => answered = true);
        game.RunUntil(() => answered);
    }

    private void Open()
    {
        Panel.Show();
        Panel.Init();
        game.Run(0.5f);
    }
}
