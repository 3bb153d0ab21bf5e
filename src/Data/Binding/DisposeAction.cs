namespace Quarn;

/// <summary>The handle of a binding: disposing it runs an action on the source, once.</summary>
public sealed class DisposeAction<TSource>(TSource source, Action<TSource> dispose) : IDisposable
{
    private Action<TSource>? pending = dispose;

    public void Dispose() => Interlocked.Exchange(ref pending, null)?.Invoke(source);
}
