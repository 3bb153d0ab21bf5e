/*
 * Stages the charm panels for a late-game player by picking a tower line and unworn charms from
 * the player's own collection. Line or Soulbound chooses the tower, Free chooses a charm, and Fit
 * equips it before Slots or Equip opens a panel. Every pick throws when nothing matches, so the
 * late player has to own suitable towers and charms.
 */
namespace Velgrith.Workshop;

/// <summary>A tower's slots, one slot's list in its three states, and the question before a charm moves between towers.</summary>
internal sealed class CharmEquipGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("charms.slots-empty", PlayerState.Late, stage => Slots(stage, Line(stage))),
        new("charms.slots", PlayerState.Late, stage =>
        {
            var line = Soulbound(stage);
            // Fills two kinds from the collection; the armour gained below supplies the third.
            foreach (var kind in (CharmTypeEnum[])[CharmTypeEnum.Charm, CharmTypeEnum.Weapon])
                Fit(stage, line, Free(stage, kind, CharmRarity.Epic));
            // The boss armour is gained first because Fit equips by the id of a charm the player
            // holds.
            var boss = stage.Player.GainMythicalCharm(stage.Player.BossEqCharmMythicalList.First(design => design.CharmType == CharmTypeEnum.Armor)
                .MythicalCharmId)!;
            Fit(stage, line, boss);
            Slots(stage, line);
        }),
        new("charms.equip-empty", PlayerState.Late, stage => Equip(stage, Line(stage), CharmTypeEnum.Weapon)),
        new("charms.equip-worn", PlayerState.Late, stage =>
        {
            var line = Line(stage);
            Fit(stage, line, Free(stage, CharmTypeEnum.Weapon, CharmRarity.Legendary));
            Equip(stage, line, CharmTypeEnum.Weapon);
        }),
        new("charms.equip-swap", PlayerState.Late, stage =>
        {
            var line = Line(stage);
            Fit(stage, line, Free(stage, CharmTypeEnum.Weapon, CharmRarity.Rare));
            var panel = Equip(stage, line, CharmTypeEnum.Weapon);
            // Picks a visible cell in the normal state that is not the worn charm, so the click
            // offers a replacement for it.
            panel.CharmElementClickCB(panel.ElementList.First(cell => cell is { Active: true } && cell.UserCharm != panel.CurrentCharm
                && cell.CurrentState == CharmElementView.State.Normal));
        }) { Seconds = 0.8f },
        new("charms.swap-confirm", PlayerState.Late, stage =>
        {
            // The question comes only for a charm that another spirit wears, so the card shows its wearer.
            var charm = Free(stage, CharmTypeEnum.Charm, CharmRarity.Legendary);
            Fit(stage, Line(stage), charm);
            stage.Show(stage.Views.SwapCharmConfirmPanelView).Init(charm, null);
        }),
    ];

    /// <summary>
    /// Takes the first owned line with no charm. Entries keep the result in a variable, because
    /// once a charm is fitted a second call could return another line.
    /// </summary>
    private static UserTowerGroup Line(Stage stage) => stage.Player.UserTowerGroupDictionary.Values.First(line => line is { IsOwned: true, HaveCharm: false });

    /// <summary>An owned spirit that has a soulbound design of its own.</summary>
    private static UserTowerGroup Soulbound(Stage stage) => stage.Player.UserTowerGroupDictionary.Values.First(line => line.IsOwned
        && stage.Player.SoulboundEqCharmMythicalList.Any(design => design.CharmEqValue == line.BaseTowerId));

    /// <summary>
    /// Being unworn is part of the match, so a charm already fitted is not picked again. The main
    /// effect must also have the None apply type.
    /// </summary>
    private static UserCharm Free(Stage stage, CharmTypeEnum kind, CharmRarity rarity) => stage.Player.UserCharmDictionary.Values.First(charm =>
        charm is { EquipedUserTowerGroup: null } && charm.CharmType == kind && charm.Rarity == rarity
        && charm.MainEffect.ApplyType == MainEffectApplyTypeEnum.None);

    private static void Fit(Stage stage, UserTowerGroup line, UserCharm charm) => stage.Player.EquipCharm(line.TowerGroupId, charm.UserCharmId);

    private static void Slots(Stage stage, UserTowerGroup line) => stage.Show(stage.Views.CharmEquipDetailPanelView).Init(line, null);

    private static CharmEquipPanelView Equip(Stage stage, UserTowerGroup line, CharmTypeEnum kind)
    {
        var panel = stage.Show(stage.Views.CharmEquipPanelView);
        // Initialised before it is returned, since the swap entry goes on to read its list and
        // current charm.
        panel.Init(line, kind, null);
        return panel;
    }
}
