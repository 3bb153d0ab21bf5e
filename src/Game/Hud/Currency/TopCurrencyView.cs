/*
 * Keeps the pills of the currency bar equal to the user's balances and chooses which of them show.
 * Init registers a watcher for each balance and ends with the default set; SetShowType then
 * switches between the row and the shop grid. Hidden pills are updated too, so a switch only has
 * to change what is active.
 */
using System.Linq.Expressions;

namespace KRV.Views;

/// <summary>The currency bar of the menu pages. While it is open, the counters of both its layouts follow their balances.</summary>
public partial class TopCurrencyView : BasePanelView
{
    public UserData UserData => UserService.UserData;

    public override bool BelongsToPageBelow => true;

    public void Init()
    {
        Follow(() => UserData.UserCoin, CurrencyType.Coin);
        Follow(() => UserData.UserGem, CurrencyType.Gem);
        Follow(() => UserData.UserOrb, CurrencyType.Orb);
        Follow(() => UserData.UserPowerStone, CurrencyType.PowerStone);
        Follow(() => UserData.UserEvolutionStone, CurrencyType.EvoGem);
        Follow(() => UserData.UserMythicalStone, CurrencyType.MythicalStone);
        // Property and currency go by different names here: the smithing stone's pill shows
        // UserCharmStone.
        Follow(() => UserData.UserCharmStone, CurrencyType.SmithingStone);
        Follow(() => UserData.UserFishStone, CurrencyType.FishStone);
        Follow(() => UserData.UserCharmCoin, CurrencyType.CharmCoin);
        Follow(() => UserData.UserArmorCoin, CurrencyType.ArmorCoin);
        Follow(() => UserData.UserWeaponCoin, CurrencyType.WeaponCoin);
        UpdateStoneDisplay(TopCurrencyViewShowType.Default);
    }

    /// <summary>
    /// Shop leaves the row's pills as they were, since the row is hidden and the next switch back
    /// chooses them again.
    /// </summary>
    public void SetShowType(TopCurrencyViewShowType type)
    {
        BackgroundContainerShop.Active = type == TopCurrencyViewShowType.Shop;
        BackgroundContainer.Active = !BackgroundContainerShop.Active;
        if (BackgroundContainer.Active)
            UpdateStoneDisplay(type);
    }

    public void UpdateStoneDisplay(TopCurrencyViewShowType type)
    {
        var shown = type == TopCurrencyViewShowType.Charm ? CharmCurrencies : MainCurrencies;
        foreach (var (currency, counter) in Counters)
            counter.Active = shown.Contains(currency);
    }

    /// <summary>
    /// The expression serves twice: WatchNow takes it as what to watch, and its compiled form reads
    /// the balance. A currency may have a pill in one dictionary or in both; a missing pill is
    /// skipped.
    /// </summary>
    private void Follow<T>(Expression<Func<T>> balance, string currency) where T : INumber<T>
    {
        var read = balance.Compile(preferInterpretation: true);
        WatchNow(UserData, balance, () =>
        {
            // A balance beyond the range of long is held at the limit instead of wrapping round,
            // and a fraction is cut, so 12.9 would show as 12.
            var amount = long.CreateSaturating(read());
            Counters.GetValueOrDefault(currency)?.SetAmount(amount);
            ShopCounters.GetValueOrDefault(currency)?.SetAmount(amount);
        });
    }
}
