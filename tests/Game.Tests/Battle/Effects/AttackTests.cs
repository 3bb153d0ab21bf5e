/*
 * Fires tower attacks by hand at enemies that stand still and counts the hits, stuns and
 * leftovers. The tests use the helpers of `ShotFixture`: `Fire` for a normal shot, or `Spawn`
 * followed by `Seek` where something must be set before the launch. `Finish` then runs the game
 * until the effect is back in its pool.
 */
namespace Velgrith.Game.Tests;

public sealed class AttackTests : ShotFixture
{
    [Fact]
    public void AShotWhoseTargetDiesHurtsNobodyUnlessItSplashes()
    {
        var (target, neighbour, far) = (Enemy(3, 2), Enemy(3.2f, 2), Enemy(0, 2));
        var (pellet, fireball) = (Fire(1, target), Fire(16, target));
        target.Die();
        Finish(pellet);
        Finish(fireball);
        // The neighbour stands 0.2 from the target and takes one hit from two shots: the splash of
        // the fireball, and nothing from the pellet. The far enemy is 3 away, outside the splash.
        Assert.Equal((1, 0), (Hits(neighbour), Hits(far)));
    }

    [Theory]
    [InlineData(48, 1)]
    [InlineData(57, 2)]
    public void ABeamHitsItsWholeLineAtOnceAndSideBeamsHitForHalf(int towerId, double expected)
    {
        var (near, behind, aside) = (Enemy(0, 2), Enemy(0, 5), Enemy(3, 2));
        var beam = Spawn<TowerAttack>(towerId, "Attack");
        // Zero offsets lay both side beams over the main one, so each enemy on the line takes 1 +
        // 0.5 + 0.5 = 2, the figure expected of tower 57.
        if (beam is TowerAttackWithMultiBeam multiBeam)
            multiBeam.SubBeamBackOffsetList = [Vector2.Zero, Vector2.Zero];
        beam.Seek(null, near.Position, Group(towerId), Attack, 0, 501, critical: false);
        // Checked before any frame runs, so the beam must strike within `Seek`.
        Assert.Equal((expected, expected, 0), (Hits(near), Hits(behind), Hits(aside)));
        Finish(beam);
    }

    [Fact]
    public void AnEnemyInAnAreaIsHitOnceAPeriodAndAtOnceWhenItComesBack()
    {
        var enemy = Enemy(0, 0);
        var quill = Spawn<TowerAttackFrequency>(38, "Attack");
        // Almost at rest, so the area stays over the enemy and only the period decides the number
        // of hits.
        quill.Speed = 0.01f;
        quill.Seek(null, At(4, 0), Group(38), Attack, 0, 501, critical: false);
        Game.Run(0.7f);
        Assert.Equal(2, Hits(enemy));

        enemy.Position = At(0, 5);
        // One frame with the enemy outside lets the attack notice that it left; its return must
        // then count without waiting for the period.
        Game.Step();
        enemy.Position = At(0, 0);
        Game.Step();
        Assert.Equal(3, Hits(enemy));
    }

    [Fact]
    public void ImpactsThatLeftWithTheirEnemyPlayAgainWhenTheyAreReused()
    {
        var enemy = Enemy(2, 2);
        var pellets = Enumerable.Range(0, 3).Select(_ => Fire(1, enemy)).ToList();
        Finish(pellets[^1]);
        // Takes the enemy away while impacts may still be playing on it. The next shot has no
        // target and reuses what went back to the pool, and that must also play to its end.
        Game.Map.RemoveAllEnemyView(enterMap: false);
        Finish(Fire(1, null, At(1, 0)));
        Game.Run(1);
        Assert.Empty(InPlay<BattleEffect>());
    }

    [Fact]
    public void ACurveWithNoLengthEndsAtOnce()
    {
        // The aim is the point the shot starts from, so the path has zero length.
        var mote = Fire(39, null, At(0, 0));
        Finish(mote, within: 0.1f);
        // A division by that zero length would leave NaN or infinity here.
        Assert.True(float.IsFinite(mote.LocalPosition.X));
    }

