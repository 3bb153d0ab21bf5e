namespace KRV.Business;

/// <summary>The kind of a charm, which is also the slot it is worn in.</summary>
public enum CharmTypeEnum
{
    None = 0,
    Charm = 1,
    Weapon = 2,
    Armor = 3,
    All = 4,
}

/// <summary>The rarity of a charm.</summary>
public enum CharmRarity
{
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
    Mythical = 5,
    Champion = 6,
}

/// <summary>The slot of the charms a map drops; All picks one at random.</summary>
public enum GachaCharmTypeEnum
{
    All = 0,
    Charm = 1,
    Weapon = 2,
    Armor = 3,
}

/// <summary>The outcome of a drop roll; None is no drop.</summary>
public enum CharmDropRareEnum
{
    None = 0,
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
    Mythical = 5,
    Boss = 6,
}

/// <summary>Which of a map's two pools a mythical charm is in.</summary>
public enum PoolTypeEnum
{
    Boss = 1,
    Mythical = 2,
}

/// <summary>Whether a main effect works on any tower or on one family.</summary>
public enum MainEffectApplyTypeEnum
{
    None = 0,
    Tower = 1,
}

/// <summary>What a mythical charm is tied to: an enemy (Boss) or a tower (Soulbound).</summary>
public enum CharmEqTypeEnum
{
    None = 0,
    Boss = 1,
    Soulbound = 2,
}
