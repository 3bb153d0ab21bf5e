/*
 * Puts a face on the challenge card by delegation: one ChallengeCardLayout owns the widgets, and
 * the properties hand out those same instances, so a sprite or text set through them shows on the
 * built card. Build adds the ranking button over that face and binds taps to OnMapButtonClick.
 */
namespace KRV.Views;

public partial class NewChallengeMapElementView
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

    public Widget LevelContainer => card.LevelContainer;

    public Widget LockContainer => card.LockContainer;

    public Button BtnRank { get; } = Button.Square("icon_trophy", null, Tone.Gold, 56);

    /// <summary>
    /// AssignSpriteComponent is set here, so it must not be used before the tree is built.
    /// </summary>
    protected override Node Build() => card.Build(OnMapButtonClick, BtnRank.Anchor(Anchor.TopLeft, 12, -12))
        .With(AssignSpriteComponent = card.FrameFrom(ViewManager.SelectMapAtlas, "mapselect_frame_challenge_top"));
}
