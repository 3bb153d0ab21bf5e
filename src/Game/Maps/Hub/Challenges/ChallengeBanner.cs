namespace KRV.Views;

/// <summary>A challenge's map under its crest, with the player's keys of its kind, at the head of its dialogs.</summary>
public sealed class ChallengeBanner : Widget
{
    public ChallengeBanner()
    {
        Add(Stack(
                ImageMap,
                ImageFrame,
                ImageMain.Anchor(Anchor.Left, 12, 10),
                new Box(Tone.Night.Pill, Row(6, ImageKey.Size(40), TextKey)).Height(52).Padding(12, 0).Hug()
                    .Anchor(Anchor.TopRight, -12, -12))
            .Height(220).Clip(Metrics.Radius));
    }

    public Image ImageMap { get; } = new Image().Fit(ImageFit.Cover).Fill();

    public Image ImageFrame { get; } = new Image().Fit(ImageFit.Stretch).Fill().PassInput();

    public Image ImageMain { get; } = Icon();

    public Image ImageKey { get; } = Icon();

    public KeyedLabel TextKey { get; } = Outlined(size: 26);

    /// <summary>Fills the frame from the hub's pictures, which the hub loads and lets go.</summary>
    public AssignSpriteComponent FrameFrom(Atlas atlas) =>
        new(atlas) { NeedInit = false, AssignSpriteElementList = [new(ImageFrame, "mapselect_frame_challenge_top")] };

    /// <summary>The map's picture and, when it has one, its crest.</summary>
    public void ShowMap(Map map, Atlas atlas)
    {
        ImageMap.Sprite = atlas.GetSprite(map.DisplayIconBg);
        if (string.IsNullOrEmpty(map.BannerBg))
            return;
        ImageMain.Sprite = atlas.GetSprite(map.BannerBg);
        ImageMain.SetNativeSize();
    }
}
