using KRV.Managers;

namespace Velgrith.Game.Tests;

/// <summary>The road comes in under the top of the HUD, whose buttons and counters cover whatever floats there.</summary>
public sealed class EntranceNumbersTests : IDisposable
{
    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Middle);

    public void Dispose() => game.Dispose();

    [Fact]
    public void NumbersOverAnEnemyAtTheRoadsEntranceStayClearOfTheTopOfTheHud()
    {
        var hud = WalkInUnderTheTimers();
        Node[] top = [hud.TopLeft, hud.AchievementButton, hud.SettingButton, hud.CurrentWaveButton, game.Views.CurrencyView];

        var seen = 0;
        for (var frame = 0; frame < 360; frame++)
        {
            game.Step();
            var covered = top.SelectMany(widget => widget.Branch()).OfType<Drawable>().Select(drawn => drawn.Bounds).ToList();
            foreach (var number in ShownNumbers())
            {
                seen++;
                Assert.False(covered.Any(bounds => bounds.Intersects(number.Bounds)),
                    $"At frame {frame} the number {number.Text} at {number.Bounds.Center} is under the top of the HUD.");
            }
        }

        Assert.True(seen > 100, $"{seen} numbers seen");
    }

    /// <summary>Early in the lessons the top buttons are faded out, and numbers keep their place where they would be.</summary>
    [Fact]
    public void ButtonsFadedOutLeaveTheNumbersWhereTheyRise()
    {
        var hud = WalkInUnderTheTimers();
        hud.OtherUIContainer.Alpha = 0;
        var underTheRow = 0;
        for (var frame = 0; frame < 360; frame++)
        {
            game.Step();
            var row = hud.TopLeft.Branch().OfType<Drawable>().Select(drawn => drawn.Bounds).ToList();
            underTheRow += ShownNumbers().Count(number => row.Any(bounds => bounds.Intersects(number.Bounds)));
        }

        Assert.True(underTheRow > 0);
    }

    /// <summary>
    /// A word dropped under the edge of what it keeps below must not land on that edge again as the sums round, and spin
    /// there for good. The immune word in Chinese, under an edge of the HUD seen in play, did; the other edges step on
    /// across the height of the HUD's top band.
    /// </summary>
    [Fact]
    public async Task AWordFindsItsPlaceUnderTheHudWhereverTheEdgeFalls()
    {
        game.Player.SetLanguage(Language.zhCN);
        var immune = game.Player.GetUIText("PopoverImmuneText");
        var popovers = SC.Resolve<PopoverManager>();
        var map = popovers.ToUIPosition(Vector2.Zero);
        var ceilings = Enumerable.Range(0, 64).Select(step => Scene.Root.Add(new Image
        {
            Size = new Vector2(20, 14),
            Position = new Vector2(map.X + 200 + step * 100, 96.45071f + step * 0.37f + 7),
        })).ToList();
        popovers.KeepTextsBelow([.. ceilings]);
        game.Step();

        // Off the game's thread, so that a placement that never ends fails the test rather than holding the run.
        await Task.Run(() =>
        {
            foreach (var ceiling in ceilings)
                popovers.ShowMessage(Vector2.Zero, ceiling.Bounds.Center - map - new Vector2(0, 8), immune);
        }).WaitAsync(TimeSpan.FromSeconds(20));

        var words = Scene.Root.FindAll<Label>().Where(label => label.Text == immune)
            .OrderBy(label => label.Bounds.Center.X).ToList();
        Assert.Equal(ceilings.Count, words.Count);

        // The words rise for the same time and go together; each is checked from the frame it is placed to its last.
        var frame = 0;
        do
        {
            Assert.True(frame < 60, "The words never went.");
            foreach (var (ceiling, word) in ceilings.Zip(words))
            {
                Assert.True(word.Parent!.IsLive, $"At frame {frame} the word under {ceiling.Bounds} had gone before the others.");
                Assert.True(word.Bounds.Max.Y <= ceiling.Bounds.Min.Y,
                    $"At frame {frame} a word at {word.Bounds} reaches over {ceiling.Bounds}.");
            }

            game.Step();
            frame++;
        }
        while (words.Exists(static word => word.Parent!.IsLive));
    }

    /// <summary>Every spirit on one enemy that will not fall, as it walks in with the event's and the league's timers showing.</summary>
    private HUDView WalkInUnderTheTimers()
    {
        game.StartBattle(BattleSetup.Against(game.EnemyRow(1, health: 1e12)) with
        {
            Towers = [1, 5, 9, 3, 16, 14, 23, 0, 28],
            TowerLevel = 30,
        });
        var hud = game.Views.HUDView;
        foreach (var timed in new[] { hud.BtnEvent, hud.PvpButton })
            timed.Active = true;
        hud.EventRemainTimeBg.Active = hud.PvpRemainTimeText.Active = true;
        return hud;
    }

    private static IEnumerable<Label> ShownNumbers() =>
        Scene.Root.FindAll<Label>().Where(label => label.Alpha > 0 && label.Parent!.Name.StartsWith(PopoverTemplates.Damage));
}
