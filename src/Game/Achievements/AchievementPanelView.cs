/*
 * Runs the panel of lifetime achievements and its reward-doubling offer. BuildRows creates the
 * rows once, and the panel keeps them across openings. Close drops their subscriptions and icons
 * and releases the atlas, so a later Init must subscribe them again instead of building. The offer
 * follows two pieces of state: the DoubleGemAchievement flag decides whether it shows, and the
 * store's pending state decides which of its two buttons shows.
 */
namespace KRV.Views;

/// <summary>
/// The achievements: lifetime goals that pay their reward each time they are reached and then count again from 0, the
/// daily videos that pay gems, and the offer that doubles every achievement reward for good.
/// </summary>
public partial class AchievementPanelView : BasePausePanelView
{
    /// <summary>
    /// Looked up in the store each time it is needed; when no such product is found, the price
    /// stays unset and a click does nothing more than play its sound.
    /// </summary>
    public const int DoubleGemProductId = 209;

    private bool _isBuilt;

    public List<AchievementElementView> ElementViewList { get; } = [];

    public void Init()
    {
        // Comes before the rows, because a new row is handed this atlas and a kept row had its
        // icon emptied by Close.
        AchievementIconAtlas.Init();
        if (!_isBuilt)
            BuildRows();
        else
            ElementViewList.ForEach(row => row.Resubscribe());
        AdsElementView.Init();

        if (ElementViewList.FirstOrDefault(row => row.RewardButton.Active) is { } claimable)
            claimable.ScrollToPosition();
        else
            ListScroll.JumpTo(Vector2.Zero);

        var user = UserService.UserData;
        // Comes before the price step, which reads the container's Active state that
        // OnDoubleGemAchChange sets.
        WatchNow(user, () => user.DoubleGemAchievement, OnDoubleGemAchChange);
        if (DoubleGemContainer.Active && UserService.GetStoreProduct(DoubleGemProductId) is { } product)
        {
            DoubleGemButton.SetPrice(ViewManager.GetIapText(product));
            OnPurchaseFinish();
        }

        Watch(user, () => user.TriggerPurchaseFinish, OnPurchaseFinish);
        RefreshLanguage();
    }

    /// <summary>
    /// Rows are repainted when the offer was still showing and the flag is now set, that is, on the
    /// change from offered to owned. The check has to read Active before the last line overwrites
    /// it.
    /// </summary>
    public void OnDoubleGemAchChange()
    {
        var doubled = UserService.UserData.DoubleGemAchievement;
        if (DoubleGemContainer.Active && doubled)
            ElementViewList.ForEach(row => row.UpdateRewardTextAndColor());
        DoubleGemContainer.Active = !doubled;
    }

    /// <summary>
    /// Takes the pending state from the store, so it serves both for the first display and after a
    /// purchase ends. A product that is not an IAP leaves the two buttons as they are.
    /// </summary>
    public void OnPurchaseFinish()
    {
        if (UserService.GetStoreProduct(DoubleGemProductId) is { PurchaseType: PurchaseType.IAP } product)
            PendingOn(IapService.IsStoreProductPending(product));
    }

    /// <summary>
    /// Keeps exactly one of the pair visible: true shows the pending mark and hides the buy button,
    /// false does the reverse.
    /// </summary>
    public void PendingOn(bool on) => (DoubleGemButton.Active, DoubleGemPending.Active) = (!on, on);

    public void OnDoubleGemClick()
    {
        SoundManager.PlayButtonGeneral();
        if (UserService.GetStoreProduct(DoubleGemProductId) is not { } product)
            return;
        // Swaps the button before the purchase starts; OnPurchaseFinish later sets the pair again
        // from the store's own answer.
        PendingOn(true);
        Purchase(product);
    }

    public void OnPendingClick() => OnDoubleGemClick();

    public AchievementElementView CreateElementView(UserAchievement achievement)
    {
        var row = AchievementElementGrid.Add(new AchievementElementView());
        row.LocalScale = Vector2.One;
        row.Init(achievement, AchievementIconAtlas);
        ElementViewList.Add(row);
        return row;
    }

    /// <summary>
    /// Repaints the rows whether or not the offer was showing, unlike OnDoubleGemAchChange.
    /// </summary>
    public void OnCheatForceUpdateTextColor()
    {
        ElementViewList.ForEach(row => row.UpdateRewardTextAndColor());
        DoubleGemContainer.Active = !UserService.UserData.DoubleGemAchievement;
    }

    public override void RefreshLanguage()
    {
        ElementViewList.ForEach(row => row.RefreshLanguage());
        base.RefreshLanguage();
    }

    public override void Close()
    {
        foreach (var row in ElementViewList)
        {
            row.ClearDisposables();
            row.ResetIconToEmpty();
        }

        AdsElementView.ClearDisposables();
        AchievementIconAtlas.Release();
        base.Close();
    }

    /// <summary>
    /// Achievements with no definition are dropped first, so the sort can read Achievement.Order.
    /// _isBuilt is set last and sends later openings down the resubscribe path.
    /// </summary>
    private void BuildRows()
    {
        // Equal orders keep the saved order: the sort is stable.
        var rows = UserService.UserAchievementList
            .Where(achievement => UserService.GetAchievement(achievement.AchievementId) != null)
            .OrderBy(achievement => achievement.Achievement.Order);
        foreach (var achievement in rows)
            CreateElementView(achievement);
        DoubleGemContainer.BringToFront();
        _isBuilt = true;
    }
}
