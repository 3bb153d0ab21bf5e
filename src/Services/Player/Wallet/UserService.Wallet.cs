/*
 * Reads and changes the player's balances by currency name, and keeps the numbered currencies with
 * the player's row for each. Spending and earning follow one path: find the balance by name, turn
 * away an unknown name or a negative amount, then change UserData and save it, all under
 * currencyLock. Whether the player can afford something is a separate question, which callers put
 * to CanSpendCurrency first.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>The amount that can be spent; 0 for a name that is no currency of the wallet.</summary>
    public long GetCurrencyAmount(string currencyType) =>
        Numbers.AddWithoutWrapping(
            CurrencyBalance.Of(currencyType)?.Get(UserData) ?? 0,
            currencyType == CurrencyType.MasterCoin ? UserData.TempMasterCoinForWave : 0);

    /// <summary>
    /// The name is tested as well because an unknown one has an amount of 0, which would pass for a
    /// price of 0. With 30 master coins banked and 20 in TempMasterCoinForWave, a price of 50
    /// passes.
    /// </summary>
    public bool CanSpendCurrency(string currencyType, long amount) =>
        CurrencyBalance.Of(currencyType) != null && GetCurrencyAmount(currencyType) >= amount;

    /// <summary>Does not test the balance: master coin goes below zero until the wave's takings are banked.</summary>
    public void SpendCurrency(string currencyType, long amount)
    {
        lock (currencyLock)
        {
            if (CurrencyBalance.Of(currencyType) is not { } balance || IsRefused("spend", balance.LogName, amount))
                return;

            // Counted after the refusal test, so a refused amount never lowers the totals.
            CountSpending(currencyType, amount);
            balance.Add(UserData, -amount);
            SaveUserData();
        }
    }

    public void EarnCurrency(string currencyType, long amount)
    {
        lock (currencyLock)
        {
            if (CurrencyBalance.Of(currencyType) is not { } balance
                || IsRefused("earn", balance.EarnLogName ?? balance.LogName, amount))
                return;

            balance.Add(UserData, amount);
            SaveUserData();
        }
    }

    public void GrantCurrency(string currencyType, long amount)
    {
        EarnCurrency(currencyType, amount);
        SaveProgress();
    }

    public Currency? GetCurrency(int currencyId) => CurrencyDictionary.GetValueOrDefault(currencyId);

    public UserCurrency? GetUserCurrency(int currencyId) => UserCurrencyDictionary.GetValueOrDefault(currencyId);

    public void InitUserCurrency()
    {
        // Skips currencies that have a row, so a second call creates nothing.
        foreach (var currency in CurrencyDictionary.Values.Where(currency => GetUserCurrency(currency.CurrencyId) == null))
        {
            var balance = new UserCurrency { CurrencyId = currency.CurrencyId, Currency = currency };
            UserCurrencyDao.Create(balance);
            UserCurrencyDictionary[currency.CurrencyId] = balance;
        }
    }

    /// <summary>
    /// A negative amount would turn a spend into a gain and an earning into a loss. Zero is let
    /// through.
    /// </summary>
    private static bool IsRefused(string verb, string name, long amount)
    {
        if (amount < 0)
            Log.Warning($"{verb} {name} negative amount: {amount}");
        return amount < 0;
    }

    /// <summary>
    /// Other currencies return before the save, so their spending does not write the stats.
    /// </summary>
    private void CountSpending(string currencyType, long amount)
    {
        if (currencyType == CurrencyType.Gem)
            UserStats.TotalGemSpend += amount;
        else if (currencyType == CurrencyType.MythicalStone)
            UserStats.TotalMythicalSpend += amount;
        else
            return;

        SaveUserStats();
    }
}
