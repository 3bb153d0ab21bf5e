/*
 * Takes a skill event from UseTowerSkill to the objects or effects it causes. TryUseOwnPattern
 * comes first and handles the types that find their own places and victims; what it declines goes
 * to UseAimedSkill, which works from SkillTarget and skillTargetPosition. Most paths end in Cast
 * or in SpawnSkill and Aim, which build the template's name, spawn the object and send it off. A
 * missing template yields null, which Aim ignores, so a cast then simply has no object.
 */
namespace KRV.Views;

// Turns a skill event into skill objects. Each kind of skill is one method; those that only need a target are here.
public sealed partial class TowerView
{
    /// <summary>
    /// A scratch list shared by the enemy searches of this class. Use a result up before starting
    /// the next search, which works on the same list.
    /// </summary>
    private readonly List<EnemyView> tempEnemyViewList = [];

    /// <summary>
    /// Valid only while the tower has a skill; UseTowerSkill checks that before any of its methods
    /// read this.
    /// </summary>
    private TowerSkill Skill => Group.TowerSkill!;

    /// <summary>In map units.</summary>
    private float SkillImpactRadius => UserService.GetTowerSkillImpactRadius(Group);

    /// <summary>
    /// Either a radius or one of these shapes is enough. TripleForwardLine is not among them, as
    /// UseAimedSkill deals with it earlier.
    /// </summary>
    private bool HasAreaSkill => Group.SkillImpactRadius > 0
        || Skill.AOEType is AOEType.SurroundCircle or AOEType.ForwardLine or AOEType.ForwardTop or AOEType.ForwardSquare;

    /// <param name="suffix">Ends the template's name, for the later events of a clip.</param>
    /// <param name="count">Which event of the clip this is, from 1.</param>
    public void UseTowerSkill(string suffix, int count)
    {
        if (UserTower?.TowerSkill == null)
            return;
        // Runs at each skill event and for each skill type, before the skill itself, and does
        // nothing without the charm.
        SlowEveryoneByCharm();
        if (!TryUseOwnPattern(suffix, count))
            UseAimedSkill(suffix);
    }

    /// <summary>The skills that choose their own places and victims, whatever the shape of their area.</summary>
    private bool TryUseOwnPattern(string suffix, int count)
    {
        // A listed type counts as handled even when its method found no victim, so it does not go
        // on to the aimed skills. Only the default returns false.
        switch (SkillType)
        {
            case TowerSkillType.Mine:
                LayMine();
                break;
            case TowerSkillType.Rain or TowerSkillType.DamageRndLocation:
                StrikeRandomSpot();
                break;
            case TowerSkillType.MeltIceAllTower or TowerSkillType.UnstunAllTower:
                FreeOtherTowers();
                break;
            case TowerSkillType.AttackExplode:
                SummonMirrorImage();
                break;
            case TowerSkillType.ApplyRandomBuff:
                StartRandomBuff();
                break;
            case TowerSkillType.StickyDamage or TowerSkillType.StickyDamageRnd:
                ThrowStickies();
                break;
            case TowerSkillType.BatSurround:
                CommandBats(suffix);
                break;
            case TowerSkillType.PoisonExplode or TowerSkillType.LoveExplode:
                BurstAfflicted();
                break;
            case TowerSkillType.CircleAttack:
                FireRing();
                break;
            case TowerSkillType.HookDamage:
                // The hook was thrown earlier by UseTowerSkillHook; this event only lands the
                // blow.
                StrikeWithHook();
                break;
            case TowerSkillType.AvatarDamage:
                SummonAvatar();
                break;
            case TowerSkillType.SpotLoveStun:
                StrikeWaypointInRange();
                break;
            case TowerSkillType.RandomSpotWith2SkillDamage:
                StampAndScatter();
                break;
            case TowerSkillType.ReplaceAllTowerToCosmic:
                TwinkleOnOtherSlots();
                break;
            case TowerSkillType.MultiDamage:
                StartSkillChain();
                break;
            case TowerSkillType.LoveStun:
                Enamour();
                break;
            case TowerSkillType.AOEStraightAttack:
                // The one pattern that depends on which event of the clip this is.
                TilePath(count);
                break;
            case TowerSkillType.AOERandomAttack:
                StrikeRandomEnemy(suffix);
                break;
            case TowerSkillType.AOERandomAmountAttack:
                LobSalvo(suffix);
                break;
            default:
                return false;
        }

        return true;
    }

