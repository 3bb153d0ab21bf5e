using System.Collections.Concurrent;
using SkiaSharp;

namespace Velgrith.Game.Tests;

/// <summary>
/// Images given sprites that note each thread that paints them, for screens whose pictures workers paint before they show.
/// </summary>
internal sealed class PaintedPictures
{
    private readonly ConcurrentDictionary<string, ConcurrentBag<int>> threads = new();

    public PaintedPictures(IEnumerable<Image> images)
    {
        foreach (var image in images)
        {
            var shown = image.Sprite!;
            image.Sprite = new Sprite(shown.Name, shown.Size, canvas =>
            {
                threads.GetOrAdd(shown.Name, _ => []).Add(Environment.CurrentManagedThreadId);
                canvas.Clear(SKColors.Teal);
            });
            Count++;
        }
    }

    public int Count { get; }

    /// <summary>How many times each picture has been painted so far.</summary>
    public Dictionary<string, int> Paintings => threads.ToDictionary(picture => picture.Key, picture => picture.Value.Count);

    /// <summary>Draws a frame of the screen shown now, and waits for the workers that it sets going to paint every picture.</summary>
    public bool ArePaintedBehind()
    {
        Picture.OfFrame().Dispose();
        return SpinWait.SpinUntil(() => threads.Count == Count, TimeSpan.FromSeconds(30));
    }

    /// <summary>Every picture has been painted once, and by another thread than the test's.</summary>
    public void AssertEachPaintedOnceOnAWorker()
    {
        Assert.Equal(Count, threads.Count);
        Assert.All(threads.Values, painters => Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(painters)));
    }
}
