/*
 * Fires towers by sending their animator events by hand and checks the shots, fans, gambles,
 * chains and skill effects that result. Aiming sets up the common scene, one tower in the middle
 * slot with a dummy 1.5 units away, and lets it run until the tower has its targets. The tests
 * then count objects in the scene through InPlay or read the enemies' health and debuffs. A dummy
 * starts with 1e12 health, so it outlasts the hits and damage shows as a drop from that number.
 */
namespace Velgrith.Game.Tests;

public sealed class FiringTests : TowerFixture
{
    private const int Stiltfrost = 15;
    private const int FlurryHare = 17;
    private const int Hootspark = 23;
    private const int CountFig = 30;
    private const int Motley = 58;

    [Theory]
    [InlineData(Pipcap, "attack", 1, "Tower1Attack")]
    [InlineData(Pipcap, "attack_other", 0, "")]
    [InlineData(Stiltfrost, "attack_2", 1, "Tower15Attack2")]
    [InlineData(104, "attack", 2, "Tower104Attack")]
    [InlineData(4005, "attack", 2, "Tower4005Attack")]
    [InlineData(FlurryHare, "attack", 3, "Tower17Attack")]
    [InlineData(Pipcap, "skill_attack", 1, "Tower1Skill")]
    [InlineData(Pipcap, "skill_attack_8", 0, "")]
    public void AnEventSendsItsShots(int towerId, string eventName, int count, string template)
    {
        Aiming(towerId).OnTowerAnimatorEvent(eventName);
        Assert.Equal(count, InPlay<TowerShot>().Count);
        // Assert.All accepts an empty list, so for the rows that expect no shot the count above is
        // the real check.
        Assert.All(InPlay<TowerShot>(), shot => Assert.StartsWith(template, shot.Name));
    }

    /// <summary>
    /// The tower's own shot is part of the count: 2.7 extra counts as 2 and gives 3, and -1 takes
    /// away even the own shot. A cone of 20 still gives 3, as many as there are enemies.
    /// </summary>
    [Theory]
    [InlineData(MainEffectTypeEnum.ExtraAttack, 2.7f, 3)]
    [InlineData(MainEffectTypeEnum.ExtraAttack, -1, 0)]
    [InlineData(MainEffectTypeEnum.ExtraConeShapeAttack, 20, 3)]
    public void CharmsAddShotsAndLeaveTheTargetAsItWas(MainEffectTypeEnum charm, float amount, int shots)
    {
        var tower = Aiming(Pipcap);
        var target = tower.AttackTarget;
        Dummy(1, 1.5f);
        Dummy(-1, 1.5f);
        Wear(tower, charm, amount);
        tower.OnTowerAnimatorEvent("attack");
        Assert.Equal((shots, target), (InPlay<TowerAttack>().Count, tower.AttackTarget));
    }

    /// <summary>
    /// Neighbouring arrows are 15 degrees apart. Three span -15 to 15; a fourth shifts the whole
    /// fan by half a step, so it starts at -1.5 * 15 = -22.5.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { -15f, 0, 15 })]
    [InlineData(1, new[] { -22.5f, -7.5f, 7.5f, 22.5f })]
    public void AFanSpreadsEvenlyAboutItsTarget(int extraArrows, float[] angles)
    {
        var tower = Aiming(FlurryHare);
        Wear(tower, MainEffectTypeEnum.ExtraAttackCount, extraArrows);
        tower.OnTowerAnimatorEvent("attack");
        Game.Step(2);
        // Taking the average away leaves the angles relative to the fan's middle, whatever
        // direction the target lies in.
        var flown = InPlay<TowerAttack>().Select(arrow => arrow.Rotation).Order().ToList();
        Assert.Equal(angles, flown.Select(angle => angle - flown.Average()), (a, b) => MathF.Abs(a - b) < 2);
    }

