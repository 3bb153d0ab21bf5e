/*
 * Spins a reel by replaying one short slide and swapping the symbols between slides. Init fills a
 * queue of random symbols and starts the endless loop; Stop lets the current slide finish, then
 * Land plays a last one. The head of the queue is the symbol in slot 2, and PlayerSkillId and
 * Element are read from it, so they give the result only once Land has drawn the last symbol.
 */
namespace KRV.Views;

/// <summary>
/// One reel of the finisher. It spins through fire, ice, thunder and a blank, and lands where its current step ends; the
/// symbol that has just come into view is the one it lands on.
/// </summary>
public partial class SkillSlotElementView : BaseElementView
{
    public const string SlotFire = "icon_slot_fire";
    public const string SlotIce = "icon_slot_ice";
    public const string SlotThunder = "icon_slot_thunder";
    public const string SlotNil = "icon_slot_nil";
    public const string OrgFrameBg = "frame_slot";
    public const string PositiveFrameBg = "frame_slot_green";
    /// <summary>
    /// From OrgY to EndY the strip moves 100, exactly the gap between its two slots, so each step
    /// brings in one whole symbol.
    /// </summary>
    public const float OrgY = 50;
    public const float EndY = -50;

    private const int QueueLength = 100;
    private const float StepSeconds = 0.1f;
    private const float OvershootY = -60;
    private const float MatchScale = 1.2f;

    /// <summary>
    /// SlotNil has to stay last: Refill leaves the blank out by dropping the final entry.
    /// </summary>
    public static readonly string[] SlotArr = [SlotFire, SlotIce, SlotThunder, SlotNil];

    private readonly Queue<string> _imageQueue = new();
    private Atlas? _uiAtlas;
    private bool _ignoreNil;
    private string _bossElement = ElementType.Normal;
    private Sequence? _slotSeq;

    /// <summary>The player skill of the landed symbol; 0 for the blank.</summary>
    public int PlayerSkillId => Landed switch
    {
        SlotFire => Business.PlayerSkillId.AOEDamage,
        SlotIce => Business.PlayerSkillId.AOEFreeze,
        SlotThunder => Business.PlayerSkillId.AOEIgnoreDefence,
        _ => 0,
    };

    public string Element => Landed switch
    {
        SlotFire => ElementType.Fire,
        SlotIce => ElementType.Ice,
        SlotThunder => ElementType.Lightning,
        _ => ElementType.Normal,
    };

    /// <summary>
    /// Null while the queue is empty, as before Init, which reads as the blank.
    /// </summary>
    private string? Landed => _imageQueue.TryPeek(out var symbol) ? symbol : null;

    public void Init(string bossElement, Atlas uiAtlas, bool ignoreNil)
    {
        (_bossElement, _uiAtlas, _ignoreNil) = (bossElement, uiAtlas, ignoreNil);
        _imageQueue.Clear();
        Refill();
        ImageFrame.Sprite = _uiAtlas.GetSprite(OrgFrameBg);
        // A match effect cut short could have left the symbol enlarged.
        ImageSkillIcon2.LocalScale = Vector2.One;
        _slotSeq?.Kill();
        SkillIconContianer.LocalPosition = new Vector2(0, OrgY);
        // The callback is inside the loop, so every 0.1-second step starts with fresh symbols.
        _slotSeq = Tweens.Sequence(this)
            .AppendCallback(AssignSlot)
            .Append(SkillIconContianer.MoveYTo(EndY, StepSeconds).From(OrgY).Ease(Ease.Linear))
            .Loops(Tween.Forever)
            .RealTime();
    }

    /// <summary>Lands the reel when the step under way ends, then calls back.</summary>
    public void Stop(Action? callback)
    {
        // Without a spin there is nothing to wait for, and the caller still gets its answer.
        if (_slotSeq is not { } spin)
        {
            callback?.Invoke();
            return;
        }

        spin.OnStepComplete(() =>
        {
            // The spin loops forever and would fight the landing over the strip's position.
            spin.Kill();
            Land(callback);
        });
    }

    private void Land(Action? callback)
    {
        AssignSlot();
        SkillIconContianer.LocalPosition = new Vector2(0, OrgY);
        // Slides 10 past the resting place, to -60, then settles back at -50.
        var landing = Tweens.Sequence(this)
            .Append(SkillIconContianer.MoveYTo(OvershootY, 0.15f).Ease(Ease.Linear))
            .Append(SkillIconContianer.MoveYTo(EndY, 0.05f).Ease(Ease.Linear));
        // Tested only after AssignSlot, because Element reads the symbol that it has just made the
        // head.
        if (IsStrongAgainstBoss)
        {
            landing.Append(ImageSkillIcon2.ScaleTo(MatchScale, 0.2f))
                .AppendCallback(() =>
                {
                    ImageFrame.Sprite = _uiAtlas?.GetSprite(PositiveFrameBg);
                    PopoverManager.SpawnSlotMatchEffect(this);
                })
                .Append(ImageSkillIcon2.ScaleTo(1, 0.2f));
        }

        // Kept in _slotSeq so that a new Init or ClearDisposables can kill the landing too. The
        // callback waits for the match effect when there is one.
        _slotSeq = landing.RealTime().OnComplete(callback);
    }

    /// <summary>
    /// A ratio of exactly 1 is no match. A missing map counts as one that does not ignore
    /// weaknesses.
    /// </summary>
    private bool IsStrongAgainstBoss =>
        Business.Element.GetElementAttRatio(Element, _bossElement, UserService.GetMap(UserService.UserData.CurrentMapId)?.IgnorElementWeakness ?? false) > 1;

    /// <summary>The symbol leaving comes off the queue, and the one arriving is the new head.</summary>
    private void AssignSlot()
    {
        // Fire then ice in the queue puts fire in slot 1, leaves ice as head and shows it in slot
        // 2. The refill comes between the two so that Peek always finds a symbol.
        ImageSkillIcon1.Sprite = _uiAtlas?.GetSprite(_imageQueue.Dequeue());
        if (_imageQueue.Count == 0)
            Refill();
        ImageSkillIcon2.Sprite = _uiAtlas?.GetSprite(_imageQueue.Peek());
    }

    private void Refill()
    {
        // 3 choices without the blank, 4 with it.
        var choices = _ignoreNil ? SlotArr.Length - 1 : SlotArr.Length;
        for (var i = 0; i < QueueLength; i++)
            _imageQueue.Enqueue(SlotArr[Rng.Range(0, choices)]);
    }

    public override void ClearDisposables()
    {
        _slotSeq?.Kill();
        base.ClearDisposables();
    }
}
