namespace Velgrith.ContentBuilder;

/// <summary>A row of seeds/enemies.csv.</summary>
internal sealed class EnemySeed
{
    private const double SquireSpeed = 165;

    public int Id { get; set; }
    public string Type { get; set; } = "";
    public string Codex { get; set; } = "";
    public double Health { get; set; }
    public float Defence { get; set; }
    public int Speed { get; set; }
    public string Element { get; set; } = ElementType.Normal;
    public EnemyImmuneType? Immune { get; set; }
    public ExtraDamageTypeEnum Foe { get; set; }
    public int? Limit { get; set; }
    public double RockAttack { get; set; }
    public int Jumps { get; set; }
    public float? BurnSpeed { get; set; }
    public int Bars { get; set; } = 1;
    public string Summons { get; set; } = "";

    /// <summary>The damage it takes to defeat, against a Tin Squire.</summary>
    public double Bulk => Health / (1 - Defence);

    /// <summary>What it takes of a wave's budget. A fast enemy spends less time under fire, so it counts for more.</summary>
    public double Threat => Bulk * Math.Max(1, Speed / SquireSpeed);

    /// <summary>Whether it waits at the gate for a wave or two before it attacks.</summary>
    public bool Waits => Type is EnemyType.Hero or EnemyType.TransformHero;
}

/// <summary>A row of seeds/wave_recipes.csv.</summary>
internal sealed class RecipeSeed
{
    public string Recipe { get; set; } = "";
    public int Waves { get; set; }
    public string Cast { get; set; } = "";
    public string Bosses { get; set; } = "";
    public double Crowd { get; set; } = 9;
    public int Host { get; set; }
    public string Opening { get; set; } = "";
}

/// <summary>A row of seeds/maps.csv.</summary>
internal sealed class MapSeed
{
    public const int FirstMapId = 1;

    public int Id { get; set; }
    public int Group { get; set; }
    public string Type { get; set; } = "";
    public string Difficulty { get; set; } = "";
    public int Order { get; set; }
    public string Scene { get; set; } = "";
    public string Recipe { get; set; } = "";
    public int Level { get; set; }
    public int Step { get; set; }
    public double Toughness { get; set; }
    public string Unlock { get; set; } = "";
    public int UnlockValue { get; set; }
    public int Boss { get; set; }
    public int RewardTower { get; set; }
    public KeyType Key { get; set; }
    public string Banner { get; set; } = "";
    public string Reward { get; set; } = "";
    public int RewardAmount { get; set; }
    public int Levels { get; set; }
    public ImmuneEnum Immune { get; set; }
    public bool NoWeakness { get; set; }

    public bool IsCampaign => Type is MapType.Normal or MapType.Insane;

    /// <summary>The enemy level of a wave, or of a level on a template map.</summary>
    public int LevelAt(int stage) => Level + Step * (stage - 1);
}