    [Theory]
    [InlineData(0.999, true)]
    [InlineData(0, false)]
    public void ALostGambleDealsOneDamage(double roll, bool isLost)
    {
        var tower = Aiming(Motley);
        var enemy = tower.AttackTarget!;
        // Must be scripted before the shot, which draws these numbers in order. The second alone
        // differs between the rows, so it decides the gamble: 0.999 loses and 0 wins.
        Rng.Script(1, roll, 1);
        tower.OnTowerAnimatorEvent("attack_rng_element_var");
        var ball = Assert.Single(InPlay<TowerAttack>());
        Assert.Equal(ElementType.Ice, ball.ElementSet);
        ball.HitTarget(despawn: true);
        // A double holds whole numbers exactly at this size, so a loss of 1 can be compared
        // without tolerance. The winning row must differ from 1.
        Assert.Equal(isLost, 1e12 - enemy.Health == 1);
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(8, false)]
    public void AChainHopsToEnemiesNearTheLastHitAndThenEnds(float gap, bool reaches)
    {
        var tower = Aiming(Hootspark);
        // The first dummy stands at -1.5, so the gap is the distance between the two enemies and
        // not the distance from the tower.
        var other = Dummy(0, -1.5f + gap);
        tower.OnTowerAnimatorEvent("attack");
        // Locking the tower for longer than the test lasts keeps it from attacking again, so the
        // other enemy can be hurt by the chain alone.
        tower.TakeEnemySkill(Curse(EnemySkillType.LockTower, 60));
        Game.RunUntil(() => tower.AttackContinueDict.Count == 0, 10);
        Assert.Equal(reaches, other.Health < 1e12);
    }

    [Fact]
    public void BatsGatherOneByOneAttackTogetherAndLeaveWithTheirTower()
    {
        var tower = Aiming(CountFig);
        var (swarm, prey) = ((int)tower.UserTowerGroup!.TowerSkill!.Amount, tower.SkillTarget);
        for (var cast = 1; cast <= swarm + 2; cast++)
        {
            tower.UseTowerSkill("", 1);
            Assert.Equal(Math.Min(cast, swarm), tower.BatList.Count);
            // Bats wait without a target until the swarm is full. The two casts after that add no
            // bat but send the whole swarm at the prey.
            Assert.All(tower.BatList, bat => Assert.Equal(cast > swarm ? prey : null, bat.Target));
        }

        tower.RemoveTower();
        Assert.Empty(InPlay<TowerBatSkillEffect>());
    }

    [Fact]
    public void ARowOfSpikesSurvivesTheLossOfItsTargetAndTheSlowingCharmWorksRegardless()
    {
        var tower = Aiming(Stiltfrost);
        var distant = Dummy(3.5f, 4.5f);
        Wear(tower, MainEffectTypeEnum.FullMapSlow, 2, 0.5f);
        // The event has to cope with a tower whose target is gone. The distant dummy, about 5.7
        // units from the tower, shows that the slow depends on neither target nor nearness.
        tower.ClearTarget();
        tower.OnTowerAnimatorEvent("skill_attack");
        Assert.True(distant.HavingDebuff(DebuffType.Speed));
    }

    [Fact]
    public void LoveSpreadsWithinItsCircleOnly()
    {
        var tower = Aiming(39);
        // From the tower these stand 1.5, 0.5 and about 5.7 units away, so the last is the one
        // outside the circle.
        EnemyView[] enemies = [tower.SkillTarget!, Dummy(0.5f, 0), Dummy(3.5f, 4.5f)];
        tower.UseTowerSkill("", 1);
        Assert.Equal([true, true, false], enemies.Select(enemy => enemy.HavingDebuff(DebuffType.LoveStun)));
    }

    /// <summary>
    /// The dummy comes after Place, which starts the wave it stands in. The short run gives the
    /// tower time to take its attack and skill targets, which the tests read straight away.
    /// </summary>
    private TowerView Aiming(int towerId)
    {
        var tower = Place((MiddleSlot, towerId));
        Dummy(0, -1.5f);
        Game.Run(0.2f);
        return tower;
    }
}
