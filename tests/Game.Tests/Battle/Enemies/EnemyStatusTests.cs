/*
 * Checks how slows, stuns, freezes and damage over time act on a live enemy. Each test stands
 * enemies on a map whose wave sends nobody else in, gives them buffs directly, then runs game time
 * to moments just before or after an effect should change.
 */
namespace Velgrith.Game.Tests;

public sealed class EnemyStatusTests : EnemyFixture
{
    private const int OrcGrunt = 20;
    private const int BullPorter = 28;
    private const int MuffledOrc = 29;
    private const int MendingTotem = 38;
    private const int ClocheTank = 48;

    public EnemyStatusTests() => StartQuietWave();

    [Fact]
    public void TheStrongestSlowCountsAndEvenAFullOneLeavesACrawl()
    {
        var enemy = Stand(change: row => row.MovementSpeed = 100, at: new Vector2(-3.6f, -4));
        enemy.AddSlowBuff(1, 1.2);
        enemy.AddSlowBuff(3, 0.3);
        // The slow of 1.2 outweighs the one of 0.3 and would take more than the whole speed, so
        // the result is held at 0.01 instead of falling below zero.
        Assert.Equal(0.01f, enemy.TotalSpeedBuff);

        Game.Run(1.1f);
        var start = enemy.Position;
        Game.Run(1);
        // The strong slow ended after 1 second and the weaker one is left: 0.7 of 50 is 35 units
        // in a second. It ends at 3 seconds, between the icon checks at 2.1 and 3.1.
        Assert.Equal(0.7f * 50, start.DistanceTo(enemy.Position), 0.1f);
        Assert.True(enemy.EnemyPopover!.SpeedDebuffIcon.Active);
        Game.Run(1);
        Assert.False(enemy.EnemyPopover.SpeedDebuffIcon.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStunOrFreezeIsNotProlongedAndEndsInASpellOfImmunity(bool isStun)
    {
        var enemy = Stand();
        (isStun ? (Action<float>)enemy.AddStunBuff : enemy.AddFreezeBuff)(1);
        // Both longer holds must be refused: had either replaced the first, the enemy could not be
        // walking at 2 seconds.
        enemy.AddStunBuff(9);
        enemy.AddFreezeBuff(9);
        Assert.Equal((isStun, !isStun), (enemy.Stunned, enemy.Frozen));

        Game.Run(2);
        Assert.Equal((true, false), (enemy.IsWalking, enemy.CanStunOrFreeze));
        Game.Run(2.5f);
        Assert.True(enemy.CanStunOrFreeze);
    }

    [Fact]
    public void SomeCannotBeHeldAndATotemTakesNoStatusAndFallsByItself()
    {
        var (bull, orc, totem) = (Stand(BullPorter), Stand(MuffledOrc), Stand(MendingTotem));
        bull.AddStunBuff(1);
        orc.AddFreezeBuff(1);
        totem.AddStunBuff(1);
        totem.AddSlowBuff(1, 0.5);
        Assert.Equal((false, false, false, 0), (bull.Stunned, orc.Frozen, totem.Stunned, totem.SpeedDebuff));

        Game.Run(14.9f);
        Assert.False(totem.IsDead);
        Game.Run(0.2f);
        Assert.True(totem.IsDead);
    }

    [Fact]
    public void TicksComeAPeriodApartAndThoseOfOneFrameMakeOneHit()
    {
        var enemy = Stand();
        enemy.AddToDamageBuffList(DamageBuffType.PoisonBuff, 0.75, period: 1, count: 3, DamageBuff.NoElement);
        enemy.AddToDamageBuffList(DamageBuffType.FireRedBuff, 0.75, period: 1, count: 1, DamageBuff.NoElement);
        Game.Run(0.9f);
        Assert.Equal(FullHealth, enemy.Health);

        Game.Run(0.2f);
        Assert.Equal(FullHealth - 1.5, enemy.Health);
        Assert.Equal((false, true), (enemy.EnemyDamageBuffAnimator.Active, enemy.EnemyDamageBuffAnimator2.Active));
        Game.Run(3);
        // Two more poison ticks take 2 in all, so 0.75 alone costs 1, while the joined ticks cost
        // 0.75 + 0.75 = 1.5. Two separate hits would have cost 2 there.
        Assert.Equal((FullHealth - 3.5, false), (enemy.Health, enemy.EnemyDamageBuffAnimator2.Active));
    }

    [Fact]
    public void AnEnemySetAlightWhileStunnedRunsOnBurning()
    {
        var orc = Stand(OrcGrunt);
        orc.AddStunBuff(1);
        Hit(orc, 1, ElementType.Fire);
        Game.Run(1.2f);
        Assert.Equal(EnemyAnimationType.WalkBurn, orc.EnemyAnimator.CurrentAnimation);
    }

    [Fact]
    public void AFriendsBuffDoesNotThawAFrozenTank()
    {
        var tank = Stand(ClocheTank);
        tank.AddFreezeBuff(3);
        Game.Run(1);
        tank.AddToEnemySkillBuffList(EnemySkillType.SpeedBuff, 0.3f, 1);
        // The freeze has 2 seconds left, so starting the buff must not restart the walk.
        Assert.Equal(EnemyAnimationType.FrozenLoop, tank.EnemyAnimator.CurrentAnimation);
    }
}
