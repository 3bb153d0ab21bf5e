namespace Velgrith.Workshop;

/// <summary>
/// A new player who knows only what the screen shows. He follows the tutorial's hand, answers each panel with one of its
/// buttons, and plays the battle from the shelf; his only other input is the back key. He never reaches into the rules.
/// </summary>
internal sealed partial class ScriptedPlayer(HeadlessGame game, int seed, Shots shots)
{
    private const float StallSeconds = 180;
    private const float ListSettleSeconds = 2;

    private readonly Random hands = new(seed);
    private Fingerprint lastSeen;
    private float unchangedSeconds;
    private float restSeconds;

    public HeadlessGame Game => game;

    public int Seed => seed;

    public Shots Shots => shots;

    /// <summary>Where the screens he opens are noted, when the road is asked for them; also on a second computer.</summary>
    public PanelsSeen? Seen { get; init; }

    /// <summary>After every frame that he plays.</summary>
    public event Action? Stepped;

    private ViewManager Views => game.Views;

    /// <summary>Plays until the goal is reached; throws a <see cref="PlayStall"/> when nothing moves for a long time.</summary>
    public void PlayUntil(Func<bool> goal, string what, float mostGameMinutes = 240) => PlayUntil(goal, () => what, mostGameMinutes);

    /// <param name="what">Says where he was heading, and how it went, when he does not get there.</param>
    public void PlayUntil(Func<bool> goal, Func<string> what, float mostGameMinutes = 240)
    {
        var gameSeconds = 0f;
        while (!goal())
        {
            if (gameSeconds > mostGameMinutes * 60)
                throw new PlayStall($"Not reached within {mostGameMinutes} minutes of game time: {what()}");
            if (restSeconds > 0)
                restSeconds -= HeadlessGame.FrameSeconds;
            else if (TryAct())
                restSeconds += ReactionSeconds();
            game.Step();
            Stepped?.Invoke();
            gameSeconds += HeadlessGame.FrameSeconds * Clock.TimeScale;
            shots.Notice(Views);
            WatchForStall(what);
        }
    }

    /// <summary>How long he takes to see what to do next: someone new to the game reads before he taps.</summary>
    private float ReactionSeconds() => 0.3f + (float)hands.NextDouble() * 1.2f;

    private bool Chance(double probability) => hands.NextDouble() < probability;

    private bool TryAct() => FollowTutorial() || DoErrand() || AnswerPanel() || PlayBattle();

    private bool Tap(Widget? widget)
    {
        if (widget == null)
            return false;
        if (HeadlessGame.TapPointOf(widget) is { } point)
            game.Tap(point);
        else if (widget.GetInAncestors<ScrollView>() is not { IsLive: true } list)
            return false;
        else
            DragTowards(list, widget);
        return true;
    }

    /// <summary>
    /// Drags a list by half its height, or a sideways strip by half its width, to bring the widget nearer. A list hides
    /// what it has scrolled away.
    /// </summary>
    /// <summary>Drags a list to its end, until it neither moves nor grows: a long list brings its rows in as they near the view.</summary>
    public void ScrollToEnd(ScrollView list)
    {
        for (var (held, at) = (-1, -1f); list.Content.Children.Count != held || list.Offset.Y != at;)
        {
            (held, at) = (list.Content.Children.Count, list.Offset.Y);
            if (list.Content.Children.OfType<Widget>().LastOrDefault() is not { } last)
                return;
            DragTowards(list, last);
            game.Run(ListSettleSeconds);
        }
    }

    private void DragTowards(ScrollView list, Widget widget)
    {
        var camera = list.GetInAncestors<UiCanvas>()!.Camera;
        var (middle, target) = (camera.WorldToScreen(list.WorldRect.Center), camera.WorldToScreen(widget.WorldRect.Center));
        var half = (camera.WorldToScreen(list.WorldRect.Max) - middle) / 2;
        var drag = list.Scrolls(Axis.Vertical)
            ? new Vector2(0, MathF.Sign(middle.Y - target.Y) * half.Length())
            : new Vector2(MathF.Sign(middle.X - target.X) * MathF.Abs(half.X), 0);
        game.Drag(middle, middle + drag, frames: 20);

        // A list that is still gliding takes the next tap as a stop.
        restSeconds = ListSettleSeconds;
    }

    /// <summary>Taps the middle of a place that is not a control, such as a plot on the map.</summary>
    private bool TapOnto(Widget place)
    {
        if (!place.IsLive || place.GetInAncestors<UiCanvas>() is not { } canvas)
            return false;
        game.Tap(canvas.Camera.WorldToScreen(place.WorldRect.Center));
        return true;
    }

    private void Back() => game.Back();

    /// <summary>Asks to quit with the back key, says yes, and launches the game again as the window would.</summary>
    public void QuitAndRelaunch()
    {
        for (var presses = 0; !Views.IsShowing<QuitGamePanelView>(); presses++)
        {
            if (presses == 10)
                throw new PlayStall("The back key does not lead to the quit dialog.");
            Back();
            game.Run(0.5f);
        }

        var yes = Views.QuitGamePanelView.FindAll<GameButton>().FirstOrDefault(button => button.Tone == Tone.Red);
        if (!Tap(yes) || !AppLifecycle.IsQuitRequested)
            throw new PlayStall("The quit dialog does not quit.");
        game.Restart();
        game.RunToFirstScreen();
        lesson = null;
    }

    /// <summary>What he sees: the lesson, the panel on top and the buttons within reach.</summary>
    public string Describe()
    {
        var lessonName = Views.TutorialListView.Children.LastOrDefault()?.Name ?? "none";
        var buttons = HeadlessGame.ReachableButtons()
            .Select(button => button.FindAll<Label>().FirstOrDefault(label => label.Text != "")?.Text ?? button.Name)
            .Distinct();
        return $"Lesson on the screen: {lessonName}; buttons within reach: {string.Join(", ", buttons)}";
    }

    private void WatchForStall(Func<string> what)
    {
        var seen = Fingerprint.Of(game);
        if (seen != lastSeen)
            (lastSeen, unchangedSeconds) = (seen, 0);
        else if ((unchangedSeconds += HeadlessGame.FrameSeconds) > StallSeconds)
            throw new PlayStall($"Nothing changed for {StallSeconds} s while playing towards: {what()}");
    }
}
