using SkiaSharp;

namespace Velgrith.Workshop.Tests;

public class BattleBenchTests
{
    // An effect that comes back every so many steps, as a tower's skill does: within the frames for which the window keeps
    // the sizes of a picture not drawn lately, at one frame a step.
    private const int Period = 60;

    [Fact]
    public void TheTimedFramesKeepThePixelsThatTheWindowKeeps()
    {
        Image? effect = null;
        using var game = new HeadlessGame(new HeadlessOptions
        {
            WindowSize = new Vector2(108, 192),
            Start = () =>
            {
                // Larger than the window, so that its pixels alone run memory over the budget while it is not shown.
                effect = new Image(Painted("effect", 3 * Screen.DesignSize));
                var camera = Scene.Root.Add(new Camera());
                Scene.Root.Add(new UiCanvas(camera, new Image(Painted("backdrop", Screen.DesignSize)), effect));
            },
        });
        var steps = 0;
        game.Stepped += () => effect!.Active = ++steps % Period == 0;
        using var screen = new BenchScreen(inWindow: false);
        BattleBench.WindowFrames(game, screen, 2 * Period);

        var letGo = Sprite.PixelBytesLetGo;
        BattleBench.WindowFrames(game, screen, 3 * Period);
        Assert.Equal(letGo, Sprite.PixelBytesLetGo);
    }

    private static Sprite Painted(string name, Vector2 size) => new(name, size, canvas => canvas.Clear(SKColors.Teal));
}
