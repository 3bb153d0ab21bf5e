/*
 * Looks up the texts for the rows of each table that a screen shows. Need does the work: it joins
 * each kind of text with the row's id to form a key, asks Content.FindText for it, and reports
 * keys that find nothing. InspectBattle and InspectCharms call it for their fields and add rules
 * on placeholders, and Inspect calls it for the store, goals, events and seasons.
 */
namespace Velgrith.Workshop;

/// <summary>Everything that a screen names has its texts. A missing one shows as nothing.</summary>
internal sealed class TextsCheck : ContentCheck
{
    protected override void Inspect()
    {
        InspectBattle();
        InspectCharms();
        Need((StoreProductRow row) => row.StoreProductId, [OtherTextType.StoreProductName]);
        // Detail and description are asked for just where IsUsingNewStarterPanel says so; it is
        // called on a product made from the id alone.
        Need((StoreProductRow row) => row.StoreProductId,
            [OtherTextType.StoreProductDetail, OtherTextType.StoreProductDescription],
            row => new StoreProduct { StoreProductId = row.StoreProductId }.IsUsingNewStarterPanel());
        Need((StoreProductRow row) => row.StoreProductId, [OtherTextType.StoreProductSummonCount],
            row => row.ProductType is ProductType.WeeklyBundle or ProductType.MonthlyBundle);
        Need((CurrencyRow row) => row.CurrencyId, [OtherTextType.CurrencyName]);
        Need((AchievementRow row) => row.AchievementId, [OtherTextType.AchievementName, OtherTextType.AchievementDescription]);
        Need((WeeklyAchievementRow row) => row.Id, [OtherTextType.WeeklyAchievementDescription]);
        // Zodiac events are left out here; the names of zodiac seasons are checked below by
        // SeasonId.
        Need((EventRow row) => row.EventId, [OtherTextType.SpecialEventName], row => row.EventType != EventType.Zodiac);
        Need((EventSummoningRewardNewRow row) => row.EventId, [OtherTextType.EventSummonRoadName]);
        Need((ZodiacSeasonRow row) => row.SeasonId, [OtherTextType.ZodiacSeasonName, OtherTextType.ZodiacName]);
        Need((PvpSeasonRow row) => row.SeasonId,
            [OtherTextType.SeasonName, OtherTextType.SeasonBadgeName, OtherTextType.SeasonTrophyBoxName]);
    }

    private void InspectBattle()
    {
        // The kinds come from the constants of TowerTextType, so a new constant at once asks for a
        // text for each tower. Each gets the prefix Tower, so the keys of tower 5 read Tower, kind
        // and 5, parted by dots.
        Need((TowerRow row) => row.TowerId, [.. Constants<string>(typeof(TowerTextType)).Select(kind => $"Tower.{kind}")]);
        Need((EnemyRow row) => row.EnemyId,
            ["EnemyName", "EnemyDescription", "EnemyHealthText", "EnemyDefenceText", "EnemyMovementSpeedText"]);
        // The key holds the enemy's id, not the skill's, so an enemy's skills share one name and
        // one description.
        Need((EnemySkillRow row) => row.EnemyId, [EnemyTextType.EnemySkillName, EnemyTextType.EnemySkillDescription]);
        Need((MapRow row) => row.MapId, [OtherTextType.MapName]);
        Need((BonusRow row) => row.BonusId, [OtherTextType.BonusDialog, OtherTextType.BonusDescription]);
        Need((SalesmanOfferRow row) => row.SalesmanOfferId,
            [OtherTextType.SalesmanOfferDialog, OtherTextType.SalesmanOfferDescription]);
        Need((PlayerSkillRow row) => row.PlayerSkillId, [OtherTextType.PlayerSkillName, OtherTextType.PlayerSkillDescription]);
        foreach (var skill in Rows<PlayerSkillRow>())
        {
            var isMaster = skill.PlayerSkillType is PlayerSkillType.MasterActive or PlayerSkillType.MasterPassive;
            // A missing text becomes empty and passes this test, since the Need call above has
            // already reported it.
            var text = Content.FindText($"{OtherTextType.PlayerSkillDescription}.{skill.PlayerSkillId}") ?? "";
            Require(!isMaster || !text.Contains('['), skill, "A master skill's placeholders are never filled.");
        }
    }

    private void InspectCharms()
    {
        var dropped = Rows<CharmDropMainRow>().Select(row => row.CharmMainEffectId).ToHashSet();
        Need((CharmMainEffectRow row) => row.CharmMainEffectId, [OtherTextType.CharmMainEffect]);
        // The key holds the number of the effect type, so effects of one type share a prefix, and
        // renumbering the enum would move the keys. Effects that cannot drop need no prefix.
        Need((CharmMainEffectRow row) => (int)row.EffectType, [OtherTextType.CharmNamePrefix],
            row => dropped.Contains(row.CharmMainEffectId));
        Need((CharmSpecialEffectRow row) => row.CharmSpecialEffectId, [OtherTextType.CharmSpecialEffect]);
        Need((CharmSpecialEffectRow row) => (int)row.EffectType, [OtherTextType.CharmNameSuffix]);
        Need((CharmMythicalRow row) => row.MythicalCharmId, [OtherTextType.MythicalCharmName]);
        // The description is found by the main effect's id, unlike the name above, which goes by
        // the charm's id.
        Need((CharmMythicalRow row) => row.MainEffectId, [OtherTextType.CharmEffectDescription]);
        Need((CharmMythicalRow row) => row.MythicalCharmId, [OtherTextType.SoulboundCharmDescription],
            row => row.CharmEqType == CharmEqTypeEnum.Soulbound);
        foreach (var text in Rows<OtherTextRow>().Where(row => row.OtherTextType == OtherTextType.SoulboundCharmDescription))
            Require(!text.TextEN.Contains('{'), text, "This text is formatted without arguments, so a brace would throw.");
    }

    /// <summary>
    /// Takes the id to put in the key, the kinds of text and an optional filter. Without a filter
    /// the comparison is null with false, which differ, so each row is kept.
    /// </summary>
    private void Need<TRow>(Func<TRow, int> id, string[] kinds, Func<TRow, bool>? where = null)
        where TRow : IGameDataRow
    {
        foreach (var row in Rows<TRow>().Where(row => where?.Invoke(row) != false))
        {
            var keys = kinds.Select(kind => $"{kind}.{id(row)}").ToList();
            // An empty text counts as missing, like an absent one. For id 7 and two kinds, two
            // keys are needed; if one of them has an empty text, that key alone is reported
            // against the row.
            Cover(keys, keys.Where(key => !string.IsNullOrEmpty(Content.FindText(key))), row, "texts");
        }
    }
}
