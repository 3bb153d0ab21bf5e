/*
 * Checks what the vault of offline coins pays out, with and without a video, and how an absence
 * fills it. Most tests call Fill to write the stored coins and multipliers and then show the
 * panel, note the player's coins, click, and compare the difference. The scripted prompts stand in
 * for the player's answer to an ad.
 */
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public sealed class VaultTests : IDisposable
{
    /// <summary>
    /// The game holds this same object, so a test can still change SkipsAds after the game has
    /// started.
    /// </summary>
    private readonly ScriptedPrompts prompts = new();
    private readonly HeadlessGame game;

    public VaultTests() => game = HeadlessGame.AtMainScreen(
        player =>
        {
            player.CheckFinishTutorial(Tutorial.Wave3LikeBubble);
            player.ClearWaves(Common.FirstMapId, 30);
        }, new HeadlessOptions { Prompts = prompts });

    private IUserService Player => game.Player;

    private OfflineCoinPanelView Vault => game.Views.OfflineCoinPanelView;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// 1000 coins with the flag and 0.5 extra pay 2500, a factor of 2.5. A single coin with the
    /// flag and no extra pays just 1.
    /// </summary>
    [Theory]
    [InlineData(1, true, 0f, 1)]
    [InlineData(1000, true, 0.5f, 2500)]
    [InlineData(1000, false, 0f, 1000)]
    public void TheVaultPaysItsCoinsTimesItsMultiplier(long stored, bool doubled, float extra, long paid)
    {
        Fill(stored, doubled, extra);
        var coins = Player.UserData.UserCoin;
        Vault.OnCollectClick();
        Assert.Equal((coins + paid, 0, false), (Player.UserData.UserCoin, Player.UserData.OfflineCoin, Vault.IsShowing));
    }

    /// <summary>
    /// The vault is worth 1000 × 2.5 = 2500, and a watched video makes that 5000. A skipped one
    /// pays nothing and leaves the 1000 stored.
    /// </summary>
    [Theory]
    [InlineData(false, 5000)]
    [InlineData(true, 0)]
    public void AWatchedVideoDoublesThePayAndASkippedOneKeepsTheVault(bool skips, long paid)
    {
        prompts.SkipsAds = skips;
        Fill(1000, doubled: true, extra: 0.5f);
        var coins = Player.UserData.UserCoin;
        Vault.OnVideox2Click();
        // A second click while the video runs must not pay again, or the total would be 10000.
        Vault.OnVideox2Click();
        game.RunUntil(() => !Vault.WatchingAds);
        Assert.Equal(coins + paid, Player.UserData.UserCoin);
        Assert.Equal(skips ? 1000 : 0, Player.UserData.OfflineCoin);
    }

    [Fact]
    public void APlayerWithoutAdsIsPaidDoubleAtOnce()
    {
        Player.UserData.NoAds = true;
        Fill(300, doubled: false, extra: 0);
        var coins = Player.UserData.UserCoin;
        // 300 coins become 600 within the click itself, with no video to wait for.
        Vault.OnVideox2Click();
        Assert.Equal((coins + 600, false), (Player.UserData.UserCoin, Vault.RemoveAdsBtn.Active));
    }

    [Fact]
    public void AnAbsenceIsPaidIntoTheVaultOnce()
    {
        // Starts from an empty vault, so whatever is found later comes from the absence.
        Player.UserData.OfflineCoin = 0;
        game.Minimise(TimeSpan.FromHours(3));
        var filled = Player.UserData.OfflineCoin;
        Assert.True(filled > 0);
        game.Views.OfflineCoinPanelView.Shown().Init();
        var coins = Player.UserData.UserCoin;
        Vault.OnCollectClick();
        // A short second absence after collecting must not bring the paid coins back.
        game.Minimise(TimeSpan.FromSeconds(10));
        Assert.Equal((coins + filled, 0), (Player.UserData.UserCoin, Player.UserData.OfflineCoin));
    }

    private void Fill(long stored, bool doubled, float extra)
    {
        (Player.UserData.OfflineCoin, Player.UserData.DoubleOfflineCoin, Player.UserData.ExtraOfflineTimeMultiplier) =
            (stored, doubled, extra);
        // Init comes after the writes because the panel is set up from these values.
        Vault.Shown().Init();
    }
}
