/*
 * Compares the cost of drawing 600 moving sprites through the scene with that of a plain canvas
 * loop. Measure sets up the scene and one ready-painted image, then times both ways in turn for
 * each frame through the caller's present. Pose gives both the same place and angle for an index
 * and frame, so they draw matching pictures. The scene's time also holds setting the poses and
 * stepping the game.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Velgrith.Workshop;

/// <summary>The same moving sprites, drawn through the scene and by a bare loop.</summary>
public static class SpriteBench
{
    public const int Count = 600;

    private const int Side = 64;
    private const int Frames = 150;

    /// <summary>The median milliseconds a frame. The two take turns, so that a busy machine slows both alike.</summary>
    /// <param name="present">Runs one frame's drawing on a design-sized canvas, to the end.</param>
    public static (double Scene, double Bare) Measure(Action<Action<SKCanvas>> present)
    {
        using var game = HeadlessGame.Empty();
        var sprite = Assets.Sprite("app_icon")!;
        // Painted once at the size it is drawn, so the bare loop draws ready pixels instead of
        // painting the sprite each time.
        using var bitmap = Picture.Paint(Side, Side, canvas => sprite.Paint(canvas, SKRect.Create(Side, Side)));
        using var pixels = SKImage.FromBitmap(bitmap);
        Scene.Root.Add(new Camera());
        var images = Enumerable.Range(0, Count).Select(_ => Scene.Root.Add(new Image(sprite).Size(Side))).ToArray();

        var (scene, bare) = (new List<double>(), new List<double>());
        for (var frame = 0; frame < Frames; frame++)
        {
            scene.Add(Time(present, canvas =>
            {
                for (var i = 0; i < Count; i++)
                    (images[i].LocalPosition, images[i].LocalRotation) = Pose(i, frame);
                game.Step();
                GameLoop.Draw(canvas);
            }));
            bare.Add(Time(present, canvas => DrawBare(canvas, pixels, frame)));
        }

        // Of 150 sorted times, index 75 is the upper of the middle two, so a few slow frames
        // hardly move the result.
        return (scene.Order().ElementAt(Frames / 2), bare.Order().ElementAt(Frames / 2));
    }

    private static void DrawBare(SKCanvas canvas, SKImage pixels, int frame)
    {
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < Count; i++)
        {
            var (position, degrees) = Pose(i, frame);
            canvas.Save();
            // Poses count from the middle with y upwards, the canvas from its top left with y
            // downwards, so y and the angle change sign: index 0 at frame 0 has the pose (0, 520)
            // and lands 520 above the middle.
            canvas.Translate(Screen.DesignSize.X / 2 + position.X, Screen.DesignSize.Y / 2 - position.Y);
            canvas.RotateDegrees(-degrees);
            canvas.DrawImage(pixels, -Side / 2, -Side / 2, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.Restore();
        }
    }

    private static (Vector2 Position, float Degrees) Pose(int index, int frame) =>
        (new Vector2(280 * MathF.Sin(index * 1.7f + frame * 0.02f), 520 * MathF.Cos(index * 2.3f + frame * 0.015f)),
            index + frame);

    /// <summary>
    /// The clock stops when present returns, so present must have run draw by then.
    /// </summary>
    private static double Time(Action<Action<SKCanvas>> present, Action<SKCanvas> draw)
    {
        var start = Stopwatch.GetTimestamp();
        present(draw);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
