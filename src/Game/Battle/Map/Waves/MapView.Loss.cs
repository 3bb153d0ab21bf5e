/*
 * Handles a lost wave in two ways. LoseGame records the loss through UserService and then runs
 * PlayLoss, which steps through the theft of the chest, clears the map and shows the lose panel.
 * ElementBossMeetEnd leads through two panels, each handing on by callback, to JudgeFinisher,
 * which either kills the boss behind a white overlay or falls back to LoseGame.
 */
using System.Collections;

namespace KRV.Views;

// What happens when an enemy gets through.
public partial class MapView
{
    private const float ChestTheftDelay = 0.5f;
    private const float ChestTheftSeconds = 6;
    private const float WhiteFadeSeconds = 0.7f;

    public void LoseGame()
    {
        UserService.LoseWave();
        Run(PlayLoss());
    }

    /// <summary>The finisher: the player picks skills to throw at the boss, and loses unless they bring it down.</summary>
    public void ElementBossMeetEnd(ElementBossEnemyView elementBoss)
    {
        ViewManager.MainMenuView.ToggleMenuContainer(MenuType.None);
        KillAllEnemies(except: elementBoss);
        ViewManager.ChooseSkillPanelView.Show(true);
        ViewManager.ChooseSkillPanelView.Init(elementBoss.Element, skillIds =>
        {
            ViewManager.SkillDamagePanelView.Show(true);
            ViewManager.SkillDamagePanelView.Init(this, elementBoss, skillIds, () => JudgeFinisher(elementBoss));
        });
    }

    private void JudgeFinisher(ElementBossEnemyView boss)
    {
        if (!boss.CanDie)
        {
            ViewManager.MainMenuView.CloseMenu();
            LoseGame();
            return;
        }

        boss.Die();
        // The fade starts WhiteFadeSeconds before the dying clip ends. A clip of 2.7 seconds gives
        // a lead of 2, or 1 at a time scale of 2; at scale 0 the lead is left undivided, as
        // dividing would make it infinite.
        var lead = boss.GetAnimationDuration(EnemyAnimationType.Die) - WhiteFadeSeconds;
        Overlays.ShowWhiteOverlay(Clock.TimeScale > 0 ? lead / Clock.TimeScale : lead, ViewManager.MainMenuView.CloseMenu);
    }

    private void KillAllEnemies(EnemyView? except = null)
    {
        // Loops over a copy, so that a death which changes EnemyViewList cannot break the loop.
        foreach (var enemy in EnemyViewList.ToArray())
        {
            if (enemy != except && !enemy.IsDead)
                enemy.Die();
        }
    }

    private IEnumerator PlayLoss()
    {
        playerPanic = false;
        StopPlayerAnimation();
        LoopPlayerAnimation(PlayerAnimationType.LoseWave);
        yield return Wait.RealSeconds(ChestTheftDelay);

        PlayTreasureChestAnimation(ChestAnimationType.TransitionOut);
        // Shrinks with the game speed, 3 real seconds at speed 2, while the delay before it stays
        // the same at every speed.
        yield return Wait.RealSeconds(ChestTheftSeconds / ViewManager.GameSpeed);

        LoopPlayerAnimation(PlayerAnimationType.Idle);
        PlayTreasureChestAnimation(ChestAnimationType.Idle);
        // Unlike StartWave, a loss also takes the standby enemy off the map.
        ClearEnemyWave(despawnStandbyEnemy: true);
        Towers.ClearBeforeEnterMap();
        if (ViewManager.IsEditMode)
        {
            ViewManager.MainMenuView.CloseMenu();
            Towers.ShowTowerPopover(false);
        }

        ViewManager.ShowLoseWavePanel();
    }
}
