using Velgrith.StandIns;

namespace Velgrith.Workshop;

/// <summary>
/// The running game as an entry sees it: at the main screen, with game time held still. Entries share one game until one
/// of them changes the save, leaves something on the screen, or reaches for <see cref="Game"/> or <see cref="Platform"/>.
/// </summary>
public sealed class Stage : IDisposable
{
    private readonly HeadlessGame game;
    private readonly long changesAtStart;
    private readonly int liveAtStart;
    private bool isSpent;

    internal Stage(PlayerState state, string language, bool isDeveloperBuild, Vector2 windowSize)
    {
        (State, Language, IsDeveloperBuild) = (state, language, isDeveloperBuild);
        game = PreparedPlayers.Start(state, language, isDeveloperBuild, windowSize);
        Clock.TimeScale = 0;
        (changesAtStart, liveAtStart) = (SaveChanges(), LiveViewsAndButtons());
    }

    public PlayerState State { get; }

    /// <summary>The language the gallery draws in, for entries that switch it and must switch it back.</summary>
    public string Language { get; }

    public bool IsDeveloperBuild { get; }

    public ViewManager Views => SC.Resolve<ViewManager>();

    public IUserService Player => SC.Resolve<IUserService>();

    /// <summary>For clocks, keys and restarts.</summary>
    public HeadlessGame Game => Spending(game);

    /// <summary>The stand-ins' hooks.</summary>
    public LocalPlatform Platform => Spending(LocalPlatform.Current);

    /// <summary>Shows a panel and gives it back, ready for its <c>Init</c>.</summary>
    public T Show<T>(T panel) where T : BasePanelView => panel.With(it => it.Show(true));

    /// <summary>Shows a tree that no panel holds, over everything else.</summary>
    public T ShowAlone<T>(T tree) where T : Widget => Spending(Views.CanvasUI).Add(tree.Order(short.MaxValue));

    public void Tap(Widget widget) => game.Tap(widget);

    public void TapText(string text) => game.TapText(text);

    /// <summary>Lets real time pass.</summary>
    public void Wait(float seconds) => game.Run(seconds);

    /// <summary>Lets the battle run.</summary>
    public void Play(float seconds)
    {
        Views.CheckResumeGame();
        Game.Run(seconds);
    }

    public void Dispose() => game.Dispose();

    /// <summary>Closes what the entry opened. False when the game is no longer as it started.</summary>
    internal bool TryTidy(IEnumerable<BasePanelView> opened)
    {
        foreach (var panel in opened.Reverse())
            panel.Close();
        Views.ToggleClose(null);
        Clock.TimeScale = 0;
        game.Step();
        return !isSpent && SaveChanges() == changesAtStart && LiveViewsAndButtons() == liveAtStart;
    }

    private T Spending<T>(T handle)
    {
        isSpent = true;
        return handle;
    }

    private int LiveViewsAndButtons() => Views.CanvasUI.FindAll<Button>().Count() + Views.CanvasUI.FindAll<BaseUIView>().Count();

    private long SaveChanges()
    {
        Player.CommitUnitOfWork();
        return IDataAccessObjectExtensionMethods.Connection!.ExecuteScalar<long>("select total_changes()");
    }
}
