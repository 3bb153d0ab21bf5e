/*
 * Plays a one-second sequence in which up to two gains pop up over a dimmed background and fly to
 * their targets. StartAnimation resets both gains, stores the callback and builds the sequence; on
 * completion End clears the state and the callback runs. StopAnimation clears the state too, but
 * drops the callback without running it.
 */
namespace KRV.Views;

/// <summary>One second in which the experience and coins of a summon pop up and fly to their counters.</summary>
public class SummonLevelAnimationElementView(Node summonExpTarget, Node mythicalCoinTarget) : BaseElementView
{
    private readonly Gain experience = new("summon_exp");
    private readonly Gain coins = new(CurrencyIcon.IconMythicalCoin);
    private bool _isAnimate;
    private Action? _cb;
    private Sequence? _seq;

    public Box ImageBg { get; } = Dim();

    public Widget SummonExpContainer => experience;

    public Widget MythicalCoinContainer => coins;

    public void StartAnimation(Action? cb, int summonExp, int mythicalCoin)
    {
        // A start during a running animation is ignored, and its callback is not kept.
        if (_isAnimate)
            return;
        (Active, ImageBg.Alpha) = (true, 0);
        experience.Reset(summonExp);
        coins.Reset(mythicalCoin);
        (_cb, _isAnimate) = (cb, true);
        _seq = Tweens.Sequence().Append(ImageBg.FadeTo(1, 0.1f)).Insert(0.95f, ImageBg.FadeTo(0, 0.05f));
        experience.PlayIn(_seq, summonExpTarget);
        if (mythicalCoin > 0)
            coins.PlayIn(_seq, mythicalCoinTarget);
        // End clears _isAnimate before the callback runs, so the callback may start the next
        // animation.
        _seq.RealTime().OnComplete(() => End()?.Invoke());
    }

    public void StopAnimation()
    {
        if (_seq == null)
            return;
        _seq.Kill();
        End();
    }

    protected override Node Build() => Stack(ImageBg, Row(48, experience, coins).At(0, SummonArt.GateY));

    /// <returns>The callback that was waiting.</returns>
    private Action? End()
    {
        (_isAnimate, _seq, Active) = (false, null, false);
        // Reads and empties the field in one step, so a callback is handed out only once.
        return Interlocked.Exchange(ref _cb, null);
    }

    private sealed class Gain : Widget
    {
        private readonly Image rays = Icon("kit_rays", 440).Tint(Palette.Gold).At(0, 0);
        private readonly KeyedLabel value = Outlined(size: 56).Tint(Palette.Gold).At(0, -104);
        private readonly Image icon;

        public Gain(string iconKey) => this.Containing(rays, icon = Icon(iconKey, 144).At(0, 0), value).Size(200);

        /// <summary>
        /// Undoes the end state of PlayIn, which leaves the icon transparent at its target. An
        /// amount of zero keeps the gain hidden.
        /// </summary>
        public void Reset(int amount)
        {
            (Active, value.Text) = (amount > 0, $"{amount}");
            (icon.LocalPosition, icon.Alpha, value.Alpha) = (Vector2.Zero, 1, 1);
            (Alpha, LocalScale) = (0, Vector2.Zero);
            (rays.Alpha, rays.LocalRotation) = (0, 0);
        }

        /// <summary>
        /// The gain overshoots to 1.2 and settles by 0.35, the rays go at 0.65, and the icon lands
        /// at 0.95, just as the background starts to fade. The target's position is read while the
        /// sequence is built, so the target must be in place before that.
        /// </summary>
        public void PlayIn(Sequence sequence, Node target) => sequence
            .Insert(0.1f, this.FadeTo(1, 0.2f)).Insert(0.1f, this.ScaleTo(1.2f, 0.2f))
            .Insert(0.3f, this.ScaleTo(1, 0.05f))
            .Insert(0.35f, rays.FadeTo(1, 0.1f)).Insert(0.35f, rays.RotateTo(90, 0.3f))
            .InsertCallback(0.65f, () => rays.Alpha = 0)
            .Insert(0.75f, value.FadeTo(0, 0.1f))
            .Insert(0.85f, icon.FadeTo(0, 0.08f)).Insert(0.85f, icon.MoveWorldTo(target.Position, 0.1f));
    }
}
