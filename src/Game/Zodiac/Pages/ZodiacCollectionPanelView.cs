namespace KRV.Views;

/// <summary>The twelve seasons with their towers, for the player to see which he has found.</summary>
public partial class ZodiacCollectionPanelView : BasePanelView
{
    private bool init;
    private Action? cb;

    /// <summary>Fills the cells; <paramref name="callback"/> runs once when the panel closes.</summary>
    public void Init(Action? callback = null)
    {
        cb = callback;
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

    public override void Close()
    {
        base.Close();
        Interlocked.Exchange(ref cb, null)?.Invoke();
    }
}
