namespace KRV.Views;

/// <summary>Every boss and soulbound mythical design in rows of five, the owned ones in colour, with a count of each kind.</summary>
public partial class CharmEqCollectionPanelView : BasePanelView
{
    private bool init;

    public List<CharmEqContainerElementView> BossRows { get; } = [];

    public List<CharmEqContainerElementView> SoulboundRows { get; } = [];

    public void Init()
    {
        if (!init)
            BuildAllRows();
        else
        {
            foreach (var row in BossRows.Concat(SoulboundRows))
                row.UpdateDisplay();
        }

        TextBossEqCount.Text = $"{BossRows.Sum(row => row.OwnedCharm)}/{UserService.BossEqCharmMythicalList.Count}";
        TextSoulboundEqCount.Text = $"{SoulboundRows.Sum(row => row.OwnedCharm)}/{UserService.SoulboundEqCharmMythicalList.Count}";
        RefreshLanguage();
    }

    /// <summary>
    /// Builds the rows as the first <see cref="Init"/> would, unseen, and has their designs rasterised on worker threads
    /// while the charm page shows: the collection is opened from that page alone, and its first frame would otherwise read
    /// and paint every design.
    /// </summary>
    public void PrepareAhead()
    {
        if (!init)
            BuildUnseen(BuildAllRows, []);
    }

    private void BuildAllRows()
    {
        init = true;
        BuildRows(UserService.BossEqCharmMythicalList, BossGrid, BossRows);
        BuildRows(UserService.SoulboundEqCharmMythicalList, SounlboundGrid, SoulboundRows);
    }

    private static void BuildRows(List<CharmMythical> designs, Widget grid, List<CharmEqContainerElementView> rows)
    {
        for (var start = 0; start < designs.Count; start += CharmEqContainerElementView.MaxCharmEq)
        {
            var row = grid.Add(new CharmEqContainerElementView());
            row.Init(designs.Skip(start).Take(CharmEqContainerElementView.MaxCharmEq).ToList());
            rows.Add(row);
        }
    }
}
