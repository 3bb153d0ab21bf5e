/*
 * Stages the charm collection page and the panels around it as gallery entries, each a name, a
 * player state and an action run on a stage. Two page entries open the menu in Prepare and leave
 * only the tap on the charm button as their action; the sorted and selling ones go through Open,
 * which does both, and then work the page's own click handlers. The other entries skip the menu
 * and show their panel directly, two of them through Detail with a rule that picks the charm.
 */
namespace Velgrith.Workshop;

/// <summary>The charm page in its orders and its sale, the sale's confirmation, and a charm's details.</summary>
internal sealed class CharmInventoryGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("charms.inventory-new", PlayerState.New, TapCharms) { Prepare = MenuAtRest.Open },
        new("charms.inventory", PlayerState.Late, TapCharms) { Prepare = MenuAtRest.Open },
        new("charms.inventory-sorted", PlayerState.Late, stage =>
        {
            Open(stage);
            stage.Views.CharmCollectionPanelView.OnClickSortByRarity();
        }),
        new("charms.inventory-sell", PlayerState.Late, stage =>
        {
            Open(stage);
            var page = stage.Views.CharmCollectionPanelView;
            page.OnClickSortByType();
            page.OnClickSellButton();
            // The property pattern also rejects a cell without a charm. The query is lazy, so each
            // cell is tested just before its click, and the search ends after three.
            foreach (var cell in page.ElementList.Where(cell => cell is { Active: true, UserCharm.EquipedUserTowerGroup: null }).Take(3))
                page.CharmElementClickCB(cell);
        }) { Seconds = 0.5f },
        new("charms.sell-confirm", PlayerState.Late, stage =>
        {
            // Takes at most two charms of a type, so a type owned five times gives two ids and one
            // owned once gives one.
            var ids = stage.Player.UserCharmDictionary.Values.GroupBy(charm => charm.CharmType).SelectMany(kind => kind.Take(2))
                .Select(charm => charm.UserCharmId).ToList();
            stage.Show(stage.Views.CharmSellConfirmPanelView).Init(ids, null);
        }),
        Detail("charms.detail", charms => charms.First(charm => charm is { Rarity: CharmRarity.Epic, IsMeetMaxLevel: false } && !Targeted(charm))),
        Detail("charms.detail-max", charms =>
        {
            var charm = charms.First(charm => charm.Rarity == CharmRarity.Legendary && !Targeted(charm));
            // The charm is raised to its own upgrade group's limit before the panel reads it, so
            // the player need not own a maxed legendary.
            charm.Upgrade = charm.MainEffect.UpgradeGroup.MaxUpgrade;
            return charm;
        }),
        new("charms.detail-targeted", PlayerState.Late, stage =>
        {
            var charm = stage.Player.GainMythicalCharm(stage.Player.SoulboundEqCharmMythicalList[0].MythicalCharmId)!;
            stage.Show(stage.Views.CharmDetailPanelView).Init(charm, null);
        }) { Seconds = 0.8f },
        new("charms.detail-small", PlayerState.Late, stage =>
            stage.Show(stage.Views.CharmSmallDetailPanelView).Init(stage.Player.UserCharmDictionary.Values.First(), null)) { Seconds = 0.8f },
        new("charms.detail-mythical-design", PlayerState.New, stage =>
            stage.Show(stage.Views.CharmMythicalDetailPanelView).InitMythicalDisplay(stage.Player.BossEqCharmMythicalList[0].MythicalCharmId))
        { Seconds = 0.8f },
        new("charms.detail-design", PlayerState.New, stage =>
        {
            // A new player may own no charm, in which case effect id 1 is shown.
            var effect = stage.Player.UserCharmDictionary.Values.FirstOrDefault()?.MainEffectId ?? 1;
            stage.Show(stage.Views.CharmSmallDetailPanelView).InitNormalDisplay(CharmRarity.Legendary, effect);
        }) { Seconds = 0.8f },
    ];

    private static bool Targeted(UserCharm charm) => charm.MainEffect.ApplyType == MainEffectApplyTypeEnum.Tower;

    private static void Open(Stage stage)
    {
        stage.Views.MainMenuView.OnOpenMenuButtonClick();
        TapCharms(stage);
    }

    private static void TapCharms(Stage stage) => stage.Views.MainMenuView.OnCharmButtonClick();

    /// <summary>
    /// The pick runs when the entry is staged, not when the list is built, and must find a charm,
    /// since First throws on no match.
    /// </summary>
    private static GalleryEntry Detail(string name, Func<IEnumerable<UserCharm>, UserCharm> pick) => new(name, PlayerState.Late, stage =>
        stage.Show(stage.Views.CharmDetailPanelView).Init(pick(stage.Player.UserCharmDictionary.Values), null))
    { Seconds = 0.8f };
}
