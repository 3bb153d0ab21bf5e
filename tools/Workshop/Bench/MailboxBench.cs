using System.Diagnostics;
using static KRV.Services.KrvMailRewardType;
using static Quarn.MailRewardType;

namespace Velgrith.Workshop;

/// <summary>
/// The built game in a real window on a middle save that holds 100,000 mails, no two with the same reward text: the
/// mailbox's first opening timed from the tap to the first look at the window that shows its rows, then the list scrolled
/// far by the mouse wheel with the game's memory read meanwhile, then the game quit with the mailbox open.
/// </summary>
public static class MailboxBench
{
    public const int Mails = 100_000;

    private const int SecondsToSettle = 5;
    private const int WheelRounds = 20;
    private const int WheelClicksARound = 100;

    public static void Measure(BenchResults results)
    {
        if (!BenchScreen.HasDisplay)
        {
            results.Note("mailbox.kind", "no display, so the real window is not measured");
            return;
        }

        var home = Directory.CreateTempSubdirectory("velgrith-mailbox-");
        try
        {
            var route = MailboxRoute.OnMiddleSave(Path.Combine(home.FullName, Desktop.Program.Title));
            var (game, readySeconds) = BuiltGame.Start(home.FullName, new Dictionary<string, string> { ["SDL_AUDIODRIVER"] = "dummy" });
            using (game)
            {
                results.Add("mailbox.launch", readySeconds);
                var player = new WindowPlayer(game);
                player.Wait("start", SecondsToSettle);
                WindowBench.ToHub(player, route.Hub, "start");
                player.Tap(route.ToSettings.Point);
                player.WaitFor("settings", route.ToSettings.Opens.Shows, "the settings");
                player.Wait("settings", 2);
                Open(player, route, results);
                Scroll(player, results);

                var drawing = player.Drawing;
                var quitting = Stopwatch.StartNew();
                BuiltGame.Quit(game);
                results.Add("mailbox.quit", quitting.Elapsed.TotalSeconds);
                results.Note("mailbox.exit", $"exit code {game.ExitCode}; {drawing}");
            }
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Looks at the window as fast as it can be captured, until it shows the rows and is nearer to them than to the
    /// mailbox without them, as it stands while its list is on the way.
    /// </summary>
    private static void Open(WindowPlayer player, MailboxRoute route, BenchResults results)
    {
        player.Tap(route.ToMailbox);
        var clock = Stopwatch.StartNew();
        var looks = 0;
        for (; ; looks++)
        {
            var look = player.Look();
            if (route.Rows.Shows(look) && route.Rows.Difference(look) < route.Waiting.Difference(look))
                break;
            if (clock.Elapsed.TotalSeconds > 60)
                throw new InvalidOperationException("The mailbox showed no rows within 60 s of its tap.");
        }

        var seconds = clock.Elapsed.TotalSeconds;
        results.Add("mailbox.first-open", seconds);
        results.Note("mailbox.looks", $"{looks + 1} looks at the window, one every {seconds / (looks + 1):0.000} s");
        player.Wait("open", 2);
    }

    private static void Scroll(WindowPlayer player, BenchResults results)
    {
        var clock = Stopwatch.StartNew();
        for (var round = 0; round < WheelRounds; round++)
        {
            player.Wheel(WheelClicksARound);
            player.Wait("scrolled", 1);
        }

        results.Add("mailbox.rss-open", player.Most["open"] / 1e6);
        results.Add("mailbox.rss-scrolled", player.Most["scrolled"] / 1e6);
        results.Note("mailbox.scroll", $"{WheelRounds * WheelClicksARound} turns of the wheel down in {clock.Elapsed.TotalSeconds:0} s");
    }
}

/// <summary>Where the mailbox bench taps, and what the window shows on the way, found in a game without a window.</summary>
/// <param name="Waiting">The mailbox opened, before its list has come.</param>
/// <param name="Rows">The mailbox with its first rows.</param>
internal sealed record MailboxRoute(WindowLook Hub, WindowStep ToSettings, Vector2 ToMailbox, WindowLook Waiting, WindowLook Rows)
{
    /// <summary>Leaves a middle player's save with the mails in the folder, as the game leaves it when it is closed.</summary>
    public static MailboxRoute OnMiddleSave(string folder)
    {
        PreparedSave.Write(folder, PlayerState.Middle);
        Fill(Path.Combine(folder, SQLiteDatabaseService.DefaultUserFileName));
        using var game = new HeadlessGame(new HeadlessOptions { Folder = folder, UtcNow = DateTime.UtcNow });
        game.RunToFirstScreen();
        while (game.Views.HavePanelPopup())
            Press(game, () => game.Back());
        var hub = WindowLook.OfFrame();
        var toSettings = Tap(game, game.Views.HUDView.SettingButton);
        var settings = WindowLook.OfFrame();
        var toMailbox = HeadlessGame.TapPointOf(game.Views.SettingPanelView.ServerMailButton)
            ?? throw new HarnessException("The mailbox's row cannot be tapped.");
        game.Tap(toMailbox);
        game.Step();
        var waiting = WindowLook.OfFrame();
        game.RunUntil(() => game.Views.ServerMailPanelView.List.Count > 0 && !game.Views.IsShowing<ServerLoadingPanelView>());
        game.Run(1);
        var rows = WindowLook.OfFrame();
        AppLifecycle.Shutdown();
        return new MailboxRoute(hub, new WindowStep(toSettings, settings), toMailbox, waiting, rows);
    }

    /// <summary>Mails of the words a mailbox lists, whose amounts or ids make every reward text its own.</summary>
    private static void Fill(string save)
    {
        string[] words = [RewardGem, RewardCoin, RewardPowerStone, RewardTower];
        using var file = DatabaseFile.Open(save);
        file.CreateTable<UserServerMail>();
        file.RunInTransaction(() =>
        {
            for (var id = 1; id <= MailboxBench.Mails; id++)
            {
                var word = words[id % words.Length];
                var value = word == RewardTower ? 33 : id;
                file.Execute("INSERT INTO user_server_mail (server_mail_id, title, message, mail_type, display_icon, sender_info, reward) "
                    + "VALUES (?, ?, ?, '', '', '', ?)", id, $"Gift {id}", $"The {id}th gift of the glade.",
                    $$"""{"reward_detail":[{"type":"{{word}}","value":{{value}},"icon":"{{id}}"}]}""");
            }
        });
    }

    private static Vector2 Tap(HeadlessGame game, Widget widget)
    {
        var point = HeadlessGame.TapPointOf(widget) ?? throw new HarnessException($"{widget} cannot be tapped.");
        Press(game, () => game.Tap(point));
        return point;
    }

    private static void Press(HeadlessGame game, Action press)
    {
        press();
        game.Run(2);
    }
}
