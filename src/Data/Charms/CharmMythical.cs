/*
 * Builds a mythical charm's icon name from its id, so id 7 gives icon_charm_mythical_7.
 */
namespace KRV.Business;

/// <inheritdoc/>
public sealed class CharmMythical : CharmMythicalRow
{
    public string IconName => GetMythicalCharmIcon(MythicalCharmId);

    public static string GetMythicalCharmIcon(int mythicalCharmId) => $"icon_charm_mythical_{mythicalCharmId}";
}
