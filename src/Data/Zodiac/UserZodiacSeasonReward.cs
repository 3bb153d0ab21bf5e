namespace KRV.Business;

/// <summary>Which tracks of one step of a season's level road have been claimed.</summary>
public sealed class UserZodiacSeasonReward : UserZodiacSeasonRewardRow
{
    public ZodiacSeasonReward ZodiacSeasonReward { get; set; } = null!;

    public int Order => ZodiacSeasonReward.Order;
}

/// <summary>The player's steps on the level road of one season.</summary>
public sealed class UserZodiacSeasonRewardGroup(int seasonId)
{
    private readonly Dictionary<int, UserZodiacSeasonReward> byId = [];

    public int SeasonId => seasonId;

    /// <summary>The ids of the steps in road order, fixed on first use.</summary>
    public List<int> OrderedIdList => field ??= [.. byId.Keys.OrderBy(id => byId[id].Order)];

    public void AddUserZodiacSeasonReward(UserZodiacSeasonReward step) => byId[step.ZodiacSeasonRewardId] = step;

    public UserZodiacSeasonReward? GetUserZodiacSeasonReward(int id) => byId.GetValueOrDefault(id);
}
