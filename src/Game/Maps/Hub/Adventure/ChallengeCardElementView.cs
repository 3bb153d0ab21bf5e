namespace KRV.Views;

/// <summary>What the challenge cards and the pirate entry share: the map under its crest, the key count and the prize.</summary>
/// <param name="frameSprite">The hub's frame over the card's map picture.</param>
public abstract class ChallengeCardElementView(string frameSprite) : BaseElementView
{
    public const float CardHeight = 212;

    public AssignSpriteComponent AssignSpriteComponent { get; private set; } = null!;

    public Image ImageMap { get; } = new Image().Fit(ImageFit.Cover).Fill();

    public Image ImageFrame { get; } = new Image().Fit(ImageFit.Stretch).Fill().PassInput();

    public Image ImageSprite { get; } = Icon();

    public Image ImageKey { get; } = Icon(size: 40);

    public KeyedLabel TextKey { get; } = Outlined(size: 24);

    public Image ImageReward { get; } = Icon();

    public KeyedLabel TextMapName { get; } = Outlined(size: 30).Left();

    public KeyedLabel TextLevel { get; } = Outlined(size: 20);

    public Widget LevelContainer { get; private set; } = null!;

    public Widget LockContainer { get; } = Veil("icon_lock");

    public abstract void OnMapButtonClick();

    /// <summary>Anything a card adds over its face.</summary>
    protected virtual Widget? Extras() => null;

    // The hub loads its pictures and lets them go; the card only fills its frame from them.
    protected override Node Build() => Button.Bare(OnMapButtonClick,
            ImageMap,
            new Box(Palette.Ink.WithAlpha(0.5f)).Height(60).Dock(Anchor.Bottom),
            ImageFrame,
            ImageSprite.Anchor(Anchor.Left, 12, 20),
            Column(2, TextMapName, Row(LevelContainer = new Box(Tone.Violet.Pill, TextLevel).Height(36).Padding(14, 0).Hug())
                    .Justify(Align.Start))
                .Width(380).Anchor(Anchor.BottomLeft, 20, 12),
            new Box(Tone.Night.Pill, Row(6, ImageKey, TextKey)).Height(48).Padding(10, 0).Hug().Anchor(Anchor.TopRight, -14, -14),
            Stack(Glow(120).At(0, 0), ImageReward.Size(72)).Size(88).Anchor(Anchor.BottomRight, -14, 10),
            Extras(),
            LockContainer)
        .Height(CardHeight).Clip(Metrics.Radius).With(new ButtonScale())
        .With(AssignSpriteComponent = new AssignSpriteComponent(ViewManager.SelectMapAtlas)
        {
            NeedInit = false,
            AssignSpriteElementList = [new(ImageFrame, frameSprite)],
        });
}
