namespace Velgrith.Game.Tests;

public class ToneArtTests
{
    [Fact]
    public async Task ItsDrawingsAreReadAheadAndKeptForTheFramesThatShowThem()
    {
        ToneArt.Register();
        await ToneArt.ReadAhead();
        Sprite[] drawings =
            [Assets.Find<Sprite>("charm_frame_mythical")!, Assets.Find<Sprite>("frame_tower_epic_banner_s")!, ToneArt.Ribbon(Tone.Teal)];
        Assert.All(drawings, sprite => Assert.True(sprite.IsRead, sprite.Name));
    }
}
