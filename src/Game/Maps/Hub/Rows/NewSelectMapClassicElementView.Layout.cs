/*
 * Builds the widgets of a campaign row: the picture card on top, and below it two alternative rows
 * of difficulty buttons, one with three and one with four including Insane. Both rows are built
 * once, and Resubscribe in the other half of the class shows one of them. Each difficulty is a
 * button and a lock stacked in one place, made by Difficulty, which hands the pair to named
 * properties and also files the lock and its hint by level. The row's logic then switches widgets
 * on and off instead of rebuilding them.
 */
namespace KRV.Views;

public partial class NewSelectMapClassicElementView
{
    private const float PictureHeight = 188;

    private static readonly Color ColorNew = Palette.Gold;
    private static readonly Color ColorClear = Color.Rgb(0xd6ffb0);
    private static readonly Color ColorWave = Color.White;

    // Indexed by the difficulty: a table keyed by it had its lookups compiled while the hub first opened.
    private readonly List<Image>[] infoLists = [[], [], [], []];
    /// <summary>
    /// Filled by Difficulty while Build runs. Normal, Hard and Nightmare get two entries, one from
    /// each button row, and Insane gets one, so a change made through a list reaches both rows.
    /// </summary>
    private readonly List<Button>[] lockLists = [[], [], [], []];

    public Image ImageBg { get; } = new Image().Fit(ImageFit.Stretch).Fill().PassInput();

    /// <summary>The picture of the map itself, behind its frame.</summary>
    public Image ImageMap { get; } = new Image().Fit(ImageFit.Cover).Fill();

    /// <summary>
    /// Hidden at the start of Resubscribe, and shown again only if ShowRewardTower finds an
    /// uncleared difficulty with a reward.
    /// </summary>
    public Widget RewardTowerBg { get; private set; } = null!;

    public Image ImageRewardTower { get; } = Icon();

    /// <summary>
    /// The three-button row. Resubscribe turns this and InsaneContainer off, then shows just one of
    /// them, so the two never share the card.
    /// </summary>
    public Widget NormalContainer { get; private set; } = null!;

    public Widget InsaneContainer { get; private set; } = null!;

    public KeyedLabel TextNormalState { get; } = StateText();

    public KeyedLabel TextHardState { get; } = StateText();

    public KeyedLabel TextNightmareState { get; } = StateText();

    public KeyedLabel TextSNormalState { get; } = StateText();

    public KeyedLabel TextSHardState { get; } = StateText();

    public KeyedLabel TextSNightmareState { get; } = StateText();

    public KeyedLabel TextSInsaneState { get; } = StateText();

    /// <summary>
    /// The S buttons and locks belong to the four-button row. The base class knows nothing of them,
    /// so ShowFourButtons copies the state of the first three from their counterparts and works out
    /// Insane itself.
    /// </summary>
    public Button? SNormalMapButton { get; private set; }

    public Button? SHardMapButton { get; private set; }

    public Button? SNightmareMapButton { get; private set; }

    public Button? SInsaneMapButton { get; private set; }

    public Widget? SNormalMapLockedContainer { get; private set; }

    public Widget? SHardMapLockedContainer { get; private set; }

    public Widget? SNightmareMapLockedContainer { get; private set; }

    public Widget? SInsaneMapLockedContainer { get; private set; }

    public IReadOnlyList<Image> ImageNormalInfoList => InfoListOf(MapLevelEnum.Normal);

    public IReadOnlyList<Image> ImageHardInfoList => InfoListOf(MapLevelEnum.Hard);

    public IReadOnlyList<Image> ImageNightmareInfoList => InfoListOf(MapLevelEnum.Nightmare);

    public IReadOnlyList<Image> ImageInsaneInfoList => InfoListOf(MapLevelEnum.Insane);

    public IReadOnlyList<Button> BtnNormalLockList => LockButtonsOf(MapLevelEnum.Normal);

    public IReadOnlyList<Button> BtnHardLockList => LockButtonsOf(MapLevelEnum.Hard);

    public IReadOnlyList<Button> BtnNightmareLockList => LockButtonsOf(MapLevelEnum.Nightmare);

    public IReadOnlyList<Button> BtnInsaneLockList => LockButtonsOf(MapLevelEnum.Insane);

