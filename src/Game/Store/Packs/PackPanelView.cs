namespace KRV.Views;

/// <summary>
/// A panel of limited packs: its rows draw the packs of a period, offering afresh those last bought in an earlier one,
/// and a tap on a row buys its pack from the store.
/// </summary>
public abstract class PackPanelView<TRow> : BasePanelView where TRow : PackElementView<TRow>
{
    public abstract IReadOnlyList<TRow> ElementViewList { get; }

    public override void Close()
    {
        foreach (var row in ElementViewList)
            row.ResetUI();
        ViewManager?.DiscountPackAtlas.Release();
        base.Close();
    }

    protected override void OnUpdate() => OnUpdateCountDown();

    /// <summary>Redraws the time left once a second, and the packs when their period has ended.</summary>
    protected abstract void OnUpdateCountDown();

    /// <summary>The store-offer clock, or the device's while that is unknown.</summary>
    protected long Now() => PackPeriod.Now(ServerIapService);

    protected void WatchPurchases()
    {
        var user = UserService.UserData;
        Watch(user, () => user.TriggerPurchaseFinish, OnPurchaseFinish);
    }

    /// <summary>A row for each record, renewed for the period of <paramref name="refId"/>; rows beyond them are hidden.</summary>
    protected void ResetElementView(IReadOnlyList<UserStoreProductBundle>? records, string refId, Action<TRow, UserStoreProductBundle> init)
    {
        foreach (var (index, row) in ElementViewList.Index())
        {
            row.Active = index < (records?.Count ?? 0);
            if (!row.Active)
                continue;
            PackPeriod.Renew(records![index], refId);
            init(row, records[index]);
        }
    }

    protected void OnElementCB(TRow row)
    {
        if (row.UserStoreProductBundle is not { } record)
            return;
        row.PendingOn(true);
        Purchase(record.StoreProduct);
    }

    protected void OnPurchaseFinish()
    {
        foreach (var row in ElementViewList)
            row.OnPurchaseFinish();
    }
}
