namespace Velgrith.Workshop;

// Errands of a player who has come to buy: he taps the control he is after, and clears the thanks that follow.
internal sealed partial class ScriptedPlayer
{
    private const float ErrandSeconds = 20;
    private const float AcknowledgeSeconds = 1.5f;

    /// <summary>Plays on until the control can be reached, scrolling its list towards it, then taps it.</summary>
    public void TapWhenShown(Func<Widget?> find, string what)
    {
        for (var seconds = 0f; seconds < ErrandSeconds; seconds += HeadlessGame.FrameSeconds)
        {
            if (find() is { IsLive: true } widget && HeadlessGame.TapPointOf(widget) != null)
            {
                Tap(widget);
                game.Run(ReactionSeconds());
                return;
            }

            // A row far down a list has put its content away; the list is dragged towards it.
            if (find() is { } hidden && hidden.GetInAncestors<ScrollView>() is { IsLive: true } list)
            {
                DragTowards(list, hidden);
                game.Run(ListSettleSeconds);
            }

            game.Step();
            shots.Notice(Views);
        }

        throw new PlayStall($"Could not reach {what}. {Describe()}");
    }

    /// <summary>Clears the thanks and the prizes that a purchase brings, by their green buttons, as they come.</summary>
    public void Acknowledge()
    {
        for (var (quiet, waited) = (0f, 0f); quiet < AcknowledgeSeconds && waited < ErrandSeconds; waited += HeadlessGame.FrameSeconds)
        {
            var thanks = Views.TopPanel is AlertPanelView or EarnPanelView;
            quiet = thanks ? 0 : quiet + HeadlessGame.FrameSeconds;
            if (thanks && ReachableIn(Views.TopPanel!).FirstOrDefault(IsGreen) is { } ok)
            {
                Tap(ok);
                game.Run(ReactionSeconds());
            }

            game.Step();
        }
    }

    /// <summary>Leaves whatever panels are open by their close buttons.</summary>
    public void CloseAll()
    {
        for (var taps = 0; taps < 8 && Views.TopPanel is { } top; taps++)
        {
            if (CloseButtonOf(top) is { } close)
                Tap(close);
            else
                Back();
            game.Run(ReactionSeconds());
        }
    }
}
