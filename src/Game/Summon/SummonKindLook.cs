namespace KRV.Views;

/// <summary>The colour, picture and name by which a kind of summon is known on every screen.</summary>
public readonly record struct SummonKindLook(Tone Tone, string Picture, string NameKey)
{
    public static SummonKindLook Of(GachaCurrencyTypeEnum kind) => kind switch
    {
        GachaCurrencyTypeEnum.OrbRare => new(Tone.OfRarity(TowerRarity.Rare), "summon_kind_rare", "SummonKindRareText"),
        GachaCurrencyTypeEnum.Gem => new(Tone.Violet, "summon_kind_gem", "SummonKindGemText"),
        GachaCurrencyTypeEnum.Mythical =>
            new(Tone.OfRarity(TowerRarity.Mythical), "summon_kind_mythical", "SummonKindMythicalText"),
        _ => new(Tone.Teal, "summon_kind_orb", "SummonKindOrbText"),
    };
}
