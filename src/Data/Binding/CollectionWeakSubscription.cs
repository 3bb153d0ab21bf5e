using System.Collections.Specialized;

namespace Quarn;

/// <summary>Binds a callback to every change of a collection until the handle is disposed.</summary>
public static class CollectionWeakSubscription
{
    public static IDisposable Subscribe<TSource>(TSource source, Action<object?, NotifyCollectionChangedEventArgs> onChanged)
        where TSource : class, INotifyCollectionChanged
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(onChanged);
        NotifyCollectionChangedEventHandler handler = (sender, change) => onChanged(sender, change);
        source.CollectionChanged += handler;
        return Subscriptions.Hold(source, subscribed => subscribed.CollectionChanged -= handler);
    }
}
