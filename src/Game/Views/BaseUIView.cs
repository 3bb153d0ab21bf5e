namespace KRV.Views;

/// <summary>A view that declares its tree in <see cref="Build"/> and whose keyed labels follow the language.</summary>
public partial class BaseUIView : BaseView
{
    public BaseUIView() => AddAll(Build());

    /// <summary>The labels whose name is the key of their text.</summary>
    public IEnumerable<KeyedLabel> UITextList => FindAll<KeyedLabel>(includeInactive: true);

    public virtual void RefreshLanguage()
    {
        foreach (var label in UITextList)
            label.Refresh();
    }

    public void Purchase(StoreProduct product)
    {
        ViewManager.HUDView.SetPurchaseAction();
        IapService.Purchase(product);
    }

    /// <summary>
    /// Declares the tree and assigns the view's parts. It runs during construction: after field initialisers and primary
    /// constructor parameters are set, but before any constructor body or object initialiser.
    /// </summary>
    protected virtual Node? Build() => null;
}
