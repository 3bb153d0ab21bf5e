namespace Velgrith.StandIns;

/// <summary>Real services never answer within the call, so neither do the stand-ins.</summary>
internal static class Later
{
    /// <summary>On the next frame, even while the game is paused; dropped if the scene is replaced first.</summary>
    public static void Run(Action action) => Routines.AfterRealTime(0, action);
}
