/*
 * Builds the tower picker's dialog: three sort buttons and a filter button in a row, with the card
 * list, the empty note and the filter plate stacked below. The buttons, the scroll view and the
 * filter containers are made inside Build and stored in their properties on the way, so they are
 * null until it has run, while the labels, images and lists exist from construction. Init needs a
 * built dialog, since it scrolls the list and sizes the plate. Chips and sort buttons report only
 * a position, which ties the word tables to the click handlers.
 */
namespace KRV.Views;

public partial class SelectTowerPanelView
{
    /// <summary>
    /// The position of a word is the bit given to OnBtnFilterRarityClick, so EpicText reports 2.
    /// Moving a word changes what its chip reports; four columns put the eight words in two rows.
    /// </summary>
    private static readonly string[] RarityWords =
        ["CommonText", "RareText", "EpicText", "LegendaryText", "UltraText", "MythicalText", "PirateText", "ZodiacText"];

    private static readonly string[] SpeedWords =
        ["SpeedVerySlowText", "SpeedSlowText", "SpeedMediumText", "SpeedFastText", "SpeedVeryFastText"];

    /// <summary>
    /// The same position rule holds, with IceText reporting 3. Each chip also carries an icon, and
    /// three columns leave rows of three and two.
    /// </summary>
    private static readonly (string Words, string Icon)[] SkillWords =
    [
        ("FilterStunText", "skill_stun"), ("FilterFreezeText", "skill_freeze"),
        ("LightningText", "icon_skillnode_top_lightning"), ("IceText", "icon_skillnode_top_ice"), ("FireText", "icon_skillnode_top_fire"),
    ];

    public float NormalHeight { get; } = 640;

    /// <summary>
    /// This is 80 more than NormalHeight, room for the zodiac row that ShowZodiacRow reveals, and
    /// still within the 760 of the stack around it.
    /// </summary>
    public float ZodiacHeight { get; } = 720;

    public Sprite? SpriteArrowUp { get; } = Assets.Sprite("icon_arrow_up");

    public Sprite? SpriteArrowDown { get; } = Assets.Sprite("icon_arrow_down");

    public FlowLayout SelectTowerElementGrid { get; } = Column(Metrics.SmallGap);

    public ScrollView ListScroll { get; private set; } = null!;

    public FlowLayout EmptyText { get; } = EmptyNote("SelectTowerEmptyText");

    public GameButton BtnLevel { get; private set; } = null!;

    public GameButton BtnRarity { get; private set; } = null!;

    public GameButton BtnDPS { get; private set; } = null!;

    public Image ImageLevelArrow => BtnLevel.Icon;

    public Image ImageRarityArrow => BtnRarity.Icon;

    public Image ImageSpeedArrow => BtnDPS.Icon;

    public GameButton BtnFilterOnOff { get; private set; } = null!;

    public KeyedLabel FilterText { get; } = Outlined();

    public Box FilterContainer { get; private set; } = null!;

    public List<GameButton> BtnFilterRarityList { get; } = [];

    public List<GameButton> BtnFilterSpeedList { get; } = [];

    public List<GameButton> BtnFilterSkillList { get; } = [];

    public GameButton BtnAvailMonster { get; private set; } = null!;

    public GameButton BtnZodiacSign { get; private set; } = null!;

    public FlowLayout FilterZodiacContainer { get; private set; } = null!;

    public KeyedLabel TextZodiacSign { get; } = Heading().FontSize(22);

    public Image ImageZodiacSign { get; } = Icon(size: 48);

    /// <summary>
    /// ShowZodiacRow gives it the same sprite as ImageZodiacSign, so the 35% ink tint follows the
    /// sign's own shape.
    /// </summary>
    public Image ImageBlackOverlayZodiacSign { get; } = Icon(size: 48).Tint(Palette.Ink.WithAlpha(0.35f));

    /// <summary>
    /// Made anew on each read, in the order of the indices 0, 1 and 2 passed to SortButton. Reading
    /// it before Build fails on the null buttons.
    /// </summary>
    private (GameButton Button, Image Arrow)[] SortButtons => [(BtnLevel, ImageLevelArrow), (BtnRarity, ImageRarityArrow), (BtnDPS, ImageSpeedArrow)];

    protected override Node Build() => Dialog("SelectTowerTitleText", OnCloseButtonClick,
        Row(Metrics.SmallGap,
            BtnLevel = SortButton("SortLevelText", 0),
            BtnRarity = SortButton("SortRarityText", 1),
            BtnDPS = SortButton("SortAttackText", 2),
            BtnFilterOnOff = Button.Secondary(FilterText, OnBtnFilterClick, "icon_filter").Small().Toggled(Tone.Orange, Tone.Blue)),
        Stack(
            ListScroll = ScrollList(SelectTowerElementGrid).Fill(),
            EmptyText.Anchor(Anchor.Center),
            FilterContainer = Plate(Tone.Night,
                FilterHeading("FilterRarityTitleText"),
                Grid(4, Metrics.SmallGap, [.. RarityWords.Select((words, bit) => Chip(BtnFilterRarityList, words, null, () => OnBtnFilterRarityClick(bit)))]),
                FilterHeading("FilterSpeedTitleText"),
                Grid(5, Metrics.SmallGap, [.. SpeedWords.Select((words, bit) => Chip(BtnFilterSpeedList, words, null, () => OnBtnFilterSpeedClick(bit)))]),
                FilterHeading("FilterSkillTitleText"),
                Grid(3, Metrics.SmallGap, [.. SkillWords.Select((skill, bit) => Chip(BtnFilterSkillList, skill.Words, skill.Icon, () => OnBtnFilterSkillClick(bit)))]),
                BtnAvailMonster = Button.Secondary("FilterAvailableText", OnBtnAvailMonsterClick, "icon_tick").Small().Toggled(Tone.Green, Tone.Night),
                FilterZodiacContainer = Row(Metrics.SmallGap,
                    Stack(ImageZodiacSign, ImageBlackOverlayZodiacSign),
                    TextZodiacSign.Left().Grow(),
                    BtnZodiacSign = Button.Secondary("FilterZodiacSignText", OnBtnZodiacSignClick).Small().Toggled(Tone.Green, Tone.Night)),
                ButtonRow(
                    Button.Danger("FilterResetText", OnBtnResetClick, "icon_refresh").Small(),
                    Button.Primary("FilterDoneText", OnBtnFilterCloseClick, "icon_tick").Small()))
                .Anchor(Anchor.Top).Width(504).BlockInput()).Height(760))
        .Tall();

    private static KeyedLabel FilterHeading(string key) => Outlined(key, 20).Left();

    private static GameButton Chip(List<GameButton> row, string words, string? icon, Action onClick)
    {
        // The zero minimum width lets a chip shrink to its grid column: five speed chips share a
        // plate 504 wide, so each gets at most about 100.
        var chip = new GameButton(Tone.Night, words, onClick, icon).Small().Padding(4, 2).MinSize(width: 0).Toggled(Tone.Gold, Tone.Night);
        chip.Caption.FontSize(18).Outline(Palette.Ink, 3.5f);
        // Chips join the list in table order, so after Build a list index equals the bit its click
        // reports.
        row.Add(chip);
        return chip;
    }

    private GameButton SortButton(string words, int index) =>
        Button.Secondary(words, () => OnBtnSortingClick(index), "icon_arrow_down").Small().Toggled(Tone.Gold, Tone.Blue);
}
