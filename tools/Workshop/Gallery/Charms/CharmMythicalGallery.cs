/*
 * Stages the collection of mythical charm designs, once for a new player and once with five
 * designs granted, and the raw detail panel for a single design. Own grants what the player lacks,
 * and both the filled collection and the Raw entries rely on it before their panel opens.
 */
namespace Velgrith.Workshop;

/// <summary>The collection of mythical designs, and an owned design's detail for a boss and for a spirit.</summary>
internal sealed class CharmMythicalGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("charms.mythical-none", PlayerState.New, Open) { Prepare = MenuAtRest.OpenCharms },
        new("charms.mythical", PlayerState.Late, Open)
        {
            Prepare = stage =>
            {
                // Granted before the charm page opens, so the page is built with the three boss
                // and two soulbound designs already owned.
                Own(stage, stage.Player.BossEqCharmMythicalList.Take(3).Concat(stage.Player.SoulboundEqCharmMythicalList.Take(2)));
                MenuAtRest.OpenCharms(stage);
            },
        },
        Raw("charms.mythical-boss", stage => stage.Player.BossEqCharmMythicalList[0]),
        Raw("charms.mythical-soulbound", stage => stage.Player.SoulboundEqCharmMythicalList[0]),
    ];

    private static void Open(Stage stage) => stage.Views.CharmCollectionPanelView.OnClickCollection();

    private static void Own(Stage stage, IEnumerable<CharmMythical> designs)
    {
        // Designs the player already has are skipped, so an entry can ask for any design without
        // granting a second copy.
        foreach (var design in designs.Where(design => !stage.Player.HaveMythicalCharm(design.MythicalCharmId)))
            stage.Player.GainMythicalCharm(design.MythicalCharmId);
    }

    private static GalleryEntry Raw(string name, Func<Stage, CharmMythical> pick) => new(name, PlayerState.Late, stage =>
    {
        var design = pick(stage);
        Own(stage, [design]);
        stage.Show(stage.Views.CharmMythicalRawDetailPanelView).Init(design);
    })
    { Seconds = 0.8f };
}
