/*
 * Lets a hit travel from enemy to enemy, one shot per hop. ContinueAttack and ContinueSkill fire a
 * hop: the first takes the tower's chosen target and opens a chain under a new sequence id, and
 * later ones ask the chain for another enemy in range. The shot carries that id and hands it back
 * to OnAttackHopFinished or OnSkillHopFinished, which counts the hit and fires again unless the
 * count has reached 0. The two dictionaries keep the chains between these callbacks.
 */
namespace KRV.Views;

// Attacks and skills that hop from the enemy just hit to another near it.
public sealed partial class TowerView
{
    private const int DefaultAttackHops = 5;
    private const int DefaultSkillHops = 3;

    public HitChains AttackContinueDict { get; } = [];

    public HitChains SkillContinueDict { get; } = [];

    /// <summary>
    /// Made on first use and kept, so that every hop passes the same delegate instead of a new one.
    /// </summary>
    private Action<int> AttackHopFinished => field ??= OnAttackHopFinished;

    private Action<int> SkillHopFinished => field ??= OnSkillHopFinished;

    public void ContinueAttack(bool firstAttack, int seqId)
    {
        // The pattern also fails for an empty slot, so a hop that reports back after its tower has
        // gone drops the chain here.
        if (UserTowerGroup is not { GachaLevelBonusType: GachaLevelBonusType.AttackContinue } group)
        {
            AttackContinueDict.Remove(seqId);
            return;
        }

        // Read before Hop can change the chain. Later hops start their shot here; the first uses
        // it only in the log.
        var start = AttackContinueDict.GetValueOrDefault(seqId).LastPos;
        if ((firstAttack ? AttackTarget : AttackContinueDict.Hop(seqId, Map.EnemyViewList, group.Range)) is not { } target)
            return;
        if (firstAttack)
        {
            // A count of 0 means the default: 0 gives 5, while 3 stays 3. The id passed in is
            // replaced by that of the new chain.
            seqId = AttackContinueDict.Begin(target, group.AttackCount == 0 ? DefaultAttackHops : group.AttackCount);
            AttackTarget = null;
        }

        if (SpawnAttack(group.AttackTemplateName) is not TowerNoMoveAnimeAttack arc)
            return;
        if (!firstAttack)
            arc.Position = start;
        arc.SetSeqId(seqId);
        arc.SetFinishCB(AttackHopFinished);
        if (IsDeveloperBuild)
            Log.Info(AttackContinueDict.Describe(seqId, arc, start, target));
        Launch(arc, target, target.GetPosition(), AttackValue, group.ImpactRadius);
    }

    public void ContinueSkill(bool firstAttack, int seqId)
    {
        // The tower may have been replaced while a hit was under way.
        if (SkillType != TowerSkillType.MultiDamage)
        {
            SkillContinueDict.Remove(seqId);
            return;
        }

        var start = SkillContinueDict.GetValueOrDefault(seqId).LastPos;
        if ((firstAttack ? SkillTarget : SkillContinueDict.Hop(seqId, Map.EnemyViewList, Group.SkillRange)) is not { } target)
            return;
        if (firstAttack)
        {
            // The cast drops the fraction before the test, so an amount of 0.9 also falls back to
            // 3.
            seqId = SkillContinueDict.Begin(target, (int)Skill.Amount == 0 ? DefaultSkillHops : (int)Skill.Amount);
            SkillTarget = null;
        }

        PlaySkillSound();
        if (SpawnSkill() is not TowerMultiDamageSkillEffect bolt)
            return;
        bolt.SetSeqId(seqId);
        bolt.SetTriggerCB(SkillHopFinished);
        if (IsDeveloperBuild)
            Log.Info(SkillContinueDict.Describe(seqId, bolt, start, target));
        Aim(bolt, target, target.GetPosition());
    }

    private void OnAttackHopFinished(int seqId)
    {
        // Without a count there is nothing to go on with, and the chain ends here, as it does at
        // 0.
        if (AttackContinueDict.CountHit(seqId) is not { } left)
            return;
        if (IsDeveloperBuild)
            Log.Info($"finish attack seq:{seqId} attack count:{left}");
        if (left != 0)
            ContinueAttack(firstAttack: false, seqId);
    }

    private void OnSkillHopFinished(int seqId)
    {
        if (SkillContinueDict.CountHit(seqId) is not { } left)
            return;
        if (IsDeveloperBuild)
            Log.Info($"finish skill seq:{seqId} trigger count:{left}");
        if (left != 0)
            ContinueSkill(firstAttack: false, seqId);
    }
}
