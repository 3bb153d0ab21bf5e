/*
 * Fills the evolve tab and keeps its order and badge up to date. BuildEvolveElements creates the
 * cards on its first call and afterwards only refreshes them. Both paths go through
 * GetSortedEvolveTowerGroupIdList, which ranks the families and counts the ready ones. A card
 * stands for a place in that order, not for a fixed family.
 */
namespace KRV.Views;

// The evolve tab: every family with an evolution line, those that are ready first.
public partial class TowerGachaPanelView
{
    private readonly List<TowerGachaEvolveElementView> elementList = [];
    private bool init;

    /// <summary>
    /// The order of the values is the sort order, so moving one moves its families in the tab.
    /// </summary>
    private enum EvolveReadiness
    {
        Ready,
        Owned,
        NotOwned,
        Complete,
    }

    // A class sorted by a comparison, where tuples of the enum put in order had their sorting compiled while the summon
    // result first opened.
    private sealed class EvolveFamily(EvolveReadiness readiness, int id)
    {
        public EvolveReadiness Readiness => readiness;

        public int Id => id;

        /// <summary>
        /// Ids break ties, since List.Sort doesn't keep equal items in order. Ready 9, Owned 3 and
        /// Ready 5 come out as 5, 9, 3.
        /// </summary>
        public static int ReadyFirst(EvolveFamily a, EvolveFamily b) =>
            a.Readiness != b.Readiness ? ((int)a.Readiness).CompareTo((int)b.Readiness) : a.Id.CompareTo(b.Id);
    }

    /// <summary>Also draws the badge.</summary>
    public List<int> GetSortedEvolveTowerGroupIdList()
    {
        List<EvolveFamily> families = [];
        foreach (var id in UserService.HasEvolutionTowerGroupIdList)
        {
            // Ids without a family are left out, which is what lets the callers look up the
            // returned ids without a null check.
            if (UserService.GetUserTowerGroup(id) is { } family)
                families.Add(new(ReadinessOf(family), family.TowerGroupId));
        }

        families.Sort(EvolveFamily.ReadyFirst);
        var ready = 0;
        List<int> ids = new(families.Count);
        foreach (var family in families)
        {
            ready += family.Readiness == EvolveReadiness.Ready ? 1 : 0;
            ids.Add(family.Id);
        }

        SetEvolveCount(ready);
        return ids;
    }

    public void UpdateEvolveElement()
    {
        // Pairs the new order with the existing cards by position. Zip stops at the shorter list,
        // so no cards are added or removed here.
        foreach (var (id, element) in GetSortedEvolveTowerGroupIdList().Zip(elementList))
            element.UpdateUI(UserService.GetUserTowerGroup(id)!);
    }

    public void SetEvolveCount(int count) => (ImageEvolveCount.Active, TextEvolveCount.Text) = (count > 0, $"{count}");

    public void ElementSelected(TowerGachaEvolveElementView element)
    {
        // A family at the end of its line has nothing to open, so the tap does nothing.
        if (element.UserTowerGroup.HaveEvolution)
            ViewManager.EvolvePanelView.Shown().Init(element.UserTowerGroup);
    }

    private void BuildEvolveElements()
    {
        if (init)
        {
            UpdateEvolveElement();
            return;
        }

        init = true;
        foreach (var id in GetSortedEvolveTowerGroupIdList())
        {
            var element = Grid.Add(new TowerGachaEvolveElementView());
            element.Init(UserService.GetUserTowerGroup(id)!, ElementSelected);
            elementList.Add(element);
        }
    }

    /// <summary>
    /// The first match wins: a family without a further evolution is Complete even if it isn't
    /// owned, and CanEvolve is asked only about owned families that have one.
    /// </summary>
    private EvolveReadiness ReadinessOf(UserTowerGroup family) => family switch
    {
        { HaveEvolution: false } => EvolveReadiness.Complete,
        { IsOwned: false } => EvolveReadiness.NotOwned,
        _ => UserService.CanEvolve(family) ? EvolveReadiness.Ready : EvolveReadiness.Owned,
    };
}
