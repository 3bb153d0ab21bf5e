/*
 * Shows one level according to the player's record of it and passes taps on to the section. Init
 * fetches the record and keeps it, UpdateBtnState turns it into a look, and DoAnimation plays the
 * pop-in over that look. The record is fetched only in Init, so later updates show what that same
 * object holds by then.
 */
namespace KRV.Views;

/// <summary>One level of the sea chart: done, open, locked, or locked with a chest of its reward beside it.</summary>
public partial class PirateLevelBtnElementView : BaseElementView
{
    private const float ShineSeconds = 0.3f;

    private Action<PirateLevelBtnElementView>? _cb;

    public int MapId { get; private set; }

    public UserMap? UserMap { get; private set; }

    public void Init(int mapId, Action<PirateLevelBtnElementView>? callback)
    {
        (MapId, _cb) = (mapId, callback);
        // Id 0 marks a slot without a level; the null record then makes UpdateBtnState hide the
        // whole button.
        UserMap = mapId == 0 ? null : UserService.GetUserMap(mapId);
        Chest.Init();
        UpdateBtnState();
        AnimationContainer.Active = false;
    }

    public void UpdateBtnState()
    {
        Active = UserMap != null;
        if (UserMap == null)
            return;
        var map = UserMap.Map;
        // One completion is enough for done, and done rules out open, so just one of the three
        // looks is active.
        var done = UserMap.CompleteCount > 0;
        var open = !done && PirateChart.IsUnlocked(UserService, map);
        (ImageFinish.Active, PlayedContainer.Active) = (done, done);
        // The gift marks a reward ready to collect, the chest below one still locked away; an open
        // level shows neither.
        PlayedImageReward.Active = done && !UserMap.Rewarded && map.RewardAmount > 0;
        CanPlayContainer.Active = open;
        UnplayContainer.Active = !done && !open;
        Chest.StopAnimation();
        Chest.Active = !done && !open && map.RewardAmount > 0;
        if (Chest.Active)
            Chest.PlayAnimation("Idle", loop: true);
        PlayedLevelText.Text = UnplayLevelText.Text = CanPlayLevelText.Text = $"{map.Order}";
    }

    /// <summary>Pops the button in with a flash after the delay, as the chart is revealed.</summary>
    public void DoAnimation(float delay)
    {
        // Read before the chest is hidden, as the callback below needs it to decide whether to
        // bring the chest back.
        var hadChest = Chest.Active;
        Chest.StopAnimation();
        Chest.Active = false;
        AnimationContainer.Active = true;
        ImageShin.Color = Color.White.WithAlpha(0);
        Content.Active = false;
        // The content returns only when the shine is full: with a delay of 1 the button appears
        // after 1.3 seconds.
        ImageShin.FadeColorTo(1, ShineSeconds).Delay(delay).RealTime().OnComplete(() =>
        {
            AnimationContainer.Active = false;
            Content.Active = true;
            if (!hadChest)
                return;
            Chest.Active = true;
            Chest.PlayAnimation("Spwan", loop: false);
            Chest.AppendAnimation("Idle", loop: true);
        });
    }

    public void OnSelfBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        _cb?.Invoke(this);
    }
}
