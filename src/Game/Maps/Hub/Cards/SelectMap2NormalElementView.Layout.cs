/*
 * Lays out a campaign map's card: a clipped picture with its overlays stacked on it, and a row
 * below with name, level and play button. Most widgets are made by property initialisers and
 * merely placed by Build. The bubble and the three buttons are created inside Build and are null
 * before it, so Init and UpdateDisplay need Build to have run.
 */
namespace KRV.Views;

public partial class SelectMap2NormalElementView
{
    private const float PictureHeight = 200;

    public Image ImageMapBg { get; } = new Image().Fit(ImageFit.Cover).Fill();

    public Image ImageBoss { get; } = Icon();

    public Image ImageRewardTower { get; } = Icon();

    /// <summary>
    /// Lies over the reward tower inside the reward button, and passes input so that a press on the
    /// cage still counts for the button.
    /// </summary>
    public Image ImageRewadCage { get; } = Icon("hub_reward_cage", 112).At(0, 0).PassInput();

    public KeyedLabel TextMapDisplayIndex { get; } = Outlined(size: 28);

    public KeyedLabel TextMapName { get; } = Heading().FontSize(28).Left();

    public KeyedLabel TextMapLevel { get; } = Note().Left();

    public KeyedLabel TextLevelDesc { get; } = Note();

    public KeyedLabel TextSuggestedLevel { get; } = Heading().FontSize(24);

    /// <summary>
    /// Shares its corner with NewText below; UpdateDisplay shows at most one of the two.
    /// </summary>
    public Widget CompleteText { get; } = Chip("MapClearText", Tone.Green).Anchor(Anchor.TopRight, -16, -16);

    public Widget NewText { get; } = Chip("NewText", Tone.Red).Anchor(Anchor.TopRight, -16, -16);

    public Widget ImageLeftLock { get; } = Veil("icon_lock").Fill();

    /// <summary>
    /// Kept inactive except during the unlock flash, which fades it in from zero alpha and out
    /// again.
    /// </summary>
    public Image ImageUnlockAnimation { get; } = Glow(420, Color.White).At(0, 0).PassInput();

    public Image ImageImmuneIce { get; } = Icon("icon_skillnode_top_ice", 40);

    public Image ImageImmuneFire { get; } = Icon("icon_skillnode_top_fire", 40);

    public Image ImageImmuneLightning { get; } = Icon("icon_skillnode_top_lightning", 40);

    public Image ImageImmuneCosmic { get; } = Icon("icon_skillnode_top_cosmic", 40);

    /// <summary>
    /// Hidden when many immunity icons are shown, to leave them the room in the bubble.
    /// </summary>
    public KeyedLabel ImmuneAgainstWithColonText { get; } = Note("ImmuneAgainstText");

    /// <summary>
    /// Closed by each UpdateDisplay and toggled by BtnImmune.
    /// </summary>
    public Widget ImmuneContainer { get; private set; } = null!;

    public Button BtnImmune { get; private set; } = null!;

    public Button BtnHaveReward { get; private set; } = null!;

    public GameButton BtnGoToMap { get; private set; } = null!;

    /// <summary>
    /// The immunity bubble sits 84 up from the bottom edge to clear its button, which starts at 12,
    /// is 56 high and so ends at 68. The bubble and the play button are assigned in the middle of
    /// the tree, so moving them must keep the assignments.
    /// </summary>
    protected override Node Build() => Card(
        Stack(
            ImageMapBg,
            new Image(Assets.Sprite("mapselect_frame_classic_top")).Fit(ImageFit.Stretch).Fill().PassInput(),
            ImageBoss.Anchor(Anchor.BottomRight, -8, 4),
            new Box(Tone.Gold.Pill, TextMapDisplayIndex).Size(60).Anchor(Anchor.TopLeft, 12, -12),
            BtnHaveReward = Button.Bare(OnBtnHaveRewardClick, Glow(150).At(0, 0), ImageRewardTower.At(0, 0), ImageRewadCage)
                .Size(128).Anchor(Anchor.Left, 96, 0),
            BtnImmune = Button.Square("icon_shield", OnBtnImmuneClick, Tone.Blue, 56).Anchor(Anchor.BottomLeft, 12, 12),
            ImmuneContainer = SpeechBubble(Anchor.Bottom, -160,
                    Row(Metrics.SmallGap, ImmuneAgainstWithColonText, ImageImmuneIce, ImageImmuneFire, ImageImmuneLightning, ImageImmuneCosmic))
                .Anchor(Anchor.BottomLeft, 12, 84),
            CompleteText,
            NewText,
            ImageUnlockAnimation,
            ImageLeftLock).Height(PictureHeight).Clip(Metrics.Radius),
        Row(Metrics.Gap,
            Column(2, TextMapName, TextMapLevel).Grow(),
            Column(0, TextLevelDesc, TextSuggestedLevel),
            BtnGoToMap = Button.Primary("PlayText", OnBtnGoToMapClick).Width(168)));
}
