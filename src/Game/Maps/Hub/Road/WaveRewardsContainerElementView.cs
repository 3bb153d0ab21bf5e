namespace KRV.Views;

/// <summary>The road of prizes for the campaign waves cleared in all, as a strip of cells joined by bars.</summary>
public partial class WaveRewardsContainerElementView : BaseElementView
{
    public const float CellLength = 140;

    /// <summary>Where the first prize in reach lands: a little in from the start, so the one before it still shows.</summary>
    private const float FirstInReachOffset = -0.4f;

    private int completedWave;

    public void Init() => Reload();

    public void Reload()
    {
        RefreshLanguage();
        completedWave = UserService.GetCompletedWave();
        TextWaveComplete.Text = $"{completedWave}";
        var road = UserService.OrderedWaveRewardList;
        Scroller.Reload(road.Count);
        var firstInReach = road.FindIndex(id =>
            UserService.GetUserWaveReward(id) is { Claimed: false } prize && completedWave >= prize.WaveReward.WaveComplete);
        if (firstInReach >= 0)
            Scroller.JumpToIndex(firstInReach, FirstInReachOffset);
    }

    public void OnElementCallback(WaveRewardElementView? cell)
    {
        if (cell?.UserWaveReward is not { } prize || completedWave < prize.WaveReward.WaveComplete
            || !UserService.ClaimWaveReward(prize))
            return;
        var reward = prize.WaveReward;
        if (reward.WaveRewardType == WaveRewardType.OfflineTimeMultiplier)
            ViewManager.GainOfflineMultiperPanelView.Shown().Init(prize);
        else if (reward.WaveRewardType.CurrencyOf() is { } currency)
            ViewManager.EarnPanelView.Shown().Init(currency, (long)reward.WaveRewardAmount, false, forDisplayOnly: true);

        cell.Reload(completedWave);
    }

    private void Bind(WaveRewardElementView cell, int dataIndex) => cell.SetData(OnElementCallback, dataIndex, completedWave);
}
