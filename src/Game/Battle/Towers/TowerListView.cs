namespace KRV.Views;

/// <summary>Owns the nine tower slots, and is the one way to reach all towers at once.</summary>
public sealed partial class TowerListView : BaseView
{
    /// <summary>In slot order. The views last for the whole run, and follow their records.</summary>
    public List<TowerView> TowerViewList { get; } = [];

    /// <summary>The running jails, which list and unlist themselves.</summary>
    public List<TowerJailSkillEffect> TowerJailSkillEffectList { get; } = [];

    /// <summary>Long-lived attacks, skills and impacts, which list and unlist themselves.</summary>
    public List<IDisposeEffect> IDisposeTowerSkillEffectList { get; } = [];

    public void Init()
    {
        foreach (var (index, slot) in UserService.UserTowerSlotList.Index())
            CreateTowerView(slot, ViewManager.MapView.TowerSlotList[index]);
        foreach (var view in TowerViewList)
            view.UpdateBuffTower();
        RefreshTowerBuff();
        Resubscribe();
    }

    public double GetTotalDPS()
    {
        var total = 0.0;
        foreach (var view in TowerViewList)
            total += UserService.GetUserTowerDPS(view.UserTowerSlot);
        return total;
    }

    public void ShowTowerPopover(bool show)
    {
        foreach (var view in TowerViewList)
            view.ShowTowerPopover(show);
    }

    public void RefreshTowerBuff()
    {
        foreach (var view in TowerViewList)
            view.RefreshTowerBuff();
    }

    /// <param name="buffTower">The tower whose information is open, if any.</param>
    public void UpdateBuffFrame(UserTower? buffTower)
    {
        foreach (var view in TowerViewList)
            view.UpdateBuffFrame(buffTower);
    }

    /// <summary>A tower that turns all others cosmic shows it once after it has been placed.</summary>
    public void ShowChangeElementAnimation()
    {
        if (!Common.NeedShowReplaceElementAnimation)
            return;
        TowerViewList.Find(static view => view.SkillType == TowerSkillType.ReplaceAllTowerToCosmic)?.StartTowerBuff(loop: false);
        Common.NeedShowReplaceElementAnimation = false;
    }

    /// <summary>The clean-up between two waves.</summary>
    public void TowerClearTargetAndDebuff()
    {
        foreach (var jail in TowerJailSkillEffectList)
            jail.ResetWaitingTime();
        for (var i = 0; i < IDisposeTowerSkillEffectList.Count; i++)
            IDisposeTowerSkillEffectList[i].DisposeEffect();
        IDisposeTowerSkillEffectList.Clear();
        foreach (var view in TowerViewList)
        {
            view.ClearTarget();
            view.ClearDebuff();
            view.ClearBuff();
        }
    }

    /// <summary>Drops what outlasts a wave but must not follow the towers to another map.</summary>
    public void ClearBeforeEnterMap()
    {
        foreach (var jail in TowerJailSkillEffectList)
        {
            if (!jail.IsDestroyed)
                jail.DisposeEffect(removeFromList: false);
        }

        TowerJailSkillEffectList.Clear();
        foreach (var view in TowerViewList)
        {
            if (view.UserTowerGroup != null)
                view.ClearBeforeEnterMap();
        }
    }

    private void CreateTowerView(UserTowerSlot slot, Node anchor)
    {
        var view = anchor.Add(new TowerView());
        view.Init(slot);
        TowerViewList.Add(view);
    }

    private void Resubscribe()
    {
        ClearDisposables();
        var wallet = UserService.UserData;
        Watch(wallet, () => wallet.UserCoin, OnUserCoinChanged);
        Watch(wallet, () => wallet.UserMasterCoin, OnUserCoinChanged);
        Watch(wallet, () => wallet.UserFishStone, OnUserCoinChanged);
        Watch(wallet, () => wallet.UserPvpUpgradeCoin, OnUserCoinChanged);
        Watch(wallet, () => wallet.UserZodiacUpgradeCoin, OnUserCoinChanged);
        OnUserCoinChanged();
    }

    private void OnUserCoinChanged()
    {
        if (!ViewManager.IsEditMode)
            return;
        foreach (var view in TowerViewList)
            view.UpdateUpgradeEnhanceButton();
    }
}
