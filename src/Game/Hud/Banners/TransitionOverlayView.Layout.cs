/*
 * Builds the overlay's widget tree as two stacks: TransitionOverlay holds the banners, and
 * Curtains holds the copied skill button with the black and white sheets. Widgets with a plain
 * getter exist from construction, but those with a private setter are assigned inside Build and
 * are null until it has run. Both stacks start hidden; Begin shows them together, and
 * HideTransitionOverlay hides them and clears the alpha of each direct child of TransitionOverlay.
 * A new banner therefore belongs directly in that stack, or its alpha is not reset.
 */
namespace KRV.Views;

public partial class TransitionOverlayView
{
    private const string StonesKey = "WaveStonesText";

    /// <summary>The banners. They lie under the menu and its pages.</summary>
    public Widget TransitionOverlay { get; private set; } = null!;

    /// <summary>What must cover the menu too. <see cref="Init"/> lifts it to a higher layer.</summary>
    public Widget Curtains { get; private set; } = null!;

    /// <summary>
    /// The sheets are not children of TransitionOverlay, so HideTransitionOverlay has to name both
    /// to clear them.
    /// </summary>
    public Widget BlackOutOverlay { get; } = new Box(Color.Black).Bleed();
    public Widget WhiteOverlay { get; } = new Box(Color.White).Bleed();

    /// <summary>
    /// No currency is given here, because the first-clear reward depends on the map, wave and
    /// level; ShowCompleteWaveOverlay fills in the icon and amount before each run.
    /// </summary>
    public WaveBanner CompleteWaveOverlay { get; } = new(Tone.Red, "icon_skill_gold", "WaveFirstClearText");
    public WaveBanner CompleteIceWaveOverlay { get; } = new(Tone.Blue, "icon_skillnode_top_ice", StonesKey, CurrencyType.EvoGemIce);
    public WaveBanner CompleteFireWaveOverlay { get; } = new(Tone.Orange, "icon_skillnode_top_fire", StonesKey, CurrencyType.EvoGemFire);

    public WaveBanner CompleteLightningWaveOverlay { get; } =
        new(Tone.Violet, "icon_skillnode_top_lightning", StonesKey, CurrencyType.EvoGemLightning);

    /// <summary>
    /// A tower wave pays nothing through its banner, so the reward row is hidden and only the foot
    /// text stays on the card.
    /// </summary>
    public WaveBanner CompleteTowerWaveOverlay { get; } =
        new WaveBanner(Tone.Teal, "icon_skillnode_top_cosmic", "WaveClimbText").With(banner => banner.Reward.Hidden());

    public Widget NPCAppearOverlay { get; private set; } = null!;
    public KeyedLabel NPCAppearText { get; } = Outlined();
    public Image NpcImage { get; } = Icon();

    public Widget HeroAttackOverlay { get; private set; } = null!;
    public Widget HeroMiddleBar { get; private set; } = null!;
    public Widget HeroFrame { get; private set; } = null!;
    public KeyedLabel HeroAttackText { get; } = Outlined();
    public Image HeroImage { get; } = Icon(size: 208);

    public Widget UnlockSkillOverlay { get; private set; } = null!;
    public Widget UnlockSkillBottom { get; private set; } = null!;
    public KeyedLabel UnlockSkillText { get; } = Outlined("UnlockSkillText");
    public KeyedLabel UnlockSkillNameText { get; } = Heading().FontSize(34);
    public KeyedLabel UnlockSkillDescriptionText { get; } = Body();
    public Image UnlockSkillIcon { get; } = Icon(size: 104);

    public Widget UnlockSkillButtonOverlay { get; private set; } = null!;
    /// <summary>
    /// The sheet moves with UnlockSkillButtonOverlay to the real button's position, so it is made
    /// far larger than the button to dim the surroundings too.
    /// </summary>
    public Widget UnlockSkillButtonBackground { get; } = new Box(Color.Black).Size(6000).At(0, 0);
    public Image UnlockSkillButtonGlow { get; } = Glow(112).At(0, 0);
    public Image UnlockSkillButtonIcon { get; } = Icon(size: PlayerSkillButtonView.IconSize);
    /// <summary>
    /// Has the same size as the icon, so at full alpha it covers the icon while UnlockSteps swaps
    /// the sprite.
    /// </summary>
    public Widget UnlockSkillButtonWhiteBlock { get; } = new Box(Color.White, BoxStyle.Round).Size(PlayerSkillButtonView.IconSize);

    protected override Node Build() => Stack(
        TransitionOverlay = Stack(
            NPCAppearOverlay = Banner(256, Tone.Gold, NpcImage.Offset(0, -28), new Ribbon(NPCAppearText, Tone.Teal).Width(520)),
            CompleteWaveOverlay, CompleteIceWaveOverlay, CompleteFireWaveOverlay, CompleteLightningWaveOverlay, CompleteTowerWaveOverlay,
            HeroAttackOverlay = Banner(408, Tone.Red,
                HeroFrame = Stack(Icon("banner_hero_frame"), HeroImage.At(0, 4)).Offset(0, -32),
                HeroMiddleBar = new Ribbon(HeroAttackText).Size(600, 104)),
            UnlockSkillOverlay = Banner(420, Tone.Gold,
                Stack(Icon("banner_crest"), UnlockSkillIcon.At(0, 4)).Height(132).Offset(0, -10),
                new Ribbon(UnlockSkillText, Tone.Violet).Size(520, 96),
                UnlockSkillBottom = Card(UnlockSkillNameText, UnlockSkillDescriptionText).Width(456).Padding(24, 16))).PassInput().Hidden(),
        Curtains = Stack(
            UnlockSkillButtonOverlay = Stack(UnlockSkillButtonBackground, UnlockSkillButtonGlow, Icon("hud_skill_socket"),
                Icon("hud_skill_rim"), UnlockSkillButtonIcon, UnlockSkillButtonWhiteBlock).At(0, 0),
            BlackOutOverlay,
            WhiteOverlay).Fill().PassInput().Hidden());

    /// <summary>
    /// The rays grow with the band: a band of 420 gets rays of 714. Build assigns some parts to
    /// properties inside the content arguments, so they are stored as the column is made.
    /// </summary>
    private static Widget Banner(float bandHeight, Tone light, params ReadOnlySpan<Node?> content) =>
        Stack(BannerArt.Band(bandHeight), LightRays(bandHeight * 1.7f, light.Top).Offset(0, 56).Faded(0.8f), Column(content))
            .Width(600).At(0, 0);
}
