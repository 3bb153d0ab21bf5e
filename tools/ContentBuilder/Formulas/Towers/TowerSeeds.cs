/*
 * Holds the seed rows from which the tower formulas work. RowBinder matches columns to writable
 * properties by name, so a renamed property needs its column renamed too, and an empty cell keeps
 * the initial value set here. Line in the attack, support and skill rows is the first id in a
 * line's Forms.
 */
namespace Velgrith.ContentBuilder;

/// <summary>A row of seeds/tower_lines.csv.</summary>
internal sealed class LineSeed
{
    public string Forms { get; set; } = "";
    public string Rarity { get; set; } = "";
    public string Type { get; set; } = "";
    public string Element { get; set; } = "";
    public string Style { get; set; } = "";
    public ZodiacSign Sign { get; set; }
    public string Block { get; set; } = "";
    public bool Wishlist { get; set; }
    public bool Hot { get; set; }
    public int Currency { get; set; }
    public int Cage { get; set; }

    /// <summary>
    /// Parses Forms again at each call. It has no setter, so RowBinder can't bind a column to it.
    /// </summary>
    public int[] FormIds => SeedList.Numbers(Forms);
}

/// <summary>A row of seeds/tower_rarities.csv.</summary>
internal sealed class RaritySeed
{
    public string Rarity { get; set; } = "";
    public double Power { get; set; }
    /// <summary>
    /// Scales level and cap costs, and Summoning treats 1.5 or more as dear.
    /// </summary>
    public double Cost { get; set; }
    public int EvolutionCost { get; set; }
    /// <summary>
    /// Piece counts with blanks between them, the first for star level 1.
    /// </summary>
    public string Pieces { get; set; } = "";
}

/// <summary>A row of seeds/tower_attacks.csv.</summary>
internal sealed class AttackSeed
{
    public int Line { get; set; }
    public float Speed { get; set; }
    public float Range { get; set; }
    public double Hits { get; set; }
    public float Radius { get; set; }
    public float Radius2 { get; set; }
    public int Count { get; set; }
    public int Frequency { get; set; }
    public float Waiting { get; set; }
    /// <summary>
    /// Write 0 for no criticals, since an empty cell leaves 5 percent.
    /// </summary>
    public float Crit { get; set; } = 0.05f;
    public int Buff { get; set; }
    public string Debuff { get; set; } = TowerDebuffType.None;
    public ExtraDamageTypeEnum Foe { get; set; }
    /// <summary>
    /// The share of damage given up: 0.2 leaves 80 percent.
    /// </summary>
    public double Support { get; set; }
    public string Extra { get; set; } = "";

    /// <summary>
    /// A critical counts as one extra hit: Speed 0.8, Hits 2 and Crit 0.05 give 1.68.
    /// </summary>
    public double HitsPerSecond => Speed * Hits * (1 + Crit);
}

/// <summary>A row of seeds/tower_supports.csv.</summary>
internal sealed class SupportSeed
{
    public int Line { get; set; }
    public double Start { get; set; }
    public double Step { get; set; }
}

/// <summary>A row of seeds/tower_skills.csv.</summary>
internal sealed class SkillSeed
{
    public int Line { get; set; }
    public string Type { get; set; } = "";
    public string Icon { get; set; } = "";
    public float Cooldown { get; set; }
    public float Range { get; set; }
    public string Shape { get; set; } = "";
    public double Hits { get; set; }
    public float Multiplier { get; set; }
    public float Radius { get; set; }
    public float Amount { get; set; }
    public float Duration { get; set; }
    public string Debuff { get; set; } = TowerDebuffType.None;
    public float DebuffAmount { get; set; }
    public int Ticks { get; set; }
    public float SecondMultiplier { get; set; }
    public float SecondRadius { get; set; }
    public string Target { get; set; } = "";
    public string Buff { get; set; } = "";
    public string Extra { get; set; } = "";

    /// <summary>
    /// Debuff ticks add to the direct hit: Hits 4, Multiplier 2, DebuffAmount 0.5, Ticks 3 and
    /// Cooldown 7 give 4 * 3.5 / 7 = 2.
    /// </summary>
    public double HitsPerSecond => Hits * (Multiplier + DebuffAmount * Ticks) / Cooldown;
}
