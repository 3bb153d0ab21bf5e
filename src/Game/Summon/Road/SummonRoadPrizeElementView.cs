/*
 * Adds a picture tile and a floating copy of it to a road stop. Derived kinds fill the tile in
 * Init and may wrap it through Framed. StartEarnAnimation copies what the tile shows at that
 * moment, and ResetAnimationPosition puts the copy back for the next run.
 */
namespace KRV.Views;

/// <summary>A stop whose reward is a picture on a tile. When it is claimed, a copy of the picture floats away.</summary>
public abstract class SummonRoadPrizeElementView : SummonRoadElementView
{
    private const float Rise = 50;

    private readonly RewardCell tile = new(size: TileSide);

    public Image ImageRewardIcon => tile.Icon;

    public KeyedLabel TextRewardValue => tile.Value;

    public Widget AnimatedContainer { get; private set; } = null!;

    public Image ImageAnimatedRewardIcon { get; } = Icon(size: 64);

    public KeyedLabel TextAnimatedRewardValue { get; } = Outlined();

    public override void StartEarnAnimation(Action? cb)
    {
        // Comes first because it resets the cell and hides the copy, which would undo anything
        // prepared earlier.
        base.StartEarnAnimation(cb);
        (ImageAnimatedRewardIcon.Sprite, TextAnimatedRewardValue.Text) = (ImageRewardIcon.Sprite, TextRewardValue.Text);
        // Runs for 1.8 seconds: the price fades for 0.5, the owned mark takes 0.5, the copy
        // punches for 0.2 and floats up for 0.3, and the bar fills for 0.3. The bar is emptied as
        // it is activated, so it does not appear full first.
        Play(AppendOwnedMark(Tweens.Sequence().Append(AlphaGroup.FadeTo(0, 0.5f)))
            .AppendCallback(() => AnimatedContainer.Active = true)
            .Append(AnimatedContainer.PunchScale(1.2f, 0.2f))
            .Append(AnimatedContainer.FadeTo(0, 0.3f))
            .Join(AnimatedContainer.MoveYTo(Rise, 0.3f))
            .AppendCallback(() => (ImageBar.FillAmount, ImageBar.Active) = (0, true))
            .Append(ImageBar.FillTo(1, 0.3f)));
    }

    public override void ResetAnimationPosition()
    {
        base.ResetAnimationPosition();
        // The price group is restored too, although the claim faded it out; whether the price is
        // seen afterwards is up to UpdateStatus.
        AlphaGroup.Alpha = AnimatedContainer.Alpha = 1;
        (AnimatedContainer.LocalPosition, AnimatedContainer.LocalScale) = (Vector2.Zero, Vector2.One);
        AnimatedContainer.Active = false;
    }

    protected override Widget BuildReward() => Stack(
        Framed(tile),
        AnimatedContainer = Column(ImageAnimatedRewardIcon, TextAnimatedRewardValue).At(0, 0).Order(1).PassInput());

    /// <summary>Lets a kind make its tile tappable.</summary>
    protected virtual Widget Framed(Widget rewardTile) => rewardTile;
}
