/*
 * Checks that events, achievements and friend invitations refer to things that exist and have the
 * rows they depend on. Inspect handles the simple references and the invitations itself, and
 * passes each event to InspectEvent, whose demands grow with the event's type. Where one column
 * holds different kinds of id, the row's type decides which table it is checked against.
 */
namespace Velgrith.Workshop;

/// <summary>Events, achievements and invitations can be played and pay something that exists.</summary>
internal sealed class EventsCheck : ContentCheck
{
    /// <summary>
    /// The friend_invite sheet needs a row for each invite count from 1 to this one.
    /// </summary>
    private const int Milestones = 20;

    protected override void Inspect()
    {
        Refer((EventRow row) => row.EventType, Constants<string>(typeof(EventType)));
        MayRefer((EventRow row) => row.StoreProductId, Known.Products.Keys);
        Refer((UltraEnemyRateRow row) => row.MapId, Known.Maps.Keys);
        foreach (var row in Known.Events.Values)
            InspectEvent(row);

        // The tower and charm rewards must stay last and in this order, because prizes[^2] and
        // prizes[^1] pick them out below.
        string[] prizes = [.. Known.Currencies, EventSummoningReward.RewardTower, EventSummoningReward.RewardCharm];
        Refer((EventSummoningRewardNewRow row) => row.EventId, Known.Events.Keys);
        Refer((EventSummoningRewardNewRow row) => row.RewardType, prizes);
        Refer((EventSummoningRewardNewRow row) => row.RequiredType, Known.Currencies);
        Refer((EventSummoningRewardNewRow row) => (int)row.RewardValue, Known.Towers.Keys, row => row.RewardType == prizes[^2]);
        Refer((EventSummoningRewardNewRow row) => (int)row.RewardValue, Known.Charms.Keys, row => row.RewardType == prizes[^1]);
        InspectAchievements();

        var invites = Rows<FriendInviteRow>();
        Refer((FriendInviteRow row) => row.RewardType, Constants<string>(typeof(FriendInviteRewardType)));
        Refer((FriendInviteRow row) => row.RewardAmount, Known.Towers.Keys, IsSpirit);
        Cover(Span(1, Milestones), invites.Select(row => row.InviteAmount), Sheet("friend_invite"), "milestones");
        Require(invites.Count(IsSpirit) == 2, Sheet("friend_invite"), "The invitation screen shows exactly two spirits.");

        static bool IsSpirit(FriendInviteRow row) => row.RewardType == FriendInviteRewardType.Tower;
    }

    /// <summary>
    /// Keeps the filled columns in their order; ids of 0 or less mean no tower. Columns of 5, 9, 0,
    /// 0, 0, 0 give [5, 9], whose length InspectEvent compares with the number the event must
    /// offer.
    /// </summary>
    public static int[] TowersOf(EventRow row) =>
        [.. new[] { row.TowerId, row.TowerId2, row.TowerId3, row.TowerId4, row.TowerId5, row.TowerId6 }.Where(id => id > 0)];

    private void InspectEvent(EventRow row)
    {
        var towers = TowersOf(row);
        // Every type but Mythical must offer Ultra spirits. An event without towers passes, as
        // nothing is needed then.
        var rarity = row.EventType == EventType.Mythical ? TowerRarity.Mythical : TowerRarity.Ultra;
        Cover(towers, Known.Towers.Values.Where(each => each.Rarity == rarity).Select(each => each.TowerId), row,
            $"{rarity} spirits");
        if (row.EventType == EventType.Zodiac)
            Cover([row.EventValue], Rows<ZodiacSeasonRow>().Select(season => season.SeasonId), row, "zodiac season");

        // The place in this list sets the number of spirits: Monster 1, Versus 2, Versus12vs3 3.
        // For other types IndexOf gives -1, so wanted is 0 and the checks below are skipped.
        // Reordering the list would change the counts.
        var wanted = 1 + Array.IndexOf([EventType.Monster, EventType.Versus, EventType.Versus12vs3], row.EventType);
        if (wanted == 0)
            return;
        Require(towers.Length == wanted, row, $"A {row.EventType} event offers {wanted} spirits.");
        // An unknown enemy gives null, which is not Ultra, so it is reported here too.
        Require(Known.Enemies.GetValueOrDefault(row.EnemyId)?.EnemyType == EnemyType.Ultra, row, "It needs an Ultra enemy.");
        Cover([row.CurrencyId], Rows<CurrencyRow>().Select(currency => currency.CurrencyId), row, "currency");
        Cover([row.EnemyRateType], Rows<UltraEnemyRateRow>().Select(rate => rate.RateType), row, "enemy rates of type");
    }

    private void InspectAchievements()
    {
        Refer((AchievementRow row) => row.AchievementType, Constants<string>(typeof(AchievementType)));
        Refer((AchievementRow row) => row.RewardCurrencyType, Known.Currencies);
        Refer((WeeklyAchievementRow row) => row.AchievementType, Constants<string>(typeof(WeeklyAchievementType)));
        Refer((WeeklyAchievementRow row) => row.RewardCurrencyType, Known.Currencies);
        foreach (var row in Rows<WeeklyAchievementRow>().Where(row => row.UnlockType != WeeklyAchievementUnlockTypeEnum.None))
        {
            // UnlockValue is a product id for StoreProduct and a map id for any other type but
            // None, so a new unlock type would be checked against the maps.
            var isBought = row.UnlockType == WeeklyAchievementUnlockTypeEnum.StoreProduct;
            Cover([row.UnlockValue], isBought ? Known.Products.Keys : Known.Maps.Keys, row, isBought ? "product" : "map");
        }
    }
}
