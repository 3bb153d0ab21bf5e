namespace KRV.Views;

/// <summary>
/// A hand, a spotlight and the keeper's advice, which keep to one control. While that control is not on the screen, or is
/// covered, they stand aside and block nothing, so that the player is never locked in.
/// </summary>
public sealed class TutorialPointer : Widget
{
    private const float Clearance = 8;
    private const float HandRoom = 136;
    private const float AdviceWidth = 544;

    private readonly Spotlight spotlight = new Spotlight().At(0, 0);
    private readonly Widget handHolder;
    private readonly Widget? advice;
    private readonly Widget parts;
    private Func<Widget?>? findTarget;
    private Func<Widget, bool>? isCovered;

    /// <param name="caption">With none, there is only the hand.</param>
    public TutorialPointer(Label? caption)
    {
        handHolder = Stack(Hand.At(0, 0)).At(0, 0).PassInput();
        if (caption != null)
        {
            var keeper = Stack(Glow(168).Faded(0.7f).At(0, 0), Icon("keeper", 144).At(0, 0)).Pin(Anchor.Left, 64, 16);
            advice = Card(caption).Containing(keeper).Width(AdviceWidth).MinSize(height: 112).Padding(140, 16, 24, 16).At(0, 0)
                .Tagged(CoverTag).PassInput();
        }

        parts = Add(Stack(caption == null ? null : spotlight, advice, handHolder).Hidden());
    }

    public Skeleton Hand { get; } = new("tutorial_hand") { RealTime = true };

    /// <summary>Null while there is nothing to point at.</summary>
    public Widget? Target { get; private set; }

    public void Follow(Func<Widget?> target, Func<Widget, bool> covered)
    {
        (findTarget, isCovered) = (target, covered);
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (Target is not { IsLive: true } || IsCovered(Target))
            Target = findTarget?.Invoke() is { IsLive: true } found && !IsCovered(found) ? found : null;
        parts.Active = Target != null;
        if (Target == null)
            return;

        var world = Target.WorldRect;
        var area = new Rect(ToLocal(world.Min), ToLocal(world.Max)).Inflated(Clearance);
        (spotlight.Size, spotlight.AnchoredPosition) = (area.Size, area.Center);

        // The hand and the advice come from the side that has more room.
        var towardsMiddle = new Vector2(world.Center.X > 0 ? -1 : 1, world.Center.Y > 0 ? -1 : 1);
        handHolder.LocalScale = towardsMiddle;
        handHolder.AnchoredPosition = area.Center + towardsMiddle * area.Size / 4;
        advice?.AnchoredPosition = new Vector2(0, area.Center.Y + towardsMiddle.Y * (area.Height / 2 + HandRoom + advice.Height / 2));
    }

    private bool IsCovered(Widget control) => isCovered?.Invoke(control) == true;
}
