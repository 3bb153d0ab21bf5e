/*
 * Plays one turn at a time: Act does the lesson's tap or a weighted random action, lets the game
 * run for a moment, and relaunches it if it asked to quit. Each of these goes through Timed, which
 * adds its frames to PlayedSeconds; an action that moves the game's clock must set skipped, or the
 * jump would count as play. An action is noted before it is carried out, so the log names it even
 * if it fails.
 */
namespace Velgrith.Workshop;

// What the monkey does, each with its weight. Most of it is tapping, and most taps land on something that takes them.
internal sealed partial class Monkey
{
    private static readonly string[] Words = ["LANTERN", "x", "12345", "héllo wörld", ""];

    /// <summary>
    /// Weights are shares of their sum, 103, so TapButton comes up in about 39 of 100 picks. Built
    /// on first use, since a field initialiser could not name instance methods.
    /// </summary>
    private (int Weight, Action Do)[] Actions => field ??=
    [
        (40, TapButton), (12, TapAnywhere), (8, Drag), (3, Hold), (2, Wheel), (12, Back), (1, TypeText),
        (14, Wait), (4, WaitLong), (2, Minimise), (1, Restart), (2, JumpClock), (2, BreakBackend),
    ];

    /// <summary>
    /// Arrays compare by reference here, so a group must be the same array each time, as the static
    /// fields of ExpectedLines are.
    /// </summary>
    private readonly HashSet<string[]> expected = [];
    private DateTime actionStartedAt;
    private TimeSpan skipped;

    private ViewManager Views => game.Views;

    private Vector2 ScreenSize => Screen.DesignSize;

    /// <summary>One action, then the moment a player takes to look.</summary>
    private void Act()
    {
        Timed(LessonFollowed() ?? PickAction());
        Timed(() => game.Run(0.1f + (float)hands.NextDouble()));
        if (AppLifecycle.IsQuitRequested)
            Timed(() => Relaunch("the game asked to quit"));
    }

    private Action PickAction()
    {
        // Weights are taken off the pick until it falls below zero: 45 less 40 is 5, less 12 is
        // -7, so TapAnywhere. The pick starts below the sum, so an action is always found.
        var pick = hands.Next(Actions.Sum(action => action.Weight));
        return Actions.First(each => (pick -= each.Weight) < 0).Do;
    }

    /// <summary>Counts the frames that it steps as played time; what it moved the clock by, it notes in <see cref="skipped"/>.</summary>
    private void Timed(Action action)
    {
        // Now reads both fields, so they are reset before the action and hold until its time is
        // added. Timed must not be nested: the inner call would move the outer one's start.
        actionStartedAt = game.UtcNow;
        skipped = TimeSpan.Zero;
        action();
        PlayedSeconds = Now;
    }

    /// <summary>
    /// After a jump two hours back, the clock differs by -2 h and skipped is -2 h, which leaves
    /// only the frames stepped.
    /// </summary>
    private float Now => PlayedSeconds + (float)(game.UtcNow - actionStartedAt - skipped).TotalSeconds;

    private void Note(string action) =>
        log.Add(Now, log.Traces && SC.TryResolve(out IUserService? player) ? $"[{player.UserData.ActionType}{Mode}] {action}" : action);

    /// <summary>The bottom menu's mode, while a loaded game has one.</summary>
    private static string Mode =>
        SC.TryResolve(out ViewManager? views) && views.HasLoaded ? $" {views.MainMenuView.CurrentMenuType}" : "";

    private void TapButton()
    {
        var buttons = HeadlessGame.ReachableButtons().ToList();
        if (buttons.Count == 0)
        {
            TapAnywhere();
            return;
        }

        var button = buttons[hands.Next(buttons.Count)];
        Note($"tap {Describe(button)}");
        // Counts on the list holding only buttons with a tap point; no frame is stepped between
        // the two.
        game.Tap(HeadlessGame.TapPointOf(button)!.Value);
    }

    private void TapAnywhere()
    {
        var point = RandomPoint();
        Note($"tap {point} on {HitTest.At(point)?.ToString() ?? "nothing"}");
        game.Tap(point);
    }

    private void Drag()
    {
        var (from, to, frames) = (RandomPoint(), RandomPoint(), hands.Next(3, 30));
        Note($"drag {from} to {to} in {frames} frames");
        game.Drag(from, to, frames);
    }

    private void Hold()
    {
        var (point, seconds) = (RandomPoint(), 0.3f + (float)hands.NextDouble() * 2);
        Note($"hold {point} for {seconds:0.0} s on {HitTest.At(point)?.ToString() ?? "nothing"}");
        game.Hold(point, seconds);
    }

    private void Wheel()
    {
        var (point, notches) = (RandomPoint(), hands.Next(-5, 6));
        Note($"wheel {notches} at {point}");
        game.Wheel(point, notches);
    }

