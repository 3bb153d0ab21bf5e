/*
 * Runs the invitation panel: a tile for each milestone, the progress bar, sending invitations and
 * handing out rewards. The first Init that finds no rows makes them, and later ones reuse them;
 * UpdateUI then brings buttons, markers and bar in line with the accepted count, as it does after
 * a claim and as the callback of the invite check. A tap on a tile comes back through ClaimCB,
 * which marks the milestone as claimed before it grants the reward.
 */
namespace KRV.Views;

/// <summary>Invitations to friends, and the rewards for each number of friends who accepted.</summary>
public partial class FBInviteFriendPanelView : BasePausePanelView
{
    private const int LastMilestone = 20;
    private const double CheckIntervalSeconds = 300;

    private double _lastUpdateTime;
    private List<FBInviteFriendElementView>? _elementList;
    /// <summary>
    /// Holds the number of friends of the middle marker's milestone, not a position in the list; 0
    /// while no tower row has been made.
    /// </summary>
    private int _middleTowerIndex;
    private int _endTowerIndex;

    private AppsFlyerService? Attribution => field ??= SC.TryResolve(out AppsFlyerService? service) ? service : null;

    private List<FBInviteFriendElementView> Rows => _elementList ??= [];

    public void Init()
    {
        if (Rows.Count == 0)
            MakeRows();
        UpdateUI();
        // The time is stored before the answer comes, so reopening the panel meanwhile starts no
        // second check. After a check at 400 s, opening at 650 s skips it and opening at 701 s
        // checks again.
        if (Clock.RealTime - _lastUpdateTime > CheckIntervalSeconds)
        {
            _lastUpdateTime = Clock.RealTime;
            FacebookService.CheckInviteSuccess(UpdateUI);
        }

        RefreshLanguage();
    }

    public override void RefreshLanguage()
    {
        base.RefreshLanguage();
        TextInviteOrClaim.Text = UserService.GetUIText("InviteFriendsText");
        foreach (var row in Rows)
            row.RefreshLanguage();
    }

    public void OnBtnInviteOrClaimClick()
    {
        SoundManager.PlayButtonGeneral();
        if (FacebookService.IsLoggedIn)
        {
            Invite();
            return;
        }

        // The panel steps aside for the login prompt and returns whatever the outcome, so the
        // login is checked again before inviting.
        Active = false;
        ViewManager.ShowFBLogin(skipSuccessPanel: false, () =>
        {
            Active = true;
            ViewManager.PauseGame();
            if (FacebookService.IsLoggedIn)
                Invite();
        });
    }

    public void ClaimCB(FBInviteFriendElementView row)
    {
        // A repeated tap on a claimed row ends here, which keeps the reward from being granted
        // twice.
        if (row.Claimed || row.UserFriendInvite is not { } milestone)
            return;
        UserService.ChangeInviteToClaimState(milestone);
        var reward = milestone.FriendInvite;
        switch (reward.RewardType)
        {
            case FriendInviteRewardType.Tower:
                Active = false;
                ViewManager.ShowGachaAnimation(UserService.GainTower(reward.RewardAmount), () =>
                {
                    ViewManager.PauseGame();
                    Active = true;
                });
                break;
            case FriendInviteRewardType.Coin or FriendInviteRewardType.Gem or FriendInviteRewardType.Orb:
                ViewManager.EarnPanelView.Shown().Init(CurrencyOf(reward.RewardType), reward.RewardAmount, needResumeGame: false);
                break;
        }

        UpdateUI();
    }

    public override void Close()
    {
        base.Close();
        ViewManager.HUDView.UpdateFBInviteButton();
    }

    /// <summary>
    /// The last arm takes every other type as orbs, so the caller has to limit the type first, as
    /// the case in ClaimCB does.
    /// </summary>
    private static string CurrencyOf(string rewardType) => rewardType switch
    {
        FriendInviteRewardType.Coin => CurrencyType.Coin,
        FriendInviteRewardType.Gem => CurrencyType.Gem,
        _ => CurrencyType.Orb,
    };

    private void MakeRows()
    {
        var towerMarkers = 0;
        for (var milestone = 1; milestone <= LastMilestone; milestone++)
        {
            // A milestone without a record or reward gets no row, so there can be fewer rows than
            // LastMilestone.
            if (UserService.GetUserFriendInvite(milestone) is not { FriendInvite: { } reward } record)
                continue;
            var row = new FBInviteFriendElementView();
            GridLayout.Add(row);
            row.Init(record, FacebookService.AcceptedInviteCount, ClaimCB);
            Rows.Add(row);
            if (reward.RewardType != FriendInviteRewardType.Tower)
                continue;
            // Only the first two tower milestones get a marker. If towers stood at 5, 10 and 20,
            // the markers would show 5 and 10, and the third would have just its row.
            var marker = ++towerMarkers == 1 ? MiddleMarker : towerMarkers == 2 ? EndMarker : null;
            if (marker == null)
                continue;
            if (towerMarkers == 1)
                _middleTowerIndex = milestone;
            else
                _endTowerIndex = milestone;
            marker.Show(milestone, ViewManager.GetTowerSprite(reward.RewardAmount));
        }
    }

    private void UpdateUI()
    {
        var accepted = FacebookService.AcceptedInviteCount;
        foreach (var row in Rows)
        {
            row.UpdateClaimState(accepted);
            var marker = row.InviteAmount == _middleTowerIndex ? MiddleMarker : row.InviteAmount == _endTowerIndex ? EndMarker : null;
            marker?.MarkClaimed(row.Claimed);
        }

        // Capped at the number of rows, so the bar cannot overfill: with 20 rows, 25 accepted
        // friends read 20/20. The check for zero rows below avoids dividing by zero.
        var shown = Math.Min(accepted, Rows.Count);
        ImageInviteBar.Filling.FillAmount = Rows.Count > 0 ? (float)shown / Rows.Count : 0;
        TextInvitedCount.Text = $"{shown}/{Rows.Count}";
    }

    private void Invite()
    {
        var words = UserService.GetUIText("FbInviteFriendsTitle");
        FacebookService.InviteFriend(words, words, invited =>
        {
            if (invited)
                Attribution?.TrackEvent("facebook_invite", []);
        });
    }
}
