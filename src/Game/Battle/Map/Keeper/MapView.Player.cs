/*
 * Chooses which animation the keeper shows and plays the chest's clips. A coroutine waits for the
 * tutorial to end, then checks during each active wave whether enemies are near the exit, which
 * sets the panic flag, and otherwise counts down to a yawn. One-shot clips from other code are
 * followed by the current mood, so the keeper returns to idling or panicking by himself. Calls
 * made before the keeper exists do nothing.
 */
using System.Collections;

namespace KRV.Views;

// The keeper's moods, and the chest's clips.
public partial class MapView
{
    private const float YawnSeconds = 30;
    private const float MoodCheckSeconds = 0.1f;

    private static readonly Vector2 PanicReach = new Vector2(3, 2.5f) * CommonFloat.MapScale;
    /// <summary>
    /// Real time keeps the checks coming at the same rate whatever the game speed, which is why
    /// UpdateYawn has to look at the time scale itself.
    /// </summary>
    private static readonly Wait MoodCheck = Wait.RealSeconds(MoodCheckSeconds);
    private static readonly Wait TutorialCheck = Wait.RealSeconds(1);

    private float yawnCountdown = YawnSeconds;
    private bool playerPanic;

    /// <summary>Null until the intro is over.</summary>
    public PlayerView? PlayerView { get; set; }

    private PlayerAnimator? Keeper => PlayerView?.PlayerAnimator;

    private string Mood => playerPanic ? PlayerAnimationType.Panic : PlayerAnimationType.Idle;

    /// <summary>
    /// The keeper is spawned once and kept, but each call places him again and runs his Init, which
    /// restarts his animation.
    /// </summary>
    public void SpawnPlayer() =>
        Stand(PlayerView ??= CharacterManager.SpawnPlayerView(), WaypointDict[MapSpot.PlayerSpot], PlayerScale).Init();

    public void PlayPlayerAnimation(string animationType)
    {
        if (animationType == PlayerAnimationType.SkillCast)
            SoundManager.PlaySkillCast();
        Keeper?.PlayAnimation(animationType, loop: false);
        // The mood is read now, not when the first clip ends. If it changes in between,
        // UpdatePanic replaces the animation.
        Keeper?.AppendAnimation(Mood, loop: true);
    }

    public void LoopPlayerAnimation(string animationType) => Keeper?.PlayAnimation(animationType, loop: true);

    public void StopPlayerAnimation() => Keeper?.StopAnimation();

    public string GetPlayerAnimationName() => Keeper?.CurrentAnimation ?? "";

    public void PlayTreasureChestAnimation(string animationType)
    {
        if (TreasureChestView?.TreasureChestAnimator is not { } chest)
            return;
        // The speed is read once as the clip starts, so the chest moves at the pace the game has
        // at that moment.
        chest.TimeScale = ViewManager.GameSpeed;
        chest.PlayAnimation(animationType, loop: false);
        if (animationType == ChestAnimationType.TransitionIn)
        {
            chest.AppendAnimation(ChestAnimationType.Idle, loop: false);
        }
        else if (animationType == ChestAnimationType.TransitionOut)
        {
            SoundManager.Play(SoundId.LoseTreasureBox);
            chest.AppendAnimation(ChestAnimationType.None, loop: false);
        }
    }

    public void ResetYawnCountdown() => yawnCountdown = YawnSeconds;

    private IEnumerator UpdatePlayerIdleAnimation()
    {
        while (!IsTutorialOver)
            yield return TutorialCheck;
        while (true)
        {
            if (IsWaveActive)
            {
                UpdatePanic();
                if (!playerPanic)
                    UpdateYawn();
            }

            yield return MoodCheck;
        }
    }

    private void UpdatePanic()
    {
        var isThreatened = Physics.OverlapBox(WaypointDict[MapSpot.Exit].Position, PanicReach, BattleTag.Enemy).Length > 0;
        // Only a change of state goes on from here. Without this the loop would be started anew at
        // every check, ten times a second.
        if (isThreatened == playerPanic)
            return;
        playerPanic = isThreatened;
        LoopPlayerAnimation(Mood);
    }

    private void UpdateYawn()
    {
        // Each check takes off its own interval, so 30 seconds need about 300 checks. Time at any
        // other game speed, a pause included, does not count.
        if (yawnCountdown > 0 && Clock.TimeScale == 1)
            yawnCountdown -= MoodCheckSeconds;
        // Yawning starts only out of idling, so it cuts off no other clip, and a yawn already
        // looping is not restarted. The countdown stays spent until ResetYawnCountdown.
        if (yawnCountdown <= 0 && GetPlayerAnimationName() == PlayerAnimationType.Idle)
            LoopPlayerAnimation(PlayerAnimationType.Yawn);
    }
}
