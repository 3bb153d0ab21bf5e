/*
 * Evolves a tower line for stones or through a store purchase, both ending in OnEvolution. The
 * stone path checks the wallet and evolves at once. The purchase path first stores the line's
 * group id in Settings under the product id; OnEvolution reads it back on success, so the right
 * line evolves even if the panel has moved to another. ShowEvolutionAnimation then closes the
 * panels and starts the overlay. The purchase-finish watch set in Init only brings the buy button
 * and loading text up to date.
 */
using System.Globalization;

namespace KRV.Views;

/// <summary>Evolves a tower into its next form, for its evolution stones or as a purchase.</summary>
public partial class EvolvePanelView : BasePanelView
{
    /// <summary>
    /// Joined with a product id to make the Settings key: evolution_purchase_group_234 holds the
    /// TowerGroupId of the line waiting on product 234.
    /// </summary>
    private const string BoughtGroupKey = "evolution_purchase_group_";
    private const string EnoughColor = "#15FF1B", ShortColor = "red";

    /// <summary>
    /// Rarities can share a product: Epic and Pirate use 234, while Ultra, Mythical and Zodiac use
    /// 236. Init falls back to 232 for a rarity that is not listed.
    /// </summary>
    private static readonly Dictionary<string, int> ProductByRarity = new()
    {
        [TowerRarity.Common] = 232,
        [TowerRarity.Rare] = 233,
        [TowerRarity.Epic] = 234,
        [TowerRarity.Pirate] = 234,
        [TowerRarity.Legendary] = 235,
        [TowerRarity.Ultra] = 236,
        [TowerRarity.Mythical] = 236,
        [TowerRarity.Zodiac] = 236,
    };

    /// <summary>
    /// Null when the lookup finds no product; the direct purchase and OnPurchaseFinish then do
    /// nothing.
    /// </summary>
    private StoreProduct? product;

    public UserTowerGroup? UserTowerGroup { get; private set; }

    public void Init(UserTowerGroup utg)
    {
        UserTowerGroup = utg;
        product = UserService.GetStoreProduct(ProductByRarity.GetValueOrDefault(utg.Rarity, 232));
        TextTowerName.Text = UserService.GetTowerText(TowerTextType.Name, utg.TowerId);
        OrgTower.Init(utg, evolveLevel: 1);
        EvoTower.Init(utg, utg.EvolutionLevel + 1);
        if (product != null)
        {
            TextPrice.Text = ViewManager.GetIapText(product);
            TextOrgPrice.Text = ViewManager.GetIapText(product, discount: true);
            // The second price appears only for a product that carries a BundleValue or a
            // BonusSku.
            TextOrgPrice.Active = !string.IsNullOrEmpty(product.BundleValue) || !string.IsNullOrEmpty(product.BonusSku);
        }

        TextOrgDPS.Text = ViewManager.GetAttString(utg);
        TextEvoDPS.Text = NextFormAttack(utg);
        var currency = EvolutionCurrency.WalletCurrency(utg.CurrentUserTower?.Tower.EvolutionCurrency);
        var balance = currency == "" ? 0 : UserService.GetCurrencyAmount(currency);
        if (currency != "")
            ImageEvoIcon.Sprite = ViewManager.GetCurrencySprite(currency);
        var needed = utg.NextEvolutionStoneRequire;
        // Having exactly enough counts as enough: 12 of 30 is coloured red, 30 of 30 green.
        TextEvoGemAmount.Text = string.Format(CultureInfo.InvariantCulture, "<color={2}>{0}</color>/{1}",
            balance, needed, balance < needed ? ShortColor : EnoughColor);
        Watch(UserService.UserData, () => UserService.UserData.TriggerPurchaseFinish, OnPurchaseFinish);
        RefreshLanguage();
    }

    public void OnBtnEvolveClick()
    {
        SoundManager.PlayButtonGeneral();
        if (UserTowerGroup is not { HaveEvolution: true } group
            || EvolutionCurrency.WalletCurrency(group.CurrentUserTower?.Tower.EvolutionCurrency) is not { Length: > 0 } currency)
        {
            return;
        }

        if (UserService.CanSpendCurrency(currency, group.NextEvolutionStoneRequire))
            OnEvolution(false);
        else
            ViewManager.NotEnoughEvoPanelView.Shown().Init(currency);
    }

    /// <summary>Buys the evolution of this very line, which is remembered with the purchase until it arrives.</summary>
    public void OnBtnDirectEvolveClick()
    {
        SoundManager.PlayButtonGeneral();
        // Only an owned line that still has an evolution can be bought; anything else stops before
        // the buttons change or a record is written.
        if (product == null || UserTowerGroup is not { IsOwned: true, HaveEvolution: true } group)
            return;
        PendingOn(true);
        Common.LogTowerId = group.TowerId;
        // Written before Purchase starts, so the record is already there whenever the store
        // answers.
        Settings.SetInt(BoughtGroupKey + product.StoreProductId, group.TowerGroupId);
        ViewManager.ShowLoadingText(true);
        Purchase(product);
    }