    /// <summary>
    /// The lambdas passed to Difficulty decide which properties receive each pair: the first row
    /// fills the ones inherited from the base class, the second the S ones. Normal, Hard and
    /// Nightmare share their click handlers across the rows, so a choice acts the same in either.
    /// </summary>
    protected override Node Build() => Card(
            Stack(
                ImageMap,
                new Box(Palette.Ink.WithAlpha(0.5f)).Height(56).Dock(Anchor.Bottom),
                ImageBg,
                MainIcon.Anchor(Anchor.BottomRight, -4, 2),
                TextTitle.Anchor(Anchor.BottomLeft, 20, 12).Width(400),
                ChapterMark(),
                RewardTowerBg = RewardMark().Anchor(Anchor.TopRight, -12, -12)).Height(PictureHeight).Clip(Metrics.Radius),
            TextDesc,
            NormalContainer = ButtonRow(
                Difficulty(MapLevelEnum.Normal, TextNormalState, OnNormalMapButtonClick, (b, l) => (NormalMapButton, NormalMapLockedContainer) = (b, l)),
                Difficulty(MapLevelEnum.Hard, TextHardState, OnHardMapButtonClick, (b, l) => (HardMapButton, HardMapLockedContainer) = (b, l)),
                Difficulty(MapLevelEnum.Nightmare, TextNightmareState, OnNightmareMapButtonClick, (b, l) => (NightmareMapButton, NightmareMapLockedContainer) = (b, l))),
            InsaneContainer = ButtonRow(
                Difficulty(MapLevelEnum.Normal, TextSNormalState, OnNormalMapButtonClick, (b, l) => (SNormalMapButton, SNormalMapLockedContainer) = (b, l)),
                Difficulty(MapLevelEnum.Hard, TextSHardState, OnHardMapButtonClick, (b, l) => (SHardMapButton, SHardMapLockedContainer) = (b, l)),
                Difficulty(MapLevelEnum.Nightmare, TextSNightmareState, OnNightmareMapButtonClick, (b, l) => (SNightmareMapButton, SNightmareMapLockedContainer) = (b, l)),
                Difficulty(MapLevelEnum.Insane, TextSInsaneState, OnInsaneMapButtonClick, (b, l) => (SInsaneMapButton, SInsaneMapLockedContainer) = (b, l))))
        .Containing(Trail());

    private static KeyedLabel StateText() => Outlined(size: 18);

    /// <summary>
    /// The enum value is the array index, so the levels must stay 0 to 3, in step with the four
    /// lists made for each array.
    /// </summary>
    private List<Image> InfoListOf(MapLevelEnum level) => infoLists[(int)level];

    private List<Button> LockButtonsOf(MapLevelEnum level) => lockLists[(int)level];

    /// <summary>A difficulty's button, and the lock that takes its place.</summary>
    private Widget Difficulty(MapLevelEnum level, KeyedLabel state, Action onClick, Action<Button, Widget> assign)
    {
        var (words, tone) = DifficultyLook.Of(level);
        var button = Button.Primary(words, onClick).Toned(tone).Over(state).Small().MinSize(width: 0);
        // The hint sits inside the lock button, so it goes away with the lock. UpdateInfoLockReq
        // can also hide it alone, leaving a lock that explains nothing.
        var hint = Icon("icon_info", 30).Pin(Anchor.TopRight, -8, -8);
        var lockButton = Button.Bare(() => OnMapRequireBtnClick(level),
                new Box(Tone.Grey.Plate, Row(4, Icon("icon_lock", 32), Outlined(words, 18).Tint(Palette.Parchment))).Fill(),
                hint)
            .Height(72);
        // Filed by level, because UpdateInfoLockReq has to reach the copies in both rows,
        // including the one now hidden.
        InfoListOf(level).Add(hint);
        LockButtonsOf(level).Add(lockButton);
        assign(button, lockButton);
        // Both share one place, so exactly one should be active. ShowLock keeps that by making the
        // lock the opposite of its button.
        return Stack(button, lockButton);
    }

    /// <summary>The row's number on the campaign trail.</summary>
    private Widget ChapterMark() => new Box(Tone.Gold.Pill, Outlined(size: 28).Saying($"{chapter}"))
        .Size(60).Anchor(Anchor.TopLeft, 12, -12);

    /// <summary>
    /// ImageRewardTower is empty until ShowRewardTower gives it a sprite, which happens in the same
    /// pass that makes this mark visible.
    /// </summary>
    private Widget RewardMark() => new Box(Tone.Gold.Plate,
            Stack(Glow(150).At(0, 0), ImageRewardTower),
            Chip("RewardTowerText", Tone.Red).Pin(Anchor.Bottom, 0, 4))
        .Size(136, 150).Padding(4);

    /// <summary>Footprints from the row before, so the campaign reads as one road.</summary>
    private Widget? Trail() => chapter > 1 ? Icon("hub_trail", 48).Pin(Anchor.TopLeft, 42, 24).PassInput() : null;
}
