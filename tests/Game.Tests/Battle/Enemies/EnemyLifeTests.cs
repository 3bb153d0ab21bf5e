/*
 * Follows enemies through reaching the exit, dying, paying out and being used again from the pool.
 * Several tests clear or kill an enemy, summon another and check that the reused object shows
 * nothing of its former life. The order of summons matters, since a shield goes to enemies already
 * standing when its caster acts. The last test measures that walking under many statuses allocates
 * no memory.
 */
namespace Velgrith.Game.Tests;

public sealed class EnemyLifeTests : EnemyFixture
{
    private const int SirClatter = 13;
    private const int OrcGrunt = 20;
    private const int MendingTotem = 38;
    private const int TotemGranny = 39;
    private const int RattleArmour = 50;
    private const int BubbleEngineer = 52;
    private const int MoonDiver = 71;
    private const int Orrery = 72;
    private const int SackGoblin = 80;

    [Theory]
    [InlineData(Squire, GameActionType.WaveLose)]
    [InlineData(SackGoblin, GameActionType.WaveActive)]
    public void TheExitLosesTheRunUnlessARunawaySlipsPastItUnpaid(int enemyId, string expected)
    {
        StartQuietWave();
        var coins = Run.UserCoin;
        var enemy = Game.SummonAt(Game.EnemyRow(enemyId), MapGeometry.Waypoint(14));
        // An enemy that can no longer be targeted has reached the exit; the run after it gives the
        // outcome time to settle. The squire stays on the map of the lost run, while the goblin
        // leaves it.
        Game.RunUntil(() => !enemy.CanTarget);
        Game.Run(5);
        Assert.Equal((expected, coins), (Run.ActionType, Run.UserCoin));
        Assert.Equal(enemyId == Squire, Map.EnemyViewList.Contains(enemy));
    }

    [Theory]
    [InlineData(Squire)]
    [InlineData(OrcGrunt)]
    [InlineData(MendingTotem)]
    public void APooledEnemyCarriesNothingOverFromALifeThatALossCutShort(int firstId)
    {
        StartQuietWave();
        // The engineer comes second so that its shield covers the first enemy, which then collects
        // one status after another before the wave is cleared.
        var (first, engineer) = (Stand(firstId), Stand(BubbleEngineer));
        engineer.UseEnemySkill();
        Hit(first, 10, ElementType.Fire);
        first.AddStunBuff(60);
        first.AddSlowBuff(60, 0.5);
        first.AddToBuffList(BuffType.HookImmunity, 0, 60);
        first.AddToEnemySkillBuffList(EnemySkillType.ProtectBuff, 1, 60);
        first.AddToDamageBuffList(DamageBuffType.PoisonBuff, 5, 1, 60, DamageBuff.NoElement);
        first.AttachImpactEffect(Templates.Find(EnemyEffectTemplates.Arrival), first);
        Map.ClearEnemyWave(despawnStandbyEnemy: true);

        StartQuietWave();
        // Two enemies went back to the pool, and either may come out first. Two are therefore
        // summoned, and the old one must be among them.
        EnemyView[] reborn = [Stand(), Stand()];
        Assert.Contains(first, reborn);
        Assert.Equal((1, 0, true, true), (first.TotalSpeedBuff, first.ProtectBuff, first.CanStunOrFreeze, first.CanHook));
        Assert.Equal((false, Color.White), (first.HasShield, first.EnemyAnimator.GetColor()));
        // The shield and the arrival effect were attached to the enemy, so its own container must
        // be the only child left.
        Assert.Equal([first.EnemyContainer], first.Children);
        // Leaves time for a leftover poison or timer to show itself in the health or the
        // animation.
        Game.Run(16);
        Assert.Equal((FullHealth, false, "Walk"), (first.Health, first.IsDead, first.EnemyAnimator.CurrentAnimation));
        // One health display for each of the two enemies, with none left over from the lost run.
        Assert.Equal(2, Scene.Root.FindAll<EnemyPopover>().Count());
    }

