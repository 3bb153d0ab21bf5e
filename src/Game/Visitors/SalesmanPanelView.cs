/*
 * Trades coins for gems, orbs or event stones within a time limit. Init draws the offer from
 * UserSalesman and starts the countdown. Buying spends the coins, sets the action to Leave and
 * opens the reward popup, while declining or running out of time sets LeaveSadly. Either action
 * closes the dialog through the subscription made in Init.
 */
namespace KRV.Views;

/// <summary>The salesman sells gems, orbs or an event's stones for coins.</summary>
public partial class SalesmanPanelView : VisitorPanelView
{
    private const float OfferSeconds = 30;

    public UserSalesman UserSalesman => UserService.UserSalesman;

    protected override string ActionType => UserSalesman.ActionType;

    /// <summary>
    /// Must only be read while the salesman has an offer; Init and the buy handler rely on that.
    /// </summary>
    private SalesmanOffer Offer => UserSalesman.SalesmanOffer!;

    private bool CanPay => UserService.CanSpendCurrency(CurrencyType.Coin, UserSalesman.CostAmount);

    public void Init()
    {
        BeginOffer(OfferSeconds);
        if (OfferSpriteName() is { } spriteName)
        {
            var amount = Converters.ShortenNumberText(UserSalesman.ReceiveAmount, 0);
            CurrencyContainer.Show(ViewManager.DynamicAtlas.GetSprite(spriteName), amount);
        }

        DescriptionText.Text = UserService.GetOtherText(OtherTextType.SalesmanOfferDescription, Offer.SalesmanOfferId);
        DialogText.Text = UserService.GetOtherText(OtherTextType.SalesmanOfferDialog, Offer.SalesmanOfferId);
        // Grey only signals that the coins are short. The button still takes taps, and
        // OnBuyButtonClick does the refusing.
        BuyButton.Tone = CanPay ? Tone.Blue : Tone.Grey;
        BuyButton.Price.Value.Text = Converters.ShortenNumberText(UserSalesman.CostAmount, 0);
        AddDisposable(UserSalesman.Subscribe(() => UserSalesman.ActionType, OnActionTypeChanged));
        RefreshLanguage();
    }

    public void OnBuyButtonClick()
    {
        // The balance is checked again here, as it can have changed since Init coloured the
        // button.
        if (!IsExplaining || !CanPay)
            return;
        // Taken before the state changes, so that the popup shows what was on offer at the moment
        // of the tap.
        var (offer, amount) = (Offer, UserSalesman.ReceiveAmount);
        UserService.SpendCurrency(CurrencyType.Coin, UserSalesman.CostAmount);
        UserService.UpdateSalesmanAction(NpcActionType.Leave);
        UserService.UpdateWeeklyAchievementAmount(WeeklyAchievementType.BuySeller, 1);
        SoundManager.PlayButtonGeneral();
        HandleClose();
        if (offer.OfferType is OfferType.Gem or OfferType.Orb)
            ShowRewardPopup().Init(offer.OfferType, amount, needResumeGame: true);
        else if (offer.OfferType == OfferType.Stone)
            ShowRewardPopup().Init(offer.EventId, (int)amount, needResumeGame: true);
    }

    public void OnRejectButtonClick()
    {
        if (IsExplaining)
            TurnDown();
    }

    protected override void LeaveSadly() => UserService.UpdateSalesmanAction(NpcActionType.LeaveSadly);

    /// <summary>
    /// Null means there is no picture to show: either the offer type is another one or the stones'
    /// event is not found. Init then skips the amount display.
    /// </summary>
    private string? OfferSpriteName() => Offer.OfferType switch
    {
        OfferType.Gem or OfferType.Orb => "icon_" + Offer.OfferType.ToLowerInvariant(),
        OfferType.Stone => UserService.GetUserEvent(Offer.EventId)?.UltraStoneSpriteName,
        _ => null,
    };
}
