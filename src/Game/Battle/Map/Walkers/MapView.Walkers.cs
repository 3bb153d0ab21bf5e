/*
 * Keeps one view for each visitor, made on first use and then reused. Admitting a visitor only
 * stands it at the entrance and subscribes it to its record; the walk starts when that record
 * changes.
 */
namespace KRV.Views;

public partial class MapView
{
    public SalesmanView? SalesmanView { get; set; }

    public BonusmanView? BonusmanView { get; set; }

    public KeySellerView? KeySellerView { get; set; }

    public void SpawnSalesman() => Admit(SalesmanView ??= CharacterManager.SpawnSalesmanView());

    public void SpawnBonusman() => Admit(BonusmanView ??= CharacterManager.SpawnBonusmanView());

    public void SpawnKeySeller() => Admit(KeySellerView ??= CharacterManager.SpawnKeySellerView());

    public void ResetNpc()
    {
        // Visitors that were never spawned are skipped, so their records get no report from here.
        SalesmanView?.ResetPosition();
        BonusmanView?.ResetPosition();
        KeySellerView?.ResetPosition();
    }

    private void Admit(WalkerView walker) => Stand(walker, WaypointDict[MapSpot.NpcEntrance], PlayerScale).Init();
}
