namespace Quarn;

/// <summary>The handle of a binding: disposing it runs an action on the source.</summary>
public sealed class DisposeAction<TSource>(TSource source, Action<TSource> dispose) : IDisposable
{
    public void Dispose() => dispose(source);
}
