namespace Velgrith.Workshop;

/// <summary>
/// One spirit alone in the middle plot, against a wave of the game as it is really played, attack and skill together. The
/// wave walks at a quarter of its pace, so that for the whole measure it is within reach and nobody gets through, and it must
/// outlast the strongest spirit; what the
/// spirit dealt is the run's damage count, which every hit adds to. Critical hits and random targets make one play differ
/// from the next, so the wave is played a few times.
/// </summary>
internal sealed class TowerDuel(HeadlessGame game, BattleSetup wave)
{
    private const int MiddleSlot = 5;
    private const int Plays = 3;
    private const float Pace = 0.25f;
    public const float Seconds = 60;

    private readonly WaveNode[] nodes = [.. game.Player.GetStandardWaveNodeList(wave.MapId, wave.Wave, wave.Level).WaveNodeList
        .Select(node => node.EnemyWave is { } enemy ? node with { EnemyWave = Dawdling(enemy) } : node)];

    public double DamageOf(int towerId) => Enumerable.Range(0, Plays).Average(_ => PlayOnce(towerId));

    private static EnemyWave Dawdling(EnemyWave enemy)
    {
        var copy = enemy.Clone();
        copy.MovementSpeed = (int)MathF.Max(1, copy.MovementSpeed * Pace);
        return copy;
    }

    private double PlayOnce(int towerId)
    {
        var towers = new int[MiddleSlot];
        towers[^1] = towerId;
        game.StartBattle(wave with { Towers = towers, Nodes = nodes });
        var data = game.Player.UserData;
        var seconds = 0f;
        game.RunUntil(() => data.ActionType != GameActionType.WaveActive || data.CurrentWave != wave.Wave
            || (seconds += HeadlessGame.FrameSeconds * Clock.TimeScale) > Seconds, Seconds * 2, $"the measure of tower {towerId}");
        if (data.ActionType == GameActionType.WaveLose)
            throw new HarnessException($"An enemy got through against tower {towerId}: the wave walks too fast for the measure.");
        if (data.CurrentWave != wave.Wave)
            throw new HarnessException($"Tower {towerId} cleared the wave, so what it could deal is not known: choose a harder one.");
        return data.TotalDamage;
    }
}