    [Fact]
    public void ARoundTripWithNoFrequencyStillPulsesAndStunsAndComesHome()
    {
        // Leaves no rate from which to work out the time between pulses, so the attack has to
        // manage without one.
        Group(203).CurrentUserTower!.Tower.TowerBalancing.AttackFrequency = 0;
        var enemy = Enemy(2, 2);
        var anchor = Fire(203, enemy);
        Game.RunUntil(() => enemy.Stunned, 2);
        Finish(anchor);
        Assert.InRange(Hits(enemy), 2, 5);
    }

    [Fact]
    public void ASectorElementHitsOnlyOnceThoughItTouchesAndArrivesTogether()
    {
        var enemy = Enemy(0, 0);
        var stinger = Spawn<TowerAttackSectorElement>(105, "AttackElement");
        stinger.Speed = 45;
        // At speed 45 the 4.5 units take 0.1 s. After the 0.08 s below it has covered 3.6 and is
        // still 0.9 short.
        stinger.Position = enemy.GetPosition() - new Vector2(4.5f, 0);
        stinger.Seek(null, At(4, 0), Group(105), Attack, 0, 501, critical: false);

        // Just short of its first look for contact, 0.1 s in; from then on the enemy it touches is within one step.
        Game.Run(0.08f);
        // Fast enough for the next step to reach both the enemy and the end of the path, the two
        // events that could each count a hit.
        stinger.Speed = 1e6f;
        Finish(stinger);
        Assert.Equal(1, Hits(enemy));
    }

    [Fact]
    public void ASectorThatIsDisposedSendsNoMoreVolleys()
    {
        var sector = Fire(105, null, At(0, 9));
        Assert.Same(sector, Assert.Single(DisposeList));
        DisposeList[0].DisposeEffect();
        Game.Run(0.5f);
        // The three elements of the first volley fly on; disposing the sector only stops further
        // ones.
        Assert.Equal(3, InPlay<TowerAttackSectorElement>().Count);
    }

    [Fact]
    public void AnArcSpansTheWayToItsTargetAndReportsAfterItIsBack()
    {
        var enemy = Enemy(3, 0);
        var arc = Spawn<TowerNoMoveAnimeAttack>(23, "Attack");
        (int Id, bool WasLive)? report = null;
        arc.SetSeqId(7);
        // Reads `IsLive` inside the callback, to prove that the arc had already returned when it
        // reported. The id and callback are set before `Seek` because the attack starts there.
        arc.SetFinishCB(id => report = (id, arc.IsLive));
        arc.Seek(enemy, enemy.GetPosition(), Group(23), Attack, 0, 501, critical: false);
        Assert.Equal(enemy.GetPosition().DistanceTo(At(0, 0)), arc.Renderer.Bounds.Width, tolerance: 10);
        Assert.True(enemy.Stunned && Hits(enemy) == 1);
        Finish(arc);
        Assert.Equal((7, false), report);
    }

    [Fact]
    public void AWhirlpoolDrawsEnemiesInOnlyOnce()
    {
        var enemy = Enemy(2.6f, 2);
        var whirlpool = Fire(1601, null, At(2, 2));
        Game.Run(0.7f);
        Assert.InRange(enemy.Position.DistanceTo(whirlpool.Position), 0, 1);
        Finish(whirlpool);
        Assert.False(enemy.CanAttract);
    }

    [Fact]
    public void PooledRootsTakeTheSlowOfTheCharmAsItIsNow()
    {
        var roots = Spawn<TowerVorthaneCharmAttackImpact>(1703, "CharmRoots");
        // A first start without the charm, so that a slow remembered from it would show after the
        // reuse below.
        roots.ImpactStart(Group(1703));
        EffectTrial.FitCharm(Game.Player, Group(1703), MainEffectTypeEnum.ChangeAttackEffect);
        roots.ImpactStart(Group(1703));
        var enemy = Enemy(0, 0);
        Game.Run(1);
        Assert.Equal(0.4f, enemy.SpeedDebuff, 0.001f);
    }

    [Fact]
    public void ABogPoisonsAndSlowsThenLeavesTheDisposeList()
    {
        var enemy = Enemy(2, 2);
        Finish(Fire(1403, enemy));
        // The shot is gone by now, and the bog it left must be the only entry.
        var bog = (Node)Assert.Single(DisposeList);
        Game.Run(0.5f);
        Assert.True(enemy.HaveDamageBuff(DamageBuffType.PoisonBuff) && enemy.HavingDebuff(DebuffType.Speed));
        Finish(bog, within: 3.5f);
        Assert.Empty(DisposeList);
    }
}
