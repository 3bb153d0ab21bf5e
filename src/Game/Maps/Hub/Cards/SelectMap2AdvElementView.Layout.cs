/*
 * Lays out a map card: a picture with titles and a lock cover, a row for each of four
 * difficulties, and an enter button below. Build makes the rows through Difficulty, and LockButton
 * supplies the lock that lies over a difficulty's button. The labels, marks and flashes exist from
 * construction, while the buttons and containers are null until Build has assigned them. Taps on
 * locks meet in OnLockPressed, which a derived card can override.
 */
namespace KRV.Views;

public partial class SelectMap2AdvElementView
{
    /// <summary>
    /// The picture is clipped to this height. The dark strip behind the titles takes the lowest 92
    /// of it, which leaves 180 - 92 = 88 of the map undimmed above.
    /// </summary>
    private const float PictureHeight = 180;

    public Image ImageMap { get; } = new Image().Fit(ImageFit.Cover).Fill();

    public Image ImageBanner { get; } = Icon();

    public KeyedLabel TextTitle { get; } = Outlined(size: 30).Left();

    public KeyedLabel TextShortTitle { get; } = Outlined(size: 30).Left();

    public KeyedLabel TextDesc { get; } = Outlined(size: 18).Left().Wrap();

    /// <summary>
    /// Lies on the cover over the picture, so it is seen only while ImageLockBg is active.
    /// </summary>
    public KeyedLabel TextCompleteMapX { get; } = Outlined(size: 22).Wrap();

    /// <summary>
    /// Part of the hard lock button, so it disappears together with HardLockContainer; the insane
    /// label works the same way.
    /// </summary>
    public KeyedLabel TextHardCompleteMapX { get; } = Outlined(size: 18);

    public KeyedLabel TextInsaneCompleteMapX { get; } = Outlined(size: 18);

    public KeyedLabel TextNormalReqEnergy { get; } = EnergyText();

    public KeyedLabel TextHardReqEnergy { get; } = EnergyText();

    public KeyedLabel TextNightmareReqEnergy { get; } = EnergyText();

    public KeyedLabel TextInsaneReqEnergy { get; } = EnergyText();

    /// <summary>
    /// The cost on the enter button, apart from the normal row's own label: both buttons start the
    /// normal map, so a change of cost has to be written to both.
    /// </summary>
    public KeyedLabel TextEnterReqEnergy { get; } = EnergyText();

    /// <summary>
    /// This and the other three difficulty buttons are made inside Difficulty and copied here at
    /// the end of Build.
    /// </summary>
    public GameButton BtnNormal { get; private set; } = null!;

    public GameButton BtnHard { get; private set; } = null!;

    public GameButton BtnNightmare { get; private set; } = null!;

    public GameButton BtnInsane { get; private set; } = null!;

    public GameButton BtnEnter { get; private set; } = null!;

    public GameButton BtnNormalRanking { get; private set; } = null!;

    public GameButton BtnHardRanking { get; private set; } = null!;

    /// <summary>
    /// Covers the picture and its titles only; the difficulty rows below are outside it and need
    /// their own locks.
    /// </summary>
    public Widget ImageLockBg { get; private set; } = null!;

    public Widget ImageHardLock { get; } = LockMark();

    public Widget ImageNightmareLock { get; } = LockMark();

    public Widget ImageInsaneLock { get; } = LockMark();

    /// <summary>
    /// The lock button itself, not a wrapper around the row: hiding it uncovers the difficulty
    /// button beneath, while hiding HardContainer removes the row.
    /// </summary>
    public Widget HardLockContainer { get; private set; } = null!;

    public Widget NightmareLockContainer { get; private set; } = null!;

    public Widget InsaneLockContainer { get; private set; } = null!;

    public Widget NormalNewText { get; } = NewMark();

    public Widget HardNewText { get; } = NewMark();

    public Widget NightmareNewText { get; } = NewMark();

    public Widget InsaneNewText { get; } = NewMark();

    public Widget EnterNewText { get; } = NewMark();

    /// <summary>
    /// The flashes let input through, so a tap reaches the button or lock under them even while one
    /// is showing.
    /// </summary>
    public Image ImageNormalUnlockAnimation { get; } = Flash();

    public Image ImageHardUnlockAnimation { get; } = Flash();

    public Image ImageNightmareUnlockAnimation { get; } = Flash();

    public Image ImageInsaneUnlockAnimation { get; } = Flash();

    public Image ImageEnterUnlockAnimation { get; } = Flash();

    /// <summary>
    /// Holds the hard, nightmare and insane rows together, so switching it off hides all three
    /// whatever the state of NightmareContainer and InsaneContainer, which are one row each.
    /// </summary>
    public Widget HardContainer { get; private set; } = null!;

    public Widget NightmareContainer { get; private set; } = null!;

    public Widget InsaneContainer { get; private set; } = null!;

