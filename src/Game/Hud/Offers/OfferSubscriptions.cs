namespace KRV.Views;

/// <summary>
/// The subscriptions of each offer button to the row it stands for. Assigning a row again drops those of the row before,
/// so the handlers of an offer that is assigned at every wave do not pile up.
/// </summary>
public sealed class OfferSubscriptions : IDisposable
{
    private readonly Dictionary<OfferButton, IDisposable[]> _byButton = [];

    public void Replace(OfferButton button, params IDisposable[] handles)
    {
        Drop(button);
        _byButton[button] = handles;
    }

    public int CountOf(OfferButton button) => _byButton.TryGetValue(button, out var handles) ? handles.Length : 0;

    public void Dispose()
    {
        foreach (var button in _byButton.Keys.ToList())
            Drop(button);
    }

    private void Drop(OfferButton button)
    {
        if (!_byButton.Remove(button, out var handles))
            return;
        foreach (var handle in handles)
            handle.Dispose();
    }
}
