/*
 * Collects the picture keys of each table through Need, which looks each one up as a sprite and
 * blames the row that asks for it. Some keys are read from columns; others are composed from ids
 * or effect types, so they must follow the same naming as the pictures. Problems of the art
 * library itself are reported first.
 */
namespace Velgrith.Workshop;

/// <summary>Every picture that a table names, or whose key the game makes from a row, exists.</summary>
internal sealed class SpritesCheck() : ContentCheck(CheckArea.Art)
{
    protected override void Inspect()
    {
        foreach (var problem in ArtLibrary.Current.Problems)
            Require(false, new SourceLine(ContentFolder.PathOf("art"), 1), problem);

        Need((MapRow row) => [row.MapImage, .. SideSceneryKeys.Of(row.MapImage), row.DisplayIconBg, row.BannerBg]);
        Need((TowerSkillNewRow row) => [row.Icon]);
        Need((EnemySkillRow row) => [row.Icon]);
        Need((PlayerSkillRow row) => [row.Icon]);
        Need((CurrencyRow row) => [row.Icon]);
        Need((AchievementRow row) => [row.Icon]);
        Need((WeeklyAchievementRow row) => [row.Icon]);
        Need((EventRow row) => [row.EventIcon, row.EventBg]);
        Need((StoreProductRow row) => row.Disable ? [] : [row.Icon, row.Background, .. OfferPictures(row)]);
        Need((PvpSeasonRow row) =>
            [row.BronzeIcon, row.SilverIcon, row.GoldIcon, row.PlatinumIcon, row.MythicalIcon, row.BadgeBoxCover]);

        // An effect needs its icon only if some drop row names it, so the others yield no keys.
        var dropped = Rows<CharmDropMainRow>().Select(row => row.CharmMainEffectId).ToHashSet();
        Need((CharmMainEffectRow row) =>
            dropped.Contains(row.CharmMainEffectId) ? [UserCharm.NormalIconName((int)row.EffectType)] : []);
        Need((CharmSpecialEffectRow row) => [new CharmSpecialEffect { EffectType = row.EffectType }.IconName]);
        Need((CharmMythicalRow row) => [CharmMythical.GetMythicalCharmIcon(row.MythicalCharmId)]);
    }

    /// <summary>
    /// These keys appear in no column. A MapBundle with id 7 needs "starter_pack_7_2" and
    /// "icon_starter_pack_7"; product types not listed here need nothing more.
    /// </summary>
    private static string[] OfferPictures(StoreProductRow row) => row.ProductType switch
    {
        ProductType.MapBundle => [$"starter_pack_{row.StoreProductId}_2", $"icon_starter_pack_{row.StoreProductId}"],
        ProductType.ServerConsumeBundle => [$"shop_frame_{row.StoreProductId}", $"shop_{row.StoreProductId}_bg"],
        ProductType.ConsumeBundle or ProductType.WeeklyAchBonus => [$"shop_{row.StoreProductId}_bg"],
        _ => [],
    };

    private void Need<TRow>(Func<TRow, string[]> keys)
        where TRow : IGameDataRow
    {
        // An empty key means no picture and is skipped. A key that several rows share is looked up
        // once and blamed on the first of them.
        var named = Rows<TRow>().SelectMany(keys, (row, key) => (Row: row, Key: key)).Where(each => each.Key != "");
        foreach (var (row, key) in named.DistinctBy(each => each.Key))
            Require(Assets.Find<Sprite>(key) != null, row, $"There is no sprite '{key}'.");
    }
}