    public void OnPendingClick() => OnBtnDirectEvolveClick();

    /// <param name="storeProductId">The evolution product that was bought; 0 when the caller cannot tell.</param>
    public void OnEvolution(bool fromPurchaseSuccess, int storeProductId = 0)
    {
        if (fromPurchaseSuccess)
        {
            // Without a product id, BoughtProduct takes this panel's product if it has a record,
            // else the first product in ProductByRarity that has one, or 0 if none does.
            var key = BoughtGroupKey + (storeProductId > 0 ? storeProductId : BoughtProduct());
            var group = UserService.GetUserTowerGroup(Settings.GetInt(key));
            // The record is used up here, so a second report for the same product does not find it
            // again.
            Settings.Delete(key);
            if (group == null)
                return;
            UserTowerGroup = group;
            // Success is judged by the level itself: going from 1 to 2 leads on to the animation,
            // while an unchanged level ends quietly.
            var before = group.EvolutionLevel;
            UserService.EvolutionDirectTowerGroup(group);
            if (group.EvolutionLevel == before)
                return;
        }
        else if (UserTowerGroup == null || !UserService.EvolutionTowerGroup(UserTowerGroup))
        {
            return;
        }

        ShowEvolutionAnimation();
    }

    public void OnPurchaseFinish()
    {
        if (product == null)
            return;
        var pending = IapService.IsStoreProductPending(product);
        PendingOn(pending);

        // A purchase that fails before it reaches the store names no product, so only this panel knows the loading text is its own.
        if (!pending)
            ViewManager.ShowLoadingText(false);
    }

    public void PendingOn(bool on) => (BtnBuy.Active, PendingBlock.Active) = (!on, on);

    /// <summary>
    /// Needs UserTowerGroup to be set, which OnEvolution ensures on both of its paths.
    /// </summary>
    public void ShowEvolutionAnimation()
    {
        var group = UserTowerGroup!;
        Close();
        ViewManager.Showing<TowerDetailPanelView>()?.Close();
        // The overlay plays over the summon screen and calls into it from Init, from its confirm
        // button and through the callback below, so that screen is opened first if it is not
        // showing.
        if (!ViewManager.IsShowing<TowerGachaPanelView>())
            ViewManager.TowerGachaPanelView.Shown().Init(true);
        ViewManager.EvolveTowerOverlayView.Shown().Init(group, () =>
        {
            ViewManager.TowerGachaPanelView.UpdateEvolveElement();
            ViewManager.Showing<TowerInfoView>()?.UpdateEvolveBtnState();
        });
    }

    public override void Close()
    {
        // The direct purchase may have put the loading text up, so leaving the panel takes it
        // down.
        ViewManager.ShowLoadingText(false);
        base.Close();
    }

    /// <summary>The panel's own product when it was bought, else whichever evolution is still awaited.</summary>
    private int BoughtProduct() => product != null && Settings.HasKey(BoughtGroupKey + product.StoreProductId)
        ? product.StoreProductId
        : ProductByRarity.Values.FirstOrDefault(id => Settings.HasKey(BoughtGroupKey + id));

    /// <summary>What the next form would hit for at this form's levels. The records are put back as they were.</summary>
    private string NextFormAttack(UserTowerGroup group)
    {
        // Without a next form or a current one there is nothing to compare, and the text is empty.
        if (group.GetUserTowerByEvolutionLevel(group.EvolutionLevel + 1) is not { } next || group.CurrentUserTower is not { } now)
            return "";
        var (evolution, level, gachaLevel) = (group.EvolutionLevel, next.Level, next.GachaLevel);
        // GetAttString works from the group alone, so the group is moved to the next form for one
        // call and that form borrows the current levels. With the current form at level 50 and the
        // next at 1, the text is for the next form at 50, after which it goes back to 1.
        group.EvolutionLevel++;
        (next.Level, next.GachaLevel) = (now.Level, now.GachaLevel);
        UserService.UpdateTowerGachaLevelInfo(next, next.GachaLevel);
        var text = ViewManager.GetAttString(group);
        (next.Level, next.GachaLevel) = (level, gachaLevel);
        // Refreshes the gacha info again for the restored level; otherwise the next form would
        // keep the info worked out for the borrowed one.
        UserService.UpdateTowerGachaLevelInfo(next, gachaLevel);
        group.EvolutionLevel = evolution;
        return text;
    }
}
