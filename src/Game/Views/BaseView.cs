using System.ComponentModel;
using System.Globalization;
using System.Linq.Expressions;

namespace KRV.Views;

/// <summary>Every screen, row and figure of the game: a node that reaches the services and owns its subscriptions.</summary>
public partial class BaseView : Widget, IDisposable
{
    protected readonly List<IDisposable> _disposables = [];

    /// <summary>How many subscriptions and other handles the view holds now.</summary>
    public int HandleCount => _disposables.Count;

    public void AddDisposable(IDisposable handle) => _disposables.Add(handle);

    public void RemoveDisposable(IDisposable handle)
    {
        handle.Dispose();
        _disposables.Remove(handle);
    }

    public virtual void Dispose() => Dispose(true);

    /// <summary>Call before subscribing again, as when a row is bound to another record.</summary>
    public virtual void ClearDisposables() => ReleaseHandles();

    /// <summary>
    /// Saves at once, the waiting changes with the rest: a screen asks for it when the player has been given something, as
    /// a claim that the backend has already let go.
    /// </summary>
    public void InvokeCommitDatabase() => UserService.SaveProgress();

    /// <summary>Subscribes until the view is disposed.</summary>
    protected void Watch<TSource, T>(TSource source, Expression<Func<T>> property, Action onChanged)
        where TSource : class, INotifyPropertyChanged => AddDisposable(source.Subscribe(property, onChanged));

    /// <summary>Also runs the handler at once.</summary>
    protected void WatchNow<TSource, T>(TSource source, Expression<Func<T>> property, Action onChanged)
        where TSource : class, INotifyPropertyChanged
    {
        Watch(source, property, onChanged);
        onChanged();
    }

    /// <summary>The interface text of this key, with its placeholders filled.</summary>
    protected string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, UserService.GetUIText(key), values);

    /// <summary>While the tutorial is at this step, finishes it and starts the next.</summary>
    protected void AdvanceTutorial(string step, string next)
    {
        if (!UserService.IsTutorialStarted(step))
            return;
        UserService.CheckFinishTutorial(step);
        UserService.CheckStartTutorial(next);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (!disposing)
            return;
        UpdateManager?.ClearUpdateJob(this);
        ReleaseHandles();
    }

    protected override void OnDestroy() => Dispose();

    private void ReleaseHandles()
    {
        for (var i = 0; i < _disposables.Count; i++)
            _disposables[i].Dispose();
        _disposables.Clear();
    }
}
