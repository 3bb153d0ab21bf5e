namespace KRV.Managers;

/// <summary>The game's two scenes: the splash, and the main scene in which everything else happens.</summary>
public static class GameScenes
{
    public const string Splash = "Opening";
    public const string Main = "MainScene";

    /// <param name="isDeveloperBuild">Chooses the preset that has the developer tools.</param>
    public static void Register(bool isDeveloperBuild)
    {
        Scene.Register(Splash, root => root.Add(new Opening()));
        Scene.Register(Main, root => root.Add(new ProjectRoot(KRVApplicationDetails.Create(isDeveloperBuild))));
    }
}
