using System.Diagnostics.CodeAnalysis;

namespace KRV.Business;

// Both are kept by the chest's number: tables keyed by the chest had their lookups compiled at the first league's end.

/// <summary>The rewards of each chest, in the order of adding.</summary>
public sealed class PvpChestRewardLists
{
    private readonly Dictionary<int, List<PvpChestReward>> byChest = [];

    public List<PvpChestReward> GetOrAdd(PvpChest chest) => byChest.GetOrAdd((int)chest);

    public bool TryGetValue(PvpChest chest, [MaybeNullWhen(false)] out List<PvpChestReward> rewards) =>
        byChest.TryGetValue((int)chest, out rewards);
}

/// <summary>The sum of the reward weights of each chest.</summary>
public sealed class PvpChestWeights
{
    private readonly Dictionary<int, int> byChest = [];

    public int this[PvpChest chest]
    {
        get => byChest[(int)chest];
        set => byChest[(int)chest] = value;
    }

    public int GetValueOrDefault(PvpChest chest) => byChest.GetValueOrDefault((int)chest);
}
