/*
 * Plays a running test through two channels. The ActionType subscription made in Init reports each
 * wave to the simulator, while OnUpdate looks at the same state on every update and answers
 * whatever the game waits for. An attempt ends through OnFinishTestMap, with true for a win and
 * false for a loss. Init has to come before either channel is used, since it supplies the
 * services, and Dispose ends the subscription.
 */
using System.Collections;
using Velgrith.Engine;

namespace KRV.Views;

/// <summary>
/// Stands in for the player while the simulator plays: confirms the set-up, sends the visitors on, and tells the simulator
/// when a wave begins and when the attempt ends. F12 opens and closes the simulator panel.
/// </summary>
public sealed class TestSimulatorRuntime : Component, IDisposable
{
    private const string EarnOrbEffectName = "EarnOrbEffect";

    private readonly List<IDisposable> _disposables = [];
    private UserService _UserService = null!;
    private ViewManager _ViewManager = null!;
    private bool _init;
    private UpdateManager? _UpdateManager;

    /// <summary>
    /// A failed lookup is not remembered, so the next read tries again until a manager can be
    /// resolved.
    /// </summary>
    public UpdateManager? UpdateManager => _UpdateManager ??= SC.TryResolve(out UpdateManager? manager) ? manager : null;

    private static TestSimulator Simulator => TestSimulator.Instance;

    public void Init(UserService userService, ViewManager viewManager)
    {
        // A second call would subscribe again and report each wave twice.
        if (_init)
            return;
        _init = true;
        (_UserService, _ViewManager) = (userService, viewManager);
        AddDisposable(userService.UserData.Subscribe(() => userService.UserData.ActionType, OnActionTypeChanged));
    }

    /// <summary>A wave begins once the orbs that the last one dropped have reached their counter.</summary>
    public void OnActionTypeChanged()
    {
        if (_UserService.UserData.ActionType != GameActionType.WaveActive)
            return;
        // Matches by the start of the name, so a suffix on the node's name does no harm. The first
        // match is the one waited for.
        var orbs = Scene.Root.Branch().FirstOrDefault(node => node.Name.StartsWith(EarnOrbEffectName, StringComparison.Ordinal));
        if (orbs == null)
        {
            ReportWave();
            return;
        }
        // The battle stands still while the orbs fly. The resume action is fetched after this
        // pause, so that it is measured from here.
        _ViewManager.PauseGame();
        var resume = _ViewManager.ResumeUnlessPausedSince();
        Routines.Run(WaitTillEarnOrbFinished(orbs, () =>
        {
            resume();
            ReportWave();
        }));
    }

    public IEnumerator WaitTillEarnOrbFinished(Node earnOrbEffect, Action? cb)
    {
        // Checked once a frame. If the node is null or already gone, the loop is skipped and the
        // callback runs without waiting a frame.
        while (earnOrbEffect is { IsDestroyed: false, IsLive: true })
            yield return null;
        cb?.Invoke();
    }

    public void AddDisposable(IDisposable disposable) => _disposables.Add(disposable);

    public void RemoveDisposable(IDisposable disposable)
    {
        disposable.Dispose();
        _disposables.Remove(disposable);
    }

    /// <summary>
    /// A disposable must not call RemoveDisposable while this runs, because changing the list
    /// breaks the loop.
    /// </summary>
    public void ClearDisposables()
    {
        foreach (var disposable in _disposables)
            disposable.Dispose();
        _disposables.Clear();
    }

    public void Dispose()
    {
        UpdateManager?.ClearUpdateJob(Node);
        ClearDisposables();
        GC.SuppressFinalize(this);
    }

    protected override void OnUpdate()
    {
        var test = Simulator.ActiveTest;
        // With no test under way, or its result already logged, the component switches its own
        // node off. The key check below still runs in this call.
        if (!test.IsTestStarted || test.IsLoggedResult)
            Node.Active = false;
        else
            PlayForThePlayer(test);
        if (Input.WasReleased(Key.F12))
            TogglePanel();
    }

    private void PlayForThePlayer(TestSimulator.TestRuntime test)
    {
        DeclineLossOffers();
        var data = _UserService.UserData;
        switch (data.ActionType)
        {
            // A loss counts only once one of the two lose panels shows. Until then no case matches
            // and the next update looks again.
            case GameActionType.WaveLose when _ViewManager.IsShowing<LoseWavePanelView>() || _ViewManager.IsShowing<LoseElementalWavePanelView>():
                Simulator.OnFinishTestMap(false, data.CurrentWave);
                break;
            case GameActionType.FinishMap:
                Node.Active = false;
                Simulator.OnFinishTestMap(true, data.CurrentWave);
                break;
            // The target wave itself is still played: with TargetWave 20, the attempt is won when
            // wave 21 becomes active. The map must match, so a wave on another map does not count.
            case GameActionType.WaveActive when test.MapId == data.CurrentMapId && data.CurrentWave > test.TargetWave:
                Node.Active = false;
                Log.Error("target wave met!");
                Simulator.OnFinishTestMap(true, data.CurrentWave);
                break;
            case GameActionType.TowerSetup:
                _ViewManager.MainMenuView.OnTowerSetupConfirmButtonClick();
                break;
            case GameActionType.WaitForNpc when _UserService.UserSalesman.ActionType == NpcActionType.Active:
                _UserService.UpdateSalesmanAction(NpcActionType.LeaveSadly);
                var salesman = _ViewManager.SalesmanPanelView;
                salesman.ClearDisposables();
                salesman.Close();
                break;
            case GameActionType.WaitForNpc when _UserService.UserBonusman.ActionType == NpcActionType.Active:
                // TakeBonus is handed over uncalled, so that the simulator can compare the coins
                // around it.
                Simulator.CheckCoinGainAfterAction(TakeBonus);
                break;
        }
    }

    /// <summary>
    /// The offers that open by themselves at the wave after a loss pause the battle until they are answered: the simulated
    /// player turns them down, or the attempt would stand still for ever.
    /// </summary>
    private void DeclineLossOffers()
    {
        foreach (var offer in (ReadOnlySpan<BasePanelView>)[_ViewManager.MapBundlePanelView, _ViewManager.PirateBundlePanelView])
        {
            if (offer.IsLive)
                offer.Close();
        }
    }

    /// <summary>The bonus visitor's reward, as after a watched video, though none is played.</summary>
    private void TakeBonus()
    {
        var bonusman = _ViewManager.BonusmanPanelView;
        // Set by hand because no video starts. The reward is then handled, the visitor's panel
        // closed, and the reward popup confirmed last, or it would stay open over the battle.
        bonusman.WatchingAds = true;
        bonusman.HandleAdsWatched();
        bonusman.OnCloseButtonClick();
        _ViewManager.EarnPanelView.OnConfirmButtonClick();
    }

    private void TogglePanel()
    {
        var settings = _ViewManager.SettingPanelView;
        if (settings.IsLive)
        {
            // The simulator panel goes before the settings panel it was opened from; opening runs
            // the other way round.
            settings.CheatTestSimulatorPanelView.Close();
            settings.Close();
            return;
        }
        settings.Show(true);
        settings.OnCheatTestSimulator();
    }

    /// <summary>
    /// Map and wave are read at the moment of the call, which may be after the wait for the orbs.
    /// </summary>
    private void ReportWave() => Simulator.OnWaveChanged(_UserService.UserData.CurrentMapId, _UserService.UserData.CurrentWave);
}
