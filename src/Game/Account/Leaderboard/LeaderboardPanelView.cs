/*
 * Shows a map's rank lists on two tabs, the player's surroundings and the top. Init asks for both
 * lists at once and opens the player's tab when they arrive; switching tabs afterwards only
 * rebuilds the rows from the stored lists. Rows are recycled: RemoveAllElement releases and parks
 * them, and MakeList takes parked ones before making new ones.
 */
using System.Globalization;

namespace KRV.Views;

/// <summary>The best damage of an element map's runs: the top of its board, and the stretch around the player.</summary>
public partial class LeaderboardPanelView : BasePausePanelView
{
    private const int NormalBoard = 1;
    private const int HardBoard = 2;

    private Queue<LeaderboardElementView>? _cacheElement;
    private List<FacebookService.FBRankInfo>? _topList;
    private List<FacebookService.FBRankInfo>? _userList;
    private int _currentRank;
    private List<LeaderboardElementView>? _elementList;

    public void Init(Map map)
    {
        ViewManager.ShowLoadingText(true);
        var isNormal = map.MapLevelType == MapLevelType.Normal;
        TitleText.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0} : {1}",
            UserService.GetEnemyText(EnemyTextType.Name, map.BossEnemyId),
            UserService.GetUIText(isNormal ? "NormalMapText" : "HardMapText"));
        BtnFacebook.Active = false;
        FacebookService.GetRank(isNormal ? NormalBoard : HardBoard, (success, top, current, rank) =>
        {
            ViewManager.ShowLoadingText(false);
            // On failure the lists and rows stay as they were.
            if (!success)
                return;
            (_topList, _userList, _currentRank) = (top, current, rank);
            OnBtnYourRankClick();
        });
        RefreshLanguage();
    }

    public void OnBtnYourRankClick()
    {
        SoundManager.PlayButtonGeneral();
        MakeList(_userList);
        Tabs.Select(YourRankTab);
        (ScrollList.Active, BtnFacebook.Active) = (FacebookService.IsLoggedIn, !FacebookService.IsLoggedIn);
        // Searched after MakeList, because the rows of the previous list are gone by then; without
        // an own row the list does not scroll.
        if (_elementList?.Find(row => row.IsPlayer) is { } own)
            ScrollList.ScrollTo(own);
    }

    public void OnBtnTopRankClick()
    {
        (BtnFacebook.Active, ScrollList.Active) = (false, true);
        SoundManager.PlayButtonGeneral();
        MakeList(_topList);
        Tabs.Select(TopRankTab);
        // Sets the position anew, since the other tab may have scrolled to the player's row.
        ScrollList.VerticalPosition = 1;
    }

    public void OnBtnFacebookLogin()
    {
        Close();
        ViewManager.ShowFBLogin(skipSuccessPanel: false, null);
    }

    public override void Close()
    {
        base.Close();
        RemoveAllElement();
    }

    private void MakeList(List<FacebookService.FBRankInfo>? list)
    {
        // Comes before the null check, so a missing list leaves the board empty instead of showing
        // the previous tab's rows.
        RemoveAllElement();
        if (list == null)
            return;
        foreach (var record in list)
        {
            var row = GetLeaderboardElementView();
            // The player's row is recognised by rank alone, not by name.
            row.Init(record, record.Rank == _currentRank);
            Grid.Add(row);
            (_elementList ??= []).Add(row);
        }
    }

    private void RemoveAllElement()
    {
        if (_elementList is not { Count: > 0 } shown)
            return;
        foreach (var row in shown)
        {
            // Released before parking, so that a late picture cannot reach the row.
            row.Release();
            Cache.Add(row);
            (_cacheElement ??= new()).Enqueue(row);
        }

        // The list object is kept and only emptied, so a second call finds nothing to park.
        shown.Clear();
    }

    private LeaderboardElementView GetLeaderboardElementView() =>
        _cacheElement is { Count: > 0 } parked ? parked.Dequeue() : new LeaderboardElementView();
}
