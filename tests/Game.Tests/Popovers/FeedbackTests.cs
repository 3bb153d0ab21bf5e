/*
 * Checks the floating texts and reward effects of PopoverManager, and the ducking of SoundManager,
 * in a headless game at its main screen. A test queues effects, moves time on with Step or Run,
 * then reads the labels back from the scene tree or counts completion callbacks. What a pause or a
 * hidden number must not lose is its callback, so several tests count those as well as what is
 * seen. xUnit builds the class anew for each test, so no popover or volume carries over.
 */
using KRV.Managers;

namespace Velgrith.Game.Tests;

public sealed class FeedbackTests : IDisposable
{
    /// <summary>
    /// The most numbers one column shows at a time; a test floats one more than this to push the
    /// oldest out of sight.
    /// </summary>
    private const int ColumnLength = 3;

    private static readonly Vector2 MapCentre = new(0, -568);

    private readonly HeadlessGame game = HeadlessGame.AtMainScreen();

    private static PopoverManager Popovers => SC.Resolve<PopoverManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void RewardsFlyWhileThePauseFreezesNumbers()
    {
        // The pause comes first, so that the message queued below is frozen from its start while
        // the gems and orbs must still fly.
        game.Views.PauseGame();
        var arrived = new List<string>();
        Popovers.EarnGemEffect(MapCentre, 0, () => arrived.Add("gem"));
        Popovers.EarnGemEffect(MapCentre, 0.3f, () => arrived.Add("gem"));
        Popovers.UIEarnOrbEffect(Vector2.Zero, 5, () => arrived.Add("orbs"));
        Popovers.ShowMessage(MapCentre, Vector2.Zero, "Miss", () => arrived.Add("message"));
        var gem = Scene.Root.Branch().First(node => node.Name.StartsWith(PopoverTemplates.Gem));
        var icon = Scene.Root.Branch(includeInactive: true).Single(node => node.Tag == SceneTag.GemIcon);

        game.Run(2.05f);
        Assert.True(Vector2.Distance(gem.Position, icon.Position) < 1);
        game.Run(1);
        // After about three seconds "message" is still missing, which shows that the pause holds
        // it. The second gem, delayed by 0.3 seconds, comes in after the orbs.
        Assert.Equal(["gem", "orbs", "gem"], arrived);
        Assert.Equal(0.6f, icon.LocalScale.X, precision: 3);

        // Clearing the tweens must still call the frozen message's callback, or whoever waits for
        // it would wait for good.
        Tweens.Clear();
        Assert.Equal(["gem", "orbs", "gem", "message"], arrived);
    }

    [Fact]
    public void ANewMapEnteredFromAPausedBattleShowsNoneOfItsNumbers()
    {
        var finished = 0;
        Popovers.DamageEffect(MapCentre, Vector2.Zero, 22, false, 1, () => finished++);
        Popovers.ShowMessage(MapCentre, Vector2.Zero, "Miss", () => finished++);
        game.Views.PauseGame();
        game.Run(0.1f);

        game.Views.SelectMap2PanelView.EnterMap(game.Player.GetMap(game.Player.UserData.CurrentMapId)!);
        game.Run(1);
        Assert.DoesNotContain(DamageLabels(), label => label.IsLive);
        // The pause kept both texts from running out by themselves, yet each must report its end
        // when the new map removes it.
        Assert.Equal(2, finished);
    }

    [Fact]
    public void ADamageNumberIsColouredByElementAndCriticalHit()
    {
        game.Views.PauseGame();
        (bool Critical, float Ratio)[] hits = [(false, 1), (true, 0.5f), (false, 2), (true, 1)];
        foreach (var (critical, ratio) in hits)
            Popovers.DamageEffect(MapCentre, Vector2.Zero, 150_000, critical, ratio);

        // The ratio outranks the critical hit: 0.5 is red even when critical, 2 is green, and only
        // at a ratio of 1 does a critical hit turn white to yellow. Labels are picked by text, not
        // alpha, so one hidden by a full column counts too.
        Assert.Equal(
            [Color.White, new(1, 0, 0), new(0, 1, 0), new(1, 0.92f, 0.016f)],
            Scene.Root.FindAll<Label>().Where(label => label.Text == "150K").Select(label => label.Color));
    }