    private void UseAimedSkill(string suffix)
    {
        // The order matters. The shape is asked before the type, so a SummonRock or
        // HorizontalRoundTrip skill with an area is cast as an area skill and does not reach its
        // own branch.
        if (Skill.AOEType == AOEType.TripleForwardLine)
            FireTripleBeam(suffix);
        else if (SkillType == TowerSkillType.RandomDamage)
            ThrowRandomObject();
        else if (HasAreaSkill)
            Cast(suffix, SkillTarget, skillTargetPosition);
        else if (SkillType == TowerSkillType.SummonRock)
            Cast(suffix, null, Vector2.Zero);
        else if (SkillType == TowerSkillType.HorizontalRoundTrip)
            RollAlongRow(suffix);
        else if (SkillTarget is { CanTarget: true } target)
            UseOnTarget(target, suffix);
    }

    /// <summary>
    /// Expects a target that can be hit. Types that clear SkillTarget need a new one for their next
    /// event, while the others keep it.
    /// </summary>
    private void UseOnTarget(EnemyView target, string suffix)
    {
        switch (SkillType)
        {
            case TowerSkillType.JailStun:
                if (target.CanStunOrFreeze)
                    Cast(suffix, target, skillTargetPosition);
                // Cleared even when the enemy could not be stunned, so the tower does not stay
                // with one that is immune.
                SkillTarget = null;
                break;
            case TowerSkillType.HorizontalAttack:
                // Aims at the left end of the map, at the height of the path the target is on, and
                // passes no enemy.
                Cast(suffix, null, new Vector2(Map.LeftestPoint.Position.X, PathY(IsAbove(target))));
                SkillTarget = null;
                break;
            case TowerSkillType.ApplyEnemyDebuff:
                MarkEnemy(target, suffix);
                SkillTarget = null;
                break;
            case TowerSkillType.AntiEnemyElement:
                // The element opposed to the enemy's ends the template's name here, in place of
                // the event's suffix.
                Cast(Element.GetAntiElement(target.Enemy.Element), target, skillTargetPosition);
                break;
            default:
                Cast(suffix, target, skillTargetPosition);
                break;
        }
    }

    private void ThrowRandomObject()
    {
        // The amount serves as the number of variants, and the drawn number ends the template's
        // name.
        var variant = Rng.Range(1, (int)Skill.Amount + 1);
        if (SkillTarget is { CanTarget: true } target)
            Cast(ShotNames.Number(variant), target, skillTargetPosition);
    }

    private void StartSkillChain()
    {
        if (SkillTarget is { CanTarget: true })
            ContinueSkill(firstAttack: true, 0);
    }

    /// <summary>
    /// An enemy at exactly the tower's height counts as below.
    /// </summary>
    private bool IsAbove(EnemyView enemy) => enemy.Position.Y > Position.Y;

    /// <summary>The world height of the path above or below the slot.</summary>
    private float PathY(bool above) => Map.GetWayPointYBySlot(UserTowerSlot.Slot, above);

    /// <summary>
    /// The result comes from a search on the shared scratch list, so callers may shuffle it but
    /// should not keep it.
    /// </summary>
    private List<EnemyView> EnemiesInSkillRange(Func<TowerView, EnemyView, bool> suits) =>
        FindEnemies(tempEnemyViewList, Group.SkillRange, suits);

    /// <summary>Draws only when there is a choice.</summary>
    private static EnemyView AnyOf(List<EnemyView> enemies) => enemies.Count > 1 ? Rng.Pick(enemies) : enemies[0];

    private void Cast(string suffix, EnemyView? target, Vector2 aimPoint)
    {
        // The sound does not depend on the object: it plays even if the template turns out to be
        // missing.
        PlaySkillSound();
        Aim(SpawnSkill(suffix), target, aimPoint);
    }

    private void PlaySkillSound() => SoundManager.PlayTowerSkillSound(UserTower!);

    private TowerSkillEffect? SpawnSkill(string suffix = "") => SpawnSkillNamed(ShotNames.Join(Group.SkillTemplateName, suffix));

    private TowerSkillEffect? SpawnSkillNamed(string template)
    {
        // HasTemplate logs a warning, and callers that use the result directly must allow for
        // null.
        if (!ShotNames.HasTemplate(template))
            return null;
        // The ordinary damage is set on each spawn. Only FireTripleBeam replaces it afterwards,
        // for its gamble.
        var effect = EffectManager.SpawnTowerSkill(template, FirePoint, facingRight, facingBack);
        (effect.DamageSet, effect.DamageMultiplier) = (TowerSkillEffect.ComputedDamage, 1);
        return effect;
    }

    /// <summary>
    /// Accepting null here spares the callers a check of their own after a failed spawn.
    /// </summary>
    private void Aim(TowerSkillEffect? effect, EnemyView? target, Vector2 aimPoint) =>
        effect?.Seek(target, aimPoint, Group, ShotOrder);
}
