namespace KRV.Views;

/// <summary>A row of a limited pack: it tells its panel when the player taps the price of a pack he may still buy.</summary>
public abstract class PackElementView<TSelf> : BaseElementView where TSelf : PackElementView<TSelf>
{
    private Action<TSelf>? _cb;
    private UserStoreProductBundle? _uspb;

    public UserStoreProductBundle? UserStoreProductBundle => _uspb;

    public PackCard Card { get; protected set; } = null!;

    public void OnBtnPriceClick()
    {
        SoundManager.PlayButtonGeneral();
        if (_uspb is { Purchased: false })
            _cb?.Invoke((TSelf)this);
    }

    public void OnPendingClick() => OnBtnPriceClick();

    public void OnPurchaseFinish() => Card.OnPurchaseFinish(IapService, _uspb);

    public void PendingOn(bool on) => Card.PendingOn(on);

    /// <summary>Lets go of the pictures and stops the glitter, as the panel closes.</summary>
    public virtual void ResetUI() => Card.Clear();

    protected void Bind(UserStoreProductBundle record, Action<TSelf>? cb) => (_uspb, _cb) = (record, cb);
}