    [Fact]
    public void NumbersThatStartOnTopOfEachOtherStackWithTheNewestAtTheBottomAndTheOldestHidden()
    {
        double[] damages = [9, 5, 85, 1200, 42];
        for (var i = 0; i < damages.Length; i++)
        {
            Popovers.DamageEffect(MapCentre, Vector2.Zero, damages[i], critical: i == 2, 1);
            game.Run(0.1f);
        }

        // Far enough to the side to overlap nothing, so this number starts a column of its own and
        // keeps a local height of 0.
        Popovers.DamageEffect(MapCentre + new Vector2(300, 0), Vector2.Zero, 7, false, 1);
        game.Run(0.2f);
        var shown = DamageLabels().Where(label => label.Alpha > 0).ToList();
        Assert.DoesNotContain(shown, label => label.Text is "9" or "5");
        // The last three damages, 85, 1200 and 42, run from oldest to newest, so each entry must
        // stand above the one after it. Single also fails if a number is missing or shown twice.
        var column = damages[2..].Select(damage => shown.Single(label => label.Text == Converters.ShortenNumberText(damage))).ToList();
        for (var i = 1; i < column.Count; i++)
        {
            var (above, below) = (column[i - 1].Bounds, column[i].Bounds);
            Assert.True(above.Center.Y > below.Center.Y);
            // A negative inflation shrinks both boxes by an eighth of their height, so neighbours
            // may touch or overlap slightly at the edges.
            Assert.False(above.Inflated(-above.Height / 8).Intersects(below.Inflated(-below.Height / 8)));
        }

        Assert.Equal(0, shown.Single(label => label.Text == "7").LocalPosition.Y);
    }

    [Fact]
    public void AQuickRunOfHitsOnOneEnemyKeepsAShortColumn()
    {
        var finished = 0;
        var tallest = 0f;
        var most = 0;
        for (var hit = 0; hit < 60; hit++)
        {
            Popovers.DamageEffect(MapCentre, Vector2.Zero, 1000 + hit, critical: hit % 5 == 0, 1, () => finished++);
            game.Step();
            var shown = DamageLabels().Where(label => label.Alpha > 0).Select(label => label.Bounds).ToList();
            most = Math.Max(most, shown.Count);
            // Measures from the lowest bottom to the highest top among the visible numbers, and
            // keeps the worst frame.
            tallest = Math.Max(tallest, shown.Max(bounds => bounds.Max.Y) - shown.Min(bounds => bounds.Min.Y));
        }

        var line = DamageLabels().Max(label => label.Bounds.Height);
        Assert.InRange(most, 1, 3);
        // Three numbers may take three lines and half a line of slack, measured by the tallest
        // label.
        Assert.InRange(tallest, line, 3.5f * line);
        game.Run(1);
        // Most of the 60 were hidden early by newer hits, and they must call back all the same.
        Assert.Equal(60, finished);
        Assert.Empty(DamageLabels());
    }

    [Fact]
    public void ANumberHiddenFromTheTopOfItsColumnStillLivesOutItsTime()
    {
        var gone = 0;
        for (var hit = 0; hit < ColumnLength + 1; hit++)
        {
            Popovers.DamageEffect(MapCentre, Vector2.Zero, 100 + hit, false, 1, () => gone++);
            game.Step();
        }

        Assert.Equal(0, DamageLabels().Single(label => label.Text == "100").Alpha);
        // Each rises for half a second and holds for a fifth.
        game.Run(0.55f);
        // At 0.55 seconds and a few frames the first number is short of its 0.7 seconds; 0.3 more
        // takes the last one past it. Hiding thus neither ends a number early nor keeps it.
        Assert.Equal(0, gone);
        game.Run(0.3f);
        Assert.Equal(ColumnLength + 1, gone);
    }

    /// <summary>A heavy battle floats a text nearly every frame, and the first of each frame looks at what the HUD draws.</summary>
    [Fact]
    public void AWordFloatedEachFrameAllocatesNothingOnceThePoolIsWarm()
    {
        // Warms the pool, so that the measured calls below can reuse what these left behind.
        for (var frame = 0; frame < 60; frame++)
        {
            Popovers.ShowMessage(MapCentre, Vector2.Zero, "Miss");
            game.Step();
        }

        long spent = 0;
        for (var frame = 0; frame < 30; frame++)
        {
            // The readings enclose ShowMessage alone, so what Step allocates is not counted. The
            // counter covers only the calling thread.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Popovers.ShowMessage(MapCentre, Vector2.Zero, "Miss");
            spent += GC.GetAllocatedBytesForCurrentThread() - before;
            game.Step();
        }

        Assert.Equal(0, spent);
    }

    [Fact]
    public void DuckingTheSoundTwiceStillRestoresIt()
    {
        var sound = SC.Resolve<SoundManager>();
        sound.SoundVolume = 0.7f;
        // The second Pause finds the volume already at 0.01 and must not store that as the one to
        // restore, or Resume would give 0.01 instead of 0.7.
        sound.Pause();
        sound.Pause();
        Assert.Equal(0.01f, sound.SoundVolume);
        sound.Resume();
        Assert.Equal(0.7f, sound.SoundVolume);
    }

    /// <summary>
    /// Numbers hidden at alpha 0 are included, so a test of what the player sees has to filter by
    /// Alpha itself.
    /// </summary>
    private static IEnumerable<Label> DamageLabels() =>
        Scene.Root.FindAll<Label>().Where(label => label.Parent!.Name.StartsWith(PopoverTemplates.Damage));
}
