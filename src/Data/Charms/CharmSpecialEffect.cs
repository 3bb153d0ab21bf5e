/*
 * Caches an icon name built from EffectType, such as charm_effect_icon_9 for CritRateUp.
 */
namespace KRV.Business;

/// <inheritdoc/>
public sealed class CharmSpecialEffect : CharmSpecialEffectRow
{
    public string IconName => field ??= $"charm_effect_icon_{(int)EffectType}";
}
