namespace KRV.Managers;

/// <summary>
/// Puts short-lived feedback on the screen. Its distances are in units of the UI camera, which are about 4.4 design units.
/// </summary>
public sealed partial class PopoverManager() : Spawner("SpawnPool (Popover)")
{
    private const float SparkleSeconds = 0.6f;

    private Node playerLayer = null!;
    private Node enemyLayer = null!;
    private Node? towerLayer;
    private Node transitionLayer = null!;

    public Camera MainCamera { get; private set; } = null!;

    public Camera UICamera { get; private set; } = null!;

    /// <summary>The scale at which a piece of the interface matches the map under it, whatever the screen's shape.</summary>
    public float MapOverlayScale => Screen.DesignSize.X / MainCamera.Aspect / Screen.DesignSize.Y;

    public void Init()
    {
        playerLayer = FindTagged(SceneTag.PlayerPopoverParent);
        enemyLayer = FindTagged(SceneTag.EnemyPopoverParent);
        towerLayer = FindTagged(SceneTag.TowerPopoverParent);
        transitionLayer = FindTagged(SceneTag.TransitionPopoverParent);
        MainCamera = (Camera)FindTagged(SceneTag.MainCamera);
        UICamera = (Camera)FindTagged(SceneTag.UICamera);
    }

    /// <summary>The position at which something in the UI lies over a point of the map.</summary>
    public Vector2 ToUIPosition(Vector2 worldPosition) => MainCamera.ToWorldOf(UICamera, worldPosition);

    public PlayerPopover SpawnPlayerPopover() => Part<PlayerPopover>(Spawn(nameof(PlayerPopover), playerLayer));

    public TowerPopover SpawnTowerPopover() => Part<TowerPopover>(Spawn(nameof(TowerPopover), towerLayer));

    public EnemyPopover SpawnEnemyPopover() => Part<EnemyPopover>(Spawn(nameof(EnemyPopover), enemyLayer));

    public void TurnOnTowerPopoverParent(bool on) => towerLayer?.Active = on;

    public bool IsTowerPopoverParentOn => towerLayer is { Active: true };

    public void SpawnTowerLevelUpEffect(Node towerPopover) => Sparkle(PopoverTemplates.TowerLevelUp, towerPopover, 1, 1);

    public void SpawnSlotMatchEffect(Node slot) => Sparkle(PopoverTemplates.SlotMatch, slot, PopoverTemplates.SlotMatchScale, 80);

    private void Sparkle(string templateName, Node parent, float startScale, float endScale)
    {
        var effect = Spawn(templateName, parent).Scaled(startScale);
        foreach (var particles in effect.FindAll<UnscaledTimeParticleSystem>())
            particles.Play();
        effect.ScaleTo(endScale, SparkleSeconds).RealTime().OnComplete(() => Despawn(effect));
    }

    /// <summary>Spawns a template whose first child is all it shows, and stops what is left of that child's last use.</summary>
    private (Node Effect, T Face) SpawnAt<T>(string templateName, Node parent, Vector2 uiPosition) where T : Drawable
    {
        var effect = Spawn(templateName, parent);
        effect.Position = uiPosition;
        var face = (T)effect.Children[0];
        face.KillTweens();
        face.LocalPosition = Vector2.Zero;
        face.LocalScale = Vector2.One;
        face.Color = Color.White;
        face.Alpha = 0;
        return (effect, face);
    }

    private static Tween Rise(Node effect, float distance, float seconds) =>
        effect.MoveWorldYTo(effect.Position.Y + distance, seconds).Ease(Ease.OutCubic);
}
