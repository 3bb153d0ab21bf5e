namespace KRV.Views;

/// <summary>Particles that a skill sets off, as its row in the catalogue describes them. Sizes are in world units.</summary>
public sealed class TowerSkillParticles : BattleEffect
{
    private ParticleSystem? particles;

    /// <summary>A sprite key or a shared part.</summary>
    public string Sprite { get; set; } = "sparkle";

    /// <summary>Born each second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>The box in which they are born.</summary>
    public Vector2 Area { get; set; }

    public string Tint { get; set; } = "ffffff";

    /// <summary>How fast they fall, in world units a second.</summary>
    public float Fall { get; set; }

    public float Size { get; set; } = 18;

    protected override void OnEnable()
    {
        base.OnEnable();
        particles ??= Add(new ParticleSystem(new ParticleStyle
        {
            Sprite = Sprite,
            Rate = Rate,
            Area = Area,
            Color = Color.Parse(Tint),
            Direction = (260, 280),
            Speed = (Fall * 0.8f, Fall * 1.2f),
            Life = (0.9f, 1.4f),
            Size = (Size * 0.6f, Size * 1.3f),
            Spin = (-180, 180),
            FacesFlight = false,
            Additive = true,
        })
        { LocalScale = new Vector2(1 / CommonFloat.MapScale), SortingOrder = TowerSkillCenterFullScreenEffect.FullScreenOrder });
    }
}
