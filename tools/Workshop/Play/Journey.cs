/*
 * Gathers its notes in Notice, which must run once per frame step, as a handler of the player's
 * Stepped event does.
 */
namespace Velgrith.Workshop;

/// <summary>What a watcher over the player's shoulder notes down: the screens he met, his losses and the game time.</summary>
internal sealed class Journey(HeadlessGame game)
{
    private readonly HashSet<string> screens = [];
    private string lastRun = "";

    public List<int> Losses { get; } = [];

    public float GameSeconds { get; private set; }

    public IReadOnlySet<string> Screens => screens;

    public bool HasSeen(string screen) => screens.Contains(screen);

    public void Notice()
    {
        // Scaled by the game's speed, so a frame at double speed counts twice.
        GameSeconds += HeadlessGame.FrameSeconds * Clock.TimeScale;
        if (game.Views.TopPanel is { } top)
            screens.Add(top.Name);
        var data = game.Player.UserData;
        // Only the change into WaveLose counts, so a loss that lasts many frames is noted once.
        if (data.ActionType == GameActionType.WaveLose && lastRun != GameActionType.WaveLose)
            Losses.Add(data.CurrentWave);
        lastRun = data.ActionType;
    }

    public override string ToString() =>
        $"{GameSeconds / 60:0} minutes of game time, losses at waves {string.Join(", ", Losses.DefaultIfEmpty())}";
}
