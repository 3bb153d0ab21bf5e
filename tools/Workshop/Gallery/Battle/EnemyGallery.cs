/*
 * Stages enemies on a battle map to show their statuses, skills and deaths, and the player's
 * spells. OnMap starts a battle whose own wave is held back, plays it briefly and hands the game
 * to the entry's action. That action places motionless enemies with Stand or Spread, sets
 * something off, and runs the game for just long enough to catch the moment. Entries therefore
 * have zero Seconds of their own.
 */
namespace Velgrith.Workshop;

/// <summary>The statuses of enemies, their skills in action, and the keeper's spells.</summary>
internal sealed class EnemyGallery : IGallerySection
{
    private const int Squire = 1;

    private static readonly int[] Team = [1, 5, 9, 3, 16, 14, 23, 0, 11];

    /// <summary>
    /// Each action dresses one enemy, and the fourth puts three debuffs on the same one. There are
    /// twelve, which take waypoints 1 to 12 in ShowStatuses; another would land on waypoint 13,
    /// where the enemies without a status begin.
    /// </summary>
    private static readonly Action<EnemyView>[] Statuses =
    [
        enemy => enemy.AddStunBuff(9),
        enemy => enemy.AddFreezeBuff(9),
        enemy => enemy.AddLoveStunBuff(9),
        enemy => Array.ForEach([DebuffType.Defence, DebuffType.Speed, DebuffType.AmplifyDamage],
            kind => enemy.AddToDebuffList(kind, 9, 0.5)),
        .. new[] { DamageBuffType.FireRedBuff, DamageBuffType.FireGreenBuff, DamageBuffType.PoisonBuff }.Select(kind =>
            (Action<EnemyView>)(enemy => enemy.AddToDamageBuffList(kind, 1, period: 9, count: 1, DamageBuff.NoElement))),
        .. new[]
        {
            EnemySkillType.SpeedBuff, EnemySkillType.DefenceBuff, EnemySkillType.AttackBuff, EnemySkillType.ProtectBuff,
            EnemySkillType.IceProtectBuff,
        }.Select(type => (Action<EnemyView>)(enemy => enemy.AddToEnemySkillBuffList(type, 0.3f, 9))),
    ];

    public IEnumerable<GalleryEntry> Entries =>
    [
        OnMap("statuses", [], ShowStatuses),
        Casting("shots", 0.3f, 8, 9, 12, 76, 31, 57),
        Casting("calls", 0.3f, 6, 7, 10, 24, 15, 70),
        Casting("holds", 1.6f, 14, 52, 17, 65, 48, 90),
        Casting("sweeps", 0.4f, 32, 84, 45),
        OnMap("blasts", [], game =>
        {
            // These are killed instead of being told to use a skill, and the run that follows
            // shows what their deaths set off.
            foreach (var bomb in Spread(game, [11, 41, 46, 50, 44, 43]))
                bomb.Die();
            game.Run(0.6f);
        }),
        OnMap("spells-falling", [], game => CastSpells(game, 0.3f)),
        OnMap("spells-landing", [], game => CastSpells(game, 0.68f)),
    ];

    private static GalleryEntry OnMap(string name, int[] towers, Action<HeadlessGame> play) =>
        new($"enemies.{name}", PlayerState.Middle, stage =>
        {
            var game = stage.Game;
            // The delay node holds back the wave's single Squire, so the battle stays open while
            // the entry works with the enemies it places.
            game.StartBattle(new BattleSetup { Towers = towers, Nodes = [new(Delay: 60), new(game.EnemyRow(Squire), 1)] });
            stage.Play(2.5f);
            play(game);
        })
        { Seconds = 0, Tolerates = ["overlaps"] };

    private static GalleryEntry Casting(string name, float seconds, params int[] enemyIds) => OnMap(name, Team, game =>
    {
        Stand(game, Squire, new Vector2(0, 5));
        // Spread returns a finished list, so all the casters are standing before the first one
        // casts.
        var casters = Spread(game, enemyIds);
        game.Run(0.3f);
        casters.ForEach(caster => caster.UseEnemySkill());
        game.Run(seconds);
    });

    private static EnemyView Stand(HeadlessGame game, int enemyId, Vector2 mapPoint)
    {
        var row = game.EnemyRow(enemyId, health: 1e6);
        // Speed is zeroed on the row before the summon, so the enemy stays where it is put.
        row.MovementSpeed = 0;
        var enemy = game.SummonAt(row, mapPoint);
        // Takes 40 percent, leaving 600,000 of 1,000,000, so the health bar is partly empty.
        enemy.ReduceHealth(row.Health * 0.4);
        enemy.UpdateHealthBar(init: false);
        return enemy;
    }

    /// <summary>
    /// Pairs the enemies left and right, each pair 3 lower: index 0 stands at (-2.8, 2), index 1 at
    /// (2.8, 2), index 2 at (-2.8, -1) and index 5 at (2.8, -4).
    /// </summary>
    private static List<EnemyView> Spread(HeadlessGame game, int[] enemyIds) =>
        [.. enemyIds.Select((id, i) => Stand(game, id, new Vector2(i % 2 == 0 ? -2.8f : 2.8f, 2 - 3 * (i / 2))))];

    private static void ShowStatuses(HeadlessGame game)
    {
        int[] bearers = [Squire, 20, 3, 13];
        // Bearers repeat every four statuses: index 5 goes to enemy 20 at waypoint 6.
        foreach (var (index, give) in Statuses.Index())
            give(Stand(game, bearers[index % bearers.Length], MapGeometry.Waypoint(index + 1)));
        foreach (var (index, enemyId) in new[] { 58, 90, 34, 40 }.Index())
            Stand(game, enemyId, MapGeometry.Waypoint(13 + index));
        game.Run(1.2f);
    }

    private static void CastSpells(HeadlessGame game, float seconds)
    {
        (int SkillId, Vector2 At)[] spells =
        [
            (PlayerSkillId.AOEDamage, new(-1.2f, 2)),
            (PlayerSkillId.AOEFreeze, new(-2, -4)),
            (PlayerSkillId.AOEIgnoreDefence, new(2.8f, -1)),
        ];
        foreach (var (skillId, at) in spells)
        {
            // The Squire stands 0.7 map units right of the spell's spot. Taking 0.7 times the map
            // scale off its Position gives that spot in the units the effect needs.
            var point = Stand(game, Squire, at + new Vector2(0.7f, 0)).Position - new Vector2(0.7f * CommonFloat.MapScale, 0);
            SC.Resolve<EffectManager>().SpawnPlayerSkill($"PlayerSkill{skillId}", point)
                .TriggerEffect(game.Map, game.Player.GetUserPlayerSkill(skillId)!, point);
        }

        // All the spells are triggered before time runs, so they are caught at the same age.
        game.Run(seconds);
    }
}
