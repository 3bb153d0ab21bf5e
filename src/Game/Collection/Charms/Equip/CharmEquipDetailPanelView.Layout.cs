/*
 * Builds the dialog in which a tower's three charm slots, effect icons and mythical plates are
 * drawn. Labels and cells exist from construction, but SlotButtons is filled and EffectBubble,
 * BossContainer and SoulboundContainer are assigned while Build runs, so UpdateUI needs a built
 * tree. Widgets that exclude each other share a place, and the drawing code switches them by
 * Active.
 */
namespace KRV.Views;

public partial class CharmEquipDetailPanelView
{
    /// <summary>
    /// Upper limit for the effect icons on show: ShowEffectIcons stops filling when the list is
    /// used up, so a tenth effect would get no icon.
    /// </summary>
    private const int IconCount = 9;

    /// <summary>The tower's name, level, rank banner and stars.</summary>
    public CharmTowerHeader Header { get; } = new();

    /// <summary>The empty slots' buttons, by kind.</summary>
    public Dictionary<CharmTypeEnum, Button> SlotButtons { get; } = [];

    /// <summary>
    /// Shares a stack with its slot button; UpdateUI turns on one of the two, depending on whether
    /// the slot holds a charm.
    /// </summary>
    public CharmElementView Charm { get; } = new();

    public CharmElementView Weapon { get; } = new();

    public CharmElementView Armor { get; } = new();

    /// <summary>
    /// Made once and reused: a redraw fills it from the front and hides the rest.
    /// </summary>
    public List<CharmEffectIconElementView> IconList { get; } = [.. Enumerable.Range(0, IconCount).Select(_ => new CharmEffectIconElementView())];

    public Box SoulboundContainer { get; private set; } = null!;

    public KeyedLabel SoulboundActiveTitle { get; } = Outlined("SoulboundActiveText", 22).Outline(Tone.Teal.TextOutline, 3);

    public KeyedLabel SoulboundNonActiveTitle { get; } = Outlined("SoulboundLockedText", 22).Outline(Tone.Grey.TextOutline, 3);

    public KeyedLabel TextSoulboundDetail { get; } = Outlined(size: 18).Wrap();

    /// <summary>
    /// Takes the same text as TextSoulboundDetail; ShowSoulbound fills and shows one of the two.
    /// </summary>
    public KeyedLabel TextSoulboundLockedDetail { get; } = Outlined(size: 18).Wrap().Tint(Palette.Lavender);

    public Box BossContainer { get; private set; } = null!;

    public KeyedLabel BossActiveTitle { get; } = Outlined("BossActiveText", 22).Outline(Tone.Red.TextOutline, 3);

    public KeyedLabel BossNonActiveTitle { get; } = Outlined("BossLockedText", 22).Outline(Tone.Grey.TextOutline, 3);

    public KeyedLabel TextBossDetail { get; } = Outlined(size: 18).Wrap();

    /// <summary>
    /// Starts hidden. A tap on an icon moves it sideways to that icon and keeps its height.
    /// </summary>
    public Box EffectBubble { get; private set; } = null!;

    public KeyedLabel TextEffectBubble { get; } = Body();

    protected override Node Build() => Dialog("CharmEquipDetailTitleText", OnCloseButtonClick,
        Header,
        Row(Metrics.Gap,
            Slot(CharmTypeEnum.Charm, Charm, OnBtnCharmClick),
            Slot(CharmTypeEnum.Weapon, Weapon, OnBtnWeaponClick),
            Slot(CharmTypeEnum.Armor, Armor, OnBtnArmorClick)).Justify(Align.Center),
        Stack(
            Well(Row(Metrics.SmallGap, [.. IconList]).Justify(Align.Center).MinSize(height: 80), Note("CharmEquipEffectsText")).Fill(),
            EffectBubble = SpeechBubble(Anchor.Bottom, 0, TextEffectBubble, Button.Secondary("OkText", OnBtnDismiss).Small())
                .Width(320).Anchor(Anchor.Bottom, 0, 96).Hidden()).Height(150),
        BossContainer = Plate(Tone.Red, BossActiveTitle, BossNonActiveTitle, TextBossDetail),
        SoulboundContainer = Plate(Tone.Teal, SoulboundActiveTitle, SoulboundNonActiveTitle, TextSoulboundDetail, TextSoulboundLockedDetail));

    /// <summary>An empty slot is a socket with the kind's picture; a filled one shows its charm over it.</summary>
    private Widget Slot(CharmTypeEnum kind, CharmElementView cell, Action onEmptyClick) => Column(4,
        Stack(
            SlotButtons[kind] = Button.Bare(onEmptyClick, new Box(Tone.Night.Plate with { Radius = 20 },
                Icon(CharmKinds.Icon(kind), 56).Anchor(Anchor.Center).Faded(0.5f),
                Icon("icon_plus", 32).Anchor(Anchor.BottomRight, -6, 6)).Fill()).Fill(),
            cell).Size(CharmElementView.CellSize),
        Outlined(kind + "SlotText", 20));
}
