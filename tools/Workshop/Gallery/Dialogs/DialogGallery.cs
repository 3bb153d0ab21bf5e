/*
 * Stages the game's shared dialogs, reward popups and currency bar, and the prompts that stand in
 * for the store, the social log-in and ads. Most dialog entries show a panel from the stage's
 * views and initialise it with words that Text looks up by key, formatted where the message has a
 * gap. The prompt entries go through Ask and ShowAd instead, which build the prompt objects
 * themselves and then advance the game so that it can draw them. GemPack supplies the product
 * behind both the purchase messages and the purchase prompt.
 */
using Velgrith.Composition;
using Velgrith.StandIns;

namespace Velgrith.Workshop;

/// <summary>The shared dialogs, the reward popup, the currency bar, and what the stand-ins ask.</summary>
internal sealed class DialogGallery : IGallerySection
{
    /// <summary>
    /// Must be a map that exists for a new player's record, as the lookup's result is used without
    /// a null check.
    /// </summary>
    private const int LockedMap = 3;

    /// <summary>
    /// Nearly all entries use a new player, since a dialog's look depends on what is passed to
    /// Init. The two currency bars use later states, because they show what the player owns.
    /// Callbacks are passed as null, as the picture is taken with the dialog still open and nobody
    /// answers it. The picture alert is the odd one: its panel is constructed here with an icon
    /// name and shown through ShowAlone rather than taken from the views. The purchase prompt
    /// copies the store's confirmation using with, so the shared one keeps its own Sku.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("dialogs.alert", PlayerState.New, stage =>
            stage.Show(stage.Views.AlertPanelView).Init(Text(stage, "NoInternetConnectionText"), false, null)),
        new("dialogs.alert-titled", PlayerState.New, stage =>
            stage.Show(stage.Views.AlertPanelView)
                .Init(Text(stage, "LoginSuccessTitleText"), Text(stage, "LoginSuccessText"), true, null)),
        new("dialogs.alert-locked", PlayerState.New, stage => stage.Show(stage.Views.LockedNoticePanelView)
            .Init(string.Format(Text(stage, "PirateMapLockedText"), 2), false, null)),
        new("dialogs.alert-purchase-failed", PlayerState.New, stage => stage.Show(stage.Views.PurchaseFailedPanelView)
            .Init(string.Format(Text(stage, "PurchaseFailWithProducrNameAndNoSignInText"), GemPackName(stage)), true, null)),
        new("dialogs.alert-thanks", PlayerState.New, stage => stage.Show(stage.Views.PurchaseThanksPanelView)
            .Init(string.Format(Text(stage, "BundlePurchaseSuccessWithProductNameText"), GemPackName(stage)), true, null)),
        new("dialogs.alert-gift", PlayerState.New, stage =>
            stage.Show(stage.Views.GiftNoticePanelView).Init(Text(stage, "BundlePurchaseSuccessText"), false, null)),
        new("dialogs.alert-refund", PlayerState.New, stage => stage.Show(stage.Views.RefundNoticePanelView)
            .Init(string.Format(Text(stage, "PlayerSkillRefundCurrencyText"), 1200, 35), false, null)),
        new("dialogs.alert-no-coins", PlayerState.New, stage => stage.Show(stage.Views.NotEnoughCoinsPanelView)
            .Init(string.Format(Text(stage, "NotEnoughText"), Text(stage, "CoinsText")), false, null)),
        new("dialogs.alert-no-league-coins", PlayerState.New, stage => stage.Show(stage.Views.NotEnoughLeagueCoinsPanelView)
            .Init(string.Format(Text(stage, "NotEnoughText"), Text(stage, "PvpShopCoinText")), false, null)),
        new("dialogs.alert-no-stardust", PlayerState.New, stage => stage.Show(stage.Views.NotEnoughStardustPanelView)
            .Init(Text(stage, "NotEnoughStardustText"), Text(stage, "GetStardustText"), false, null)),
        new("dialogs.alert-not-saved", PlayerState.New, stage =>
            stage.Show(stage.Views.ProgressNotSavedPanelView).Init(Text(stage, UnsavedProgress.TextKey), false, null)),
        new("dialogs.alert-link", PlayerState.New, stage => stage.Show(stage.Views.LinkNotOpenedPanelView).Init(
            Text(stage, "LinkNotOpenedTitleText"), string.Format(Text(stage, "LinkNotOpenedText"), "https://velgrith.example/page"), false, null)),
        new("dialogs.alert-link-missing", PlayerState.New, stage => stage.Show(stage.Views.LinkNotOpenedPanelView).Init(
            Text(stage, "LinkNotOpenedTitleText"), Text(stage, "LinkMissingText"), false, null)),
        new("dialogs.alert-rocks-whole", PlayerState.New, stage =>
            stage.Show(stage.Views.RocksWholePanelView).Init(Text(stage, "CantRestoreObstacle"), false, null)),
        new("dialogs.alert-mail", PlayerState.New, stage =>
            stage.Show(stage.Views.MailNotReachedPanelView).Init(Text(stage, "MailNotReachedText"), false, null)),
        new("dialogs.alert-sign-in-first", PlayerState.New, stage =>
            stage.Show(stage.Views.SignInFirstPanelView).Init(Text(stage, "DeleteAccountDescText"), false, null)),
        new("dialogs.alert-picture", PlayerState.New, stage =>
            stage.ShowAlone(new AlertWithImagePanelView("map_icon_forest")).With(panel => panel.Show())
                .Init(Text(stage, "SelectMapPanelText3"), false, null)),
        new("dialogs.yes-no", PlayerState.New, stage => stage.Show(stage.Views.YesNoAlertPanelView)
            .Init(Text(stage, "EnteringNewMapText"), Text(stage, "EnteringNewMapWarningText"), Text(stage, "EnterText"),
                Text(stage, "NopeText"), null, false)),
        new("dialogs.map-locked", PlayerState.New, stage =>
            stage.Show(stage.Views.UnlockMapRequirePanelView).Init(stage.Player.GetUserMap(LockedMap)!)),
        new("dialogs.number", PlayerState.New, stage => stage.Show(stage.Views.CheatNumberInputPanelView).Init(null)),
        new("dialogs.earn-coins", PlayerState.New, stage =>
            stage.Show(stage.Views.EarnPanelView).Init(CurrencyType.Coin, 123_456, false, forDisplayOnly: true)),
        new("dialogs.earn-key", PlayerState.New, stage => stage.Show(stage.Views.EarnPanelView).Init(KeyType.FireKey, 3, false)),
        new("dialogs.earn-buff", PlayerState.New, stage =>
            stage.Show(stage.Views.EarnPanelView)
                .Init(new Bonus { BonusType = "DamageBuff", BaseAmount = 1, WaveCount = 3 }, false)),
        new("dialogs.currency-map", PlayerState.Middle, stage => stage.Views.CurrencyView.ShowCurrency(ShowCurrencyEnum.Map)),
        new("dialogs.currency-edit", PlayerState.Late, stage => stage.Views.CurrencyView.ShowCurrency(ShowCurrencyEnum.EditMode)),
        new("prompts.purchase", PlayerState.New, stage => Ask(stage, LocalStore.Confirmation with { Sku = GemPackSku(stage) })),
        new("prompts.log-in", PlayerState.New, stage => Ask(stage, LocalSocialNetwork.LogInQuestion)),
        new("prompts.ad", PlayerState.New, stage => ShowAd(stage, seconds: 1)),
        new("prompts.ad-watched", PlayerState.New, stage => ShowAd(stage, PlaceholderAd.Duration + 0.5f)),
    ];

    /// <summary>The words the game itself would show, in the gallery's language.</summary>
    private static string Text(Stage stage, string key) => stage.Player.GetUIText(key);

    /// <summary>
    /// The time decides which side of the ad is seen: one second catches it early on, while its
    /// full duration plus half a second catches it once it has been watched.
    /// </summary>
    private static void ShowAd(Stage stage, float seconds)
    {
        // Built so that it opens, with a callback that ignores the outcome, as the entry only
        // needs the ad on screen.
        new PlaceholderAd(new DialogPrompts(), failsToOpen: false).Show((_, _) => { });
        // Show only starts the ad; its clock moves when the game runs.
        stage.Game.Run(seconds);
    }

    /// <summary>
    /// The sku identifies the product to the store prompt, whereas the messages need its display
    /// name from the method below.
    /// </summary>
    private static string GemPackSku(Stage stage) => GemPack(stage).Sku;

    /// <summary>
    /// The name is looked up by product id among the store's texts, so the message reads in the
    /// gallery's language like the sentence around it.
    /// </summary>
    private static string GemPackName(Stage stage) =>
        stage.Player.GetOtherText(OtherTextType.StoreProductName, GemPack(stage).StoreProductId);

    /// <summary>
    /// Takes the first product that is both bought with real money and a gem pack, in list order. A
    /// gem offer paid for in another way is passed over, and a list with no match makes First
    /// throw.
    /// </summary>
    private static StoreProduct GemPack(Stage stage) => stage.Player.StoreProductList
        .First(product => product.PurchaseType == PurchaseType.IAP && product.ProductType == ProductType.Gem);

    private static void Ask(Stage stage, Prompt prompt)
    {
        // The answer is dropped, so nothing is bought and nobody is logged in, whatever the prompt
        // returns.
        new DialogPrompts().Ask(prompt, _ => { });
        // One step lets the game take up the new prompt before the picture is made.
        stage.Game.Step();
    }
}
