namespace KRV.Views;

/// <summary>The face that the challenge cards and the pirate entry share: the map under its crest, the key count and the prize.</summary>
public sealed class ChallengeCardLayout
{
    public const float Height = 212;

    public Image ImageMap { get; } = new Image().Fit(ImageFit.Cover).Fill();

    public Image ImageFrame { get; } = new Image().Fit(ImageFit.Stretch).Fill().PassInput();

    public Image ImageSprite { get; } = Icon();

    public Image ImageKey { get; } = Icon(size: 40);

    public KeyedLabel TextKey { get; } = Outlined(size: 24);

    public Image ImageReward { get; } = Icon();

    public KeyedLabel TextMapName { get; } = Outlined(size: 30).Left();

    public KeyedLabel TextLevel { get; } = Outlined(size: 20);

    public Widget LevelContainer { get; }

    public Widget LockContainer { get; } = Veil("icon_lock");

    public ChallengeCardLayout() =>
        LevelContainer = new Box(Tone.Violet.Pill, TextLevel).Height(36).Padding(14, 0).Hug().PassInput();

    /// <summary>The card's frame comes from the hub's pictures, which the hub itself loads and lets go.</summary>
    public AssignSpriteComponent FrameFrom(Atlas atlas, string sprite) =>
        new(atlas) { NeedInit = false, AssignSpriteElementList = [new(ImageFrame, sprite)] };

    /// <summary>The whole card, one button, with anything else the card wants over it.</summary>
    public Button Build(Action onClick, params ReadOnlySpan<Node?> extras) => Button.Bare(onClick,
            ImageMap,
            new Box(Palette.Ink.WithAlpha(0.5f)).Height(60).Dock(Anchor.Bottom),
            ImageFrame,
            ImageSprite.Anchor(Anchor.Left, 12, 20),
            Column(2, TextMapName, Row(LevelContainer).Justify(Align.Start)).Width(380).Anchor(Anchor.BottomLeft, 20, 12),
            new Box(Tone.Night.Pill, Row(6, ImageKey, TextKey)).Height(48).Padding(10, 0).Hug().Anchor(Anchor.TopRight, -14, -14),
            Stack(Glow(120).At(0, 0), ImageReward.Size(72)).Size(88).Anchor(Anchor.BottomRight, -14, 10),
            Stack(extras),
            LockContainer)
        .Height(Height).Clip(Metrics.Radius).With(new ButtonScale());
}
