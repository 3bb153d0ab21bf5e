namespace KRV.Views;

/// <summary>The twelve seasons with their towers, for the player to see which he has found.</summary>
public partial class ZodiacCollectionPanelView : BasePanelView
{
    private bool init;

    public void Init()
    {
        if (!init)
        {
            init = true;
            foreach (var (index, cell) in ElementViewList.Index())
                cell.Init(UserService.GetUserZodiacSeason(index + 1));
        }
        else
        {
            foreach (var cell in ElementViewList)
                cell.UpdateUI();
        }

        RefreshLanguage();
    }
}
