/*
 * Shows two keys drawn at random and sells the one the player taps for gems. Init shuffles the key
 * kinds, hands one to each element and loads the seller's figure; a tap comes back through
 * OnKeyCB, which sends him off, buys the key and opens the reward popup. Close destroys the figure
 * and releases its template, so each Init is to be matched by a Close.
 */
namespace KRV.Views;

/// <summary>The key seller offers one of two keys for gems.</summary>
public class KeySellerChooseKeyPanelView : VisitorPanelView
{
    private const string AnimatorKey = "KeySellerDialogAnimator";
    private const float OfferSeconds = 20;

    public KeySellerElementView LeftElement { get; } = new();

    public KeySellerElementView RightElement { get; } = new();

    public UserKeySeller UserKeySeller => UserService.UserKeySeller;

    protected override string ActionType => UserKeySeller.ActionType;

    public void Init()
    {
        BeginOffer(OfferSeconds);
        DialogText.Key = "KeySellerDialogText";
        // The first two entries of the shuffled list become the offer, so the list needs at least
        // two.
        var kinds = KeyFunction.KindNumbers();
        kinds.Shuffle();
        LeftElement.Init((KeyType)kinds[0], OnKeyCB);
        RightElement.Init((KeyType)kinds[1], OnKeyCB);
        AddDisposable(UserKeySeller.Subscribe(() => UserKeySeller.ActionType, OnActionTypeChanged));
        // Build creates no figure, so DialogAnimator is null until this callback runs. Until then
        // IsExplaining is false and taps are ignored.
        AddressableManager.GetData<Template>(AnimatorKey, template =>
            DialogPanelAnimation.DialogAnimator = (DialogAnimator)template!.Instantiate(DialogContainer));
        DialogPanelAnimation.Play();
    }

    public void OnKeyCB(KeySellerElementView row)
    {
        // The gems are checked at the tap, since the elements show their price whether or not the
        // player can pay it.
        if (!IsExplaining || !UserService.CanSpendCurrency(CurrencyType.Gem, row.CurrencyValue))
            return;
        SoundManager.PlayButtonGeneral();
        UserService.UpdateKeySellerAction(NpcActionType.Leave);
        HandleClose();
        UserService.BuySellerKey(row.KeyType, row.CurrencyValue);
        ShowRewardPopup().Init(row.KeyType, 1, needResumeGame: true);
    }

    public void OnBtnNoThankClick()
    {
        if (IsExplaining)
            TurnDown();
    }

    /// <summary>
    /// The figure goes before the template it was made from is released. Without a figure there is
    /// nothing to undo, so the release is skipped too.
    /// </summary>
    public override void Close()
    {
        if (DialogAnimator is { } animator)
        {
            animator.Destroy();
            DialogPanelAnimation.DialogAnimator = null;
            AddressableManager.Release(AnimatorKey);
        }

        LeftElement.StopAllAnimation();
        RightElement.StopAllAnimation();
        base.Close();
    }

    protected override void LeaveSadly() => UserService.UpdateKeySellerAction(NpcActionType.LeaveSadly);

    protected override Node Build()
    {
        var dialog = VisitorDialog(null, "KeySellerTitleText", Tone.Blue,
            Row(Metrics.Gap, LeftElement.Grow(), RightElement.Grow()),
            CountdownRow(),
            Button.Danger("VisitorDeclineText", OnBtnNoThankClick));

        // The entrance needs the seller's figure, so Init plays it and showing plays nothing.
        TransitionInAnimation = Attach(new UIAnimation());
        return dialog;
    }

    /// <summary>
    /// Registers the figure under the same key that Init loads and Close releases; the three must
    /// agree.
    /// </summary>
    private sealed class AnimatorTemplate : ITemplateSource
    {
        public void Register(TemplateRegistry templates) =>
            templates.Add(AnimatorKey, () => new DialogAnimator("key_seller").Size(FigureSize));
    }
}
