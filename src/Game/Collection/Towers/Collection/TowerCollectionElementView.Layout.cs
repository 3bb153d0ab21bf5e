/*
 * Builds the tower card's node tree and exposes its parts under names the drawing half uses. Many
 * of them are only forwarded from one TowerCardFace, so changing such a part changes the face
 * itself. Build adds the overlays to the face and wraps it in a bare button that calls
 * OnTowerButtonClick. UltraLevelContainer and TowerButton are assigned there and hold null until
 * it has run.
 */
namespace KRV.Views;

public partial class TowerCollectionElementView
{
    private const float BlankWidth = 5;

    private readonly TowerCardFace face = new();
    private readonly StarRow ultraStars = new(26);

    public Image TowerIcon => face.Portrait;

    public Image TowerRarityFrame => face.Border;

    public Image LockedSprite { get; } = Icon("icon_lock", 32).Anchor(Anchor.TopRight, -6, -6).PassInput();

    public Box RarityLevelBackground => face.LevelPlate;

    public KeyedLabel TowerLevelText { get; } = Outlined(size: 18);

    public KeyedLabel LevelText { get; } = Outlined("LevelText", 18);

    public Box RarityBackground => face.Background;

    public Image RarityForeground => face.Foreground;

    public Box NewIcon { get; } = Chip("NewText").Anchor(Anchor.TopRight, 6, 10).Hidden();

    public Box ExclusiveContainer { get; } = Chip("ExclusiveText", Tone.Gold).Anchor(Anchor.Bottom, 0, 10).Hidden();

    public Image ImageFB { get; } = Icon("icon_friends", 32).Anchor(Anchor.TopLeft, 6, -6).Hidden();

    public FlowLayout SkillLevelContainer => face.Progress;

    public Image TowerRarityBanner { get; } = Icon().Fit(ImageFit.Stretch).Size(112, 28).Anchor(Anchor.Top, 0, 2).PassInput();

    public List<Image> SkillLevelStarList => face.Stars.Stars;

    public Image TowerPieceIcon { get; } = Icon("frame_tower_unknown_s", 28);

    public Box SkillLevelProgress => face.Pieces.Filling;

    public KeyedLabel SkillLevelText => face.Pieces.Caption;

    public FlowLayout UltraLevelContainer { get; private set; } = null!;

    public List<Image> UltraSkillLevelStarList => ultraStars.Stars;

    public TowerPvpBuffElementView TowerPvpBuffElementView { get; } = new();

    public Box UnownedFrame => face.Unknown;

    public Button TowerButton { get; private set; } = null!;

    protected override Node Build()
    {
        // The face's own level label gives way to LevelText and TowerLevelText, which Build puts
        // on the same plate.
        face.LevelText.Active = false;
        // The level word ends in no blank, so the two stand a blank's width apart, as one text reads elsewhere.
        face.LevelPlate.Containing(Row(BlankWidth, LevelText, TowerLevelText));
        // Stays hidden until ShowSummonLevel turns it on for an owned line that is not Ultra.
        face.Progress.Active = false;
        face.Pieces.Containing(TowerPieceIcon.Anchor(Anchor.Left, -6, 0));
        face.Containing(
            TowerRarityBanner,
            UltraLevelContainer = Column(ultraStars).Dock(Anchor.Bottom, 12).Offset(0, 12).Hidden(),
            TowerPvpBuffElementView.Compact().Anchor(Anchor.Bottom, 0, 44),
            ExclusiveContainer, LockedSprite, ImageFB, NewIcon);
        // Moves the banner from the place Containing gave it to the level plate's place in the
        // sibling order, which decides what covers what.
        TowerRarityBanner.SiblingIndex = face.LevelPlate.SiblingIndex;
        return TowerButton = Button.Bare(OnTowerButtonClick, face);
    }
}
