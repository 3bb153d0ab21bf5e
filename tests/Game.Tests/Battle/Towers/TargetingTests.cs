/*
 * Checks how a tower picks and keeps its target, how slows and charms stretch or shrink its
 * cooldowns, and that idle towers allocate no memory. Towers are placed before dummies, because
 * Place starts the wave the dummies stand in. The cooldown tests apply a curse or charm first and
 * then call the reset, since the reset is what turns the present speed into a new cooldown. The
 * last test leaves a full team to win a wave unaided.
 */
namespace Velgrith.Game.Tests;

public sealed class TargetingTests : TowerFixture
{
    [Fact]
    public void ATowerTakesTheNearestEnemyAndKeepsItWhileItIsInRange()
    {
        var tower = Place((MiddleSlot, Pipcap));
        // Two of these are equally near at 1.5 units, and the tie goes to the one that was put
        // down first.
        var (far, first, equallyNear) = (Dummy(0, 2), Dummy(1.5f, 0), Dummy(-1.5f, 0));
        tower.UpdateTowerAttackTarget(random: false);
        Assert.Same(first, tower.AttackTarget);

        // Nearer than the present target at 1 unit, yet it has to wait until that one is moved out
        // of range.
        var nearest = Dummy(0, -1);
        Game.Run(0.3f);
        Assert.Same(first, tower.AttackTarget);
        first.LocalPosition += new Vector2(0, 9);
        Game.Run(0.15f);
        Assert.Same(nearest, tower.AttackTarget);
        Assert.All([far, equallyNear], enemy => Assert.Equal(1e12, enemy.Health));
    }

    [Theory]
    [InlineData(1, 1.5f, "AttackBack", true)]
    [InlineData(-1, -1.5f, "Attack", false)]
    public void ItTurnsToItsTargetAndHurtsIt(float x, float y, string clip, bool isFlipped)
    {
        var tower = Place((MiddleSlot, Pipcap));
        var enemy = Dummy(x, y);
        Game.RunUntil(() => tower.TowerAnimator.CurrentAnimation == clip, 3);
        Assert.Equal(isFlipped, tower.TowerAnimator.FlipX);
        Game.RunUntil(() => enemy.Health < 1e12, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void AFullSlowCostsASecondAndLeavesTheSkillAlive(float slow)
    {
        var tower = Place((MiddleSlot, Pipcap));
        tower.TakeEnemySkill(Curse(EnemySkillType.SlowTower, 2, slow));
        tower.ResetAttackCooldown();
        tower.ResetSkillCooldown();
        // A slow of 1 or more leaves no speed to divide by, so both cooldowns become one second
        // instead of endless or negative.
        Assert.Equal((1, 1), (tower.AttackCooldown, tower.SkillCooldown));

        Game.Run(2.1f);
        Dummy(0, -1.5f);
        Game.RunUntil(() => InPlay<TowerSkillEffect>().Count > 0, 2);
    }

    [Fact]
    public void AReplacedSpeedIsSlowedLikeAnyOther()
    {
        var tower = Place((MiddleSlot, Pipcap));
        tower.TakeEnemySkill(Curse(EnemySkillType.ReplaceSpeed, amount: 0.25f));
        tower.TakeEnemySkill(Curse(EnemySkillType.SlowTower, amount: 0.5f));
        tower.ResetAttackCooldown();
        // The replaced speed is halved by the slow: 1 / (0.25 * (1 - 0.5)) = 8 seconds.
        Assert.Equal(8, tower.AttackCooldown);
    }

    /// <summary>
    /// A charm of 0.2 leaves 0.8 of the cooldown, and 0.9 is held to 0.7 and leaves 0.3. A charm of
    /// exactly 1 leaves the cooldown whole.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.8f)]
    [InlineData(0.9f, 0.3f)]
    [InlineData(1, 1)]
    public void ACooldownCharmRemovesAtMostSevenTenths(float charm, float left)
    {
        var tower = Place((MiddleSlot, Pipcap));
        Wear(tower, MainEffectTypeEnum.SkillCooldownDown, charm);
        tower.ResetSkillCooldown();
        Assert.Equal(left / tower.UserTowerGroup!.TowerSkill!.Speed, tower.SkillCooldown, 0.001f);
    }

    [Fact]
    public void NineTowersThatWatchAnEmptyRoadAllocateNothing()
    {
        Place([.. new[] { 16, 44, 11, 14, 22, 48, 35, 1801, 32 }.Select((towerId, index) => (index + 1, towerId))]);
        // A warm-up, so that what is allocated once at the start is not counted against the steady
        // state.
        Game.Run(20);
        // The game saves every few seconds, which is the disk's cost and not the towers': every other frame is counted.
        var save = SC.Resolve<KRVSQLiteDatabaseService>().Connection!;
        var (allocated, saves) = (0L, 0);
        for (var frame = 0; frame < 5 / HeadlessGame.FrameSeconds; frame++)
        {
            // SQLite's running count of changed rows tells whether the frame saved. It is read
            // outside the two allocation readings, so the query's own memory is not counted.
            var written = save.ExecuteScalar<long>("SELECT total_changes()");
            var before = GC.GetAllocatedBytesForCurrentThread();
            Game.Step();
            var spent = GC.GetAllocatedBytesForCurrentThread() - before;
            if (save.ExecuteScalar<long>("SELECT total_changes()") == written)
                allocated += spent;
            else
                saves++;
        }

        // The limit on saves keeps the exemption honest: frames skipped for saving cannot hide
        // more than two of the five seconds' frames.
        Assert.Equal((0L, true), (allocated, saves <= 2));
    }

    [Fact]
    public void TowersDefendAWaveByThemselves()
    {
        Game.StartBattle(new BattleSetup(Wave: 6) { Towers = [Pipcap, CinderFox, 3, 9, 23], TowerLevel = 10 });
        // Losing also ends the wait, so a failed defence shows at once in the wave number.
        Game.RunUntil(() => Run.CurrentWave == 7 || Run.ActionType == GameActionType.WaveLose, 90);
        Assert.Equal(7, Run.CurrentWave);
    }
}
