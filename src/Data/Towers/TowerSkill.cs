namespace KRV.Business;

/// <summary>The skill of one tower form. Distances are map units.</summary>
public class TowerSkill : TowerSkillRow
{
    private const float InfiniteRange = 1000f;

    /// <summary>The stored range, unless a developer has switched infinite range on.</summary>
    public new float Range
    {
        get => CommonMarketingParameter.SkillInfiniteRangeOn ? InfiniteRange : base.Range;
        set => base.Range = value;
    }

    public float OrgRange => base.Range;

    /// <summary>The tower families that a targeted buff reaches.</summary>
    public HashSet<int> TargetSet => field ??= [.. CellText.ParseIds(Target)];

    public Dictionary<string, object?>? ExtraParamterDict => field ??= CellText.ParseParameters(ExtraParamter);
}
