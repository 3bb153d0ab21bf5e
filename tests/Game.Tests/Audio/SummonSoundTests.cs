namespace Velgrith.Game.Tests;

/// <summary>The summon screen heard from a device that pulls the mix every frame, while the battle behind it is paused.</summary>
public sealed class SummonSoundTests : SummonFixture
{
    [Fact]
    public void OpeningTheScreenAndASummonsRevealAreHeardWhileTheBattleIsPaused()
    {
        using var device = new DeviceSink();
        Start(PlayerState.New);
        Player.EarnOrb(Player.GetConfigInt(GeneralConfigKey.GachaOrb));
        Game.Stepped += () => device.Pull(Clock.RealDeltaTime);

        Game.Tap(Game.Views.HUDView.GachaButton);
        Game.Run(1);
        Assert.Equal(0, Clock.TimeScale);
        Assert.True(device.Peak >= 0.3f, $"the portal peaks at {device.Peak:0.000}");

        Game.Tap(SummonScreen.OrbRow.SingleButton);
        Game.Run(0.5f);
        device.Restart();
        Game.Run(3);
        Assert.True(device.Peak >= 0.3f, $"the reveal peaks at {device.Peak:0.000}");
    }
}
