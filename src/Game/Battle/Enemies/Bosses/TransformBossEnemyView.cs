/*
 * Gives a boss two lives by catching its first despawn. DespawnEnemy then sets isUnmasked, revives
 * the boss and returns, and only the second call reaches the base and lets it leave. The flag also
 * switches the clip names, so both forms share the inherited walking and skill code.
 */
namespace KRV.Views;

/// <summary>A boss that rises once more, unmasked, after its first death.</summary>
public sealed class TransformBossEnemyView : EnemyView
{
    private const string UnmaskPrefix = "Unmask";
    private const int RegentId = 90;
    private const int RegentPilotId = 91;

    private static readonly int[] SummonWaypoints = [4, 5, 12];

    private bool isUnmasked;

    public override void Init(EnemyWave enemyWave, Node initialWaypoint, Node? targetWaypoint, bool goDown)
    {
        // Reset before the base call, which starts the walk clip and would otherwise pick the
        // unmasked one for a reused boss.
        isUnmasked = false;
        base.Init(enemyWave, initialWaypoint, targetWaypoint, goDown);
    }

    public override string GetAnimationName(string animationName) =>
        isUnmasked ? JoinedNames.Of(UnmaskPrefix, animationName) : animationName;

    public override void DespawnEnemy()
    {
        if (!isUnmasked)
        {
            // Set before Revive and Play, so that the clips they ask for by name resolve to the
            // unmasked form.
            isUnmasked = true;
            Revive();
            Play(EnemyAnimationType.Walk, loop: true);
            return;
        }

        // The pilot is summoned before the base call takes this boss away, and takes over its
        // place and route.
        if (Enemy.EnemyId == RegentId && FindFellowWave(RegentPilotId, EnemyType.Hero) is { } pilot)
            SummonInSmoke(pilot, Position, currentWaypoint, targetWaypoint, goDown);
        base.DespawnEnemy();
    }

    public override void UseEnemySkill()
    {
        if (ExecuteEnemySkill is not { EnemySkillType: EnemySkillType.Summon3Way } skill)
        {
            base.UseEnemySkill();
            return;
        }

        // One cast sends out three circles, one to each listed waypoint.
        foreach (var waypoint in SummonWaypoints)
        {
            var circle = EffectManager.SpawnEnemySummonSkillEffect(skill.GetSkillEffectName(), FirePoint, facingRight);
            circle.SetEnemyWave(EnemyWave);
            circle.Seek(MapView.Waypoint(waypoint), skill);
        }
    }

    /// <summary>
    /// HasAnimation looks up the clip of the current form, so a form without an attack clip does
    /// not use its active skill.
    /// </summary>
    protected override bool UpdateActiveEnemySkill() =>
        HasAnimation(EnemyAnimationType.SkillAttack) && base.UpdateActiveEnemySkill();
}
