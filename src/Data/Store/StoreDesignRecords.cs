namespace KRV.Business;

/// <inheritdoc/>
public sealed class DiscountPack : DiscountPackRow;

/// <inheritdoc/>
public sealed class IapDictionary : IapDictionaryRow;
