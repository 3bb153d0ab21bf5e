namespace Velgrith.Workshop;

/// <summary>The collection of mythical designs, and an owned design's detail for a boss and for a spirit.</summary>
internal sealed class CharmMythicalGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("charms.mythical-none", PlayerState.New, stage => stage.Show(stage.Views.CharmEqCollectionPanelView).Init()),
        new("charms.mythical", PlayerState.Late, stage =>
        {
            Own(stage, stage.Player.BossEqCharmMythicalList.Take(3).Concat(stage.Player.SoulboundEqCharmMythicalList.Take(2)));
            stage.Show(stage.Views.CharmEqCollectionPanelView).Init();
        }),
        Raw("charms.mythical-boss", stage => stage.Player.BossEqCharmMythicalList[0]),
        Raw("charms.mythical-soulbound", stage => stage.Player.SoulboundEqCharmMythicalList[0]),
    ];

    private static void Own(Stage stage, IEnumerable<CharmMythical> designs)
    {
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
