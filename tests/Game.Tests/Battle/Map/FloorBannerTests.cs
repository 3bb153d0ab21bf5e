using System.Collections.Concurrent;
using SkiaSharp;

namespace Velgrith.Game.Tests;

public sealed class FloorBannerTests : RunFixture
{
    private const int CosmicTower = 30;

    private readonly ConcurrentBag<int> priorities = [];
    private int atOnce;
    private int mostAtOnce;

    // A player plays a floor a while before it ends: the frame that shows the next floor's banner finds its pictures
    // painted, each once, by a worker that a frame of the floor set going, one picture after another and at the lowest
    // priority, so that the floor's frames keep the other cores and are never kept waiting for one.
    [Fact]
    public void AClimbsBannerIsPaintedOnAWorkerWhileAFloorIsPlayedBeforeItShows()
    {
        Game.StartBattle(new BattleSetup(CosmicTower, Level: 1));
        var banner = Game.Views.CosmicWaveAnimationView;
        Assert.False(banner.IsShowing);
        var (pictures, paintings) = CountPaintings(banner, TimeSpan.FromMilliseconds(50));
        Picture.OfFrame().Dispose();
        Assert.True(SpinWait.SpinUntil(() => paintings.Count == pictures, TimeSpan.FromSeconds(10)),
            "the banner was not painted while the floor was played");
        Assert.Equal(1, mostAtOnce);
        if (OperatingSystem.IsLinux())
            Assert.All(priorities, priority => Assert.Equal(19, priority));

        SlayUntil(() => banner.IsShowing);
        Assert.Equal(2, Run.CurrentWave);
        Game.Step();
        Picture.OfFrame().Dispose();
        Assert.Equal(pictures, paintings.Count);
        Assert.All(paintings.Values, threads => Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(threads)));
    }

    // A floor won before the worker came to the banner: the frame that shows it paints what is not painted yet, rather
    // than wait for a worker that may get no core for a while, and the worker never paints what it had not begun.
    [Fact]
    public void ABannerShownBeforeTheWorkerPaintedItIsPaintedByTheFrame()
    {
        Game.StartBattle(new BattleSetup(CosmicTower, Level: 1));
        var banner = Game.Views.CosmicWaveAnimationView;
        using var workerHeld = new ManualResetEventSlim();
        var (pictures, paintings) = CountPaintings(banner, workerHeld: workerHeld);
        Picture.OfFrame().Dispose();

        SlayUntil(() => banner.IsShowing);
        Game.Step();
        Picture.OfFrame().Dispose();
        Game.Run(1.6f);
        Picture.OfFrame().Dispose();
        var main = Environment.CurrentManagedThreadId;
        Assert.Equal(pictures, paintings.Count(painted => painted.Value.Contains(main)));
        workerHeld.Set();
        Thread.Sleep(200);
        Assert.InRange(paintings.Values.Sum(threads => threads.Count(thread => thread != main)), 0, 1);
    }

    // The floor played again opens with the banner: its pictures must not go while the lost floor's panels show.
    [Fact]
    public void ALostFloorPlayedAgainOpensWithItsBannerStillPainted()
    {
        Game.StartBattle(BattleSetup.Against(Game.EnemyRow(Squire)) with { MapId = CosmicTower, Wave = 2, Level = 1 });
        var banner = Game.Views.CosmicWaveAnimationView;
        var (pictures, paintings) = CountPaintings(banner);
        Picture.OfFrame().Dispose();
        Assert.True(SpinWait.SpinUntil(() => paintings.Count == pictures, TimeSpan.FromSeconds(10)));
        Game.RunUntil(() => Run.ActionType == GameActionType.WaveLose, 120);
        for (var frame = 0; frame < 100; frame++)
            Picture.OfFrame().Dispose();
        Assets.UnloadUnused();
        Picture.OfFrame().Dispose();

        Game.Player.Retry(Run.CurrentWave, waveBonus: false);
        Game.Player.UpdateGameAction(GameActionType.WaveActive);
        Assert.True(banner.IsShowing);
        Game.Run(1.6f);
        Picture.OfFrame().Dispose();
        Assert.All(paintings.Values, threads => Assert.Single(threads));
    }

    // The banner's pictures, each of them counted by the thread that paints it, and each painting taking a while, or a
    // worker's held until it is let go.
    private (int Pictures, ConcurrentDictionary<string, ConcurrentBag<int>> Paintings) CountPaintings(
        CosmicWaveAnimationView banner, TimeSpan painting = default, ManualResetEventSlim? workerHeld = null)
    {
        var main = Environment.CurrentManagedThreadId;
        var pictures = banner.FindAll<Image>(includeInactive: true).Where(image => image.Sprite != null).ToList();
        Assert.Contains(pictures, image => image.Sprite!.Name == "cosmic_wave_banner");
        var paintings = new ConcurrentDictionary<string, ConcurrentBag<int>>();
        foreach (var image in pictures)
        {
            var shown = image.Sprite!;
            image.Sprite = new Sprite(shown.Name, shown.Size, shown.Pivot, canvas =>
            {
                lock (paintings)
                    mostAtOnce = Math.Max(mostAtOnce, ++atOnce);
                if (OperatingSystem.IsLinux())
                    priorities.Add(Niceness());
                Thread.Sleep(painting);
                if (Environment.CurrentManagedThreadId != main)
                    workerHeld?.Wait(TimeSpan.FromSeconds(2));
                canvas.Clear(SKColors.Teal);
                lock (paintings)
                    atOnce--;
                paintings.GetOrAdd(shown.Name, _ => []).Add(Environment.CurrentManagedThreadId);
            }, shown.Border);
        }

        return (pictures.Count, paintings);
    }

    // The scheduler's niceness of the calling thread, the nineteenth field of its status line.
    private static int Niceness()
    {
        var status = File.ReadAllText("/proc/thread-self/stat");
        return int.Parse(status[(status.LastIndexOf(')') + 2)..].Split(' ')[16]);
    }
}
