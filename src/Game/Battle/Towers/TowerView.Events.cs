/*
 * Turns the named events of the tower's clips into shots. Init registers OnTowerAnimatorEvent with
 * the animator; it sorts events by their prefix and passes them to RepeatAttack or RepeatSkill,
 * which fire once plus the extra times a charm gives. FireAttack and FireSkill then choose the
 * shot by the full name, and names they don't know do nothing.
 */
namespace KRV.Views;

// The events of the tower's clips, which a charm may make count several times.
public sealed partial class TowerView
{
    private const string BigSuffix = "Big";

    public void OnTowerAnimatorEvent(string eventName)
    {
        // The code below reads Group, which is null in an empty slot.
        if (UserTower == null)
            return;
        if (eventName.StartsWith("attack", StringComparison.Ordinal))
            RepeatAttack(eventName, TimesWith(MainEffectTypeEnum.ExtraAttack));
        else if (eventName.StartsWith("skill", StringComparison.Ordinal))
            RepeatSkill(eventName, TimesWith(MainEffectTypeEnum.ExtraSkill));
        else if (eventName == "hook")
            UseTowerSkillHook();
    }

    /// <summary>
    /// An amount of 2 gives 3 shots. The cast drops fractions, so 1.8 gives 2.
    /// </summary>
    private int TimesWith(MainEffectTypeEnum charm) =>
        1 + (Group.IsCorrectTargetedCharm(charm) ? (int)Group.GetCharmMainAmount(charm) : 0);

    private void RepeatAttack(string eventName, int times)
    {
        // The first shot goes to this enemy and the extra ones to random enemies in range. It is
        // put back afterwards, which also discards the draw made after the last shot.
        var firstTarget = AttackTarget;
        for (var i = 0; i < times; i++)
        {
            FireAttack(eventName);
            if (times > 1)
                UpdateTowerAttackTarget(random: true);
        }

        if (times > 1)
            AttackTarget = firstTarget;
    }

    private void RepeatSkill(string eventName, int times)
    {
        var firstTarget = SkillTarget;
        for (var i = 0; i < times; i++)
        {
            FireSkill(eventName);
            if (times > 1)
                UpdateTowerSkillTarget(random: true);
        }

        if (times > 1)
            SkillTarget = firstTarget;
    }

    private void FireAttack(string eventName)
    {
        switch (eventName)
        {
            case "attack":
                UseTowerAttack(0);
                break;
            case "attack_2":
                UseTowerAttack(SecondAttack);
                break;
            case "attack_rng_element":
                UseTowerAttackRandomElement(useCustom: false);
                break;
            case "attack_rng_element_var":
                UseTowerAttackRandomElement(useCustom: true);
                break;
        }
    }

    private void FireSkill(string eventName)
    {
        // Plain names pass 1, the big one 0, and a last digit from 2 to 7 its own value:
        // skill_attack3 and skill_attack_3 both pass 3, while skill_attack_8 fires nothing.
        if (eventName is "skill_attack" or "skill_attack_thunder" or "skill_attack_ice" or "skill_attack_fire")
            UseTowerSkill("", 1);
        else if (eventName == "skill_attack_big")
            UseTowerSkill(BigSuffix, 0);
        else if (eventName.AsSpan() is [.. "skill_attack" or "skill_attack_", >= '2' and <= '7' and var digit])
            UseTowerSkill(ShotNames.Number(digit - '0'), digit - '0');
    }
}
