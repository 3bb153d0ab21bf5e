/*
 * Runs the bat swarm as a small state machine driven by skill events. Each event in BornBat adds a
 * bat until the swarm is full, and the next one in BatGoAttack sends it at an enemy or, with the
 * charm, swaps it for a whirl. Bats report back through FinishBatSurround, and when the last has
 * gone the state returns to BornBat. BatList and batState must change together, as the state is
 * judged by the list's count.
 */
namespace KRV.Views;

// The bat swarm: one more bat with each cast, and when it is full, all of them at one enemy.
public sealed partial class TowerView
{
    private BatSurroundState batState;

    private enum BatSurroundState
    {
        BornBat,
        BatGoAttack,
        BatAttacking,
    }

    public List<TowerBatSkillEffect> BatList { get; } = [];

    /// <summary>
    /// The delegate is created once and kept, so adding a bat does not allocate another.
    /// </summary>
    private Action<TowerBatSkillEffect> BatFinished => field ??= FinishBatSurround;

    private bool HasBatCharm => Group.HaveCharmMainEffect(MainEffectTypeEnum.BatSkillChange);

    public void FinishBatSurround(TowerBatSkillEffect bat)
    {
        BatList.Remove(bat);
        EffectManager.CacheManager.Despawn(bat);
        if (BatList.Count == 0)
            batState = BatSurroundState.BornBat;
    }

    public void RemoveAllBat()
    {
        // BatList must not change during this loop, or the enumeration throws; Dispose must
        // therefore not lead to FinishBatSurround.
        foreach (var bat in BatList)
        {
            bat.Dispose();
            EffectManager.CacheManager.Despawn(bat);
        }

        BatList.Clear();
        batState = BatSurroundState.BornBat;
    }

    private void CommandBats(string suffix)
    {
        // The sound plays for each event, also while the bats are attacking and no command is
        // given.
        PlaySkillSound();
        if (batState == BatSurroundState.BornBat)
            GrowSwarm();
        else if (batState == BatSurroundState.BatGoAttack && HasBatCharm)
            TurnSwarmIntoWhirl(suffix);
        else if (batState == BatSurroundState.BatGoAttack)
            SendSwarm();
    }

    private void GrowSwarm()
    {
        var fullSwarm = (int)(HasBatCharm ? Group.GetCharmMainAmount(MainEffectTypeEnum.BatSkillChange) : Skill.Amount);
        if (BatList.Count < fullSwarm)
        {
            var effect = SpawnSkill();
            // Only a real bat is counted. If the template is missing the swarm stays as it was and
            // the next event tries again.
            if (effect is TowerBatSkillEffect bat)
            {
                BatList.Add(bat);
                bat.SetFinishCallBack(BatFinished);
            }

            Aim(effect, null, Position);
        }

        // Spreads the bats evenly each time: four of them stand at 0, 90, 180 and 270 degrees. A
        // single bat is left as it is.
        for (var i = 0; BatList.Count > 1 && i < BatList.Count; i++)
            BatList[i].SetInitRotateDeg(360f / BatList.Count * i);
        if (BatList.Count >= fullSwarm)
            batState = BatSurroundState.BatGoAttack;
    }

    private void SendSwarm()
    {
        // With nobody in range the state stays BatGoAttack, so the next event looks again.
        var enemies = EnemiesInSkillRange(Targetable);
        if (enemies.Count == 0)
            return;
        var prey = AnyOf(enemies);
        for (var i = 0; i < BatList.Count; i++)
            BatList[i].SetTargetEnemy(prey);
        batState = BatSurroundState.BatAttacking;
    }

    private void TurnSwarmIntoWhirl(string suffix)
    {
        // This also puts the state back to BornBat, so the next event starts a new swarm.
        RemoveAllBat();
        Aim(SpawnSkillNamed(ShotNames.Join(Group.CharmSkillTemplateName, suffix)), SkillTarget, skillTargetPosition);
    }
}
