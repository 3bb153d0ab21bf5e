/*
 * Shows the packs of the type given to Init and refreshes their pending state when a purchase
 * finishes. Init prepares the pack atlas before the rows take sprites from it, and Close clears
 * the rows before releasing it.
 */
namespace KRV.Views;

/// <summary>The discount packs of one kind. No screen offers them yet; the shop's rules say when they may be shown.</summary>
public partial class DiscountPackPanelView : BasePanelView
{
    private bool _needResumeGame;

    public void Init(DiscountPackType type, bool needResumeGame)
    {
        ViewManager.DiscountPackAtlas.Init();
        _needResumeGame = needResumeGame;
        if (needResumeGame)
            ViewManager.PauseGame();
        var ids = UserService.GetDiscountPackIdsByType(type);
        foreach (var (index, row) in DiscountPackElementList.Index())
        {
            // Two ids show rows 0 and 1 and hide row 2; a fourth id would get no row.
            row.Active = index < ids.Count;
            if (row.Active)
                row.Init(UserService.GetUserDiscountPack(ids[index]));
        }

        TextTitle.Key = type switch
        {
            DiscountPackType.Mythical => "DiscountMythicalPacksText",
            DiscountPackType.Gem => "DiscountGemPacksText",
            DiscountPackType.Coin => "DiscountCoinPacksText",
            _ => TextTitle.Key,
        };
        var user = UserService.UserData;
        Watch(user, () => user.TriggerPurchaseFinish, OnPurchaseFinish);
        RefreshLanguage();
    }

    public void UpdatePack()
    {
        foreach (var row in DiscountPackElementList)
            row.UpdateUI();
    }

    public override void Close()
    {
        // Read before base.Close, so the resume check rests on the state at entry. The flag is
        // cleared at the end, so closing twice does not resume the game twice.
        var wasShowing = IsShowing;
        foreach (var row in DiscountPackElementList)
            row.ResetUI();
        ViewManager?.DiscountPackAtlas.Release();
        base.Close();
        if (wasShowing && _needResumeGame)
            ViewManager?.CheckResumeGame();
        _needResumeGame = false;
    }

    private void OnPurchaseFinish()
    {
        foreach (var row in DiscountPackElementList)
            row.OnPurchaseFinish();
    }
}
