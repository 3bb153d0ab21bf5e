/*
 * Fills the tutorial's icons, plays its entrance and holds the panel open until that has finished.
 * Init takes the atlas and starts the sequence; Close gives back the icons, the atlas and, where
 * Init turned it off, the tower popover.
 */
namespace KRV.Views;

/// <summary>One page that explains the collection bonus; its three parts slide in and fade up together.</summary>
public partial class CollectionBonusTutorialPanelView : BasePanelView
{
    private const float Slide = 100, Step = 0.2f;

    private bool needTurnOffPopover;
    private bool startAnimation;
    private Sequence? sequence;

    public bool IsAnimating => startAnimation;

    public void Init(bool turnOffPopover)
    {
        TutorialAtlas.Init();
        foreach (var (image, name) in ImageToSpriteName)
            image.Sprite = TutorialAtlas.GetSprite(name);
        StartAnimation();
        RefreshLanguage();
        // Remembered so that Close turns the popover back on just where this panel turned it off.
        // The collection bonus panel passes false because it manages the popover itself.
        needTurnOffPopover = turnOffPopover;
        if (turnOffPopover)
            PopoverManager.TurnOnTowerPopoverParent(false);
    }

    public void StartAnimation()
    {
        // Ends a sequence still running from an earlier call, so that two do not move the same
        // cards.
        sequence?.Kill();
        startAnimation = true;
        foreach (var part in Parts)
            part.Alpha = 0;
        // The three slides share the first step and the three fades the second, so the whole takes
        // 2 × 0.2 = 0.4. Completion clears the flag that blocks Close.
        sequence = Tweens.Sequence()
            .Append(Parts[0].SlideInX(-Slide, Step))
            .Join(Parts[1].SlideInX(Slide, Step))
            .Join(Parts[2].SlideInX(-Slide, Step))
            .Append(Parts[0].FadeTo(1, Step))
            .Join(Parts[1].FadeTo(1, Step))
            .Join(Parts[2].FadeTo(1, Step))
            .RealTime()
            .OnComplete(() => (startAnimation, sequence) = (false, null));
    }

    public override void Close()
    {
        // A close during the entrance is dropped, not queued, so the player has to press again
        // once it ends.
        if (startAnimation)
            return;
        foreach (var (image, _) in ImageToSpriteName)
            image.Sprite = null;
        TutorialAtlas.Release();
        if (needTurnOffPopover)
            PopoverManager.TurnOnTowerPopoverParent(true);
        base.Close();
    }
}
