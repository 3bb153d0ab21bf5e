namespace Velgrith.Workshop;

/// <summary>A battle on each scene, and what else happens on the map.</summary>
internal sealed class BattleMapGallery : IGallerySection
{
    private static readonly int[] Team = [1, 5, 9, 3, 16, 14, 23, 0, 28];

    private static readonly (string Scene, BattleSetup Battle)[] Scenes =
    [
        ("forest", new(1, Wave: 19)),
        ("gulch", new(3, Wave: 12)),
        ("castle", new(5, Wave: 8)),
        ("pass", new(21, Wave: 14)),
        ("works", new(61, Wave: 16)),
        ("shrine", new(7, Wave: 2)),
        ("garden", new(9, Wave: 3)),
        ("ice", new(14, Level: 1)),
        ("fire", new(15, Level: 1)),
        ("storm", new(18, Level: 1)),
        ("vault", new(23, Level: 1)),
        ("stair", new(30, Level: 1)),
        ("beach", new(1001, Wave: 3)),
        ("arena", new(2001, Wave: 9)),
        ("sky", new(3001, Wave: 9)),
    ];

    private static readonly string[] WideScenes = ["forest", "garden", "pass", "beach"];

    public IEnumerable<GalleryEntry> Entries =>
    [
        .. Scenes.Select(it => OnMap($"battle.{it.Scene}", stage =>
        {
            stage.Game.StartBattle(it.Battle with { Towers = Team });
            stage.Play(7);
        })),
        // A window wider than the art, on scenes whose ground, lawn or stream meets the art's sides: the side scenery carries
        // them on to both edges. The next entry starts a game of its own.
        .. Scenes.Where(it => WideScenes.Contains(it.Scene)).Select(it => OnMap($"battle.wide.{it.Scene}", stage =>
        {
            stage.Game.StartBattle(it.Battle with { Towers = Team });
            Screen.Resize(2400, 600);
            stage.Play(2);
        })),
        OnMap("battle.hits", stage =>
        {
            // Every spirit on one enemy that will not fall: its numbers must stay a short column.
            stage.Game.StartBattle(BattleSetup.Against(stage.Game.EnemyRow(1, health: 1e12)) with { Towers = Team, TowerLevel = 30 });
            stage.Play(5.2f);
        }),
        OnMap("battle.visitor", stage =>
        {
            stage.Game.Map.ObstacleViewList[0].TakeDamage(int.MaxValue);
            stage.Player.UpdateKeySellerAction(NpcActionType.Come);
            stage.Play(4);
            stage.Game.Map.PlayerView!.ShowSmirkBubble();
            stage.Play(0.6f);
        }),
        OnMap("battle.aiming", stage =>
        {
            var map = stage.Game.Map;
            map.DisplayTowerRange(map.TowerSlotList[4].Position, radius: 3);
            SC.Resolve<EffectManager>().SpawnCannotCastSkillEffect(map.Waypoint(2).Position);
        }) with { Seconds = 0.25f },
        // The climb's HUD has the banner painted as each floor starts, and a floor goes on a while before it ends.
        OnMap("battle.next-floor", stage => stage.Show(stage.Game.Views.CosmicWaveAnimationView).PlayAnimation(12, null))
            with { Prepare = stage => stage.Views.CosmicWaveAnimationView.PrepareAhead(), Watched = 1, Seconds = 2.2f },
    ];

    // Damage numbers fall where the fight puts them, and the content check answers for the art of its effects.
    private static GalleryEntry OnMap(string name, Action<Stage> open) =>
        new(name, PlayerState.Middle, open) { Seconds = 0, Tolerates = ["overlaps", "no sprite or asset"] };
}
