namespace Velgrith.Game.Tests;

/// <summary>The debug overlay as a developer build makes it, in a window that changes size.</summary>
public sealed class DeveloperOverlayTests : IDisposable
{
    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Middle, isDeveloperBuild: true);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(540, 921)]
    [InlineData(1080, 1920)]
    public void TheMeterKeepsToTheCornerAndTheScaleToTheWindow(int width, int height)
    {
        Screen.Resize(width, height);
        game.Step();

        var meter = HUDFPS.Instance!;
        Assert.Equal((Screen.Width - 10f, Screen.Height - 10f), (meter.widgetRect.Right, meter.widgetRect.Bottom));
        Assert.Equal(MathF.Max(0.8f, Screen.Density), DevManager.Instance!.ResizeRatio.X);
    }
}
