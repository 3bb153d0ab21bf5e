namespace KRV.Business;

/// <summary>The fallback prices of one country, by price point.</summary>
public sealed class IapDictionaryGroup(string countryCode)
{
    private readonly Dictionary<int, IapDictionary> byCost = [];

    public string CountryCode => countryCode;

    public void AddIapDictionary(IapDictionary row) => byCost[row.PurchaseCostId] = row;

    public IapDictionary? GetIapDictionary(int costId) => byCost.GetValueOrDefault(costId);
}
