namespace KRV.Managers;

public sealed partial class ViewManager
{
    public AlertPanelView AlertPanelView => Panel(() => new AlertPanelView());

    /// <summary>The shared alert under the weekly goals' own picture, told before they open.</summary>
    public AlertPanelView WeeklyAchievementNoticePanelView => Panel(() => new AlertPanelView("icon_weekly_goals"));

    /// <summary>The shared alert under a lock, telling what opens a map or a goal.</summary>
    public AlertPanelView LockedNoticePanelView => Panel(() => new AlertPanelView("icon_lock"));

    /// <summary>Above the lessons too, which would otherwise cover it and refuse its button.</summary>
    public AlertPanelView ProgressNotSavedPanelView => Panel(() => new AlertPanelView("icon_save_failed"), UiLayer.System);

    /// <summary>The shared alert under a purse with a red cross: a purchase or a restore that did not go through.</summary>
    public AlertPanelView PurchaseFailedPanelView => Panel(() => new AlertPanelView("icon_purchase_failed"));

    /// <summary>The shared alert under a gift and a heart, thanking for a purchase.</summary>
    public AlertPanelView PurchaseThanksPanelView => Panel(() => new AlertPanelView("icon_thanks"));

    /// <summary>The shared alert under a gift: something given, that the player did not pay for just now.</summary>
    public AlertPanelView GiftNoticePanelView => Panel(() => new AlertPanelView("icon_gift"));

    /// <summary>The shared alert under coins and a gem coming back, when changed skills are refunded.</summary>
    public AlertPanelView RefundNoticePanelView => Panel(() => new AlertPanelView("icon_refund"));

    /// <summary>The shared alert under a broken chain link: a page or a mail that nothing could open.</summary>
    public AlertPanelView LinkNotOpenedPanelView => Panel(() => new AlertPanelView("icon_link_broken"));

    // The shared alert under an empty purse of the currency that ran short, or the stardust flask tipped over empty.
    public AlertPanelView NotEnoughCoinsPanelView => Panel(() => new AlertPanelView("icon_purse_empty_coin"));
    public AlertPanelView NotEnoughLeagueCoinsPanelView => Panel(() => new AlertPanelView("icon_purse_empty_league"));
    public AlertPanelView NotEnoughStardustPanelView => Panel(() => new AlertPanelView("icon_stardust_empty"));

    /// <summary>The shared alert under a whole rock with a tick: there is nothing to mend.</summary>
    public AlertPanelView RocksWholePanelView => Panel(() => new AlertPanelView("icon_rock_whole"));

    /// <summary>The shared alert under an envelope and a warning: the mail's backend did not answer.</summary>
    public AlertPanelView MailNotReachedPanelView => Panel(() => new AlertPanelView("icon_mail_unreached"));

    /// <summary>The shared alert under the player's own figure, asking him to sign in first.</summary>
    public AlertPanelView SignInFirstPanelView => Panel(() => new AlertPanelView("icon_player"));

    public YesNoAlertPanelView YesNoAlertPanelView => Panel(() => new YesNoAlertPanelView());
    public YesNoAlertPanelView YesNoAlertPanel2View => Panel(() => new YesNoAlertPanelView());
    public UnlockMapRequirePanelView UnlockMapRequirePanelView => Panel<UnlockMapRequirePanelView>();
    public EarnPanelView EarnPanelView => Panel<EarnPanelView>();
    public CheatNumberInputPanelView CheatNumberInputPanelView => Panel<CheatNumberInputPanelView>();
}
