namespace KRV.Views;

/// <summary>A column of buttons down one edge of the battle. It shrinks when they would run into the corner below.</summary>
public sealed class OfferRail : FlowLayout
{
    private const float Top = 196;
    private const float Room = 664;

    /// <param name="corner">One of the two top corners.</param>
    public OfferRail(Vector2 corner, params ReadOnlySpan<Node?> buttons) : base(Axis.Vertical)
    {
        Gap = 4;
        this.Containing(buttons).Anchor(corner, 0, -Top);
    }

    protected override void OnLateUpdate() => LocalScale = new Vector2(Room / MathF.Max(Room, Height));
}
