/*
 * Shows the state of one road step and runs its claim and unlock animations. Init binds the step
 * and calls UpdateStatus, which derives what is visible from the group and the player's balance.
 * An animation goes through Begin, which stores the callback and resets the parts, and then Play,
 * which on completion resets them again, refreshes the status and invokes the callback. Only one
 * sequence is tracked at a time.
 */
namespace KRV.Views;

/// <summary>One stop on an event's summon road: a reward, its price, and whether it is locked, on offer or claimed.</summary>
public abstract partial class SummonRoadElementView : BaseElementView
{
    private const float RewardedOpacity = 0.5f;
    private const float OwnedMarkScale = 0.6f;

    private EventSummoningRewardGroup group = null!;
    private Action<SummonRoadElementView>? claimCallback;
    private Action? animationCallback;
    private Sequence? sequence;

    public enum SRElementType
    {
        Tower = 1,
        Currency = 2,
        Charm = 3,
    }

    public UserEventSummoningReward UserEventSummoningReward { get; private set; } = null!;

    public int ListIndex { get; private set; }

    protected EventSummoningReward Reward => UserEventSummoningReward.EventSummoningReward;

    public abstract SRElementType GetElementType();

    /// <summary>
    /// Needs Build to have run, because the reset and the status update touch widgets that are
    /// created there. The step, group and index are set first, since everything after them reads
    /// them.
    /// </summary>
    public virtual void Init(UserEventSummoningReward step, EventSummoningRewardGroup road, int index)
    {
        (UserEventSummoningReward, group, ListIndex) = (step, road, index);
        // The bar leads on to the next stop, so the last step has none.
        ImageBarBg.Active = step != road.UserEventSummoningRewardList.LastOrDefault();
        ImageRequiredIcon.Sprite = ViewManager.GetCurrencySprite(Reward.RequiredType);
        TextRequiredValue.Text = $"{Reward.RequiredValue}";
        StopAnimation(killSeq: true);
        UpdateStatus();
    }

    public void UpdateStatus()
    {
        // Exactly one of four states comes out: locked, owned, payable or too expensive. A lock
        // outranks ownership, and the price stays visible in all of them but owned.
        var isLocked = group.IsLocked(UserEventSummoningReward, ListIndex);
        var isOwned = !isLocked && UserEventSummoningReward.Owned;
        var canPay = UserService.CanSpendCurrency(Reward.RequiredType, Reward.RequiredValue);
        ImageLock.Active = isLocked;
        BtnClaim.Active = !isLocked && !isOwned && canPay;
        BtnClaimBlock.Active = !isLocked && !isOwned && !canPay;
        ImageRewarded.Active = ImageOwned.Active = ImageBar.Active = isOwned;
        ImageRequiredIcon.Active = TextRequiredValue.Active = !isOwned;
    }

    public void SetCallBack(Action<SummonRoadElementView>? cb) => claimCallback = cb;

    public void OnBtnClaimClick()
    {
        SoundManager.PlayButtonGeneral();
        claimCallback?.Invoke(this);
    }

    public void StopAnimation(bool killSeq)
    {
        // Play passes false when its sequence has just completed and there is nothing left to
        // kill.
        if (killSeq)
            sequence?.Kill();
        sequence = null;
        ResetAnimationPosition();
    }

    /// <summary>
    /// Only prepares the cell and keeps the callback. An override has to hand its sequence to Play
    /// for the callback to be invoked.
    /// </summary>
    public virtual void StartEarnAnimation(Action? cb) => Begin(cb);

    public virtual void StartUnlockAnimation(Action? cb)
    {
        Begin(cb);
        (ImageAnimatedRequiredIcon.Sprite, TextAnimatedRequiredValue.Text) = (ImageRequiredIcon.Sprite, TextRequiredValue.Text);
        (ClaimBtnAnimatedGroup.Alpha, ClaimBtnAnimatedGroup.LocalScale, ClaimBtnAnimatedGroup.Active) = (0, Vector2.Zero, true);
        // The lock is squashed and stretched for 0.3 seconds and swapped for the open one, which
        // fades for another 0.3 while the copy of the button pops up. UpdateStatus then shows the
        // real button in its place.
        Play(Tweens.Sequence()
            .Append(ImageLock.ScaleYTo(0.3f, 0.15f))
            .Append(ImageLock.ScaleYTo(1.2f, 0.15f))
            .AppendCallback(() => (ImageLock.Active, ImageUnlock.Active) = (false, true))
            .Append(ClaimBtnAnimatedGroup.FadeTo(1, 0.3f))
            .Join(ClaimBtnAnimatedGroup.ScaleTo(1, 0.3f).Ease(Ease.OutBack))
            .Join(ImageUnlock.FadeColorTo(0, 0.3f).Ease(Ease.InCubic)));
    }

    public virtual void ResetAnimationPosition()
    {
        ImageRewarded.Alpha = RewardedOpacity;
        (ImageOwned.Alpha, ImageOwned.LocalScale) = (1, new Vector2(OwnedMarkScale));
        ImageBar.FillAmount = 1;
        (ImageUnlock.Active, ImageUnlock.Color) = (false, Color.White);
        ImageLock.LocalScale = Vector2.One;
        (ClaimBtnAnimatedGroup.Alpha, ClaimBtnAnimatedGroup.LocalScale, ClaimBtnAnimatedGroup.Active) = (1, Vector2.One, false);
    }

    /// <summary>Adds the half second in which the cell is shaded and its tick grows.</summary>
    protected Sequence AppendOwnedMark(Sequence steps) => steps
        .AppendCallback(() =>
        {
            // Set in a callback so that the mark stays as it was until the sequence gets here.
            // Both parts are made transparent before they are activated, or they would flash at
            // full strength.
            ImageOwned.Alpha = ImageRewarded.Alpha = 0;
            ImageOwned.LocalScale = Vector2.Zero;
            ImageOwned.Active = ImageRewarded.Active = true;
        })
        .Append(ImageRewarded.FadeTo(RewardedOpacity, 0.5f))
        .Join(ImageOwned.FadeTo(1, 0.5f))
        .Join(ImageOwned.ScaleTo(OwnedMarkScale, 0.5f));

    protected void Play(Sequence steps) => sequence = steps.RealTime().OnComplete(() =>
    {
        StopAnimation(killSeq: false);
        UpdateStatus();
        // The field is emptied before the call, so a callback that starts another animation can
        // store its own without having it wiped afterwards.
        Interlocked.Exchange(ref animationCallback, null)?.Invoke();
    });

    private void Begin(Action? cb)
    {
        animationCallback = cb;
        StopAnimation(killSeq: true);
    }
}
