using System.Collections.Concurrent;
using SkiaSharp;

namespace Velgrith.Game.Tests;

/// <summary>
/// Sprites that count their paintings, put in place of those a screen shows: a screen built unseen has workers paint them
/// while the frames before it go on, and its first frame should then find each of them painted, once.
/// </summary>
internal sealed class PaintCounter
{
    private static readonly TimeSpan Quiet = TimeSpan.FromMilliseconds(300);

    private readonly ConcurrentDictionary<string, int> times = new();
    private Dictionary<string, int> painted = [];

    /// <summary>A sprite of the same name and size, which counts its paintings.</summary>
    public Sprite Counting(Sprite shown) => new(shown.Name, shown.Size, canvas =>
    {
        times.AddOrUpdate(shown.Name, 1, (_, count) => count + 1);
        canvas.Clear(SKColors.Navy);
    });

    /// <summary>Draws a frame, which sets the workers going, and waits until they have painted something and then nothing more.</summary>
    public void DrawAndLetWorkersPaint()
    {
        Picture.OfFrame().Dispose();
        Assert.True(SpinWait.SpinUntil(HasSettled, TimeSpan.FromMinutes(1)));
        painted = times.ToDictionary();
    }

    /// <summary>Draws the screen's first frame, which finds all that it shows painted and paints nothing more.</summary>
    public void DrawAndFindAllPainted()
    {
        Picture.OfFrame().Dispose();
        Assert.NotEmpty(painted);
        Assert.Equal(painted, times.ToDictionary());
        Assert.All(painted.Values, count => Assert.Equal(1, count));
    }

    private bool HasSettled()
    {
        var count = times.Count;
        Thread.Sleep(Quiet);
        return count > 0 && count == times.Count;
    }
}