    private void Back()
    {
        Note($"back over {(SC.TryResolve(out ViewManager? views) ? views.TopPanel?.Name ?? "the battle" : "a loading game")}");
        game.Back();
    }

    private void TypeText()
    {
        var word = Words[hands.Next(Words.Length)];
        Note($"type \"{word}\"");
        game.Type(word);
    }

    private void Wait()
    {
        var seconds = 0.5f + (float)hands.NextDouble() * 8;
        Note($"wait {seconds:0.0} s");
        game.Run(seconds);
    }

    private void WaitLong()
    {
        var seconds = 20 + (float)hands.NextDouble() * 70;
        Note($"wait {seconds:0} s");
        game.Run(seconds);
    }

    private void Minimise()
    {
        var away = RandomSpan();
        Note($"minimise for {away}");
        game.Minimise(away);
        skipped = away;
    }

    private void Restart()
    {
        var closed = hands.Next(3) == 0 ? TimeSpan.Zero : RandomSpan();
        Relaunch($"restart after {closed}", closed);
    }

    /// <summary>Ends the game the way its window does and launches it on the same folder.</summary>
    private void Relaunch(string why, TimeSpan closedFor = default)
    {
        Note(why);
        game.Restart(closedFor);
        // Set before the launch runs on, so that the launch's own frames count as played but the
        // time closed does not. It is assigned, not added, so one Timed has room for one move of
        // the clock.
        skipped = closedFor;
        game.RunToFirstScreen();
    }

    /// <summary>Hours and days both ways, or to just before a midnight or the end of a week.</summary>
    private void JumpClock()
    {
        var now = game.UtcNow;
        // On a Wednesday the last case adds 7 - 3 = 4 days, to Sunday's midnight, then goes 2 to
        // 19 seconds back into late Saturday; on a Sunday it adds a full week.
        var target = hands.Next(6) switch
        {
            0 => now.AddHours(hands.Next(1, 24)),
            1 => now.AddDays(hands.Next(1, 9)),
            2 => now.AddHours(-hands.Next(1, 24)),
            3 => now.AddDays(-hands.Next(1, 4)),
            4 => now.Date.AddDays(1).AddSeconds(-hands.Next(2, 20)),
            _ => now.Date.AddDays(7 - (int)now.DayOfWeek).AddSeconds(-hands.Next(2, 20)),
        };
        Note($"move the clock from {now:ddd yyyy-MM-dd HH:mm:ss} to {target:ddd yyyy-MM-dd HH:mm:ss}");
        game.UtcNow = target;
        skipped = target - now;
    }

    /// <summary>Mostly mends what is broken; otherwise breaks one party in one way.</summary>
    private void BreakBackend()
    {
        var platform = LocalPlatform.Current;
        var faults = Enum.GetValues<BackendFault>();
        switch (hands.Next(8))
        {
            case < 3:
                Note("mend every party");
                platform.SetOffline(false);
                platform.Ads.Fault = AdFault.None;
                platform.Store.IsAvailable = true;
                break;
            case 3:
                Note("go offline");
                // Expected before the fault is set, so that the first request to fail already
                // finds its lines.
                Expect(ExpectedLines.Backend);
                platform.SetOffline(true);
                break;
            case 4 or 5:
                var fault = faults[hands.Next(faults.Length)];
                Note($"make the backend fail with {fault}");
                Expect(ExpectedLines.Backend);
                platform.Backend.Fault = fault;
                break;
            case 6:
                var adFault = Enum.GetValues<AdFault>()[hands.Next(Enum.GetValues<AdFault>().Length)];
                Note($"make the ads fail with {adFault}");
                Expect(ExpectedLines.Ads);
                platform.Ads.Fault = adFault;
                break;
            default:
                Note("make the store unavailable");
                platform.Store.IsAvailable = false;
                break;
        }
    }

    private void Expect(string[] lines)
    {
        // The game is told of a group once, however often that party breaks; mending it takes
        // nothing back here.
        if (expected.Add(lines))
            Array.ForEach(lines, game.ExpectError);
    }

    private Vector2 RandomPoint() =>
        new((float)hands.NextDouble() * ScreenSize.X, (float)hands.NextDouble() * ScreenSize.Y);

    /// <summary>
    /// The upper bounds are exclusive: 2 to 59 seconds, 1 to 59 minutes or 1 to 49 hours, each unit
    /// as likely.
    /// </summary>
    private TimeSpan RandomSpan() => hands.Next(3) switch
    {
        0 => TimeSpan.FromSeconds(hands.Next(2, 60)),
        1 => TimeSpan.FromMinutes(hands.Next(1, 60)),
        _ => TimeSpan.FromHours(hands.Next(1, 50)),
    };

    private static string Describe(Button button)
    {
        var text = button.FindAll<Label>().FirstOrDefault(label => label.Text != "")?.Text;
        return text == null ? button.ToString() : $"\"{text}\" ({button})";
    }
}
