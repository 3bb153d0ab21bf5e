/*
 * Checks which events a video player raises, and how often, by logging them in Calls while time is
 * passed by hand.
 */
namespace Velgrith.Engine.Tests;

public class VideoPlayerTests : MotionTest
{
    private readonly VideoPlayer player;

    public VideoPlayerTests()
    {
        Clock.TimeScale = 0;
        player = Subject.Add(new VideoPlayer(stage => Tweens.Sequence().Append(stage.Add(new Widget()).FadeTo(0, 1))));
        player.Prepared += Note("prepared");
        player.Prepared += player.Play;
        player.Ended += Note("ended");
        player.Failed += _ => Calls.Add("failed");
    }

    [Fact]
    public void AClipIsPreparedLaterAndEndsOnceUnlessItIsStopped()
    {
        player.Prepare();
        Assert.Empty(Calls);
        Pass(2);
        // The first run has ended within the two seconds; this one is stopped after half a second
        // and must add no second "ended".
        player.Play();
        Pass(0.5f);
        player.Stop();
        Pass(2);
        Assert.Equal(["prepared", "ended"], Calls);
    }

    [Fact]
    public void AMissingClipFails()
    {
        player.Clip = null;
        player.Prepare();
        Pass(1);
        Assert.Equal(["failed"], Calls);
    }
}
