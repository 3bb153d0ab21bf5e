/*
 * Shows currencies and charms on two tabbed pages. Init adds rows until there are enough, fills
 * them, takes a snapshot of the player's charms in _ucList, lets UpdateListUI draw it, and opens
 * the currency page. Rows are never removed: those beyond the data are hidden and wait for a later
 * opening. A click on a charm row opens the small detail panel for its charm.
 */
namespace KRV.Views;

/// <summary>What the player owns: the balance of every currency, and every charm. Rows are reused between openings.</summary>
public partial class InventoryPanelView : BasePanelView
{
    private PageIndex _currentPage;
    private List<UserCharm> _ucList = [];

    /// <summary>
    /// Values start at 1, so the field's default of 0 names no page until Tap first runs.
    /// </summary>
    public enum PageIndex
    {
        Currency = 1,
        Charm = 2,
    }

    /// <summary>
    /// The order here is the order of the rows, as row i is filled from entry i.
    /// </summary>
    public IReadOnlyList<InventoryCurrency> InventoryCurrencyList { get; } =
    [
        new(InventoryType.Coin), new(InventoryType.Gem), new(InventoryType.Orb), new(InventoryType.MythicalStone),
        new(InventoryType.SuperMythicalStone), new(InventoryType.PowerStone), new(InventoryType.PowerStone2),
        new(InventoryType.EvoGem), new(InventoryType.EvoGemFire), new(InventoryType.EvoGemIce),
        new(InventoryType.EvoGemLightning), new(InventoryType.CharmStone), new(InventoryType.CharmCoin),
        new(InventoryType.ArmorCoin), new(InventoryType.WeaponCoin), new(InventoryType.CommonStar), new(InventoryType.RareStar),
        new(InventoryType.EpicStar), new(InventoryType.LegendaryStar), new(InventoryType.UltraStar),
        new(InventoryType.MythicalStar), new(InventoryType.FishStone), new(InventoryType.FishPowerStone),
        new(InventoryType.PvpShopCoin), new(InventoryType.RecycleToken), new(InventoryType.MythicalCoin),
        new(InventoryType.ZodiacUpgradeCoin), new(InventoryType.ZodiacShopCoin),
    ];

    public List<CurrencyElementView> CurrencyElementViewList { get; } = [];

    /// <summary>
    /// The list is created on first read and the same one is returned afterwards.
    /// </summary>
    public List<CharmElementView> CharmElementList => field ??= [];

    public PageIndex CurrentPage => _currentPage;

    public void Init()
    {
        while (CurrencyElementViewList.Count < InventoryCurrencyList.Count)
            CreateCurrencyElementView();
        foreach (var (index, row) in CurrencyElementViewList.Index())
        {
            row.Active = index < InventoryCurrencyList.Count;
            if (row.Active)
                row.Init(InventoryCurrencyList[index]);
        }

        // Copied into a list so rows can be matched by index; charms gained later appear only
        // after another Init.
        _ucList = [.. UserService.UserCharmDictionary.Values];
        while (CharmElementList.Count < _ucList.Count)
            CreateCharmElementView();
        UpdateListUI();
        Tap(PageIndex.Currency);
        RefreshLanguage();
    }

    public CurrencyElementView CreateCurrencyElementView() => Append(CurrencyGrid, CurrencyElementViewList, new CurrencyElementView());

    public CharmElementView CreateCharmElementView() => Append(CharmGrid, CharmElementList, new CharmElementView());

    /// <summary>
    /// Fills existing rows and adds none, so Init creates enough beforehand. With five rows left
    /// from earlier and three charms, rows 0 to 2 are filled and rows 3 and 4 are hidden.
    /// </summary>
    public void UpdateListUI()
    {
        foreach (var (index, row) in CharmElementList.Index())
        {
            row.Active = index < _ucList.Count;
            if (row.Active)
                row.Init(_ucList[index], CharmElementClickCB, onEquipTower: true);
        }

        EmptyCharmsNote.Active = _ucList.Count == 0;
    }

    public void CharmElementClickCB(CharmElementView row)
    {
        // A row that holds no charm ignores the click.
        if (row.UserCharm is { } charm)
            ViewManager.CharmSmallDetailPanelView.Shown().Init(charm, _ => { });
    }

    /// <summary>
    /// Both pages and both tabs are switched off first and one pair is switched on after, so two
    /// can't be active together. A value outside the enum would leave the panel with neither page.
    /// </summary>
    public void Tap(PageIndex pageIndex)
    {
        (CurrencyContainer.Active, CharmContainer.Active) = (false, false);
        (BtnCurrency.IsSelected, BtnCharm.IsSelected) = (false, false);
        _currentPage = pageIndex;
        if (pageIndex == PageIndex.Charm)
            (CharmContainer.Active, BtnCharm.IsSelected) = (true, true);
        else if (pageIndex == PageIndex.Currency)
            (CurrencyContainer.Active, BtnCurrency.IsSelected) = (true, true);
    }

    public void OnClickTapCurrency()
    {
        SoundManager.PlayButtonGeneral();
        Tap(PageIndex.Currency);
    }

    public void OnClickTapCharm()
    {
        SoundManager.PlayButtonGeneral();
        Tap(PageIndex.Charm);
    }

    /// <summary>
    /// Adds the row to the grid and to its list together, which keeps the list index equal to the
    /// order in the grid.
    /// </summary>
    private static T Append<T>(Widget grid, List<T> rows, T row) where T : Widget
    {
        grid.Add(row);
        row.LocalScale = Vector2.One;
        rows.Add(row);
        return row;
    }
}
