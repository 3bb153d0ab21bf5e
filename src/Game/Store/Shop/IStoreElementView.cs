namespace KRV.Views;

/// <summary>A row of the shop that shows one catalogue product.</summary>
public interface IStoreElementView
{
    /// <summary>The row itself; the shop shows and hides rows through it.</summary>
    Widget RowObject { get; }

    StoreProduct StoreProduct { get; set; }

    /// <summary>Drops the row's subscriptions and draws its purchase state again.</summary>
    void Resubscribe();

    void ClearDisposables();

    void RefreshLanguage();
}
