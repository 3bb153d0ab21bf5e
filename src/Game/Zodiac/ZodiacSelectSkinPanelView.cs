namespace KRV.Views;

/// <summary>Picks a zodiac tower's skin.</summary>
public partial class ZodiacSelectSkinPanelView : BasePanelView
{
    /// <param name="cb">Runs when the skin has changed.</param>
    public void Init(UserTowerGroup utg, Action? cb) { }
}
