/*
 * Runs one case for each enemy id in the seed sheet and follows that enemy from its entry to the
 * end of its wave. The skills that can be seen go into one set, which Watch steps the game for and
 * empties as Shows finds each of them at work. An ordinary enemy walks first, is then killed
 * beside its ally, and must pay before the wave may end. A waiting boss takes a shorter path that
 * only watches its skills.
 */
using static KRV.Business.EnemySkillType;

namespace Velgrith.Game.Tests;

/// <summary>Sends each enemy of the game data through a real wave, among nine towers that cannot kill it.</summary>
public sealed class EveryEnemyTests : EnemyFixture
{
    private const double Unkillable = 1e12;
    private const int MoonDiver = 71;
    private const int RattleArmour = 50;
    /// <summary>
    /// Serves both as the default time limit of Watch and as the pause that holds back the next
    /// enemy in a waiting boss's wave.
    /// </summary>
    private const float LongestWalk = 600;

    private static readonly int[] Team = [1, 5, 9, 3, 16, 14, 23, 201, 11];

    /// <summary>
    /// Stays null in the waiting boss's case, which is why the failure message in Watch reads it
    /// with a null check.
    /// </summary>
    private EnemyView? subject;
    private EnemyView ally = null!;
    private double allyHealth;

    public static TheoryData<int> EnemyIds
    {
        get
        {
            var sheet = File.ReadLines(Path.Combine(RepositoryRoot(), "content", "data", "seeds", "enemies.csv"));
            // A line whose first column does not parse to a positive number is dropped, so it
            // makes no test case.
            return [.. sheet.Select(line => Numbers.ParseInt(line.Split(',')[0])).Where(id => id > 0)];
        }
    }

    private List<TowerView> Towers => Game.Views.TowerListView.TowerViewList;

    /// <summary>
    /// Adds up the currencies an enemy may pay in, so that a reward of whichever kind shows as a
    /// rise. Without a current event its currency counts as 0.
    /// </summary>
    private double Purse => Run.UserCoin + Run.TempMasterCoinForWave + Run.UserFishStone + Run.UserZodiacUpgradeCoin
        + Run.UserPvpUpgradeCoin + (Game.Player.GetUserEvent(SC.Resolve<ServerEventService>().EventId)?.UltraCurrency ?? 0);

    [Theory]
    [MemberData(nameof(EnemyIds))]
    public void ItWalksItsRouteUsesItsSkillDiesPaysAndLetsTheWaveEnd(int enemyId)
    {
        var row = Game.EnemyRow(enemyId, Unkillable);
        var enemy = Game.Player.GetEnemy(enemyId)!;
        // Shows only builds the checks here, which is why it can run before the subject and ally
        // exist. It throws for a skill type it has no answer for, so a new skill in the data fails
        // this test until a line is added there.
        var unseen = enemy.SkillList.Select(skill => skill.EnemySkillType).Where(type => Shows(type) != null).ToHashSet();
        if (enemy.EnemyType == EnemyType.StaticHero)
        {
            WatchWaitingBoss(row, unseen);
            return;
        }

        Game.StartBattle(BattleSetup.Against(row) with { Towers = Team });
        subject = Map.EnemyViewList.Single();
        BringAllies(enemy);
        Walk(unseen);
        var breaksRocks = row.Attack > 0 && enemy.EnemyType is not (EnemyType.MiddleLong or EnemyType.ElementBoss);
        Assert.True(!breaksRocks || Map.IsObstacleDamaged(), "It left the rocks alone.");

        // A last skill needs something to hit: the towers and rocks, or an ally whom no tower has stunned first.
        var holdsAlly = unseen.Overlaps([IceSelfExplode, LightningSelfExplode]);
        // Both views end on one spot: the ally's own when the last skill must catch the ally,
        // otherwise a point among the towers and rocks.
        ally.LocalPosition = subject.LocalPosition = holdsAlly ? ally.LocalPosition : new Vector2(-0.6f, -1.2f);
        var purse = Purse;
        // A view that now carries another enemy counts as gone too. Finish runs on each frame
        // because one blow may not end the subject.
        Watch(unseen, () => !subject.IsLive || subject.Enemy != enemy, () => Finish(subject));
        Assert.True(Purse > purse || enemy.EnemyType == EnemyType.Static, "It paid nothing.");
        // Effects of the death can come after the subject has gone, so they get 5 more seconds.
        Watch(unseen, () => unseen.Count == 0, null, seconds: 5);

        // The condition is asked on each frame, so a panel that opens on top is closed before it
        // can hold up the end of the wave. Either a recorded completion or a later current wave
        // counts as the end.
        SlayUntil(() =>
        {
            Game.Views.TopPanel?.Close();
            return Game.Player.GetUserWave(row.MapId, row.Wave, row.MapLevel)?.CompleteCount > 0 || Run.CurrentWave > row.Wave;
        });
    }

