using System.Collections;

namespace KRV.Views;

/// <summary>
/// A row or cell. After <see cref="UpdateScrollRect"/> it switches its content off while it is far out of view.
/// </summary>
public class BaseElementView : BaseUIView
{
    private static readonly Wait CheckInterval = Wait.RealSeconds(0.1f);

    private ScrollView? _scrollRect;
    private Node? _firstChild;
    private Vector2 _sizeOfContent;

    public void UpdateScrollRect()
    {
        if (_scrollRect != null)
            return;
        _scrollRect = Parent?.GetInAncestors<ScrollView>();
        _firstChild = _scrollRect == null ? null : Children.FirstOrDefault();
    }

    public override void ClearDisposables()
    {
        UpdateManager?.ClearUpdateJob(this);
        base.ClearDisposables();
    }

    protected override void OnEnable()
    {
        if (_scrollRect != null && _firstChild != null)
            Run(WatchVisibility(_scrollRect, _firstChild));
    }

    // A row keeps its room while its content is off, or the list would jump.
    protected override Vector2 MeasureContent(float maxWidth) =>
        _firstChild is { Active: false } ? _sizeOfContent : _sizeOfContent = base.MeasureContent(maxWidth);

    private IEnumerator WatchVisibility(ScrollView list, Node content)
    {
        while (true)
        {
            content.Active = MathF.Abs(list.ToLocal(Position).Y) < list.Height;
            yield return CheckInterval;
        }
    }
}
