/*
 * Lays out the parts that the road's stops share and leaves the reward itself to BuildReward. The
 * tile sits above and the price with its buttons below, with the lock pictures between them. The
 * claim buttons overlap and are switched by UpdateStatus, while a separate look-alike with its own
 * price serves the unlock animation.
 */
namespace KRV.Views;

public abstract partial class SummonRoadElementView
{
    public const float CellLength = 140;

    protected const float TileSide = 112;

    private const float RewardY = 44;

    private readonly IconAmount price = new(size: 22);
    private readonly IconAmount animatedPrice = new(size: 22);

    public Image ImageLock { get; } = Icon("icon_lock", 48).At(0, -28);

    public Image ImageUnlock { get; } = Icon("summon_unlock", 48).At(0, -28);

    public Image ImageRequiredIcon => price.Icon;

    public KeyedLabel TextRequiredValue => price.Value;

    /// <summary>
    /// Bridges the gap to the next tile. Tiles of 112 in cells of 140 leave 28 between them, and
    /// the extra 8 makes the bar 36 wide, reaching 4 under each tile; its centre is on the cell's
    /// right edge.
    /// </summary>
    public Box ImageBarBg { get; } = new Box(Palette.Ink, 4).Size(CellLength - TileSide + 8, 24).At(CellLength / 2, RewardY);

    public Box ImageBar { get; } = new Box(Tone.Gold.Filling with { Radius = 0 }).Fill(Insets.Symmetric(4, 4));

    public GameButton BtnClaim { get; private set; } = null!;

    /// <summary>
    /// Shown when the price can't be paid. It shares the click handler with BtnClaim, so the claim
    /// callback is also reached without enough currency.
    /// </summary>
    public GameButton BtnClaimBlock { get; private set; } = null!;

    public Box ImageRewarded { get; } = new Box(Palette.Ink, Metrics.Radius).Size(TileSide).At(0, RewardY).PassInput();

    public Image ImageOwned { get; } = Icon("icon_tick", 112).At(0, RewardY);

    /// <summary>The price and its button, which fade when the reward is claimed.</summary>
    public Widget AlphaGroup { get; private set; } = null!;

    public Widget ClaimBtnAnimatedGroup { get; private set; } = null!;

    public Image ImageAnimatedRequiredIcon => animatedPrice.Icon;

    public KeyedLabel TextAnimatedRequiredValue => animatedPrice.Value;

    protected sealed override Node Build() => Stack(
        ImageBarBg.Containing(ImageBar),
        BuildReward().At(0, RewardY),
        ImageRewarded,
        ImageOwned,
        AlphaGroup = Stack(
            BtnClaim = Button.Primary(null, OnBtnClaimClick).Small(),
            BtnClaimBlock = Button.Primary(null, OnBtnClaimClick).Small().Toned(Tone.Grey),
            price.At(0, 4).PassInput()).Size(TileSide, Metrics.Target).At(0, -76),
        ClaimBtnAnimatedGroup = new Box(Tone.Green.Button, animatedPrice).Size(TileSide, Metrics.Target).At(0, -76).PassInput(),
        ImageLock,
        ImageUnlock).Size(CellLength, 232);

    protected abstract Widget BuildReward();
}
