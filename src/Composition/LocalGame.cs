using KRV.Managers;

namespace Velgrith.Composition;

/// <summary>
/// The whole game, with a local stand-in for every outside party. The window and the harness both start it here.
/// </summary>
public static class LocalGame
{
    /// <summary>The host has opened the user folder; the first scene is built in the next frame.</summary>
    /// <param name="launchesLinks">Hands links to the system's browser; otherwise they are only recorded.</param>
    /// <param name="prompts">Answers the stand-ins' questions in place of the player.</param>
    public static void Start(
        bool launchesLinks = false, bool isDeveloperBuild = false, bool skipsSplash = false, IPrompts? prompts = null)
    {
        LocalPlatform.PlugIn(prompts, launchesLinks);
        GameScenes.Register(isDeveloperBuild);
        Scene.Load(skipsSplash ? GameScenes.Main : GameScenes.Splash);
    }
}
