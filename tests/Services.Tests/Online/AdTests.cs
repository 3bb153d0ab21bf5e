/*
 * Checks that the ad service pays for a watched ad and still answers when the network fails or
 * consent is refused. Start and Play turn the callbacks of Init and PlayAd into plain booleans.
 * Play needs Start before it, or it answers false.
 */
using Velgrith.StandIns;

namespace Velgrith.Services.Tests.Online;

public sealed class AdTests : OnlineTest
{
    private static AdmobService Ads => InScene<AdmobService>();

    [Fact]
    public void OnlyAWatchedAdPaysAndTheNextLoadsWhileTheGameIsPaused()
    {
        Assert.False(Play());
        // Game time stands still from here on, so the next ad has to load without it.
        Clock.TimeScale = 0;
        Assert.True(Start());
        Assert.True(Play());
        Assert.False(Ads.HasAds(""));
        Step(1.2f);
        Assert.True(Ads.HasAds(""));
        Prompts.SkipsAds = true;
        Assert.False(Play());
    }

    [Theory]
    [InlineData(AdFault.Start)]
    [InlineData(AdFault.Load)]
    [InlineData(AdFault.Open)]
    public void AFailingNetworkStillAnswers(AdFault fault)
    {
        StandIns.Ads.Fault = fault;
        Start();
        Assert.False(Play());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void WhereConsentIsRequiredItDecides(int choice, bool allowed)
    {
        StandIns.Consent.IsFormRequired = true;
        Prompts.Choose = _ => choice;
        Assert.Equal((allowed, allowed), (Start(), Play()));
    }

    [Fact]
    public void ComingBackDuringAnAdKeepsItsCallerWaiting()
    {
        Start();
        Assert.True(Answer<bool>(done =>
        {
            Ads.PlayAd("", done);
            AppFocus.SetPaused(true);
            AppFocus.SetPaused(false);
        }));
        // A single load line shows that coming back to the game did not begin a second load while
        // the ad ran.
        Assert.Single(Lines, line => line.Message == "Loading rewarded ad.");
    }

    private static bool Start() => Answer<bool>(done => Ads.Init(new ClientAdmobConfig(), done));

    private static bool Play() => Answer<bool>(done => Ads.PlayAd("", done));
}
