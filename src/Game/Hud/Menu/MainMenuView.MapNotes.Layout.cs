/*
 * Builds the strip of map notes: immunity icons, the collection bonus with its totals, two pack
 * buttons, the reset button and the zodiac day. The icons and labels exist from construction, but
 * the containers are assigned inside BuildMapNotes, so they are null until it has run. The strip
 * starts hidden, and UpdateMapNotes picks what to show on each change of the menu's mode.
 */
namespace KRV.Views;

public partial class MainMenuView
{
    private const float NoteIconSize = 44;

    /// <summary>A strip over the shelf.</summary>
    public Widget MapNotes { get; private set; } = null!;

    public Widget ImageImmuneBg { get; private set; } = null!;
    public Image ImageImmuneIce { get; } = Icon("icon_skillnode_top_ice", NoteIconSize);
    public Image ImageImmuneFire { get; } = Icon("icon_skillnode_top_fire", NoteIconSize);
    public Image ImageImmuneLightning { get; } = Icon("icon_skillnode_top_lightning", NoteIconSize);
    public Image ImageImmuneCosmic { get; } = Icon("icon_skillnode_top_cosmic", NoteIconSize);

    public Widget ZodiacEffectContainer { get; private set; } = null!;
    public Image ImageZodiacEffectBg { get; } = new();
    public Image ImageZodiacElement { get; } = Icon("icon_skillnode_top_normal", NoteIconSize);
    /// <summary>
    /// Has no sprite at first, because the buff depends on the day; TryShowZodiacDay takes one from
    /// the zodiac atlas.
    /// </summary>
    public Image ImageZodiacDailyEffect { get; } = Icon(size: NoteIconSize);
    public Image ImageZodiacColorEffect { get; } = Icon("hud_day_star", NoteIconSize);
    public Image ImageZodiacMoonEffect { get; } = Icon(size: NoteIconSize);

    public GameButton BattlePassContainer { get; private set; } = null!;
    public Widget CoinPackContainer { get; private set; } = null!;
    public Widget CollectionBonusContainer { get; private set; } = null!;
    public Button BtnDPS { get; private set; } = null!;
    public KeyedLabel TextTotalDPS { get; } = Outlined(size: 22);
    public KeyedLabel TextTotalBonus { get; } = Outlined(size: 18).Tint(Palette.Good);

    /// <summary>
    /// Sets a caption over a row of icons. The icons go in as the same objects the properties hold,
    /// so switching a property's Active or Sprite later changes the note in place.
    /// </summary>
    private static FlowLayout NoteContent(string titleKey, params ReadOnlySpan<Node?> icons) =>
        Column(Outlined(titleKey, 18), Row(4, icons)).Padding(Metrics.Gap, 6, Metrics.Gap, Metrics.SmallGap);

    /// <summary>
    /// The assignments sit in the argument lists, so each container is stored as the tree is put
    /// together. Their order is the order in the row, with the spacer parting the immunities and
    /// the bonus from the rest.
    /// </summary>
    private Widget BuildMapNotes() => MapNotes = Row(Metrics.SmallGap,
            ImageImmuneBg = new Box(Tone.Red.Plate,
                NoteContent("ImmuneNoteText", ImageImmuneIce, ImageImmuneFire, ImageImmuneLightning, ImageImmuneCosmic)).Hidden(),
            CollectionBonusContainer = Row(
                BtnDPS = new Button(Tone.Night.Button, OnBtnDPSClick,
                    Row(Metrics.SmallGap, Icon("icon_sword", NoteIconSize), Column(TextTotalDPS, TextTotalBonus))).Padding(12, 4),
                Button.Info(OnBtnDPSInfoClick)),
            Spacer(),
            CoinPackContainer = Row(Metrics.SmallGap,
                Button.Square("icon_coin", OnCoinPackClick), Button.Square("icon_power", OnPowerPackClick)),
            BattlePassContainer = Button.Secondary("MenuPvpResetText", OnBtnPvpResetLevelClick, "icon_refresh").Small(),
            ZodiacEffectContainer = ImageZodiacEffectBg.Containing(NoteContent("ZodiacDayNoteText",
                ImageZodiacElement, ImageZodiacDailyEffect, ImageZodiacColorEffect, ImageZodiacMoonEffect)))
        .AlignItems(Align.End).Padding(12, 0).Dock(Anchor.Bottom).Offset(0, Metrics.BottomBarHeight + 12).Hidden();
}
