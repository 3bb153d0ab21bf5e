/*
 * Adds to the standby boss a gated freezing attack and a spell that banishes towers. The attack
 * follows the inherited cooldown, while CastSpell is called from outside and holds the attack back
 * until it has finished. The spell runs as a chain: the clip's event opens a close-up, its end
 * leads to DoCast, CastTower shoots the bolts one by one, and each tower reports back through
 * TowerDisappear. After the last report, or after a time limit, a delay leads to
 * FinishTowerDisappearCallback, which runs the caller's callback and frees the attack again.
 */
using System.Collections;

namespace KRV.Views;

/// <summary>The boss of an element map. It freezes towers, summons the golems, and banishes towers between waves.</summary>
public sealed class StaticStandbyEnemyView : StandbyEnemyView
{
    private const float FinishDelay = 1.5f;
    private const float LongestFlight = 5;

    private static readonly Wait BoltGap = Wait.Seconds(0.5f);

    private Action? finishCB;
    private bool stopActiveSkill;
    /// <summary>
    /// Victims that have yet to report that they are gone. DoCast sets it and TowerDisappear counts
    /// it down.
    /// </summary>
    private int affectTowerCount;

    public override void Init(EnemyWave enemyWave, Node initialWaypoint, Node? targetWaypoint, bool goDown)
    {
        // A reused view may still hold the flag from a spell that never finished, which would keep
        // it from attacking.
        stopActiveSkill = false;
        base.Init(enemyWave, initialWaypoint, targetWaypoint, goDown);
    }

    public void SummonElementBoss() => Gesture(StaticEnemyAnimationType.SummonElementBoss);

    public void SummonElementMinor() => Gesture(StaticEnemyAnimationType.SummonElementMinor);

    public void UseSkill() => CastSpell(null);

    /// <param name="callback">Runs when the last of the banished towers has gone.</param>
    public void CastSpell(Action? callback)
    {
        stopActiveSkill = true;
        finishCB = callback;
        Gesture(StaticEnemyAnimationType.CastSpell);
    }

    public void FinishTowerDisappearCallback()
    {
        // DoCast also comes here directly when there is no tower to banish, so whoever waits for
        // the callback is answered in that case too.
        Pending.Take(ref finishCB)?.Invoke();
        stopActiveSkill = false;
    }

    protected override void UpdateActiveEnemySkill()
    {
        // The base method also counts the cooldown down, so the cooldown stands still while a clip
        // other than Idle plays, a spell runs or one of these panels is open.
        if (IsPlaying(EnemyAnimationType.Idle) && !stopActiveSkill
            && !ViewManager.IsShowing<ChooseSkillPanelView>() && !ViewManager.IsShowing<SkillDamagePanelView>())
            base.UpdateActiveEnemySkill();
    }

    protected override void PlaySkillAttackAnimation() => Gesture(StaticEnemyAnimationType.AttackFrozen);

    protected override void OnEnemyAnimatorEvent(string eventName)
    {
        if (eventName == StaticEnemyAnimationType.AttackFrozenEvent)
        {
            UseEnemySkill();
        }
        else if (eventName == StaticEnemyAnimationType.CastSpellEvent)
        {
            ViewManager.ElementEffectPanelView.Show(true);
            ViewManager.ElementEffectPanelView.Init(ElementEffectPanelView.PlayIndex.Enemy, OnCloseUpOver);
        }
    }

    private void OnCloseUpOver()
    {
        MapView.ResetYawnCountdown();
        MapView.LoopPlayerAnimation(PlayerAnimationType.Panic);
        DoCast();
    }

    private void DoCast()
    {
        var count = UserService.GetRemoveTowerCount(isFirstWave: UserService.UserData.CurrentWave == 1);
        var candidates = OccupiedTowers();
        List<TowerView> victims = [];
        // Draws without repeats, because each pick leaves the candidates. With a count of 3 and
        // only 2 occupied towers, both are taken and the loop ends.
        while (victims.Count < count && candidates.Count > 0)
        {
            victims.Add(Rng.Pick(candidates));
            candidates.Remove(victims[^1]);
        }

        // Must be set before the first bolt flies, since a tower's report lowers it.
        affectTowerCount = victims.Count;
        if (victims.Count > 0)
            Run(CastTower(victims));
        else
            FinishTowerDisappearCallback();
    }

    private IEnumerator CastTower(List<TowerView> victims)
    {
        foreach (var tower in victims)
        {
            tower.SetRemoveTowerCB(TowerDisappear);
            Shoot(Enemy.EnemySkill!, tower);
            // The boss lets go of its own target when that tower is among the victims.
            if (tower == targetTowerView)
                targetTowerView = null;
            yield return BoltGap;
        }

        // A tower that the player took away before its bolt landed never reports, and must not hold up the wave.
        for (var waited = 0f; affectTowerCount > 0 && waited < LongestFlight; waited += Clock.DeltaTime)
            yield return Wait.NextFrame;
        // The callbacks come off before the count is checked, so a late tower cannot finish the
        // spell a second time. If 3 were hit and 2 reported, the count stays at 1, the wait runs
        // out after 5 seconds, and the check below finishes the spell. At zero, TowerDisappear has
        // already done so.
        foreach (var tower in victims)
            tower.SetRemoveTowerCB(null);
        if (affectTowerCount > 0)
            FinishTowerDisappear();
    }

    private void TowerDisappear()
    {
        if (--affectTowerCount <= 0)
            FinishTowerDisappear();
    }

    private void FinishTowerDisappear()
    {
        // Buffs are worked out anew at once; only the callback waits out the delay.
        ViewManager.TowerListView.RefreshTowerBuff();
        After(FinishDelay, FinishTowerDisappearCallback);
    }
}
