/*
 * Casts skills that remain in play, lets game time pass, and checks hits, positions and the lists
 * that track live effects. Cast starts a skill in one call, while Spawn is used where callbacks
 * and damage have to be set before Seek launches it. Skills end by running their course, by the
 * death of their enemy or by a clean-up call on TowerListView or the game.
 */
namespace Velgrith.Game.Tests;

/// <summary>Skills that stay on the field: mines, jails, hooks and the round trip along a row.</summary>
public sealed class SkillHoldTests : ShotFixture
{
    /// <summary>
    /// Static, so the counts outlive a single mine. A spent mine leaves its key with a count of 0,
    /// and disposing of the game removes the keys.
    /// </summary>
    private static Dictionary<int, int> Mines => TowerSkillMine.MineCountDict;

    [Fact]
    public void AMineArmsGoesOffUnderAnEnemyAndItsCountGoesWithTheScene()
    {
        var mine = Cast<TowerSkillMine>(41, null, At(0, 0));
        var baseId = Group(41).BaseTowerId;
        Assert.Equal(1, Mines[baseId]);
        Game.Run(1);
        var enemy = Enemy(0, 0);
        Finish(mine);
        Assert.Equal((1, 0), (Hits(enemy), Mines[baseId]));

        // No enemy comes near this second mine, so it is still counted when the game is disposed
        // of and only the disposal can empty the dictionary.
        Cast<TowerSkillMine>(41, null, At(3, 3));
        Assert.Equal(1, Mines[baseId]);
        Game.Dispose();
        Assert.Empty(Mines);
    }

    [Fact]
    public void AJailBreaksWhenItsEnemyDiesAndMapEntryRemovesJailsAtOnce()
    {
        var jails = Game.Views.TowerListView.TowerJailSkillEffectList;
        var (doomed, other) = (Enemy(2, 2), Enemy(-2, 2));
        var first = Cast<TowerJailSkillEffect>(104, doomed, doomed.GetPosition());
        Assert.Equal((first, 1), (Assert.Single(jails), Hits(doomed)));
        doomed.Die();
        Finish(first, within: 2);
        Assert.Empty(jails);

        var second = Cast<TowerJailSkillEffect>(104, other, other.GetPosition());
        Game.Run(0.5f);
        Game.Views.TowerListView.ClearBeforeEnterMap();
        Assert.Equal((false, 0), (second.IsLive, jails.Count));
    }

    [Fact]
    public void AHookDragsItsEnemyAndTheOthersBelowItselfWithoutGarbageAndGuardsThemFromAnotherHook()
    {
        var (target, neighbour) = (Enemy(2, -3), Enemy(2.5f, -3));
        var hook = Spawn<TowerSkillHookEffect>(49, "Skill");
        var origin = hook.Position;
        List<TowerSkillHookEffect> finished = [];
        hook.SetFinishHookCallBack(finished.Add);
        hook.SetOtherEnemyList([neighbour]);
        hook.DamageSet = (long)Attack;
        hook.Seek(target, target.GetPosition(), Group(49), 501);
        // The pull is measured from phase + 0.05 to 1.5 × phase + 0.05, inside the second phase
        // and clear of the work done at the change of phase. The last run then passes the end of
        // that phase.
        var phase = Group(49).TowerSkill!.Duration;
        Game.Run(phase + 0.05f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Run(phase / 2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Game.Run(phase / 2 + 0.05f);

        var destination = origin - new Vector2(0, CommonFloat.MapScale / 2);
        Assert.Equal([hook], finished);
        Assert.True(target.Position.DistanceTo(destination) < 5 && neighbour.Position.DistanceTo(destination) < 5);
        Assert.False(target.CanHook);
        // The target can no longer be hooked, so offering it again as a bystander must not add a
        // second hit to the one it has.
        hook.SetOtherEnemyList([target]);
        hook.HitTarget(despawn: true);
        Assert.Equal(1, Hits(target));
        Assert.Empty(DisposeList);
    }

    [Fact]
    public void ARoundTripRunsItsLegsAlongTheRowBelowAndReportsOnce()
    {
        var (onRow, offRow) = (Enemy(2, -2), Enemy(2, 1));
        var roll = Spawn<TowerSkillHRoundTripEffect>(1501, "Skill");
        var firePoint = roll.Position;
        var reports = 0;
        roll.SetTriggerCB(() => reports++);
        roll.DamageSet = (long)Attack;
        roll.Seek(null, At(0, -3), Group(1501), 501);
        // No time has passed since Seek, so the roll is placed at once: in the middle column, two
        // map units below its fire point.
        Assert.Equal(At(0, 0).X, roll.Position.X, 0.01);
        Assert.Equal(firePoint.Y - 2 * CommonFloat.MapScale, roll.Position.Y, 0.01);
        Finish(roll);
        Assert.Equal((2, 0, 1), (Hits(onRow), Hits(offRow), reports));
        Assert.Empty(DisposeList);

        var cut = Cast<TowerSkillHRoundTripEffect>(1501, null, At(0, -3));
        cut.SetTriggerCB(() => reports++);
        Game.Run(1);
        Game.Views.TowerListView.TowerClearTargetAndDebuff();
        // The counter already stood at 1 from the finished trip, so 2 shows that a trip cut short
        // reports as well.
        Assert.Equal((false, 2), (cut.IsLive, reports));
    }
}
