using System.Collections.Concurrent;
using SkiaSharp;

namespace Velgrith.Game.Tests;

public sealed class FloorBannerTests : MapFixture
{
    private const int CosmicTower = 30;

    // A player plays a floor a while before it ends: the frame that shows the next floor's banner finds its pictures
    // painted, each once, by workers that a frame of the floor set going.
    [Fact]
    public void AClimbsBannerIsPaintedOnWorkersWhileAFloorIsPlayedBeforeItShows()
    {
        Game.StartBattle(new BattleSetup(CosmicTower, Level: 1));
        var banner = Game.Views.CosmicWaveAnimationView;
        Assert.False(banner.IsShowing);
        var pictures = banner.FindAll<Image>(includeInactive: true).Where(image => image.Sprite != null).ToList();
        Assert.Contains(pictures, image => image.Sprite!.Name == "cosmic_wave_banner");
        var paintings = new ConcurrentDictionary<string, ConcurrentBag<int>>();
        foreach (var image in pictures)
        {
            var shown = image.Sprite!;
            image.Sprite = new Sprite(shown.Name, shown.Size, shown.Pivot, canvas =>
            {
                paintings.GetOrAdd(shown.Name, _ => []).Add(Environment.CurrentManagedThreadId);
                canvas.Clear(SKColors.Teal);
            }, shown.Border);
        }

        Picture.OfFrame().Dispose();
        Assert.True(SpinWait.SpinUntil(() => paintings.Count == pictures.Count, TimeSpan.FromSeconds(10)),
            "the banner was not painted while the floor was played");

        SlayUntil(() => banner.IsShowing);
        Assert.Equal(2, Run.CurrentWave);
        Game.Step();
        Picture.OfFrame().Dispose();
        Assert.Equal(pictures.Count, paintings.Count);
        Assert.All(paintings.Values, threads => Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(threads)));
    }
}
