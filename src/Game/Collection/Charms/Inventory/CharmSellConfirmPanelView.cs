/*
 * Shows one cell per charm id, adds up the prices by coin and, on confirmation, sells the ids
 * through UserService, calls back and closes. Init has to run for each sale, as it stores the list
 * and the callback that OnClickSell uses.
 */
namespace KRV.Views;

/// <summary>Shows the charms about to be sold and what they fetch in each coin, and sells them on the player's word.</summary>
public partial class CharmSellConfirmPanelView : BasePanelView
{
    private List<int> _ids = [];
    private Action? _cb;

    public List<CharmElementView> ElementList { get; } = [];

    /// <param name="ids">The caller's own list, which the sale reads as it stands.</param>
    public void Init(List<int> ids, Action? soldCallback)
    {
        (_ids, _cb) = (ids, soldCallback);
        // Cells are added but not removed: after a sale of five, a sale of two reuses the first
        // two cells and the loop below hides the other three.
        while (ElementList.Count < ids.Count)
            ElementList.Add(Grid.Add(new CharmElementView()));
        long charmCoins = 0, armorCoins = 0, weaponCoins = 0;
        for (var i = 0; i < ElementList.Count; i++)
        {
            var cell = ElementList[i];
            // An id that no longer leads to a charm is hidden as well and adds nothing to the
            // totals.
            cell.Active = i < ids.Count && UserService.GetUserCharm(ids[i]) != null;
            if (!cell.Active)
                continue;
            var charm = UserService.GetUserCharm(ids[i])!;
            cell.Init(charm, null, true);
            cell.UpdateState(CharmElementView.State.SellSelected);
            switch (charm.CharmType)
            {
                case CharmTypeEnum.Weapon:
                    weaponCoins += charm.SellCost;
                    break;
                case CharmTypeEnum.Armor:
                    armorCoins += charm.SellCost;
                    break;
                default:
                    charmCoins += charm.SellCost;
                    break;
            }
        }

        TextSellCharmCost.Text = $"{charmCoins}";
        TextSellArmorCost.Text = $"{armorCoins}";
        TextSellWeaponCost.Text = $"{weaponCoins}";
        RefreshLanguage();
    }

    public void OnClickSell()
    {
        if (_ids.Count == 0)
            return;
        SoundManager.PlayButtonGeneral();
        // A refused sale leaves the dialog open and skips the callback, so the caller reloads only
        // after charms were really sold.
        if (!UserService.SellCharmList(_ids))
            return;
        var cb = _cb;
        cb?.Invoke();
        Close();
    }
}
