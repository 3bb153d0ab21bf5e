/*
 * Puts a face on the pirate entry from one ChallengeCardLayout, whose widgets the properties pass
 * on as they are, with taps bound to OnMapButtonClick.
 */
namespace KRV.Views;

public partial class NewPirateMapElementView
{
    private readonly ChallengeCardLayout card = new();

    public AssignSpriteComponent AssignSpriteComponent { get; private set; } = null!;

    public Image ImageMap => card.ImageMap;

    public Image ImageSprite => card.ImageSprite;

    public Image ImageKey => card.ImageKey;

    public KeyedLabel TextKey => card.TextKey;

    public Image ImageReward => card.ImageReward;

    public KeyedLabel TextMapName => card.TextMapName;

    public KeyedLabel TextLevel => card.TextLevel;

    public Widget LockContainer => card.LockContainer;

    /// <summary>
    /// The level pill is switched off while building, as this entry has no level to show.
    /// </summary>
    protected override Node Build() => card.Build(OnMapButtonClick)
        .With(AssignSpriteComponent = card.FrameFrom(ViewManager.SelectMapAtlas, "mapselect_frame_pirate_top"))
        .With(_ => card.LevelContainer.Active = false);
}