    [Fact]
    public void APooledCasterForgetsWhomItShieldedAndAShieldGoesWithItsBearer()
    {
        StartQuietWave();
        var diver = Stand(MoonDiver);
        var engineer = Stand(BubbleEngineer);
        engineer.UseEnemySkill();
        Slay(engineer);

        var orrery = Stand(Orrery);
        var squire = Stand();
        // The orrery is the same object as the dead engineer. Its skill must neither shield the
        // squire, who came after the engineer's shield, nor take that shield from the diver.
        Assert.Same(engineer, orrery);
        orrery.UseEnemySkill();
        Assert.Equal((false, true), (squire.HasShield, diver.HasShield));
        Slay(diver);
        Assert.Empty(Map.EnemyDisposeSkillEffectList);
    }

    [Fact]
    public void AHeroPaysOnceForItsWaveAndItsOrbsCountWhenTheyArrive()
    {
        var row = Game.EnemyRow(SirClatter);
        (row.OrbDropChance, row.OrbDropAmount) = (1, 3);
        StartQuietWave(BattleSetup.Against(row));
        var (coins, orbs) = (Run.UserCoin, Run.UserOrb);
        var (first, second) = (Game.SummonAt(row, Middle), Game.SummonAt(row, Middle));
        // One short of the full count, so the first death completes the heroes of the wave and
        // pays the coins, and the second pays none.
        Game.Player.GetUserWave(row.MapId, row.Wave)!.HeroEnemyCollectCount = Map.HeroEnemyCount - 1;

        Slay(first);
        Assert.Equal((coins + row.CoinDropAmount, orbs), (Run.UserCoin, Run.UserOrb));
        Slay(second);
        Game.Run(3);
        // The orbs were not yet counted when the first hero was gone. After the wait, 3 have been
        // added for the two deaths together.
        Assert.Equal((coins + row.CoinDropAmount, orbs + 3), (Run.UserCoin, Run.UserOrb));
    }

    [Fact]
    public void HeapsAreLimitedAndTotemsFallWithTheirGranny()
    {
        StartQuietWave();
        var limit = Game.Player.GetConfigInt(GeneralConfigKey.MaxDieLayingDown);
        // Runs limit + 1 times, one heap more than may lie on the map.
        for (var i = 0; i <= limit; i++)
            Slay(Stand(RattleArmour));
        Assert.Equal(limit, Map.EnemyDieLayingDownList.Count);

        // SummonerId ties the totem to its granny. Her death must bring it down at once, with no
        // game time passing, and leave the squire alone.
        var (totem, squire) = (Stand(MendingTotem, row => row.SummonerId = TotemGranny), Stand());
        Stand(TotemGranny).Die();
        Assert.Equal((true, false), (totem.IsDead, squire.IsDead));
    }

    [Fact]
    public void WalkingEnemiesUnderEveryKindOfStatusAllocateNothing()
    {
        StartQuietWave();
        // Stand sets the speed to 0 and applies the change afterwards, so these enemies do walk.
        var enemies = new[] { Squire, OrcGrunt, 3, 8, 58 }.Select(id => Stand(id, row => row.MovementSpeed = 20)).ToList();
        foreach (var enemy in enemies)
        {
            Hit(enemy, 1, ElementType.Fire);
            enemy.AddSlowBuff(60, 0.2);
            enemy.AddToEnemySkillBuffList(EnemySkillType.DefenceSpeedBuff, 0.2f, 60);
            enemy.AddToDamageBuffList(DamageBuffType.PoisonBuff, 1, period: 60, count: 1, DamageBuff.NoElement);
        }

        // Lets first-time work such as compiling methods and growing lists finish before the count
        // is read. The statuses are set for 60 seconds and so outlast both runs.
        Game.Run(1.5f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
