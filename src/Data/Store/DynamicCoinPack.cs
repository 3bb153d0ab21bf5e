namespace KRV.Business;

/// <inheritdoc/>
public sealed class DynamicCoinPack : DynamicCoinPackRow
{
    /// <summary>The coins of pack size 1, 2 or 3; 0 for any other.</summary>
    public long GetCoins(int size) => Pick(size, CoinPack1, CoinPack2, CoinPack3);

    public long GetPowerStones(int size) => Pick(size, PowerStonePack1, PowerStonePack2, PowerStonePack3);

    private static long Pick(int size, params ReadOnlySpan<long> amounts) =>
        size >= 1 && size <= amounts.Length ? amounts[size - 1] : 0;
}
