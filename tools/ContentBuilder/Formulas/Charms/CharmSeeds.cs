namespace Velgrith.ContentBuilder;

/// <summary>A kind of charm effect: its words, and its numbers when it drops as an ordinary charm.</summary>
internal sealed class CharmEffectSeed
{
    public const string Sheet = "charm_effects";

    public MainEffectTypeEnum Effect { get; set; }
    public CharmTypeEnum Slot { get; set; }
    public float Weight { get; set; }
    public string Amount { get; set; } = "";
    public double Special { get; set; }
    public string Prefix { get; set; } = "";
    public string Suffix { get; set; } = "";
    public string Label { get; set; } = "";
    public string Description { get; set; } = "";
}

/// <summary>A mythical charm with a name and an effect of its own.</summary>
internal sealed class NamedCharmSeed
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public CharmTypeEnum Slot { get; set; }
    public CharmEqTypeEnum Tie { get; set; }
    public int Owner { get; set; }
    public int EffectId { get; set; }
    public MainEffectTypeEnum Effect { get; set; }
    public string A { get; set; } = "";
    public string B { get; set; } = "";
    public string C { get; set; } = "";
    public string? Label { get; set; }
    public string? Description { get; set; }
}

/// <summary>The prices of a charm rarity and how often it drops.</summary>
internal sealed class CharmRaritySeed
{
    public CharmRarity Rarity { get; set; }
    public int Cost { get; set; }
    public int Worth { get; set; }
    public double First { get; set; }
    public double Last { get; set; }
}
