/*
 * Plays the finisher's reels from entrance to exit. Init resets the counters and starts the
 * entrance, whose end allows stopping. BtnChooseSkillClick stops the next reel, and StopByItself
 * calls the same method on a timer. Each reel reports when it has stopped; the third report leads
 * to Leave, which gathers the spell ids, fades the panel out, closes it and passes them to the
 * callback.
 */
using System.Collections;

namespace KRV.Views;

/// <summary>
/// The finisher's three reels. The player stops them one by one, left to right, or auto play stops them; the spells they
/// land on go to the map, to be thrown at the element boss.
/// </summary>
public partial class ChooseSkillPanelView : BasePanelView
{
    private const int ReelCount = 3;
    private const float AutoStopSeconds = 0.5f;
    private const float LeaveDelay = 1.5f;
    private const float ReelRise = 50;
    private const float BannerSlide = 100;
    private const float ButtonFloor = 57;

    private string element = ElementType.Normal;
    private Action<List<int>>? cb;
    /// <summary>
    /// Counts the reels told to stop, while finishSkillCount counts those that have reported back.
    /// The two can differ while a reel is still coming to rest.
    /// </summary>
    private int chooseSkillIndex;
    private int finishSkillCount;
    private bool canChooseSkill;
    private SkillSlotElementView[]? slotList;
    private Vector2? bannerRest;
    private Vector2? slotBgRest;

    private SkillSlotElementView[] Slots => slotList ??= [SkillSlotElementViewLeft, SkillSlotElementViewMiddle, SkillSlotElementViewRight];

    private bool IsAuto => UserService.UserData.EnableAuto;

    public void Init(string element, Action<List<int>>? cb)
    {
        // A leaving from before would close this run of the reels when it ends.
        Tweens.Kill(this);
        (this.element, this.cb) = (element, cb);
        (chooseSkillIndex, finishSkillCount, canChooseSkill) = (0, 0, false);
        BtnChooseSkill.Active = !IsAuto;

        // Read before the loop lifts the reels, and used as the resting height of all three.
        var reelY = SkillSlotElementViewRight.LocalPosition.Y;
        for (var i = 0; i < ReelCount; i++)
        {
            var reel = Slots[i];
            reel.Alpha = 0;
            reel.LocalPosition = reel.LocalPosition with { Y = reelY + ReelRise };
            reel.Init(element, ViewManager.DynamicAtlas, ignoreNil: i == 0);
        }

        // Every exit moves these down, so each boss starts them from where they rest.
        ImageSlotBg.LocalPosition = slotBgRest ??= ImageSlotBg.LocalPosition;
        var bannerAt = bannerRest ??= ImageFinishHimBg.LocalPosition;
        ImageFinishHimBg.LocalPosition = bannerAt - new Vector2(BannerSlide, 0);
        ImageFinishHimBg.Alpha = ImageSlotBg.Alpha = 0;
        // With a Height of 600 this is 243: the button starts at -263 and rises to -243.
        var buttonY = Height / 2 - ButtonFloor;
        BtnChooseSkill.Alpha = 0;
        BtnChooseSkill.LocalPosition = BtnChooseSkill.LocalPosition with { Y = -20 - buttonY };

        var reels = Tweens.Sequence();
        for (var i = 0; i < ReelCount; i++)
        {
            // The reels start 0.15 seconds apart. Each dips 10 below its place and is back 0.4
            // seconds after its start, so the last one rests at 0.7.
            var (reel, start) = (Slots[i], 0.15f * i);
            reels.Insert(start, reel.FadeTo(1, 0.1f))
                .Insert(start, reel.MoveYTo(reelY - 10, 0.2f))
                .Insert(start + 0.2f, reel.MoveYTo(reelY, 0.2f));
        }

        // Tied to this view, so that the Kill at the top of Init can stop it.
        Tweens.Sequence(this)
            .Append(ImageSlotBg.FadeTo(1, 0.2f))
            .Append(ImageFinishHimBg.MoveXTo(bannerAt.X, 0.5f)).Join(ImageFinishHimBg.FadeTo(1, 0.5f))
            .Append(reels)
            .Append(BtnChooseSkill.FadeTo(1, 0.1f)).Join(BtnChooseSkill.MoveYTo(-buttonY, 0.2f))
            .RealTime()
            .OnComplete(OnEntranceEnded);
        RefreshLanguage();
    }

    public void BtnChooseSkillClick()
    {
        // Drops clicks made during the entrance or after the third stop, when the index would run
        // past the last reel.
        if (!canChooseSkill)
            return;
        Slots[chooseSkillIndex].Stop(() =>
        {
            // Counted in the reel's callback and not at the click, so the panel leaves only after
            // all three have stopped.
            if (++finishSkillCount == ReelCount)
                Leave();
        });
        if (++chooseSkillIndex == ReelCount)
            canChooseSkill = false;
    }

    private void OnEntranceEnded()
    {
        // Must be set before auto play starts, because its clicks pass the same check.
        canChooseSkill = true;
        if (IsAuto)
            Run(StopByItself());
    }

    private IEnumerator StopByItself()
    {
        // The three stops come at 0, 0.5 and 1 second, in real time.
        BtnChooseSkillClick();
        yield return Wait.RealSeconds(AutoStopSeconds);
        BtnChooseSkillClick();
        yield return Wait.RealSeconds(AutoStopSeconds);
        BtnChooseSkillClick();
    }

    private void Leave()
    {
        // Kept in order from left to right. Reels without a positive id are left out, so the list
        // may hold fewer than three, or none.
        var skillIds = new List<int>();
        foreach (var reel in Slots)
        {
            Log.Info($"slot:{reel.PlayerSkillId}");
            if (reel.PlayerSkillId > 0)
                skillIds.Add(reel.PlayerSkillId);
        }

        // The result stays in view for 1.5 seconds, then everything fades over half a second.
        var leaving = Tweens.Sequence(this);
        foreach (var part in (Widget[])[ImageFinishHimBg, ImageSlotBg, BtnChooseSkill])
            leaving.Insert(LeaveDelay, part.FadeTo(0, 0.5f)).Insert(LeaveDelay, part.MoveYTo(part.LocalPosition.Y - 10, 0.5f));
        foreach (var reel in Slots)
            leaving.Insert(LeaveDelay, reel.FadeTo(0, 0.5f));
        leaving.RealTime().OnComplete(() =>
        {
            Close();
            // The callback is taken out of the field before it is called, so it runs once at most,
            // and a new one set by an Init during the call is not lost.
            Interlocked.Exchange(ref cb, null)?.Invoke(skillIds);
        });
    }
}
