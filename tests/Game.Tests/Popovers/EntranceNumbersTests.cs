using KRV.Managers;
using Velgrith.Workshop;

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
