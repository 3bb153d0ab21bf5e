namespace Velgrith.Game.Tests;

public class ToneArtTests
{
    [Fact]
    public async Task ItsDrawingsAreReadAheadAndKeptForTheFramesThatShowThem()
    {
        ToneArt.Register();
        await ToneArt.ReadAhead();

        // Every one of them, so that a test run before this one that showed a few cannot make it pass.
        Assert.All(ToneArt.Drawings, sprite => Assert.True(sprite.IsRead, sprite.Name));
        Sprite[] shown =
            [Assets.Find<Sprite>("charm_frame_mythical")!, Assets.Find<Sprite>("frame_tower_epic_banner_s")!, ToneArt.Ribbon(Tone.Teal)];
        Assert.All(shown, sprite => Assert.Contains(sprite, ToneArt.Drawings));
    }
}