    /// <summary>
    /// The compiler fills in the path of this source file. The first step up drops the file name
    /// and the other four climb from Enemies to the root, so moving the file to another depth needs
    /// another count.
    /// </summary>
    private static string RepositoryRoot([System.Runtime.CompilerServices.CallerFilePath] string path = "") =>
        Path.GetFullPath(Path.Combine(path, "../../../../.."));

    private static void Finish(EnemyView enemy)
    {
        if (enemy is BossEnemyView { CanDie: true })
            enemy.Die();
        // The blow is 1e13 against a health of 1e12, so it still kills when cut to a tenth.
        Hit(enemy, 10 * Unkillable);
    }

    /// <summary>What can be seen on the map once a skill has worked; null for one that does nothing by itself.</summary>
    private Func<bool>? Shows(string skillType) => skillType switch
    {
        FreezeTower or AOEFreezeTower or FreezeVHTower or FreezeHorizontalTower or FreezesVerticalTower
            or IceSelfExplodeAllType => () => Towers.Exists(tower => tower.Frozen),
        StunTower or AOEStunTower or StunsHorizontalTower or AttackAndStunAdjacentTower or DieStunTower
            or LightningSelfExplodeAllType => () => Towers.Exists(tower => tower.Stunned),
        SlowTower or SlowAllTower or AOEObstacleAndSetFireNoDmg => () => Towers.Exists(tower => tower.SpeedDebuff > 0),
        ReplaceSpeed => () => Towers.Exists(tower => tower.SpeedReplace > 0),
        LockTower => () => Towers.Exists(tower => tower.Lock),
        RemoveTower => () => Towers.Exists(tower => tower.UserTower == null),
        DestroysVerticalRock or DestroysHorizontalRock or DestroysAllRock => () => Map.ObstacleViewList.Exists(it => it.IsDead()),
        AOEObstacleByFire or FireSelfExplodeObstacle => Map.IsObstacleDamaged,
        SpeedBuff or DefenceSpeedBuff => () => ally.SpeedBuff > 0,
        DefenceBuff => () => ally.DefenceBuff > 0,
        Charge or ChargeAndAttackBuff => () => ally.ChargeBuff > 0,
        AttackBuff => () => ally.AttackBuff > 0,
        ProtectBuff => () => ally.ProtectBuff > 0,
        IceProtectBuff => () => ally.IceProtectBuff > 0,
        HealEnemy or HealEnemyWithAnimation => () => ally.Health > allyHealth,
        CastShield => () => ally.HasShield,
        FireSelfExplode or FireSelfExplodeAllType => () => ally.HaveDamageBuff(DamageBuffType.FireRedBuff),
        IceSelfExplode => () => ally.Frozen,
        LightningSelfExplode => () => ally.Stunned,
        SelfSpeedBuff => () => subject!.SpeedBuff > 0,
        SelfProtectBuff => () => subject!.ProtectBuff > 0,
        AngrySpeedBuff => () => subject!.AngrySpeedBuff > 0,
        CatCan => () => Scene.Root.FindAll<EnemyBuffSkillEffect>().Any(),
        Summon or SummonForward or Summon3Way or RecallDieLayingDown => () => Map.EnemyViewList.Count > 2,
        DieLayingDown => () => Map.EnemyDieLayingDownList.Count > 0,
        CantFrozen or CantStunned or TriggerHiddenSkill or TriggerRandomHiddenSkill => null,
        _ => throw new NotSupportedException($"Say how {skillType} shows."),
    };

