/*
 * Checks that the cheaper way of drawing enemy shadows looks like the plain way and saves work.
 * Two frames of one unmoved game state are compared byte by byte, then drawing operations are
 * counted with the crowd's shadows on and off.
 */
using SkiaSharp;

namespace Velgrith.Game.Tests;

public sealed class GroundShadowTests : MapFixture
{
    // A crowd walks between pixels: its shadows, drawn one after another, set no transform between them, and show what
    // they showed drawn each in its own units.
    [Fact]
    public void ACrowdsShadowsSetNoTransformBetweenThemAndShowWhatTheyShowedDrawnOneByOne()
    {
        var squire = Game.EnemyRow(Squire);
        Game.StartBattle(BattleSetup.Against(squire));
        var crowd = Enumerable.Range(0, 8)
            .Select(i => Game.SummonAt(squire, Vector2.Lerp(MapGeometry.Waypoint(2), MapGeometry.Waypoint(3), i / 8.3f)))
            .ToList();
        Game.Run(1.3f);

        using var thrifty = Frame(plainly: false);
        using var plain = Frame(plainly: true);
        Assert.InRange(thrifty.Bytes.Zip(plain.Bytes, (ours, theirs) => Math.Abs(ours - theirs)).Max(), 0, 8);

        var withShadows = Operations();
        crowd.ForEach(enemy => enemy.Shadow.Active = false);
        // Eight shadows may cost 8 to 14 operations: one draw each and at most six more for the
        // whole crowd. A transform for each would reach 16.
        Assert.InRange(withShadows - Operations(), crowd.Count, 2 * crowd.Count - 2);
    }

    private static SKBitmap Frame(bool plainly)
    {
        // The flag outlives the call, so it is put back even when drawing throws; otherwise later
        // frames would be drawn plainly too.
        Painter.Plainly = plainly;
        try
        {
            return Picture.OfFrame();
        }
        finally
        {
            Painter.Plainly = false;
        }
    }

    private static int Operations()
    {
        using var recorder = new SKPictureRecorder();
        GameLoop.Draw(recorder.BeginRecording(SKRect.Create(Screen.WindowWidth, Screen.Height)));
        using var picture = recorder.EndRecording();
        return picture.GetApproximateOperationCount(includeNested: true);
    }
}
