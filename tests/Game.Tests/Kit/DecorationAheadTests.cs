namespace Velgrith.Game.Tests;

// Most dialogs show the kit's beams, glow and sparkles. Workers paint them once the first screen is up, and they stay: a
// dialog opened a long while later, once the pixels of every screen left behind have gone, finds them.
public sealed class DecorationAheadTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen();

    private readonly Sprite[] decoration = [.. new[] { "kit_rays", "kit_glow", "kit_sparkle" }.Select(key => Assets.Sprite(key)!)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADialogsFirstFramePaintsNoneOfTheDecorationThatWorkersPaintedOnceTheFirstScreenWasUp()
    {
        game.RunWhileTheFirstScreensAreBuiltAhead();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Picture.OfFrame().Dispose();
            return decoration.All(sprite => sprite.Rasters.SizesInPixels > 0);
        }, TimeSpan.FromSeconds(30)), "the decoration was not painted before any dialog showed it");

        // Long enough, and short enough of memory, for the pixels of what the frames do not draw to go.
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            SpriteRasters.DropIdle();
            Picture.OfFrame().Dispose();
        }

        var sizes = decoration.Select(sprite => sprite.Rasters.SizesInPixels).ToList();
        Assert.All(sizes, count => Assert.True(count > 0));
        game.Views.FixTheShipPanelView.Shown().Init("5000", false, null);
        game.Step();
        Picture.OfFrame().Dispose();
        Assert.Equal(sizes, decoration.Select(sprite => sprite.Rasters.SizesInPixels));
    }
}
