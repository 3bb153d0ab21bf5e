namespace Quarn;

/// <summary>A product as the store knows it.</summary>
public sealed record PurchaseItem(string ProductId, bool IsConsumable);

/// <summary>The store's price of a product in the player's currency.</summary>
public sealed record StorePrice(string Text, decimal Amount, string IsoCurrencyCode);

/// <summary>The in-app purchase store. Its events are raised on the main thread.</summary>
public interface IPurchaseStore
{
    event Action<string>? Purchased;

    /// <summary>The identifier and the text key of the reason, which is empty when there is nothing to tell.</summary>
    event Action<string, string>? PurchaseFailed;

    bool IsInitialized { get; }

    bool NeedsReconnect { get; }

    ICollection<string> PendingSkus { get; }

    HashSet<string> FailedSkus { get; }

    IEnumerable<string> OwnedNonConsumables { get; }

    void Init(IReadOnlyList<PurchaseItem> items, Action<bool>? done);

    void Purchase(string sku);

    void Reconnect();

    /// <summary>Delivers purchases that were completed while the game was away.</summary>
    void FetchPurchases();

    void RemovePendingSkus();

    StorePrice? GetPrice(string sku);
}
