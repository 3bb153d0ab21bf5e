namespace Quarn;

/// <summary>One reward of a code: a reward word with an amount, or with a tower id.</summary>
public readonly record struct UrlRewardData(string RewardType, long RewardValue);

/// <summary>What one code grants, waiting to be collected.</summary>
public sealed class UrlReward(string code)
{
    public string Code { get; } = code;

    public string Version { get; private set; } = "";

    public List<UrlRewardData> RewardList { get; } = [];

    public void AddReward(string rewardType, long rewardValue) => RewardList.Add(new UrlRewardData(rewardType, rewardValue));

    public void SetVersion(string version) => Version = version;

    /// <summary>The backend and the stored settings use the same shape, with different keys for a reward.</summary>
    internal static UrlReward Read(string code, JsonObject source, string typeKey, string valueKey)
    {
        var result = new UrlReward(code);
        result.SetVersion(source.Text("version"));
        foreach (var reward in (source["rewards"]?.ToItems() ?? []).OfType<JsonObject>())
        {
            if (reward.ContainsKey(typeKey) && reward.ContainsKey(valueKey))
                result.AddReward(reward.Text(typeKey), reward.Long(valueKey));
        }

        return result;
    }
}
