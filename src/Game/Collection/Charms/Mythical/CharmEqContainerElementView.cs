/*
 * Creates its five icons once, in Build, and afterwards only fills, shows or hides them. Init
 * loops over the icons that Build made, so it has an effect only on a row that is already built.
 */
namespace KRV.Views;

/// <summary>One row of the mythical collection: up to five designs.</summary>
public sealed class CharmEqContainerElementView : BaseElementView
{
    public const int MaxCharmEq = 5;

    public List<CharmMythicalContainerElementView> CharmMythicalIconList { get; } = [];

    /// <summary>The designs of the row's icons that are in use.</summary>
    private IEnumerable<CharmMythicalContainerElementView> InUse => CharmMythicalIconList.Where(icon => icon.Active);

    /// <summary>
    /// Counts the flags that are showing, so the number is as fresh as the last Init or
    /// UpdateDisplay.
    /// </summary>
    public int OwnedCharm => InUse.Count(icon => icon.ImageFlag.Active);

    public void Init(IReadOnlyList<CharmMythical> designs)
    {
        for (var i = 0; i < CharmMythicalIconList.Count; i++)
        {
            var icon = CharmMythicalIconList[i];
            // A short row hides its spare places: of seven designs the second row gets two, so
            // icons 0 and 1 show and 2 to 4 are hidden.
            icon.Active = i < designs.Count;
            if (icon.Active)
                icon.Init(designs[i]);
        }
    }

    public void UpdateDisplay()
    {
        foreach (var icon in InUse)
            icon.UpdateDisplay();
    }

    protected override Node Build()
    {
        var row = Row(Metrics.SmallGap).Justify(Align.Start);
        for (var i = 0; i < MaxCharmEq; i++)
            CharmMythicalIconList.Add(row.Add(new CharmMythicalContainerElementView()));
        return row;
    }
}
