/*
 * The first Init creates a row for each skill that may be shown, and later ones reuse those rows.
 * Closing disposes the rows but leaves them in List, so Init has to subscribe them again. Changes
 * of orbs, coins or gems are watched here once and passed on to the rows.
 */
namespace KRV.Views;

/// <summary>The menu's first page: the keeper's skills, and the way to the skill tree.</summary>
public partial class PlayerSkillPanelView : BaseTogglePanelView
{
    private const float ScrollSwitchDelay = 0.1f;

    public List<PlayerSkillElementView> List { get; } = [];

    public void Init()
    {
        if (List.Count == 0)
            CreateRows();
        else
            List.ForEach(row => row.Resubscribe());
        ScrollRect.VerticalPosition = 1;

        var player = UserService.UserData;
        Watch(player, () => player.UserOrb, OnCurrencyChanged);
        Watch(player, () => player.UserCoin, OnCurrencyChanged);
        Watch(player, () => player.UserGem, OnCurrencyChanged);
        SkillTreeElementView.Active = UserService.CanShowSkillTree();
        // Also redraws each row, so reused rows catch up with what changed while the page was
        // closed.
        RefreshLanguage();
        AfterRealTime(ScrollSwitchDelay, EnableScrollRect);
    }

    public void OnBtnEnterSkillTreeClick() => ViewManager.SkillTreePanelView.Shown().Init();

    public override void RefreshLanguage()
    {
        List.ForEach(row => row.RefreshLanguage());
        base.RefreshLanguage();
    }

    public override void Close()
    {
        List.ForEach(row => row.Dispose());
        base.Close();
    }

    private void CreateRows()
    {
        var isEarlyPlayer = UserService.IsFirstInstallBefore_1_20();
        // The choice and order of rows are settled here once, and opening the page again does not
        // repeat the filter.
        foreach (var skill in UserService.UserPlayerSkillList.Where(skill => skill.PlayerSkill.CanShowInSkillPanel(isEarlyPlayer))
            .OrderBy(skill => skill.PlayerSkill.Order))
        {
            var row = PlayerSkillElementGrid.Add(new PlayerSkillElementView());
            // Init comes after the row has joined the grid.
            row.Init(skill);
            List.Add(row);
        }
    }

    private void OnCurrencyChanged() => List.ForEach(row => row.OnCurrencyChanged());

    /// <summary>The list stands still while the tutorial points into it.</summary>
    public void EnableScrollRect() => ScrollRect.Enabled =
        !UserService.IsTutorialFinished(Tutorial.UpgradeSkillCoinBubble) || UserService.IsTutorialFinished(Tutorial.UpgradeSkillCloseMenu);
}
