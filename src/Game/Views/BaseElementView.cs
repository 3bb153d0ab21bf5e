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

        // Rows are mostly bound after they have been added to a live list, and so are enabled already.
        if (IsLive)
            WatchVisibility();
    }

    /// <summary>
    /// For a row bound again to content of another size: shows the content until the row next looks where it is, so that
    /// its room is measured from what it now holds rather than kept from what it held when it was last near.
    /// </summary>
    protected void MeasureAgain()
    {
        if (_firstChild != null)
            _firstChild.Active = true;
    }

    public override void ClearDisposables()
    {
        UpdateManager?.ClearUpdateJob(this);
        base.ClearDisposables();
    }

    protected override void OnEnable() => WatchVisibility();

    // A row keeps its room while its content is off, or the list would jump.
    protected override Vector2 MeasureContent(float maxWidth) =>
        _firstChild is { Active: false } ? _sizeOfContent : _sizeOfContent = base.MeasureContent(maxWidth);

    private void WatchVisibility()
    {
        if (_scrollRect != null && _firstChild != null)
            Run(ShowWhileNear(_scrollRect, _firstChild));
    }

    private IEnumerator ShowWhileNear(ScrollView list, Node content)
    {
        while (true)
        {
            content.Active = MathF.Abs(list.ToLocal(Position).Y) < list.Height;
            yield return CheckInterval;
        }
    }
}
