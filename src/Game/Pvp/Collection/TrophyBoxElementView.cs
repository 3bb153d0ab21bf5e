/*
 * Shows a season's record as a box that a tap opens. Init stores the record and the callback, then
 * Refresh fills in name, picture and visibility and closes the box. A tap plays the squash, sets
 * the open state and reports to the callback; closing the box chosen before is left to the page,
 * which calls Reset on it.
 */
namespace KRV.Views;

public enum BoxState
{
    Close = 0,
    Open = 1,
}

/// <summary>One league season's box of badges on the trophy page: closed, or open after a tap and a short squash.</summary>
public partial class TrophyBoxElementView : BaseElementView
{
    private static readonly Vector2 OpenLid = new(1, 0.7f);

    private Action<TrophyBoxElementView>? cb;

    public BoxState State { get; private set; }

    public UserPvpSeason UserPvpSeason { get; private set; } = null!;

    public void Init(UserPvpSeason ups, Action<TrophyBoxElementView>? cb, int currentSeasonId)
    {
        (UserPvpSeason, this.cb) = (ups, cb);
        Refresh(currentSeasonId);
    }

    public void Refresh(int currentSeasonId)
    {
        var isCurrent = UserPvpSeason.SeasonId == currentSeasonId;
        CurrentSeasonText.Active = isCurrent;
        // The current season's box is shown even without a tier, while another one needs a nonzero
        // MaxTier. The page adds up badges over active boxes, so this also decides its totals.
        Active = isCurrent || UserPvpSeason.MaxTier != 0;
        TextTrophyBoxName.Text = UserService.GetOtherText(OtherTextType.SeasonTrophyBoxName, UserPvpSeason.SeasonId);
        ImageTrophyBoxIcon.Sprite = ViewManager.PvpBadgeAtlas.GetSprite(UserPvpSeason.PvpSeason?.BadgeBoxCover);
        ImageTrophyBoxIcon.SetNativeSize();
        ChangeState(BoxState.Close);
        RefreshLanguage();
    }

    public void Reset() => ChangeState(BoxState.Close);

    public void ChangeState(BoxState state)
    {
        State = state;
        var open = state == BoxState.Open;
        ImageGlow.Active = open;
        ImageBoxCover.LocalScale = open ? OpenLid : Vector2.One;
    }

    /// <summary>
    /// Two yoyo loops of 0.1 seconds stretch the height to 1.3 and bring it back, so the box opens
    /// and the callback runs after about 0.2 seconds.
    /// </summary>
    public void OnBtnBoxClick() =>
        this.ScaleYTo(1.3f, 0.1f).Ease(Ease.InBack).Loops(2, LoopType.Yoyo).RealTime().OnComplete(() =>
        {
            ChangeState(BoxState.Open);
            cb?.Invoke(this);
        });
}
