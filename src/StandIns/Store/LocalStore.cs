namespace Velgrith.StandIns;

/// <summary>How a purchase ends. The first three are the choices of the store's prompt, in order.</summary>
public enum PurchaseOutcome
{
    Success,
    Pending,
    Cancelled,
    Failed,
}

/// <summary>A store that charges nothing. It remembers what is owned and pending in a file of its own.</summary>
public sealed class LocalStore(IPrompts prompts) : IPurchaseStore
{
    /// <summary>A pending purchase goes through after this much real time, or when the game is next opened.</summary>
    public const float PendingSeconds = 30;

    /// <summary>What the store asks before each purchase, with the product's store identifier added.</summary>
    public static readonly Prompt Confirmation = new(
        PromptKind.Purchase,
        "Practice store",
        "No money is charged. This store hands out its goods for free.",
        "Get it",
        "Deliver later",
        "Cancel");

    public const string FileName = "local-store.json";

    private readonly RecordFile<Receipts> file = new(FileName, maxBytes: 16 << 20);
    private IReadOnlyList<PurchaseItem> items = [];

    public event Action<string>? Purchased;

    public event Action<string, string>? PurchaseFailed;

    /// <summary>While false, connecting fails.</summary>
    public bool IsAvailable { get; set; } = true;

    /// <summary>Decides the next purchase without a prompt.</summary>
    public PurchaseOutcome? NextOutcome { get; set; }

    /// <summary>By store identifier. Products without one show the game's own price table.</summary>
    public Dictionary<string, StorePrice> Prices { get; } = [];

    public bool IsInitialized { get; private set; }

    public bool NeedsReconnect => !IsInitialized;

    public ICollection<string> PendingSkus => file.Records.Pending;

    public HashSet<string> FailedSkus { get; } = [];

    public IEnumerable<string> OwnedNonConsumables => file.Records.Owned;

    public void Init(IReadOnlyList<PurchaseItem> items, Action<bool>? done)
    {
        this.items = items;
        IsInitialized = false;
        Connect(done);
    }

    public void Reconnect() => Connect(done: null);

    public void Purchase(string sku)
    {
        var decided = Find(sku) is null ? PurchaseOutcome.Failed : NextOutcome;
        NextOutcome = null;
        var wasPending = PendingSkus.Contains(sku);
        if (decided is { } outcome)
            Later.Run(() => Finish(outcome));
        else
            prompts.Ask(Confirmation with { Sku = sku }, choice => Finish((PurchaseOutcome)choice));

        // A pending purchase may have gone through while the player was looking at the prompt.
        void Finish(PurchaseOutcome outcome) =>
            End(sku, wasPending && !PendingSkus.Contains(sku) ? PurchaseOutcome.Cancelled : outcome);
    }

    public void FetchPurchases() => Later.Run(() => PendingSkus.ToList().ForEach(Settle));

    public void RemovePendingSkus()
    {
        PendingSkus.Clear();
        file.Save();
    }

    public StorePrice? GetPrice(string sku) => Prices.GetValueOrDefault(sku);

    private PurchaseItem? Find(string sku) => items.FirstOrDefault(item => item.ProductId == sku);

    private void Connect(Action<bool>? done) => Later.Run(() =>
    {
        IsInitialized = IsAvailable;
        done?.Invoke(IsInitialized);
        FetchPurchases();
    });

    private void Settle(string sku)
    {
        if (IsInitialized && Purchased is not null && PendingSkus.Contains(sku))
            End(sku, PurchaseOutcome.Success);
    }

    private void End(string sku, PurchaseOutcome outcome)
    {
        PendingSkus.Remove(sku);
        switch (outcome)
        {
            case PurchaseOutcome.Success when Find(sku) is { IsConsumable: false }:
                file.Records.Owned.Add(sku);
                break;
            case PurchaseOutcome.Pending:
                PendingSkus.Add(sku);
                Routines.AfterRealTime(PendingSeconds, () => Settle(sku));
                break;
            case PurchaseOutcome.Failed:
                FailedSkus.Add(sku);
                break;
        }

        file.Save();
        if (outcome == PurchaseOutcome.Success)
            Purchased?.Invoke(sku);
        else
            PurchaseFailed?.Invoke(sku, "");
    }

    private sealed class Receipts
    {
        public HashSet<string> Owned { get; init; } = [];

        public List<string> Pending { get; init; } = [];
    }
}
