namespace KRV.Views;

/// <summary>A panel that pauses the battle when it is shown, and asks for it to go on when it closes.</summary>
public class BasePausePanelView : BasePanelView
{
    public override void Show(bool resetSkill = true)
    {
        base.Show(resetSkill);
        ViewManager?.PauseGame();
    }

    public override void Close()
    {
        base.Close();
        ViewManager?.CheckResumeGame();
    }
}
