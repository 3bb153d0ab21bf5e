namespace KRV.Business;

/// <summary>The fallback prices of one country, by price point.</summary>
public sealed class IapDictionaryGroup(string countryCode)
{
    private readonly Dictionary<int, IapDictionary> _byCost = [];

    public string CountryCode => countryCode;

    public void AddIapDictionary(IapDictionary row) => _byCost[row.PurchaseCostId] = row;

    public IapDictionary? GetIapDictionary(int costId) => _byCost.GetValueOrDefault(costId);
}
