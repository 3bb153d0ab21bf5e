/*
 * Turns a view type into a live node: a spawn method asks the inherited pool for a template, hangs
 * the copy under CharacterParent and returns the component of the wanted type. Init has to run
 * before the first spawn, because it finds that parent by its tag, and it throws when nothing in
 * the scene carries the tag. Copies go back through the inherited Despawn.
 */
namespace KRV.Managers;

/// <summary>Hands out enemies, the keeper, visitors and props. A template is named after its view.</summary>
public sealed class CharacterManager() : Spawner("SpawnPool (Character)")
{
    /// <summary>
    /// Both torches share the class FireTorchView, so the type's name cannot pick the template and
    /// each is named here.
    /// </summary>
    public const string FireTorch1Template = "FireTorch1View";
    public const string FireTorch2Template = "FireTorch2View";

    /// <summary>At the centre of the map, measuring in map units.</summary>
    public Node CharacterParent { get; private set; } = null!;

    /// <summary>
    /// Enemy 12 gives "Enemy12BossEnemyView". The pattern in PreloadItemGroup keeps names of this
    /// form out of the enemy effect groups, so the two must change together.
    /// </summary>
    public static string BossTemplateName(int enemyId) => $"Enemy{enemyId}BossEnemyView";

    public void Init() => CharacterParent = FindTagged(SceneTag.CharacterParent);

    public EnemyView SpawnEnemyView() => SpawnView<EnemyView>();

    public EnemyView SpawnSpecificalEnemyView(int enemyId) => SpawnView<EnemyView>(BossTemplateName(enemyId));

    public TransformBossEnemyView SpwanTransformBossEnemyView() => SpawnView<TransformBossEnemyView>();

    public MasterChallengeHeroView SpawnMasterChallengeHeroView() => SpawnView<MasterChallengeHeroView>();

    public ElementBossEnemyView SpawnElementBossEnemyView() => SpawnView<ElementBossEnemyView>();

    public StandbyEnemyView SpawnStandbyEnemyView() => SpawnView<StandbyEnemyView>();

    public StaticStandbyEnemyView SpawnStaticStandbyEnemyView() => SpawnView<StaticStandbyEnemyView>();

    public StaticStandbyMasterChallengeEnemyView StaticStandbyMasterChallengeEnemyView() =>
        SpawnView<StaticStandbyMasterChallengeEnemyView>();

    public PlayerView SpawnPlayerView() => SpawnView<PlayerView>();

    public TreasureChestView SpawnTreasureChestView() => SpawnView<TreasureChestView>();

    public FireTorchView SpawnFireTorch1View() => SpawnView<FireTorchView>(FireTorch1Template);

    public FireTorchView SpawnFireTorch2View() => SpawnView<FireTorchView>(FireTorch2Template);

    public SalesmanView SpawnSalesmanView() => SpawnView<SalesmanView>();

    public BonusmanView SpawnBonusmanView() => SpawnView<BonusmanView>();

    public KeySellerView SpawnKeySellerView() => SpawnView<KeySellerView>();

    /// <summary>
    /// Without a name the type's own name is looked up, so renaming a view class also changes the
    /// template it asks for.
    /// </summary>
    private T SpawnView<T>(string? templateName = null) where T : class =>
        Part<T>(Spawn(templateName ?? typeof(T).Name, CharacterParent));
}
