namespace KRV.Business;

/// <inheritdoc/>
public sealed class CharmMainEffect : CharmMainEffectRow
{
    /// <summary>The largest fraction by which charms shorten a skill's cooldown.</summary>
    public const float SkillCooldownDownCap = 0.7f;

    public CharmMainUpgradeGroup UpgradeGroup => field ??= new CharmMainUpgradeGroup(CharmMainEffectId);
}

/// <summary>The values of one main effect by upgrade level; a level without a row reads as 0.</summary>
public sealed class CharmMainUpgradeGroup(int charmMainEffectId)
{
    private readonly Dictionary<int, CharmMainUpgrade> byUpgrade = [];

    public int CharmMainEffectId => charmMainEffectId;

    public int MaxUpgrade => byUpgrade.Count - 1;

    public void AddUpgrade(CharmMainUpgrade? row)
    {
        if (row != null)
            byUpgrade[row.Upgrade] = row;
    }

    public float GetAmount(int upgrade) => byUpgrade.GetValueOrDefault(upgrade)?.Amount ?? 0;

    public float GetAmount2(int upgrade) => byUpgrade.GetValueOrDefault(upgrade)?.Amount2 ?? 0;

    public float GetAmount3(int upgrade) => byUpgrade.GetValueOrDefault(upgrade)?.Amount3 ?? 0;
}
