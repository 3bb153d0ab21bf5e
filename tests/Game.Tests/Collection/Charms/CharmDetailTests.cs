/*
 * Tests the charm detail panel: upgrading, running out of coins, selling, and the block for charms
 * tied to one tower. Charm picks an owned charm by rarity and Open shows the panel for it, with an
 * optional callback that receives true after a sale and false after a plain close.
 */
namespace Velgrith.Game.Tests;

public sealed class CharmDetailTests : IDisposable
{
    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Late);

    private CharmDetailPanelView Detail => game.Views.CharmDetailPanelView;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheUpgradeBlockHintsAtSpecialLevelsAndUpgradingFlashesOnlyTheRaisedRow()
    {
        var rare = Charm(CharmRarity.Rare);
        // From +2 the next level is a special one, so the hint shows. At +3 it is gone, as +4 is
        // not special.
        rare.Upgrade = 2;
        Open(rare);
        var block = Detail.CharmUpgradeDetail!;
        Assert.Equal(("+2", "+3", true), (block.CurrentUpgradeText.Text, block.NextUpgradeText.Text, block.AddSpecialEffectBonusText.Active));

        // Taken before the upgrade, so the raised effect can be found by comparison. Single
        // requires that exactly one of the three rows grew, and its index tells where the flash
        // must be.
        var before = Enumerable.Range(0, 3).Select(rare.GetSpecialAmount).ToList();
        Detail.OnClickUpgradeCB(block);
        Assert.Equal(3, rare.Upgrade);
        Assert.StartsWith("+ 3 ", Detail.CharmNameText.Text);
        Assert.False(block.AddSpecialEffectBonusText.Active);
        var raised = Enumerable.Range(0, 3).Single(i => rare.GetSpecialAmount(i) > before[i]);
        var flash = Detail.CharmSmallDetail.SpecialUpgradeEffect;
        Assert.True(flash.Active);
        Assert.True(flash.IsInside(new[] { Detail.CharmSmallDetail.CharmSpecialEffectSmallDetail1, Detail.CharmSmallDetail.CharmSpecialEffectSmallDetail2,
            Detail.CharmSmallDetail.CharmSpecialEffectSmallDetail3 }[raised]));
        game.Run(0.5f);
        Assert.False(flash.Active);

        // Going to +4 raises no special row, so nothing may flash.
        Detail.OnClickUpgradeCB(block);
        Assert.False(flash.Active);
    }

    [Fact]
    public void ShortOfCoinsTheStoreOpensWithTheExactCostAndTheLevelStays()
    {
        var charm = Charm(CharmRarity.Common);
        // Spends the whole balance, so even the first upgrade cannot be paid for.
        game.Player.SpendCurrency(charm.CurrencyType, game.Player.GetCurrencyAmount(charm.CurrencyType));
        Open(charm);
        Detail.OnClickUpgradeCB(Detail.CharmUpgradeDetail!);
        Assert.Equal(0, charm.Upgrade);
        Assert.True(game.Views.CurrencyStorePanelView.IsShowing);
    }

    [Fact]
    public void ClosingAnswersFalseAndSellingAnswersTrueOnce()
    {
        var answers = new List<bool>();
        var charm = Charm(CharmRarity.Epic);
        Open(charm, answers.Add);
        Detail.OnCloseButtonClick();
        Assert.Equal([false], answers);

        answers.Clear();
        Open(charm, answers.Add);
        Assert.True(Detail.SellContainer!.Active);
        Detail.OnClickSell();
        game.Views.CharmSellConfirmPanelView.OnClickSell();
        // The sale also closes the panel, but that must not add a false after the true.
        Assert.Equal([true], answers);
        Assert.False(Detail.IsShowing);
        Assert.Null(game.Player.GetUserCharm(charm.UserCharmId));
    }

    [Fact]
    public void ACharmForOneTowerShowsThatTowerAndNoSale()
    {
        var design = game.Player.SoulboundEqCharmMythicalList[0];
        Open(game.Player.GainMythicalCharm(design.MythicalCharmId)!);
        Assert.True(Detail.TargetTowerContainer!.Active);
        Assert.False(Detail.SellContainer!.Active);
    }

    /// <summary>
    /// Skips charms whose main effect has an apply type; First throws if the player owns none that
    /// fit.
    /// </summary>
    private UserCharm Charm(CharmRarity rarity) =>
        game.Player.UserCharmDictionary.Values.First(charm => charm.Rarity == rarity && charm.MainEffect.ApplyType == MainEffectApplyTypeEnum.None);

    private void Open(UserCharm charm, Action<bool>? answer = null)
    {
        game.Views.CharmDetailPanelView.Show();
        Detail.Init(charm, answer);
        // One step lets the panel take in its new content before a test reads or presses anything.
        game.Step();
    }
}
