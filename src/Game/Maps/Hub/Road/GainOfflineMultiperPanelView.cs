/*
 * Writes the won bonus as a percentage into the dialog and closes it on a click.
 */
namespace KRV.Views;

/// <summary>Announces a higher offline multiplier, won on the wave-reward road.</summary>
public partial class GainOfflineMultiperPanelView : BasePanelView
{
    public void Init(UserWaveReward uwr)
    {
        // The amount is a fraction: 0.125 becomes 12.5 and shows as +12.5%.
        var percent = uwr.WaveReward.WaveRewardAmount * 100;
        TextOfflineCoinMultiper.Text = FormattableString.Invariant($"+{percent:0.##}%");
        TextDetail.Text = Format("WaveRewardOfflineCoinBonusText", FormattableString.Invariant($"{percent:0.##}"));
    }

    public void OnBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
    }
}
