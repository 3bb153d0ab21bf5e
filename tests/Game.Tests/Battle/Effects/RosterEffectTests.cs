/*
 * Takes its cases from `EffectTrial` and plays them in a `TrialGame` that all of them share. Each
 * case stages a crowd, waits for the effect to appear and be felt, then ends the battle and waits
 * for the pools to take everything back.
 */
namespace Velgrith.Game.Tests;

/// <summary>Every attack and skill of the catalogue, in every form, fired by its own tower in a real wave.</summary>
public sealed class RosterEffectTests(TrialGame games) : IClassFixture<TrialGame>
{
    private const float Patience = 30;

    /// <summary>
    /// Passes only the id and kind, from which the test builds its trial again.
    /// </summary>
    public static IEnumerable<object[]> Trials => EffectTrial.All.Select(trial => new object[] { trial.TowerId, trial.Kind });

    [Theory]
    [MemberData(nameof(Trials))]
    public void ItHasAnEffectAndAllOfItReturnsToThePools(int towerId, string kind)
    {
        var trial = new EffectTrial(towerId, kind);
        games.Play(trial, game =>
        {
            var crowd = trial.Stage(game);
            Assert.False(trial.IsFelt(game, crowd), "The crowd was hurt, or a slot buffed, before the trial began.");
            game.Views.CheckResumeGame();

            game.RunUntil(() => trial.InPlay.Any(), Patience);
            game.RunUntil(() => trial.IsFelt(game, crowd), Patience);

            // Enemies, tower effects and the battle state are all ended first, since towers still
            // firing could keep the wait below from finishing.
            game.Map.ClearEnemyWave(despawnStandbyEnemy: true);
            game.Views.TowerListView.ClearBeforeEnterMap();
            game.Player.UpdateGameAction(GameActionType.WaitForStart);
            game.RunUntil(() => !trial.InPlay.Any(), Patience);
        });
    }
}
