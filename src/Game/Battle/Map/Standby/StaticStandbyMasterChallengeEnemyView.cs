/*
 * Picks one of the boss's hidden skills at each cast and throws it at a single random target. The
 * inherited cooldown starts the clip, the clip's event calls UseEnemySkill, and TakeTurn chooses
 * among the skills that are not resting. Rests are counted in casts, not in seconds.
 */
namespace KRV.Views;

/// <summary>The boss of a master challenge. It throws fire, ice and lightning, each of which then rests for some turns.</summary>
public sealed class StaticStandbyMasterChallengeEnemyView : StandbyEnemyView
{
    /// <summary>
    /// Turns of rest left, by skill type. A missing entry counts as zero, so a skill starts out
    /// ready.
    /// </summary>
    private readonly Dictionary<string, int> skillCoolDownTurnDictionary = [];

    protected override void PlaySkillAttackAnimation() => Gesture(StaticEnemyAnimationType.CastSpell);

    protected override void OnEnemyAnimatorEvent(string eventName)
    {
        if (eventName == StaticEnemyAnimationType.CastSpellEvent)
            UseEnemySkill();
    }

    public override void UseEnemySkill()
    {
        var rocks = MapView.ObstacleViewList.FindAll(static rock => !rock.IsDead());
        if (TakeTurn(anyRockStands: rocks.Count > 0) is not { } skill)
            return;
        switch (skill.EnemySkillType)
        {
            case EnemySkillType.DestroysVerticalRock:
                Throw(skill, "Fire", rocks);
                break;
            case EnemySkillType.FreezeTower:
                Throw(skill, "Ice", OccupiedTowers());
                break;
            case EnemySkillType.StunTower:
                Throw(skill, "Lighting", OccupiedTowers());
                break;
        }
    }

    protected override void OnDisable()
    {
        // A view that is used again starts with no skill at rest.
        base.OnDisable();
        skillCoolDownTurnDictionary.Clear();
    }

    private EnemySkill? TakeTurn(bool anyRockStands)
    {
        List<EnemySkill> ready = [];
        foreach (var skill in Enemy.GetHiddenSkill())
        {
            // A resting skill loses one turn here but is not ready in the same call. With a Weight
            // of 2, a chosen skill sits out the next two calls and can be drawn in the third.
            if (skillCoolDownTurnDictionary.GetValueOrDefault(skill.EnemySkillType) > 0)
                skillCoolDownTurnDictionary[skill.EnemySkillType]--;
            else if (anyRockStands || skill.EnemySkillType != EnemySkillType.DestroysVerticalRock)
                ready.Add(skill);
        }

        // The rests have still been counted down, so a turn without a skill brings the others
        // closer.
        if (ready.Count == 0)
            return null;
        var chosen = Rng.Pick(ready);
        skillCoolDownTurnDictionary[chosen.EnemySkillType] = chosen.Weight;
        return chosen;
    }

    private void Throw(EnemySkill skill, string element, IReadOnlyList<Node> targets)
    {
        // The element becomes part of the name passed to Shoot: enemy 12 with "Fire" gives
        // "Enemy12FireSkill". With no targets nothing is thrown, though TakeTurn has already set
        // the rest.
        if (targets.Count > 0)
            Shoot(skill, Rng.Pick(targets), $"Enemy{Enemy.EnemyId}{element}Skill");
    }
}
