namespace Velgrith.Game.Tests;

/// <summary>
/// One started game for effect trials in turn. A trial evolves its tower's line, may fit it with a charm and stills the
/// tower's other move, so a trial is never given a game that has placed one of its lines before; nor one in which objects
/// of another tower, such as a helper's last shots, are still in play, which could stand in for its own. The game is started
/// anew for it then, and after a trial that failed part way. The random numbers start again before each trial; the slots
/// that it places its towers in lose their buffs as it places them.
/// </summary>
public sealed class TrialGame : IDisposable
{
    private readonly HashSet<int> linesPlaced = [];
    private HeadlessGame? game;

    /// <summary>Plays the trial in the shared game, or in a new one where the shared game would not start clean.</summary>
    public void Play(EffectTrial trial, Action<HeadlessGame> play)
    {
        if (game != null && (trial.LinesPlaced(game).Any(linesPlaced.Contains) || Scene.Root.FindAll<BattleEffect>().Any()))
            End();
        game ??= HeadlessGame.AtMainScreen();
        linesPlaced.UnionWith(trial.LinesPlaced(game));
        Rng.Seed(new HeadlessOptions().Seed);
        try
        {
            play(game);
        }
        catch
        {
            try
            {
                End();
            }
            catch (HarnessException)
            {
                // The trial's own failure is the one to report.
            }

            throw;
        }
    }

    public void Dispose() => End();

    private void End()
    {
        var ending = game;
        game = null;
        linesPlaced.Clear();
        ending?.Dispose();
    }
}
