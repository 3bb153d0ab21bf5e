/*
 * Builds the popover's tree of widgets once, in the constructor, and exposes them as properties
 * for the code that fills and shows them. Some widgets are created by property initialisers and
 * only placed by the constructor; the others are created and assigned inside its AddAll call.
 * Presses go to the handlers passed to the buttons there.
 */
namespace KRV.Views;

public sealed partial class TowerPopover
{
    private const float CardRise = 20;
    /// <summary>
    /// The upgrade, enhance and remove buttons all sit at this height, with the level-max plate 8
    /// above it, so showing two of them together makes them overlap.
    /// </summary>
    private const float ActionDrop = -68;
    private const float ActionWidth = 148;
    private const float BuffIconScale = 0.66f;

    private static readonly Vector2 CardSize = new(120, 128);

    private readonly RarityTile card;

    /// <summary>
    /// Property initialisers run before this body, so the widgets they create can already be used
    /// here.
    /// </summary>
    public TowerPopover()
    {
        // This scale nearly cancels BuffIconScale: 1.5 * 0.66 = 0.99. It also widens the offsets
        // of the icons, from 38 to 57 on each side.
        var buffIcons = new Node("BuffIcons").Scaled(1.5f);
        buffIcons.Add(TowerBuffAnimator);
        buffIcons.Add(TowerBuffElementAnimator);
        AddAll(
            EmptySlotFrame.At(0, 0).With(new ScaleObject(1.06f, 0.7f)),
            card = new RarityTile(TowerIdleAnimator.Size(100, 84).At(0, 2))
                .Size(CardSize.X, CardSize.Y).At(0, CardRise).PassInput(),
            EpiphanyEffect.At(0, 0),
            LevelPlate = new Box(Tone.Night.Pill, TowerLevelText).Height(30).Padding(12, 0).At(0, 82).PassInput(),
            StarGird.At(0, -24),
            buffIcons,
            LockedSprite.At(0, 0),
            UpgradeButton = UnderCard(Button.Price(null, null, CurrencyType.Coin)).With(new HoldPressButton(OnUpgradeButtonClick)),
            EnhanceButton = UnderCard(Button.Secondary("EnhanceText", OnEnhanceClick)),
            MaxContainer.Height(40).MinSize(width: 96).Padding(12, 0).At(0, ActionDrop + 8).PassInput(),
            RemoveButton = UnderCard(Button.Danger("RemoveText", OnRemoveButtonClick)),
            ReduceLevelButton = Button.Square("icon_arrow_down", OnReduceLevelButtonClick, Tone.Night, 40).At(-56, 8),
            RemoveButtonCheat = Button.Square("icon_cross", OnRemoveButtonClick, Tone.Night, 40).At(56, 8));
        // Has to follow AddAll, whose arguments assign UpgradeButton.
        UpgradeButton.Containing(Icon("icon_arrow_up", 30).Pin(Anchor.TopRight, -8, -4));
    }

    public TowerAnimator TowerIdleAnimator { get; } = new() { RealTime = true };

    public ParticleSystem EpiphanyEffect { get; } = TowerView.CreateEpiphanyEffect().With(effect => effect.RealTime = true);

    public Image EmptySlotFrame { get; } = Icon("tower_slot_empty");

    public Image LockedSprite { get; } = Icon("icon_lock", 64);

    public Box LevelPlate { get; }

    public KeyedLabel TowerLevelText { get; } = Outlined(size: 20);

    public StarRow StarGird { get; } = new(size: 24);

    /// <summary>
    /// The star row's own list, so changes to its images show in the row.
    /// </summary>
    public List<Image> SkillLevelStarList => StarGird.Stars;

    public TowerBuffAnimator TowerBuffAnimator { get; } = BuffIcon(-38);

    public TowerBuffAnimator TowerBuffElementAnimator { get; } = BuffIcon(38);

    public PriceButton UpgradeButton { get; }

    public Image UpgradeCostIcon => UpgradeButton.Price.Icon;

    public KeyedLabel UpgradeCostText => UpgradeButton.Price.Value;

    public GameButton EnhanceButton { get; }

    public Box MaxContainer { get; } = new(Tone.Gold.Pill, Words.Outlined("LevelMaxText", 22, Tone.Gold.TextOutline));

    public GameButton RemoveButton { get; }

    public GameButton ReduceLevelButton { get; }

    /// <summary>
    /// Shares its handler with RemoveButton and differs only in look and place.
    /// </summary>
    public GameButton RemoveButtonCheat { get; }

    /// <summary>
    /// Static because property initialisers call it, and those cannot use instance methods.
    /// </summary>
    private static TowerBuffAnimator BuffIcon(float x) =>
        new TowerBuffAnimator(TowerView.BuffMarker) { RealTime = true, LocalPosition = new Vector2(x, 30) }.Scaled(BuffIconScale);

    /// <summary>
    /// Generic so that the caller gets its own button type back: UpgradeButton needs a PriceButton
    /// for its price icon and text.
    /// </summary>
    private static T UnderCard<T>(T button) where T : GameButton =>
        button.Small().Width(ActionWidth).Padding(6, 2).At(0, ActionDrop);
}
