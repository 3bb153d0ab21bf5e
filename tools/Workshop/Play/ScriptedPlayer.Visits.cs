namespace Velgrith.Workshop;

// A visit to a screen: he taps his way there, reads what it says, and leaves it by its own way out.
internal sealed partial class ScriptedPlayer
{
    /// <summary>How long a panel may take to put itself away.</summary>
    private const float LeaveSeconds = 1.5f;

    private const int LeaveTaps = 4;

    /// <summary>Taps the controls on the way, one after another, and stalls unless the screen opened.</summary>
    public T Open<T>(T screen, string what, params Func<Widget?>[] way)
        where T : BaseView
    {
        foreach (var (index, step) in way.Index())
            TapWhenShown(step, $"step {index + 1} on the way to {what}");
        game.Run(0.5f);
        if (!screen.IsLive)
            throw new PlayStall($"The way to {what} did not open {screen.Name}. {Describe()}");
        return screen;
    }

    /// <summary>
    /// Leaves the panel by the control given, else by its cross, else by its green button, and stalls when it  stays.
    /// </summary>
    /// <remarks>A panel busy with an animation lets a tap go by; he taps again once it has settled.</remarks>
    public void Leave(BasePanelView panel, string what, Func<Widget?>? way = null)
    {
        for (var taps = 0; panel.IsShowing; taps++)
        {
            if (taps == LeaveTaps)
                throw new PlayStall($"{what} stayed open after its way out was tapped {taps} times.");
            TapWhenShown(way ?? (() => CloseButtonOf(panel) ?? GreenOf(panel)), $"the way out of {what}");
            for (var seconds = 0f; panel.IsShowing && seconds < LeaveSeconds; seconds += HeadlessGame.FrameSeconds)
                game.Step();
        }
    }

    /// <summary>The button that carries the text of this key.</summary>
    public static Button? ButtonSaying(Widget within, string key) =>
        within.FindAll<Button>().FirstOrDefault(button => button.FindAll<KeyedLabel>().Any(label => label.Key == key));

    public static GameButton? GreenOf(Widget panel) =>
        panel.FindAll<GameButton>().FirstOrDefault(button => button.IsLive && IsGreen(button));

    public static void Expect(bool holds, string fault)
    {
        if (!holds)
            throw new PlayStall(fault);
    }
}
