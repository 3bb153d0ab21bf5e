namespace Velgrith.Desktop.Tests;

/// <summary>
/// The window's events as SDL hands them on, pumped into a game whose whole screen is one button. These build no window,
/// so they do not guard the XInput2 hint that the window sets, without which a touchpad's quick tap acts twice: the
/// Workshop's <c>clicks</c>, which clicks the real window under X in CI, does.
/// </summary>
public sealed unsafe class EventPumpTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.DesignSize / 2;

    private readonly HeadlessGame game = HeadlessGame.Empty();
    private readonly EventPump pump = new((x, y) => Screen.FromWindow(new Vector2(x, y)));
    private int clicks;

    public EventPumpTests()
    {
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_EVENTS), SDL_GetError());
        var camera = Scene.Root.Add(new Camera { OrthographicSize = Screen.DesignSize.Y / 2 });
        Scene.Root.Add(new UiCanvas(camera)).Add(new Button(() => clicks++, new Box(Color.White).Size(Screen.DesignSize.X, Screen.DesignSize.Y)));
    }

    /// <summary>
    /// Each poll is what one call of the pump finds waiting: a press (d) or a release (u), with how far from the middle it
    /// is in pixels. Two taps that a slow frame gathers into one poll are still two, wherever they land.
    /// </summary>
    [Theory]
    [InlineData("d0 u0", 1)]
    [InlineData("d0 u0 d0 u0", 2)]
    [InlineData("d0 u0 d0 u0 d0 u0", 3)]
    [InlineData("d0 u0.5 d1 u1", 2)]
    [InlineData("d0 u0 | d0 u0", 2)]
    [InlineData("d0 | u0 | d0 | u0", 2)]
    [InlineData("d0 u0 d60 u60", 2)]
    public void EachPressAndItsReleaseClickOnce(string polls, int expected)
    {
        foreach (var poll in polls.Split(" | "))
        {
            foreach (var report in poll.Split(' '))
                Push(report[0] == 'd', Middle + new Vector2(float.Parse(report[1..], System.Globalization.CultureInfo.InvariantCulture), 0));
            pump.Pump();
            game.Step(10);
        }

        Assert.Equal(expected, clicks);
    }

    public void Dispose()
    {
        SDL_Quit();
        game.Dispose();
    }

    private static void Push(bool down, Vector2 at)
    {
        var report = new SDL_Event();
        report.button.type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        (report.button.button, report.button.down, report.button.x, report.button.y) = ((byte)SDL_BUTTON_LEFT, down, at.X, at.Y);
        Assert.True(SDL_PushEvent(&report), SDL_GetError());
    }
}
