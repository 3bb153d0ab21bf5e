namespace KRV.Managers;

/// <summary>The analytics event that follows a new player through the first run.</summary>
public static class TutorialFunnel
{
    public const int Launched = 101;
    public const int IntroStarted = 102;
    public const int IntroFinished = 103;

    public static TrackEventData Step(int stepId) => TrackEventData.Create("tutorialFunnel").AddParam("stepId", stepId);
}
