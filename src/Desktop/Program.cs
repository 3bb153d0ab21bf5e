using KRV.Views;
using Quarn.Data;
using Velgrith.Composition;

namespace Velgrith.Desktop;

internal static class Program
{
    public const string Title = "Velgrith";

    public const int Failure = 1;

    private const SDL_WindowFlags AboveTheOthers =
        SDL_WindowFlags.SDL_WINDOW_ALWAYS_ON_TOP | SDL_WindowFlags.SDL_WINDOW_BORDERLESS | SDL_WindowFlags.SDL_WINDOW_UTILITY;

#if DEVELOPER_BUILD
    private const bool IsDeveloperBuild = true;
#else
    private const bool IsDeveloperBuild = false;
#endif

    private static SpareHandles? spare;
    private static volatile bool isTellingCrash;

    /// <summary>A crash is on the disk and its box waits for the player: nothing the game could still do is worth waiting for.</summary>
    public static bool IsTellingCrash => isTellingCrash;

    [STAThread]
    private static int Main()
    {
        // What telling a crash needs, while it can still be had: both standard streams, each opened as a copy of its handle,
        // SDL for the box, and handles to spare for the crash log and the box's own connection to the display.
        _ = (Console.Out, Console.Error, SDL_GetVersion());
        spare = new SpareHandles();
        LogFile? log = null;
        IDisposable? onlyCopy = null;
        try
        {
            var data = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
            var folder = Path.Combine(data, Title);
            onlyCopy = FolderLock.Take(folder);
            log = new LogFile(folder);
            // A fault on another thread ends the process without reaching the catch below, so it is told here.
            AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            {
                FrameLoop.StandStill();
                TellCrash(crash.ExceptionObject, log);
            };
            UserFolder.Open(folder);
            if (Settings.NotKept is { } reason)
                Tell($"{Title} cannot keep your settings. {reason}");
            Play();
            return 0;
        }
        catch (CannotStartException reason)
        {
            spare.Dispose();
            Tell(reason.Message);
            return Failure;
        }
        catch (Exception exception) when (DamagedSave(exception) is { } damaged)
        {
            // Not a crash: the player's file is refused, and the refusal says what became of it, so say that and nothing more.
            spare.Dispose();
            Tell(Refusal(damaged));
            return Failure;
        }
        catch (Exception exception)
        {
            // The quit sequence is not run: it would commit whatever half-finished state the fault left behind.
            TellCrash(exception, log);
            return Failure;
        }
        finally
        {
            // Only after any box above has been closed: until then a second copy would start on the save still open here.
            onlyCopy?.Dispose();
        }
    }

    private static void Play()
    {
        using var window = new GameWindow();
        using var audio = new AudioDevice();
        if (GameWindow.PreferredLocale() is { } locale)
            Device.Locale = locale;
        LocalGame.Start(launchesLinks: true, IsDeveloperBuild, prompts: new DialogPrompts());

        // While the splash plays. Started sooner, it would slow the window's own start, which compiles as it goes.
        WarmUp();
        new FrameLoop(window, audio).Run();
        AppLifecycle.Shutdown();
    }

    /// <summary>
    /// The game's code compiled, the SVG library's code run once, a stack trace read and the screens' drawings read, on
    /// workers, so that no first screen waits for them. The maps' art is left to the battle, which reads its own ahead:
    /// read here, it would hold every map's in memory. The panel bench runs the same before its first entry, so that it
    /// times openings as a player meets them.
    /// </summary>
    internal static Task WarmUp()
    {
        // Taken on the calling thread: the library is built on first use, unguarded, as the main thread uses it.
        var art = ArtLibrary.Current;
        return Task.WhenAll(
            CodeWarmUp.Start(
                "Velgrith.Game", "Velgrith.Services", "Velgrith.Data", "Velgrith.Engine", "Velgrith.StandIns", "SQLite-net",
                "Svg.Skia", "Svg.Model", "ShimSkiaSharp", "Svg.Custom"),
            TraceWarmUp.Start(),
            SvgWarmUp.Start(art).ContinueWith(_ => ReadDrawingsAhead(art)).Unwrap());
    }

    // The drawings of each tone first, which most screens show, then the art's.
    private static async Task ReadDrawingsAhead(ArtLibrary art)
    {
        await ToneArt.ReadAhead();
        await art.ReadAhead("maps");
    }

    private static DatabaseFileException? DamagedSave(Exception? exception)
    {
        for (; exception is not null; exception = exception.InnerException)
            if (exception is DatabaseFileException damaged)
                return damaged;
        return null;
    }

    /// <summary>The game's own data, as a full disk may refuse it, is not the player's save.</summary>
    internal static string Refusal(DatabaseFileException refused) =>
        Path.GetFileName(refused.FilePath) == SQLiteDatabaseService.DefaultUserFileName
            ? $"{Title} cannot open your saved game. {refused.Message}"
            : $"{Title} cannot start. {refused.Message}";

    private static void TellCrash(object exception, LogFile? log)
    {
        spare?.Dispose();
        var written = log?.WriteCrash(exception);
        isTellingCrash = true;
        var details = written is null ? "The details could not be written down: the disk may be full." : $"The details are in {written}";
        var message = (exception as Exception)?.Message ?? exception.ToString();
        Tell($"{Title} ran into a problem and has to close. Your progress is as it was last saved.\n\n{message}\n\n{details}");
        if (written is null)
            Console.Error.WriteLine(exception);
    }

    private static unsafe void Tell(string message)
    {
        Console.Error.WriteLine(message);
        // A box that belongs to no window opens under the one the player is busy in (for a second copy, the running game's),
        // where nobody sees it while this copy waits on it. One that belongs to a speck of a window kept on top stays in sight.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        var video = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var above = video ? SDL_CreateWindow(Title, 1, 1, AboveTheOthers) : null;
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrapped(message), above))
            Console.Error.WriteLine($"The message could not be shown in a box: {SDL_GetError()}");
        SDL_DestroyWindow(above);
        // A box told before the game opens its window: the window's own start of the video reads the hints it sets first.
        if (video)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The box does not wrap its text, and a path or a reason would run off the screen.</summary>
    private static string Wrapped(string message)
    {
        const int LineLength = 64;
        var lines = new List<string>();
        foreach (var paragraph in message.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > LineLength)
                {
                    lines.Add(line);
                    line = "";
                }

                line = line.Length == 0 ? word : $"{line} {word}";
            }

            lines.Add(line);
        }

        return string.Join('\n', lines);
    }
}
