using System.Diagnostics;
using SkiaSharp;

namespace Velgrith.Workshop;

/// <summary>The charm page scrolled from top to bottom and back, with a large collection and with a small one.</summary>
public static class CharmScrollBench
{
    /// <summary>Both lists are longer than the page, so that both scroll.</summary>
    public const int Many = 1000, Few = 100;

    private const int WarmUpFrames = 60, Frames = 240;
    private const float PixelsPerFrame = 40;

    /// <summary>The median milliseconds of a scrolling frame's step and of the whole frame, and the 95th percentile of the whole.</summary>
    public static (double Step, double Frame, double Slow) Measure(int charms, Action<Action<SKCanvas>> present)
    {
        using var game = PreparedPlayers.Start(PlayerState.Late);
        Collect(game.Player, charms);
        game.Views.MainMenuView.OnOpenMenuButtonClick();
        game.Views.MainMenuView.OnCharmButtonClick();
        game.Run(1);
        var grid = game.Views.CharmCollectionPanelView.Grid;
        var (steps, frames) = (new List<double>(), new List<double>());
        var (y, direction) = (0f, 1);
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            var end = MathF.Max(0, grid.Content.Size.Y - grid.Size.Y);
            y = Math.Clamp(y + direction * PixelsPerFrame, 0, end);
            if (y <= 0 || y >= end)
                direction = -direction;
            grid.JumpTo(new Vector2(0, y));
            var (start, stepped) = (Stopwatch.GetTimestamp(), 0.0);
            present(canvas =>
            {
                game.Step();
                stepped = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                GameLoop.Draw(canvas);
            });
            if (frame < 0)
                continue;
            steps.Add(stepped);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return (steps.Order().ElementAt(Frames / 2), frames.Order().ElementAt(Frames / 2), frames.Order().ElementAt(Frames * 95 / 100));
    }

    /// <summary>Sells charms down to the count, or adds copies of the first up to it.</summary>
    private static void Collect(IUserService player, int charms)
    {
        var surplus = player.UserCharmDictionary.Count - charms;
        if (surplus > 0)
            player.SellCharmList([.. player.UserCharmDictionary.Keys.Take(surplus)]);
        var model = player.UserCharmDictionary.Values.First();
        while (player.UserCharmDictionary.Count < charms)
            player.GainCharmByMainEffect(model.Rarity, model.CharmType, model.MainEffectId);
    }
}
