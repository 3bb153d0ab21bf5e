namespace KRV.Models;

/// <summary>Reads the currency table.</summary>
public static class CurrencyDao
{
    public static IEnumerable<Currency> GetAll() => GameTable<CurrencyRow, Currency>.All();
}
