/*
 * Casts skills that steer themselves and checks where they go, whom they hit and when they end.
 * Enemies are placed in pairs, so that a wrong path or a wrong choice of target would hit the
 * other one. Timed tests stop shortly before and shortly after the expected landing, which catches
 * a skill that is early as well as one that is late.
 */
namespace Velgrith.Game.Tests;

/// <summary>Skills that take a path of their own: one-way shots, row sweeps, beams and the fighter that picks its own aim.</summary>
public sealed class SkillPathTests : ShotFixture
{
    [Fact]
    public void AShotWithNoDirectionAndASweepWithNoSpeedEndAtOnce()
    {
        // Aiming the shot at its own position leaves it no direction to fly in.
        var stuck = Spawn<TowerOneWayAttackSkillEffect>(50, "Skill");
        stuck.Seek(null, stuck.Position, Group(50), 501);
        // The sweep takes its speed from Amount, so 0 would leave it standing in the row. The
        // value has to be changed before the cast.
        Group(52).TowerSkill!.Amount = 0;
        var still = Cast<TowerHorizontalAttackSkillEffect>(52, null, At(-5, 2));
        Game.Step();
        Assert.Equal((false, false), (stuck.IsLive, still.IsLive));
    }

    [Fact]
    public void AOneWayShotHitsWhatItPassesAndLeavesTheMap()
    {
        // The aim point (1, 0) lies short of the enemy at (2, 0), so a hit there shows that the
        // shot flies on past its aim.
        var (inTheWay, aside) = (Enemy(2, 0), Enemy(2, 3));
        var shot = Cast<TowerOneWayAttackSkillEffect>(50, null, At(1, 0));
        Finish(shot);
        Assert.Equal((1, 0), (Hits(inTheWay), Hits(aside)));
    }

    [Fact]
    public void ABeamIsStretchedFromItsOwnWidthEachTimeItIsReused()
    {
        var enemy = Enemy(4, 0);
        var first = Cast<TowerSkillScaleEffect>(57, enemy, enemy.GetPosition());
        var stretch = first.LocalScale.X;
        Finish(first);
        // The pool hands back the same object, still carrying its earlier stretch. Stretching from
        // that instead of from its own width would give a different scale here.
        var again = Cast<TowerSkillScaleEffect>(57, enemy, enemy.GetPosition());
        Assert.Same(first, again);
        Assert.Equal(stretch, again.LocalScale.X, 0.001);
        Assert.Equal(2, Hits(enemy));
    }

    [Fact]
    public void AFighterTurnsToTheEnemyNearestToItselfAndNotToTheMiddleOfTheMap()
    {
        (_, _) = (Enemy(3, 0), Enemy(0.5f, 0));
        // From (2, 0) the enemies at 3 and 0.5 are 1 and 1.5 away, but the one at 0.5 is nearer to
        // the middle of the map. An X scale of -1 faces the enemy at 3.
        var fighter = Cast<TowerSkillAttackExplodeEffect>(4008, null, At(2, 0));
        Game.Run(2);
        Assert.Equal(-1, fighter.LocalScale.X);
    }

    [Fact]
    public void ACharmedBeamJumpsToTheEnemyNearestToWhereItLands()
    {
        var group = Group(57);
        EffectTrial.FitCharm(Game.Player, group, MainEffectTypeEnum.ChangeSkillEffect);
        // Read after the charm is fitted, because the amount comes from it. With a reach of 1, the
        // two enemies are about 0.45 and 0.86 from the target, both within reach, yet 4.2 and 3.6
        // from the middle, so the two rules pick different enemies.
        var reach = group.GetCharmMainAmount(MainEffectTypeEnum.ChangeSkillEffect, 1);
        var target = Enemy(0, 4);
        var (close, nearerTheMiddle) = (Enemy(0.4f * reach, 4.2f), Enemy(-0.7f * reach, 3.5f));
        var beam = Cast<TowerQuessrinCharmSkillEffect>(57, target, target.GetPosition(), "CharmSkill");
        Game.RunUntil(() => Hits(close) > 0 || Hits(nearerTheMiddle) > 0, 2);
        Assert.Equal((1, 0), (Hits(close), Hits(nearerTheMiddle)));
        Finish(beam);
    }

    [Fact]
    public void ALobbedRockLandsOnItsAimPointAfterHalfASecondThoughItsTargetWalksAway()
    {
        var (target, bystander) = (Enemy(2, 3), Enemy(2.3f, 3));
        var rock = Cast<TowerParaSkillEffect>(6, target, target.GetPosition());
        // The rock keeps the aim point it was given at the cast, so it hits the bystander 0.3 from
        // there and misses the target that has left.
        target.Position = At(-3, -3);
        Game.Run(TowerParaSkillEffect.TotalProgressSecond - 0.05f);
        Assert.True(rock.IsLive);
        Game.Run(0.1f);
        Assert.Equal((false, 1, 0), (rock.IsLive, Hits(bystander), Hits(target)));
    }

    [Fact]
    public void ASwingingFishReachesItsTargetInTheTimeOfAStraightFlight()
    {
        var target = Enemy(0, 5);
        var fish = Cast<TowerSkillSinCosEffect>(4005, target, target.GetPosition());
        // The time of a straight flight, although the fish swings. At a distance of 500 and a
        // speed of 250 that is 2 seconds: at 1.9 it must be live and within 37.5 of the target,
        // and at 2.1 it must be gone.
        var seconds = fish.Position.DistanceTo(target.GetPosition()) / fish.TravelSpeed;
        Game.Run(seconds - 0.1f);
        Assert.True(fish.IsLive);
        Assert.InRange(fish.Position.DistanceTo(target.GetPosition()), 0, fish.TravelSpeed * 0.15f);
        Game.Run(0.2f);
        Assert.False(fish.IsLive);
    }
}
