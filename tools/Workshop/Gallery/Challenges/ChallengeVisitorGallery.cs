namespace Velgrith.Workshop;

/// <summary>The element boss's finisher, and the two visitors of a master challenge.</summary>
internal sealed class ChallengeVisitorGallery : IGallerySection
{
    private const int Squire = 1;
    private const int PrismGolem = 58;
    private const float Entrance = 1.8f;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("challenges.reels", PlayerState.Late, stage => Reels(stage)) { Seconds = Entrance },
        new("challenges.reels-landed", PlayerState.Late, stage =>
        {
            var reels = Reels(stage);
            stage.Wait(Entrance);
            for (var press = 0; press < 3; press++)
                reels.BtnChooseSkillClick();
        }) { Seconds = 0.9f },
        new("challenges.close-up", PlayerState.Late, stage => CloseUp(stage, ElementEffectPanelView.PlayIndex.Player))
        {
            Seconds = 0.8f,
        },
        new("challenges.close-up-enemy", PlayerState.Late, stage => CloseUp(stage, ElementEffectPanelView.PlayIndex.Enemy))
        {
            Seconds = 0.8f,
        },
        new("challenges.finisher-hits", PlayerState.Late, Hits) { Prepare = AtElementBoss, Seconds = 0, Tolerates = ["overlaps"] },
        AtMasterWave("challenges.master-bonus", Powerup.VideoBonus,
            stage => stage.Show(stage.Views.MasterBonusmanPanelView).Init(Powerups(stage))),
        AtMasterWave("challenges.master-bonus-no-ads", Powerup.VideoBonus, stage =>
        {
            stage.Player.UserData.NoAds = true;
            stage.Show(stage.Views.MasterBonusmanPanelView).Init(Powerups(stage));
        }),
        AtMasterWave("challenges.power-up-spirits", Powerup.Tower,
            stage => stage.Show(stage.Views.SelectBuffOrTowerView).Init(Powerups(stage))),
        AtMasterWave("challenges.power-up-skills", Powerup.Bonus,
            stage => stage.Show(stage.Views.SelectBuffOrTowerView).Init(Powerups(stage))),
    ];

    private static ChooseSkillPanelView Reels(Stage stage) =>
        stage.Show(stage.Views.ChooseSkillPanelView).With(panel => panel.Init(ElementType.Ice, null));

    private static void CloseUp(Stage stage, ElementEffectPanelView.PlayIndex side) =>
        stage.Show(stage.Views.ElementEffectPanelView).Init(side, null);

    /// <summary>
    /// A battle with the element boss on the road: the player has fought it before the reels bring the finisher, so
    /// starting the battle is not part of the opening.
    /// </summary>
    private static void AtElementBoss(Stage stage)
    {
        var game = stage.Game;
        game.StartBattle(new BattleSetup(MapId: 7) { Nodes = [new(Delay: 3600), new(game.EnemyRow(Squire), 1)] });
        var row = game.EnemyRow(PrismGolem);
        row.MovementSpeed = 0;
        ((ElementBossEnemyView)game.SummonAt(row, new Vector2(0, 1))).Element = ElementType.Ice;
        stage.Player.UserData.TotalDamage = 4_560_000;
    }

    private static void Hits(Stage stage)
    {
        var game = stage.Game;
        var golem = game.Map.EnemyViewList.OfType<ElementBossEnemyView>().Single();
        stage.Show(stage.Views.SkillDamagePanelView).Init(game.Map, golem, [PlayerSkillId.AOEDamage, PlayerSkillId.AOEFreeze], null);
        stage.Play(2.4f);
    }

    /// <summary>
    /// Opens a visitor's panel on the map of a master wave that brings it: the player has played that map before the
    /// visitor comes, so being on it is not part of the opening.
    /// </summary>
    private static GalleryEntry AtMasterWave(string name, string kind, Action<Stage> open) => new(name, PlayerState.Late, open)
    {
        Prepare = stage =>
        {
            var wave = WavePowerupsDao.GetAll().First(row => row.Powerup == kind);
            stage.Player.SelectMap(wave.MapId);
            stage.Player.UserData.CurrentWave = wave.Wave;
            stage.Views.MapView.UpdateMapImage();
        },
        Seconds = Entrance,
    };

    private static WavePowerups Powerups(Stage stage) =>
        stage.Player.GetWavePowerups(stage.Player.UserData.CurrentMapId, stage.Player.UserData.CurrentWave)!;
}
