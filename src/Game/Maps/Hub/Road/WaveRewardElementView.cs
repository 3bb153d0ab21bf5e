/*
 * Shows one prize of the road and reports a click on it. SetData ties the cell to a position in
 * OrderedWaveRewardList and may be called again when the cell is reused; Reload then redraws it
 * for the waves completed. Reload leaves the way to the next prize to ShowBar, and the icon and
 * amount to ShowPrize. Claiming itself is left to the callback.
 */
namespace KRV.Views;

/// <summary>A prize of the wave-reward road, and the bar to the next one.</summary>
public partial class WaveRewardElementView : BaseElementView
{
    private static readonly Color ColorNormal = Palette.Parchment;
    private static readonly Color ColorClaimed = Palette.Gold;

    private Action<WaveRewardElementView>? cb;

    /// <summary>
    /// GainOfflineMultiperPanelView uses it too, so the bonus has the same colour in both places.
    /// </summary>
    public static Color WaveRewardOfflineMultiColor { get; } = Color.Rgb(0x07fff0);

    public UserWaveReward? UserWaveReward { get; private set; }

    public int DataIndex { get; private set; }

    public void SetData(Action<WaveRewardElementView> cb, int dataIndex, int completedWave)
    {
        (this.cb, DataIndex) = (cb, dataIndex);
        UserWaveReward = UserService.GetUserWaveReward(UserService.OrderedWaveRewardList[dataIndex]);
        Reload(completedWave);
    }

    public void Reload(int completedWave)
    {
        if (UserWaveReward is not { WaveReward: { } reward } prize)
            return;
        // Reaching the wave exactly is enough: at WaveComplete 10, 10 completed waves make an
        // unclaimed prize claimable.
        var canClaim = !prize.Claimed && completedWave >= reward.WaveComplete;
        ShowBar(completedWave, reward.WaveComplete);
        Btn.Enabled = ImageClaimRotate.Active = canClaim;
        if (reward.BgType is WaveRewardBgType.Special or WaveRewardBgType.Normal)
            ImageIconBg.Sprite = ViewManager.SelectMapAtlas.GetSprite(
                reward.BgType == WaveRewardBgType.Special ? "frame_zodiac_premium" : "frame_zodiac_normal");
        ShowPrize(reward);
        ImageCanClaim.Active = ImageNew.Active = canClaim;
        ImageLockedOverlay.Active = ImageClaimed.Active = prize.Claimed;
        TextWave.Text = $"{reward.WaveComplete}";
        TextWave.Color = canClaim || prize.Claimed ? ColorClaimed : ColorNormal;
    }

    public void OnBtnClick()
    {
        // Checks the claim only; that the wave was reached is kept by Btn.Enabled, which Reload
        // sets.
        if (UserWaveReward is not { Claimed: false })
            return;
        SoundManager.PlayButtonGeneral();
        cb?.Invoke(this);
    }

    // The bar shows its progress by its width alone, so a recycled cell never keeps a stale fill.
    private void ShowBar(int completedWave, int wavesHere)
    {
        var road = UserService.OrderedWaveRewardList;
        ImageBarBg.Active = DataIndex < road.Count - 1;
        if (!ImageBarBg.Active)
            return;
        // A missing record makes both waves equal, and then one of the first two cases below
        // applies, so the division never meets zero.
        var wavesNext = UserService.GetUserWaveReward(road[DataIndex + 1])?.WaveReward.WaveComplete ?? wavesHere;
        // Between prizes at 10 and 20 waves, 15 completed give (15 - 10) / 10 = 0.5, half the bar.
        var share = completedWave >= wavesNext ? 1
            : completedWave < wavesHere ? 0
            : (float)(completedWave - wavesHere) / (wavesNext - wavesHere);
        ImageBar.Width = share * BarLength;
    }

    private void ShowPrize(WaveReward reward)
    {
        // Undoes the 1.3 scale that a multiplier prize leaves on a reused cell.
        ImageIcon.LocalScale = Vector2.One;
        if (reward.WaveRewardType == WaveRewardType.OfflineTimeMultiplier)
        {
            ImageIcon.Sprite = ViewManager.DynamicAtlas.GetSprite("icon_wave_multiplier");
            ImageIcon.LocalScale = new Vector2(1.3f);
            TextRewardValue.Text = FormattableString.Invariant($"+{reward.WaveRewardAmount * 100:0.##}%");
            TextRewardValue.Color = WaveRewardOfflineMultiColor;
        }
        else if (reward.WaveRewardType.CurrencyOf() is { } currency)
        {
            ImageIcon.Sprite = ViewManager.GetCurrencySprite(currency);
            TextRewardValue.Text = Converters.ShortenNumberText((long)reward.WaveRewardAmount, 0);
            TextRewardValue.Color = CommonUIFunction.GetCurrencyColor(currency);
        }
    }
}