    /// <summary>
    /// The buttons and locks come back through out locals because a property cannot be passed as an
    /// out argument; the two With calls at the end copy them into the properties. The normal row
    /// gets null for its lock, so only the picture's cover marks that difficulty as locked. The
    /// nightmare and insane rows get null for the ranking button.
    /// </summary>
    protected override Node Build() => Card(
        Stack(
            ImageMap,
            new Box(Palette.Ink.WithAlpha(0.55f)).Height(92).Dock(Anchor.Bottom),
            new Image(Assets.Sprite("mapselect_frame_challenge_top")).Fit(ImageFit.Stretch).Fill().PassInput(),
            ImageBanner.Anchor(Anchor.TopLeft, 8, 0),
            Column(0, TextTitle, TextShortTitle, TextDesc).Width(540).Anchor(Anchor.BottomLeft, 18, 10),
            ImageLockBg = new Box(Palette.Ink.WithAlpha(0.8f), Metrics.Radius)
                .Containing(Column(Metrics.SmallGap, Icon("icon_lock", 56), TextCompleteMapX)).Padding(24, 8).Fill())
            .Height(PictureHeight).Clip(Metrics.Radius),
        Difficulty(MapLevelEnum.Normal, out var normal, TextNormalReqEnergy, OnNormalMapButtonClick, NormalNewText,
            ImageNormalUnlockAnimation, null,
            BtnNormalRanking = Button.Square("icon_trophy", OnBtnNormalRankClick, Tone.Gold, Metrics.Target)),
        HardContainer = Column(Metrics.SmallGap,
            Difficulty(MapLevelEnum.Hard, out var hard, TextHardReqEnergy, OnHardMapButtonClick, HardNewText,
                ImageHardUnlockAnimation, LockButton(MapLevelEnum.Hard, ImageHardLock, TextHardCompleteMapX, out var hardLock),
                BtnHardRanking = Button.Square("icon_trophy", OnBtnHardRankClick, Tone.Gold, Metrics.Target)),
            NightmareContainer = Difficulty(MapLevelEnum.Nightmare, out var nightmare, TextNightmareReqEnergy,
                OnNightmareMapButtonClick, NightmareNewText, ImageNightmareUnlockAnimation,
                LockButton(MapLevelEnum.Nightmare, ImageNightmareLock, null, out var nightmareLock), null),
            InsaneContainer = Difficulty(MapLevelEnum.Insane, out var insane, TextInsaneReqEnergy, OnInsaneMapButtonClick,
                InsaneNewText, ImageInsaneUnlockAnimation,
                LockButton(MapLevelEnum.Insane, ImageInsaneLock, TextInsaneCompleteMapX, out var insaneLock), null)),
        Stack(
            BtnEnter = Button.Primary("EnterText", OnNormalMapButtonClick).Over(Energy(TextEnterReqEnergy)),
            EnterNewText.Anchor(Anchor.TopRight, -8, 8),
            ImageEnterUnlockAnimation))
        .With(_ => (BtnNormal, BtnHard, BtnNightmare, BtnInsane) = (normal, hard, nightmare, insane))
        .With(_ => (HardLockContainer, NightmareLockContainer, InsaneLockContainer) = (hardLock, nightmareLock, insaneLock));

    /// <summary>What a lock says when tapped; the master card says it in an alert.</summary>
    protected virtual void OnLockPressed(MapLevelEnum level)
    {
        // Normal has no case because its row is built without a lock button; a level not listed
        // does nothing.
        switch (level)
        {
            case MapLevelEnum.Hard:
                OnHardMapLockButtonClick();
                break;
            case MapLevelEnum.Nightmare:
                OnNightmareMapLockButtonClick();
                break;
            case MapLevelEnum.Insane:
                OnInsaneMapLockButtonClick();
                break;
        }
    }

    private static KeyedLabel EnergyText() => Outlined(size: 18);

    private static Widget Energy(KeyedLabel cost) => Row(2, Icon("icon_energy", 24), cost);

    private static Widget LockMark() => Icon("icon_lock", 36);

    private static Widget NewMark() => Chip("NewText", Tone.Red).PassInput();

    private static Image Flash() => Glow(260, Color.White).At(0, 0).PassInput();

    /// <summary>
    /// Makes the lock that covers a difficulty's button and takes its taps, reporting the level to
    /// OnLockPressed. The frame handed out and the button returned are the same object: one goes to
    /// the lock container property, the other into the row. Progress is null for nightmare, which
    /// has no completion label.
    /// </summary>
    private Button LockButton(MapLevelEnum level, Widget lockMark, KeyedLabel? progress, out Widget frame)
    {
        var words = Outlined(DifficultyLook.Of(level).Words, 22).Tint(Palette.ParchmentShade);
        // OnLockPressed is called from a lambda, so an override in a derived card is what runs.
        var button = Button.Bare(() => OnLockPressed(level), new Box(Tone.Grey.Plate, Row(6, lockMark, words, progress)).Fill())
            .Height(72);
        frame = button;
        return button;
    }

    /// <summary>
    /// Builds one difficulty's row and hands its button out. The words and tone come from
    /// DifficultyLook, the same source LockButton uses, so a button and its lock carry the same
    /// name.
    /// </summary>
    private static Widget Difficulty(MapLevelEnum level, out GameButton button, KeyedLabel cost, Action onClick, Widget marker,
        Image flash, Widget? lockFrame, Widget? ranking)
    {
        var (words, tone) = DifficultyLook.Of(level);
        button = Button.Primary(words, onClick).Toned(tone).Over(Energy(cost)).Small();
        // Order matters in the stack: the lock comes after the button to lie over it, and the new
        // mark and the flash come after both. The stack grows into the width that the ranking
        // button leaves, or takes the whole row when ranking is null.
        return Row(Metrics.SmallGap, Stack(button, lockFrame, marker.Anchor(Anchor.TopRight, -8, 8), flash).Grow(), ranking);
    }
}
