/*
 * Joins a row of the tower table with its combat numbers, growth curve, upgrade prices and
 * level-cap ladder, so that callers can ask one object for them. The balancing properties forward
 * to TowerBalancing on each read and keep no copy, so assigning another record changes them all at
 * once. The object does not look up its own links; they have to be assigned after the rows are
 * read.
 */
namespace KRV.Business;

/// <inheritdoc/>
public sealed class Tower : TowerRow
{
    public const float AttackSpeedUpCap = 2f;

    private const int RedGlowTowerId = 33;
    private const int BlueGlowTowerId = 34;

    /// <summary>Linked at start-up, like the three groups. Until then every balancing value reads as 0.</summary>
    public TowerBalancing TowerBalancing { get; set; } = new();

    /// <summary>
    /// The three groups are null until linked, so a reader has to allow for that, whereas
    /// TowerBalancing starts as an empty record.
    /// </summary>
    public TowerUpgradeGroup? TowerUpgradeGroup { get; set; }
    public TowerUpgradeCurrencyGroup? TowerUpgradeCurrencyGroup { get; set; }
    public TowerUnlockLevelGroup? TowerUnlockLevelGroup { get; set; }

    public int BaseMaxLevel => TowerBalancing.BaseMaxLevel;
    public int LevelUnlockType => TowerBalancing.LevelUnlockType;
    public string GrowthType => TowerBalancing.GrowthType;
    public double AtkModifier => TowerBalancing.AtkModifier;
    public double AtkLevelModifier => TowerBalancing.AtkLevelModifier;
    public int Buff => TowerBalancing.Buff;
    public float Speed => TowerBalancing.Speed;
    public float Range => TowerBalancing.Range;
    public float ImpactRadius => TowerBalancing.ImpactRadius;
    public float ImpactRadius2 => TowerBalancing.ImpactRadius2;
    public float CriticialChance => TowerBalancing.CriticialChance;
    public int UpgradeCurrencySet => TowerBalancing.UpgradeCurrencySet;
    public int AttackFrequency => TowerBalancing.AttackFrequency;
    public float AttackWaiting => TowerBalancing.AttackWaiting;
    public int AttackCount => TowerBalancing.AttackCount;
    public Dictionary<string, object?>? ExtraParamterDict => TowerBalancing.ExtraParamterDict;
    public ExtraDamageTypeEnum ExtraDamageTargetType => TowerBalancing.ExtraDamageTargetType;
    public float ExtraDamageMultiplier => TowerBalancing.ExtraDamageMultiplier;

    /// <summary>
    /// The prefix is needed because the inherited string property TowerType hides the class of the
    /// same name here.
    /// </summary>
    public bool CanAttack => TowerType is Business.TowerType.Normal or Business.TowerType.AttBuff;

    /// <summary>
    /// Chosen by the id of the form, so another form of the same family gets white unless its own
    /// id is listed.
    /// </summary>
    public Color UltraGlowColor => TowerId switch
    {
        RedGlowTowerId => Color.FromBytes(228, 66, 82),
        BlueGlowTowerId => Color.FromBytes(23, 220, 251),
        _ => Color.White,
    };

    /// <summary>
    /// Limits from above only: 2.7 becomes 2, while 1.4 and negative values come back unchanged.
    /// </summary>
    public static float AttackSpeedBuffCap(float buff) => Math.Min(buff, AttackSpeedUpCap);
}
