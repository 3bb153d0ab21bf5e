/*
 * Checks how a sign-in's result is remembered and passed to callers, on service instances made by
 * the tests.
 */
namespace Velgrith.Game.Tests;

public sealed class SocialServiceTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSignInIsRememberedUntilSignOutAndAnswersTheWaitingCaller()
    {
        var service = new SocialService();
        var answers = new List<bool>();
        service.Init(answers.Add);
        service.ProcessAuthentication(true);
        // Already signed in, so this Init must answer without another authentication.
        service.Init(answers.Add);
        Assert.Equal([true, true], answers);
        Assert.True(service.CanInitAtBegin());

        service.SignOut();
        Assert.False(service.CanInitAtBegin());
        Assert.False(service.Inited);
    }

    [Fact]
    public void AFailedSignInIsRememberedAsNone()
    {
        var service = new SocialService();
        bool? answer = null;
        service.Init(success => answer = success);
        // The sign-in fails in a headless game. The nullable answer tells a failure from no reply
        // yet.
        SocialService.GooglePlaySignIn(service.ProcessAuthentication);
        game.RunUntil(() => answer != null);
        Assert.Equal((false, false), (answer, service.CanInitAtBegin()));
    }
}
