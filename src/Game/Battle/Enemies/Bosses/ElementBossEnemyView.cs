/*
 * Runs the element boss from its random element to the finisher at the end of its path. Init draws
 * the element, which then decides the skin, the clip names and how strongly attacks count. On
 * reaching UsualEndPoint the walk calls EndPath, which hands the boss to the map. While
 * SetTriggeringEndSkill is on, spell damage comes from the run's total instead of the usual
 * calculation.
 */
namespace KRV.Views;

/// <summary>The last boss of an element map. It draws an element, and only the finisher fells it.</summary>
public sealed class ElementBossEnemyView : BossEnemyView
{
    private bool isEndSkill;

    public string Element { get; set; } = ElementType.Normal;

    public override string UsualEndPoint => MapSpot.BottomMiddleSpot;

    public override void Init(EnemyWave enemyWave, Node initialWaypoint, Node? targetWaypoint, bool goDown)
    {
        isEndSkill = false;
        // Drawn before the base call, because that starts the walk clip and GetAnimationName
        // already needs the element. The skin has to wait until the animator is loaded.
        Element = ElementType.GetRandomElement();
        base.Init(enemyWave, initialWaypoint, targetWaypoint, goDown);
        EnemyAnimator.SetSkin(Element == ElementType.Normal ? SkeletonData.DefaultSkin : Element);
        EnemyPopover?.SetDisableHealthBar(true);
    }

    public void SetTriggeringEndSkill(bool trigger) => isEndSkill = trigger;

    public override string GetAnimationName(string animationName)
    {
        // The death clip is shared by all elements, so it gets no element prefix.
        if (animationName == EnemyAnimationType.Die)
            return ElementBossAnimationType.DieExplosion;
        var name = base.GetAnimationName(animationName);
        return Element == ElementType.Normal ? name : JoinedNames.Of(Element, name);
    }

    /// <summary>
    /// Neutral during the finisher. The element still counts there, since GetPlayerSkillDamage
    /// calls RatioOf directly to choose its multiplier.
    /// </summary>
    public override float GetElementAttRatio(string? element) => isEndSkill ? 1 : RatioOf(element);

    /// <summary>In the finisher a spell deals a share of all the damage of the run.</summary>
    public override long GetPlayerSkillDamage(UserPlayerSkill userPlayerSkill, float playerSkillBuff)
    {
        if (!isEndSkill)
            return base.GetPlayerSkillDamage(userPlayerSkill, playerSkillBuff);
        var id = userPlayerSkill.PlayerSkillId;
        var isOnReels = id is PlayerSkillId.AOEDamage or PlayerSkillId.AOEFreeze or PlayerSkillId.AOEIgnoreDefence;
        // Spells outside the three area spells are judged as Normal. With a run total of 1,000 and
        // a configured ratio of 0.25 the spell deals 250; fractions are cut off.
        var key = RatioOf(isOnReels ? SpellElement(id) : ElementType.Normal) switch
        {
            > 1 => GeneralConfigKey.SlotsDamageMultiplierGood,
            < 1 => GeneralConfigKey.SlotsDamageMultiplierBad,
            _ => GeneralConfigKey.SlotsDamageMultiplierSame,
        };
        return (long)(UserService.UserData.TempTotalDamage * UserService.GetSlotDamageRatio(key));
    }

    protected override void EndPath() => MapView.ElementBossMeetEnd(this);

    private float RatioOf(string? attackElement) =>
        Business.Element.GetElementAttRatio(attackElement, Element, IgnoresElementWeakness);
}
