/*
 * Keeps the amounts of the counters up to date and decides which of them are visible, as two
 * separate matters. Init subscribes every counter to its balance, so hidden ones are current when
 * they appear. ShowCurrency hides all counters and then activates those that suit the mode and the
 * map type. It stores the mode, which ResetEqCoin reads to restore the equipment coins after
 * ShowSuitableEqCoin has narrowed them to one.
 */
using System.Linq.Expressions;

namespace KRV.Views;

/// <summary>
/// The battle screen's counters. All follow their balances; the menu's mode and the map decide which are shown.
/// </summary>
public partial class CurrencyView : BaseUIView
{
    private const float CoinFadeSeconds = 0.2f;
    /// <summary>
    /// Space kept free at the right end of the row in Map mode.
    /// </summary>
    private const float CornerButtonsWidth = 144;

    /// <summary>
    /// Remembered so that ResetEqCoin can be called later without being told the mode.
    /// </summary>
    private ShowCurrencyEnum _currentShowType;

    private UserData Player => UserService.UserData;

    public void Init()
    {
        Follow(() => Player.UserCharmStone, CharmContainer);
        Follow(() => Player.UserCoin, CoinContainer);
        // Does not use Follow, because this counter shows the sum of two values, with changes of
        // UserMasterCoin as the trigger.
        WatchNow(Player, () => Player.UserMasterCoin, OnUserMasterCoinChanged);
        Follow(() => Player.UserGem, GemContainer);
        Follow(() => Player.UserPowerStone, PowerStoneContainer);
        Follow(() => Player.UserPowerStone2, PowerStone2Container);
        Follow(() => Player.UserEvolutionIceStone, IceStoneContainer);
        Follow(() => Player.UserEvolutionFireStone, FireStoneContainer);
        Follow(() => Player.UserEvolutionLightningStone, LightningStoneContainer);
        Follow(() => Player.UserFishStone, FishStoneContainer, EditFishStoneContainer);
        Follow(() => Player.UserFishPowerStone, FishPowerStoneContainer, EditFishPowerStoneContainer);
        Follow(() => Player.UserPvpUpgradeCoin, PvpUpgradeCoinContainer);
        Follow(() => Player.UserPvpShopCoin, PvpShopCoinContainer);
        Follow(() => Player.UserZodiacUpgradeCoin, ZodiacUpgradeCoinContainer);
        Follow(() => Player.UserZodiacShopCoin, ZodiacShopCoinContainer);
        Follow(() => Player.UserCharmCoin, CharmCoinContainer);
        Follow(() => Player.UserArmorCoin, ArmorCoinContainer);
        Follow(() => Player.UserWeaponCoin, WeaponCoinContainer);
        OnTutorialUpdate();
    }

    public void OnTutorialUpdate()
    {
        // The alpha is cleared along with Active, so that the counter fades in from nothing once
        // this tutorial is finished.
        if (!UserService.IsTutorialFinished(Tutorial.Wave1LikeBubble))
        {
            (CoinContainer.Alpha, CoinContainer.Active) = (0, false);
        }
        else if (UserService.CurrentMapType == MapType.MasterChallenge)
        {
            MasterCoinContainer.Active = true;
        }
        else
        {
            CoinContainer.Active = true;
            CoinContainer.FadeTo(1, CoinFadeSeconds).RealTime();
        }
    }

    public void ShowCurrency(ShowCurrencyEnum showType)
    {
        // Menu hides the whole view, but the rest still runs, so the counters and the stored mode
        // are set in that case too.
        Active = showType != ShowCurrencyEnum.Menu;
        // Starting with everything off means the lines below need to name only the counters that
        // may be shown.
        foreach (var counter in _counters.Children)
            counter.Active = false;

        _counters.Padding(Metrics.SmallGap, 0, showType == ShowCurrencyEnum.Map ? CornerButtonsWidth : Metrics.SmallGap, 0);
        var mapType = UserService.CurrentMapType;
        var isSeasonal = mapType is MapType.BattlePass or MapType.Zodiac;
        var isSetup = showType == ShowCurrencyEnum.TowerSetup;
        // Seasonal, master challenge and pirate maps do not show the common coin. On a Zodiac map
        // in Map mode, for example, ZodiacUpgradeCoin is shown while Coin and Gem stay hidden.
        CoinContainer.Active = !isSetup && !isSeasonal && mapType is not (MapType.MasterChallenge or MapType.Pirate);
        MasterCoinContainer.Active = !isSetup && mapType == MapType.MasterChallenge;
        PvpUpgradeCoinContainer.Active = mapType == MapType.BattlePass;
        ZodiacUpgradeCoinContainer.Active = mapType == MapType.Zodiac;

        // Must be stored before ResetEqCoin, which reads it.
        _currentShowType = showType;
        ResetEqCoin();
        if (showType == ShowCurrencyEnum.Map)
            ShowLootOf(mapType, isSeasonal);
        else if (showType == ShowCurrencyEnum.EditMode)
            EditFishStoneContainer.Active = !isSeasonal && UserService.CanShowPirvateMap();
    }

    public void ShowSuitableEqCoin(CharmTypeEnum kind)
    {
        // Until charms can drop, the three coins stay as they are; ResetEqCoin keeps them off
        // under the same condition.
        if (!UserService.CanDropCharm())
            return;
        CharmCoinContainer.Active = kind == CharmTypeEnum.Charm;
        WeaponCoinContainer.Active = kind == CharmTypeEnum.Weapon;
        ArmorCoinContainer.Active = kind == CharmTypeEnum.Armor;
    }

    /// <summary>
    /// The "or" belongs to the pattern and binds before "&amp;&amp;", so charms must be able to
    /// drop in both modes. All three coins then get the same state.
    /// </summary>
    public void ResetEqCoin() => CharmCoinContainer.Active = WeaponCoinContainer.Active = ArmorCoinContainer.Active =
        _currentShowType is ShowCurrencyEnum.EditMode or ShowCurrencyEnum.TowerSetup && UserService.CanDropCharm();

    /// <summary>
    /// Runs after all counters were hidden. An elemental stone needs both its own map and the user
    /// service's consent, so at most one of the three appears.
    /// </summary>
    private void ShowLootOf(string mapType, bool isSeasonal)
    {
        GemContainer.Active = !isSeasonal;
        IceStoneContainer.Active = mapType == MapType.Ice && UserService.CanIceStoneShow();
        FireStoneContainer.Active = mapType == MapType.Fire && UserService.CanFireStoneShow();
        LightningStoneContainer.Active = mapType == MapType.Lightning && UserService.CanLightningStoneShow();
        CharmContainer.Active = mapType == MapType.Tower;
        FishStoneContainer.Active = mapType == MapType.Pirate;
    }

    private void OnUserMasterCoinChanged() => MasterCoinContainer.SetAmount(Player.UserMasterCoin + Player.TempMasterCoinForWave);

    /// <summary>
    /// The expression is used twice: WatchNow gets it to know what to watch, and its compiled form
    /// reads the value. Interpretation is preferred because it avoids generating machine code for
    /// such small getters.
    /// </summary>
    private void Follow<T>(Expression<Func<T>> balance, params CurrencyPill[] counters) where T : INumber<T>
    {
        var read = balance.Compile(preferInterpretation: true);
        WatchNow(Player, balance, () =>
        {
            // Balances may have different number types. Saturating keeps a value beyond the range
            // of long at its limit, so a double of 1e20 shows as 9223372036854775807 and does not
            // wrap or throw.
            foreach (var counter in counters)
                counter.SetAmount(long.CreateSaturating(read()));
        });
    }
}
