/*
 * Lays out two caster bands over each other, the player's and the enemy's, each a background with
 * a portrait on it. Both start hidden, and Init shows the one that its index picks. PassInput lets
 * taps through to what lies below.
 */
namespace KRV.Views;

public partial class ElementEffectPanelView
{
    private const float BandWidth = 680;
    private const float BandHeight = 280;
    private const float PortraitSize = 300;

    public Atlas PlayerSkillCastAtlas { get; } = new("player_skill_cast");

    public Atlas EnemySkillCastAtlas { get; } = new("enemy_skill_cast");

    /// <summary>
    /// X = 0 is the resting place: Init shifts the band 20 aside and tweens it back here.
    /// </summary>
    public Image ImageEffectBg { get; } = new Image().Size(BandWidth, BandHeight).At(0, 0);

    public Image ImagePlayer { get; } = new Image().Size(PortraitSize).At(0, 0);

    public Image ImageEnemyEffectBg { get; } = new Image().Size(BandWidth, BandHeight).At(0, 0);

    public Image ImageEnemy { get; } = new Image().Size(PortraitSize).At(0, 0);

    public Widget PlayerEffectContainer { get; private set; } = null!;

    public Widget EnemyEffectContainer { get; private set; } = null!;

    protected override Node Build() => Stack(
            PlayerEffectContainer = Stack(ImageEffectBg, ImagePlayer).Hidden(),
            EnemyEffectContainer = Stack(ImageEnemyEffectBg, ImageEnemy).Hidden())
        .PassInput()
        .With(root =>
        {
            root.Attach(PlayerSkillCastAtlas);
            root.Attach(EnemySkillCastAtlas);
        });
}
