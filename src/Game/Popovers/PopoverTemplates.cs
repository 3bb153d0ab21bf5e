/*
 * Names the effects of the popover pool and registers a factory for each name and for three
 * popover views; PopoverManager passes the same names to Spawn. An effect is a plain root node
 * with its visible widget as first child, the shape that PopoverManager.SpawnAt relies on when it
 * reads Children[0] and casts it. The two sparkle effects also carry the components that
 * PopoverManager.Sparkle looks up to start their particles. Text and icons are registered without
 * position or motion, which the manager applies after spawning.
 */
namespace KRV.Managers;

/// <summary>What the popover pool makes.</summary>
public sealed class PopoverTemplates : ITemplateSource
{
    public const string TowerLevelUp = "TowerLevelUpEffect";
    public const string SlotMatch = "UISlotMatchEffect";
    public const string Damage = "DamageEffect";
    public const string Gem = "EarnGemEffect";
    public const string Orb = "EarnOrbEffect";
    public const string MythicalStone = "EarnMythicalStoneEffect";
    public const string UltraStone = "EarnUltraStoneEffect";
    public const string PowerStone = "EarnPowerStoneEffect";
    public const string PowerStone2 = "EarnPowerStone2Effect";
    public const string EvoGem = "EarnEvoGemEffect";
    public const string IceStone = "EarnIceStoneEffect";
    public const string FireStone = "EarnFireStoneEffect";
    public const string LightningStone = "EarnLightningStoneEffect";
    public const string CharmStone = "EarnCharmStoneEffect";
    public const string FishStone = "EarnFishStoneEffect";

    /// <summary>The scale at which the slot-match effect is spawned and has its drawn size.</summary>
    public const float SlotMatchScale = 100;

    private static readonly TextStyle DamageStyle = new(24, Color.White) { OutlineColor = Color.Black, OutlineWidth = 3 };

    /// <summary>
    /// The longest life, 0.6, matches the 0.6 seconds that PopoverManager.Sparkle runs before it
    /// despawns the effect; particles that live longer would be cut off.
    /// </summary>
    private static readonly ParticleStyle Stars = new()
    {
        Sprite = "star",
        Burst = 12,
        Life = (0.4f, 0.6f),
        Speed = (130, 240),
        Size = (16, 28),
        Spin = (-240, 240),
        Drag = 0.9f,
        Color = Palette.Gold,
    };

    private static readonly ParticleStyle RisingSparks = new()
    {
        Burst = 14,
        Area = new Vector2(90, 50),
        Life = (0.4f, 0.6f),
        Speed = (90, 220),
        Direction = 90,
        Size = (14, 28),
    };

    private static readonly ParticleStyle Flash = new()
    {
        Sprite = "glow",
        Burst = 1,
        Life = 0.5f,
        Speed = 0,
        Size = 120,
        EndScale = 1.8f,
        Color = Color.Rgb(0xfff2a8),
        Additive = true,
    };

    public void Register(TemplateRegistry templates)
    {
        // These three are registered under their class names because PopoverManager spawns them
        // with the same nameof, so renaming a class keeps both sides in step.
        templates.Add(nameof(PlayerPopover), () => new PlayerPopover());
        templates.Add(nameof(EnemyPopover), () => new EnemyPopover());
        templates.Add(nameof(TowerPopover), () => new TowerPopover());
        templates.Add(TowerLevelUp, () => Holding(Sparkles(Flash, RisingSparks, Stars)));
        // The root is spawned at scale 100, so the 1.4 / 100 = 0.014 here shows as 1.4 at the
        // start; Sparkle then takes the root to 80, which ends at 0.014 * 80 = 1.12.
        templates.Add(SlotMatch, () => Holding(Sparkles(Flash, Stars).Scaled(1.4f / SlotMatchScale)));
        templates.Add(Damage, () => Holding(new Label("", DamageStyle)));

        // Loot is shown at about half its size, and the rewards of overlays at their full size.
        AddIcon(Gem, CurrencyIcon.IconGem, 72);
        AddIcon(EvoGem, CurrencyIcon.IconEvoGem, 72);
        AddIcon(UltraStone, null, 80);
        AddIcon(PowerStone, CurrencyIcon.IconPowerStone, 72);
        AddIcon(PowerStone2, CurrencyIcon.IconPowerStone2, 72);
        AddIcon(FishStone, CurrencyIcon.IconFishStone, 72);
        AddIcon(Orb, CurrencyIcon.IconOrb, 56);
        AddIcon(MythicalStone, CurrencyIcon.IconMythicalStone, 64);
        AddIcon(IceStone, CurrencyIcon.IconIceStone, 56);
        AddIcon(FireStone, CurrencyIcon.IconFireStone, 56);
        AddIcon(LightningStone, CurrencyIcon.IconLightningStone, 56);
        AddIcon(CharmStone, CurrencyIcon.IconCharmStone, 56);

        // The image is built inside the lambda, so the sprite is looked up when the factory runs
        // and not at registration.
        void AddIcon(string name, string? sprite, float size) =>
            templates.Add(name, () => Holding(new Image(Assets.Sprite(sprite)).Size(size)));
    }

    // A plain node takes no part in the layout of whatever it is spawned under.
    private static Node Holding(Widget face) => new Node().With(root => root.Add(face.PassInput()));

    /// <summary>
    /// PopoverManager.Sparkle searches for the UnscaledTimeParticleSystem added here, so a particle
    /// system without it would not be played by that method.
    /// </summary>
    private static Widget Sparkles(params ParticleStyle[] styles) =>
        new([.. styles.Select(style => new ParticleSystem(style).With(new UnscaledTimeParticleSystem()))]);
}
