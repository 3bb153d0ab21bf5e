/*
 * Keeps the speech bubble over the keeper as the window and the map's scale change.
 * AssignPlayerView binds it to a keeper and hides the bubble; from then on each late update
 * converts his world position to UI coordinates. The bubble's showing and fading is driven by
 * PlayerView.
 */
namespace KRV.Views;

/// <summary>Holds the keeper's speech bubble over his head.</summary>
public sealed class PlayerPopover : Node
{
    private static readonly Vector2 BubbleOffset = new(30, 182);

    public PlayerPopover()
    {
        SmirkBubble = Add(SpeechBubble(Anchor.Bottom, -14, Icon("keeper_smirk", 64)).Width(104).PassInput());
        SmirkBubble.LocalPosition = BubbleOffset;
    }

    public PlayerView? PlayerView { get; private set; }

    public Widget SmirkBubble { get; }

    public void AssignPlayerView(PlayerView playerView)
    {
        PlayerView = playerView;
        Follow();
        SmirkBubble.Alpha = 0;
    }

    // The window can change its shape at any time.
    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        // Updates can arrive before a keeper is assigned, and there is then nothing to follow.
        if (PlayerView == null)
            return;
        var popovers = SC.Resolve<PopoverManager>();
        LocalScale = new Vector2(popovers.MapOverlayScale);
        Position = popovers.ToUIPosition(PlayerView.Position);
    }
}
