namespace Velgrith.Engine;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => CosmeticRng.Range(Min, Max);
}

/// <summary>How particles are born, move and fade. Lengths are in the emitter's space, y up; angles are degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>A sprite key, or else the id of a shared part such as "sparkle", "glow", "star", "leaf" or "snowflake".</summary>
    public string Sprite { get; init; } = "sparkle";

    /// <summary>Born at once by each play.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second until the emitter is stopped.</summary>
    public float Rate { get; init; }

    /// <summary>The size of the box, around the origin, in which they are born.</summary>
    public Vector2 Area { get; init; }

    public Between Life { get; init; } = (0.5f, 0.8f);
    public Between Speed { get; init; } = (40, 120);
    public Between Direction { get; init; } = (0, 360);
    public Between Size { get; init; } = (12, 24);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The size at death, as a share of the size at birth.</summary>
    public float EndScale { get; init; } = 0.3f;

    public Color Color { get; init; } = Color.White;
    public Color? EndColor { get; init; }

    /// <summary>Points the sprite's top along its flight, for rain and streaks.</summary>
    public bool FacesFlight { get; init; }

    public bool Additive { get; init; }
}
