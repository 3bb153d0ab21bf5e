/*
 * Lets a developer see the charm drop rates of the current map and level, reload the charms from
 * the table, and hand out charms in bulk.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public string GetCheatDropCharmRate() =>
        GetCharmMapDropRateGroup(UserData.CurrentMapId).GetCharmMapDropRate(UserData.CurrentMapLevel) is { } rate
            ? $"Charm Rate:Common:{rate.CommonRate.ToText()} Rare:{rate.RareRate.ToText()} Epic:{rate.EpicRate.ToText()}"
                + $" Leg:{rate.LegendaryRate.ToText()} Mythical:{rate.MythicalRate.ToText()} boss:{rate.BossRate.ToText()}"
            : "";

    public void CheatReloadUserCharmDict()
    {
        // Emptied and refilled in place, so code that already holds the dictionary sees the
        // reloaded charms.
        UserCharmDictionary.Clear();
        foreach (var charm in UserCharmDao.GetAll())
        {
            UserCharmDictionary[charm.UserCharmId] = charm;
            LinkCharm(charm);
        }
        RefreshCosmicTrigger();
    }

    /// <summary>Gives one charm of that rarity for each main effect that any map can drop.</summary>
    public void CheatGainCharm(CharmRarity rarity)
    {
        var groups = CharmMapDropRateDao.GetAll().Select(rate => DropGroupsOf(rate, rarity));
        // Maps may share a main group, and DistinctBy keeps the first pair for each. With (3, 7)
        // and (3, 8), only (3, 7) is used, so main group 3 is given once, with special group 7.
        foreach (var (main, special) in groups.DistinctBy(pair => pair.Main))
        {
            // Counts down through the enum's values, so a new charm type is included only if its
            // value lies between Charm and Armor.
            for (var kind = CharmTypeEnum.Armor; kind >= CharmTypeEnum.Charm; kind--)
            {
                foreach (var drop in GetCharmDropMainGroup(main).GetMainList(kind) ?? [])
                    GainCharmByMainEffect(rarity, kind, drop.CharmMainEffectId, special);
            }
        }
    }
}
