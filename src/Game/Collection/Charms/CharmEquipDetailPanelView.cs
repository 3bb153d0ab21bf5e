namespace KRV.Views;

/// <summary>The charms that a tower wears.</summary>
public partial class CharmEquipDetailPanelView : BasePanelView
{
    /// <param name="cb">Runs after each change of the tower's charms.</param>
    public void Init(UserTowerGroup utg, Action? cb) { }
}
