/*
 * Shows the keeper and turns events in his animation into actions on the map. Init starts either
 * his idle loop or the intro with the chest, and binds his popover. The skill event makes MapView
 * cast the skill that was prepared before, and the throw event brings in the chest.
 * ShowSmirkBubble runs a coroutine that shows the bubble, hides it and then completes the wave, so
 * stopping it early also withholds that completion.
 */
using System.Collections;

namespace KRV.Views;

/// <summary>The keeper, who stands by the chest and casts the player's skills.</summary>
public sealed class PlayerView : BaseView
{
    public const string Figure = "keeper";

    private const string ChestThrowEvent = "chest_throw";
    private const string SkillAttackEvent = "skill_attack";
    private const float SmallBubble = 0.5f;
    private const float BubbleSeconds = 0.4f;

    private static readonly Wait SmirkShown = Wait.Seconds(2);
    private static readonly Wait SmirkGone = Wait.Seconds(0.5f);

    private PlayerPopover? playerPopover;
    private Routine? smirk;

    public PlayerView() => Add(MapDrawing.InWorldUnits(new GroundShadow(), PlayerAnimator));

    public PlayerAnimator PlayerAnimator { get; } = new(Figure);

    private MapView Map => ViewManager.MapView;

    public void Init()
    {
        PlayerAnimator.InitWithAnimation(PlayerAnimationType.Idle);
        // Until this tutorial step is finished, the idle loop just started gives way to the chest
        // intro, whose last clip, idling, then loops.
        if (!UserService.IsTutorialFinished(Tutorial.Wave3LikeBubble))
        {
            PlayerAnimator.StopAnimation();
            PlayerAnimator.PlayAnimation(
                [PlayerAnimationType.ChestTransitionIn, PlayerAnimationType.ChestThrow, PlayerAnimationType.Idle],
                loopLast: true);
        }

        // Unlike a creature, the keeper faces right as he is drawn.
        PlayerAnimator.FlipAnimation(false);
        PlayerAnimator.SetEventCallback(OnPlayerAnimatorEvent);
        // The popover is spawned once and reused when Init runs again. Assigning it anew hides the
        // bubble.
        playerPopover ??= PopoverManager.SpawnPlayerPopover();
        playerPopover.AssignPlayerView(this);
    }

    /// <summary>Hands the cleared wave to the rules once the bubble has come and gone.</summary>
    public void ShowSmirkBubble()
    {
        // A second call replaces the running coroutine, so two calls in quick succession complete
        // the wave once, not twice.
        smirk?.Stop();
        smirk = Run(Smirk());
    }

    public void StopSmirkBubbleAnimation()
    {
        smirk?.Stop();
        smirk = null;
        if (playerPopover?.SmirkBubble is not { } bubble)
            return;
        // Tweens go first, because one still running would overwrite the scale and alpha set next.
        bubble.KillTweens();
        bubble.Scaled(SmallBubble).Alpha = 0;
    }

    private static void TweenBubble(Widget bubble, float scale, float alpha)
    {
        bubble.ScaleTo(scale, BubbleSeconds).Ease(Ease.OutBack).RealTime();
        bubble.FadeTo(alpha, BubbleSeconds).Ease(Ease.OutBack).RealTime();
    }

    /// <summary>
    /// It needs the popover, so Init must have run. The bubble starts at half size and transparent,
    /// grows and fades in, is held, then shrinks and fades out again.
    /// </summary>
    private IEnumerator Smirk()
    {
        var bubble = playerPopover!.SmirkBubble;
        bubble.Scaled(SmallBubble).Alpha = 0;
        TweenBubble(bubble, scale: 1, alpha: 1);
        SoundManager.Play(SoundId.Emoji);
        yield return SmirkShown;
        TweenBubble(bubble, SmallBubble, alpha: 0);
        yield return SmirkGone;
        // This comes last, so the wave moves on only after the bubble has had its time.
        UserService.CompleteWave();
    }

    private void OnPlayerAnimatorEvent(string eventName)
    {
        if (eventName == SkillAttackEvent)
        {
            Map.CastPlayerSkill();
        }
        else if (eventName == ChestThrowEvent)
        {
            Map.PlayTreasureChestAnimation(ChestAnimationType.TransitionIn);
            SoundManager.Play(SoundId.PlaceTreasureBox);
            UserService.CheckStartTutorial(Tutorial.Wave1Bubble);
        }
    }
}