    private void BringAllies(Enemy enemy)
    {
        var allyId = enemy.Element == ElementType.Cosmic ? MoonDiver : Squire;
        ally = Stand(allyId, row => row.Health = Unkillable, at: new Vector2(0, 9));
        // Half of the ally's health is taken so that a healing skill has something to restore;
        // what is left is the mark that healing must pass.
        Hit(ally, Unkillable / 2);
        allyHealth = ally.Health;
        // A skill that recalls the fallen needs one lying on the map before the subject uses it.
        if (enemy.HasSkillType(RecallDieLayingDown))
            Slay(Stand(RattleArmour));
        if (enemy.HasSkillType(AngrySpeedBuff))
            subject!.AddStunBuff(1);
    }

    private void Walk(HashSet<string> unseen)
    {
        var walker = subject!;
        var speed = walker.EnemyWave.MovementSpeed;
        // The enemy is held still until its visible skills have been seen, then gets its speed
        // back. One that cannot move ends its walk here.
        if (speed == 0 || walker.Enemy.HasSkillType(TriggerRandomHiddenSkill))
        {
            // A walk is too short to be sure of drawing every hidden skill.
            walker.EnemyWave.MovementSpeed = 0;
            Watch(unseen, () => unseen.Count == 0, null);
            walker.EnemyWave.MovementSpeed = speed;
        }

        if (speed == 0)
            return;

        var rows = new HashSet<int>();
        Watch(unseen, () => walker.GetTargetWayPointName() == MapSpot.BottomMiddleSpot, () =>
        {
            // Waypoints are numbered four to a row, so 5 gives (5 - 1) / 4 = 1 and 13 gives 3.
            // Named spots have no positive number and are passed over.
            if (MapSpot.WaypointNumber(walker.GetTargetWayPointName()) is > 0 and var number)
                rows.Add((number - 1) / 4);
            // Summoned enemies are killed on each frame so that they do not pile up during the
            // long walk; the subject and the ally are spared.
            foreach (var summoned in Map.EnemyViewList.Where(it => it != walker && it != ally))
                summoned.Die();
        });
        Assert.Equal([0, 1, 2, 3], rows.Order());
    }

    private void WatchWaitingBoss(EnemyWave row, HashSet<string> unseen)
    {
        row.HeroActionType = HeroActionType.StandbyTransitionIn;
        // The long pause after the boss keeps the wave from moving on while its skills are
        // watched.
        Game.StartBattle(BattleSetup.Against(row) with
        {
            Towers = Team,
            Nodes = [new(row, 1), new(Delay: LongestWalk), new(Game.EnemyRow(Squire), 1)],
        });
        // The spell that banishes towers belongs to the end of a wave, and has a test of its own.
        unseen.Remove(RemoveTower);
        Watch(unseen, () => unseen.Count == 0, null);
    }

    private void Watch(HashSet<string> unseen, Func<bool> isDone, Action? eachFrame, float seconds = LongestWalk)
    {
        // The goal is tested before the time limit and before a step, so a goal already met costs
        // no frame. Time is counted in game frames, not by the clock.
        for (var time = 0f; !isDone(); time += HeadlessGame.FrameSeconds)
        {
            if (time > seconds)
                Assert.Fail($"Stuck in {subject?.EnemyAnimator.CurrentAnimation}; not seen: {string.Join(", ", unseen)}.");
            eachFrame?.Invoke();
            Game.Step();
            // Checked after each step, since an effect may last only briefly; once seen, a skill
            // stays off the list.
            unseen.RemoveWhere(type => Shows(type)!());
        }
    }
}
