namespace KRV.Business;

/// <inheritdoc/>
public sealed class Currency : CurrencyRow;
