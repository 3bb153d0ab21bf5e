namespace KRV.Views;

// The evolve tab: every family with an evolution line, those that are ready first.
public partial class TowerGachaPanelView
{
    private readonly List<TowerGachaEvolveElementView> elementList = [];
    private bool init;

    private enum EvolveReadiness
    {
        Ready,
        Owned,
        NotOwned,
        Complete,
    }

    /// <summary>Also draws the badge.</summary>
    public List<int> GetSortedEvolveTowerGroupIdList()
    {
        var families = UserService.HasEvolutionTowerGroupIdList
            .Select(UserService.GetUserTowerGroup).OfType<UserTowerGroup>()
            .Select(family => (Readiness: ReadinessOf(family), Id: family.TowerGroupId))
            .Order().ToList();
        SetEvolveCount(families.Count(family => family.Readiness == EvolveReadiness.Ready));
        return families.ConvertAll(family => family.Id);
    }

    public void UpdateEvolveElement()
    {
        foreach (var (id, element) in GetSortedEvolveTowerGroupIdList().Zip(elementList))
            element.UpdateUI(UserService.GetUserTowerGroup(id)!);
    }

    public void SetEvolveCount(int count) => (ImageEvolveCount.Active, TextEvolveCount.Text) = (count > 0, $"{count}");

    public void ElementSelected(TowerGachaEvolveElementView element)
    {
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

    private EvolveReadiness ReadinessOf(UserTowerGroup family) => family switch
    {
        { HaveEvolution: false } => EvolveReadiness.Complete,
        { IsOwned: false } => EvolveReadiness.NotOwned,
        _ => UserService.CanEvolve(family) ? EvolveReadiness.Ready : EvolveReadiness.Owned,
    };
}
