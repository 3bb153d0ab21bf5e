/*
 * Sends out several skill objects for one event, or picks victims from the enemies in range. Most
 * of these spawn and aim at once, but LobSalvo only queues its objects in pendingSkills, and
 * FireDueSkills must be called regularly to release them. FireTripleBeam spawns three beams, then
 * shifts the outer two and settles the gamble on one of them. Where no enemy is found, the random
 * strikes fall back on SkillTarget and its stored position.
 */
namespace KRV.Views;

// Skills that send out several objects, or pick their victims among all the enemies in range.
public sealed partial class TowerView
{
    private const int DefaultRingShots = 5;
    private const float SalvoInterval = 0.05f;
    private const float SideBeamShift = 0.5f;

    private static readonly Vector2 WinningBeamScale = new(1.5f);
    private static readonly Vector2 LosingBeamScale = new(1, 0.3f);

    /// <summary>
    /// Holds a place and not an enemy, so an object flies to where its victim stood when the salvo
    /// was thrown.
    /// </summary>
    private readonly List<(double Due, string Suffix, Vector2 AimPoint)> pendingSkills = [];

    private void BurstAfflicted()
    {
        PlaySkillSound();
        foreach (var enemy in EnemiesInSkillRange(static (tower, enemy) => tower.IsAfflicted(enemy)))
            Aim(SpawnSkill(), enemy, enemy.GetPosition());
    }

    private bool IsAfflicted(EnemyView enemy) => SkillType == TowerSkillType.PoisonExplode
        ? enemy.HaveDamageBuff(DamageBuffType.PoisonBuff)
        : enemy.HavingDebuff(DebuffType.LoveStun);

    private void FireRing()
    {
        // An amount below 1 gives 5 shots, and a fraction is cut off, so 6.7 gives 6.
        var count = Skill.Amount < 1 ? DefaultRingShots : (int)Skill.Amount;
        var up = new Vector2(0, Group.SkillRange * CommonFloat.MapScale);
        // The shots divide the full turn evenly, starting straight up: 5 shots are 72 degrees
        // apart. Each aims at a point on the edge of the skill range.
        for (var i = 0; i < count; i++)
            Aim(SpawnSkill(), null, Position + up.Rotated(i * 360f / count));
    }

    private void StrikeRandomEnemy(string suffix)
    {
        var enemies = EnemiesInSkillRange(Anyone);
        // A draw needs at least two enemies; with one or none the current target and its position
        // are used.
        var drawn = enemies.Count > 1 ? Rng.Pick(enemies) : null;
        Cast(suffix, drawn ?? SkillTarget, drawn?.GetPosition() ?? skillTargetPosition);
    }

    /// <summary>The places are fixed now, and the objects leave one after another.</summary>
    private void LobSalvo(string suffix)
    {
        PlaySkillSound();
        var enemies = EnemiesInSkillRange(Anyone);
        // Shuffled only when some enemies must go without, so that chance decides which. Otherwise
        // each gets at least one.
        if (enemies.Count > Skill.Amount)
            enemies.Shuffle();
        for (var i = 0; i < Skill.Amount; i++)
        {
            // The index wraps: 2 enemies and an amount of 5 give 0, 1, 0, 1, 0.
            var victim = enemies.Count > 0 ? enemies[i % enemies.Count] : SkillTarget;
            // The first is due at once and the others follow at 0.05, 0.1, 0.15 and so on after
            // the throw.
            pendingSkills.Add((Clock.Time + i * SalvoInterval, suffix, victim?.GetPosition() ?? skillTargetPosition));
        }
    }

    private void FireDueSkills()
    {
        for (var i = 0; i < pendingSkills.Count; i++)
        {
            var (due, suffix, aimPoint) = pendingSkills[i];
            if (due > Clock.Time)
                continue;
            // Stepping back after the removal keeps the entry that slides into this place from
            // being skipped.
            pendingSkills.RemoveAt(i--);
            Aim(SpawnSkill(suffix), null, aimPoint);
        }
    }

    /// <summary>Three parallel beams of random elements, of which the second is a gamble.</summary>
    private void FireTripleBeam(string suffix)
    {
        PlaySkillSound();
        var elements = (GetRandomElementNonNormal(), GetRandomElementNonNormal(), GetRandomElementNonNormal());
        var middle = FireBeam(elements.Item1, suffix);
        var gamble = FireBeam(elements.Item2, suffix);
        var last = FireBeam(elements.Item3, suffix);
        // The arrangement needs all three. If one is missing, the others keep their own place,
        // scale and damage.
        if (middle == null || gamble == null || last == null)
            return;

        // The sign flips with the way the tower faces, and the gamble always goes to the side
        // opposite the last beam.
        var shift = new Vector2(facingRight == facingBack ? -SideBeamShift : SideBeamShift, 0);
        gamble.Rotation = last.Rotation = middle.Rotation;
        gamble.LocalPosition -= shift;
        last.LocalPosition += shift;
        // Drawn once, so that size and damage tell the same result: a winner is larger and
        // multiplied, a loser is thin and uses another damage set.
        var wins = WinsGamble();
        gamble.LocalScale = wins ? WinningBeamScale : LosingBeamScale;
        if (wins)
            gamble.DamageMultiplier = UserService.GetGeneralConfig(GeneralConfigKey.ZanthXBuff);
        else
            gamble.DamageSet = LostGambleDamage;
    }

    private TowerSkillEffect? FireBeam(string element, string suffix)
    {
        // The element is part of the template's name, so each element needs a template of its own
        // for this tower.
        var beam = SpawnSkillNamed(ShotNames.OfTower(Group.TowerId, element, "Skill", suffix));
        beam?.ElementSet = element;
        Aim(beam, SkillTarget, skillTargetPosition);
        return beam;
    }
}
