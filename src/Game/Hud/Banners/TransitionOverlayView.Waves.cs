/*
 * Shows a banner for a cleared wave and pays the reward while it is up. Each Show method prepares
 * its banner and gives PlayWave a grant function, which pays and returns how many more seconds the
 * banner must stay. WaveSteps calls that function once, 2.3 seconds in, when the title and the
 * foot card have entered. Play then clears the banner and runs the caller's callback.
 */
using System.Collections;

namespace KRV.Views;

// The banners of a cleared wave, which also pay its reward.
public partial class TransitionOverlayView
{
    private const float BannerY = 80;
    private const float ExitX = 80;
    /// <summary>
    /// How long a banner waits after starting a reward effect, so that it does not leave at once
    /// under the flying reward.
    /// </summary>
    private const float RewardFlightSeconds = 2.2f;
    private const float LeaveSeconds = 0.4f;

    private UserData UserData => UserService.UserData;

    public void ShowCompleteWaveOverlay(Action? callback = null)
    {
        // Read here for the text and again in GrantFirstClear for the payment, so the map, wave
        // and level in UserData must stay the same between the two.
        var (currency, amount) = FirstClearReward();
        CompleteWaveOverlay.Reward.Icon.Sprite = ViewManager.GetCurrencySprite(currency);
        CompleteWaveOverlay.Reward.Value.Text = $"+{amount}";
        PlayWave(CompleteWaveOverlay, GrantFirstClear, callback);
    }

    public void ShowCompleteIceWaveOverlay(Action? callback = null) =>
        PlayElementWave(CompleteIceWaveOverlay, PopoverManager.UIEarnIceStoneEffect, UserService.EarnEvolutionIceStone, callback);

    public void ShowCompleteFireWaveOverlay(Action? callback = null) =>
        PlayElementWave(CompleteFireWaveOverlay, PopoverManager.UIEarnFireStoneEffect, UserService.EarnEvolutionFireStone, callback);

    public void ShowCompleteLightningWaveOverlay(Action? callback = null) => PlayElementWave(
        CompleteLightningWaveOverlay, PopoverManager.UIEarnLightningStoneEffect, UserService.EarnEvolutionLightningStone, callback);

    /// <summary>
    /// The grant pays nothing; its 1 just holds the banner for one more second.
    /// </summary>
    public void ShowCompleteTowerWaveOverlay(Action? callback = null) =>
        PlayWave(CompleteTowerWaveOverlay, grant: () => 1, callback, "CosmicTowerTransitionOverlayText1");

    private void PlayElementWave(WaveBanner banner, Action<Vector2, long, Action?> fly, Action<long> earn, Action? callback)
    {
        // Looked up once and captured by Grant, so the sum paid is the sum shown. Without a drop
        // entry it is 0 and the text reads "+0".
        var amount = UserService.GetElementalStoneDrop(UserData.CurrentMapId, UserData.CurrentWave)?.Amount ?? 0;
        banner.Reward.Value.Text = $"+{amount}";
        PlayWave(banner, Grant, callback);

        float Grant()
        {
            // The balance is raised by the effect's callback and not by this call, while the
            // returned seconds keep the banner up meanwhile.
            fly(banner.Bottom.Position, amount, () => earn(amount));
            return RewardFlightSeconds;
        }
    }

    /// <param name="grant">Pays the reward, and says for how many seconds more the banner stays.</param>
    private void PlayWave(WaveBanner banner, Func<float> grant, Action? callback, string titleKey = "TransitionOverlayText1")
    {
        banner.Title.Text = Format(titleKey, UserData.CurrentWave);
        Play(banner, WaveSteps(banner, grant), callback);
    }

    private static IEnumerator WaveSteps(WaveBanner banner, Func<float> grant)
    {
        // The banner's parts keep their alpha from an earlier run, so they are cleared before the
        // banner rises.
        banner.Title.Alpha = banner.Bottom.Alpha = 0;
        banner.RiseTo(BannerY);
        yield return Wait.RealSeconds(0.3f);
        banner.Title.EnterFromLeft(BannerMoves.TextSeconds);
        yield return Wait.RealSeconds(0.8f);
        banner.Bottom.EnterFromBelow();
        yield return Wait.RealSeconds(1.2f);
        // The pattern calls the grant once and keeps its result: 2.2 adds a wait of 2.2 seconds,
        // and 0 goes straight to the exit.
        if (grant() is > 0 and var seconds)
            yield return Wait.RealSeconds(seconds);
        banner.LeaveTo(ExitX);
        // Play clears the banner's alpha as soon as the steps end, so without this wait the exit
        // would be cut off.
        yield return Wait.RealSeconds(LeaveSeconds);
    }

    /// <summary>
    /// Has three outcomes: no amount or currency pays nothing and returns 0, a currency other than
    /// Orb is credited at once and returns 0, and Orb is credited by its effect's callback and
    /// returns the flight time.
    /// </summary>
    private float GrantFirstClear()
    {
        var (currency, amount) = FirstClearReward();
        if (amount <= 0 || string.IsNullOrEmpty(currency))
            return 0;
        if (currency != CurrencyType.Orb)
        {
            UserService.EarnCurrency(currency, amount);
            return 0;
        }

        PopoverManager.UIEarnOrbEffect(CompleteWaveOverlay.Bottom.Position, amount, () => UserService.EarnOrb(amount));
        return RewardFlightSeconds;
    }

    private (string Currency, long Amount) FirstClearReward()
    {
        UserService.GetWaveFirstClearEarnTypeAndValue(
            out var currency, out var amount, UserData.CurrentMapId, UserData.CurrentWave, UserData.CurrentMapLevel);
        return (currency, amount);
    }
}
