namespace KRV.Views;

/// <summary>The menu's page of every tower line, owned or not, in one section for each rarity.</summary>
public partial class TowerCollectionPanelView : BaseTogglePanelView
{
    private const float TopMin = -0.1f, TopMax = 16;

    private bool _inited;

    public List<TowerCollectionElementView> CommonTowerList { get; } = [];

    public List<TowerCollectionElementView> RareTowerList { get; } = [];

    public List<TowerCollectionElementView> EpicTowerList { get; } = [];

    public List<TowerCollectionElementView> LegendaryTowerList { get; } = [];

    public List<TowerCollectionElementView> UltraTowerList { get; } = [];

    public List<TowerCollectionElementView> MythicalTowerList { get; } = [];

    public List<TowerCollectionElementView> PirateTowerList { get; } = [];

    public List<TowerCollectionElementView> ZodiacTowerList { get; } = [];

    private IEnumerable<TowerCollectionElementView> AllCards => Sections.SelectMany(section => section.Cards);

    public void Init()
    {
        if (!_inited)
            BuildAllCards();
        else
        {
            foreach (var card in AllCards)
                card.Resubscribe(null);
        }

        ScrollGrid.JumpTo(ScrollGrid.Offset.WithY(0));
        ShowSections();
        UpdateTowerCountText();
        RefreshLanguage();
    }

    /// <summary>
    /// Builds the cards and shows the sections as the first <see cref="Init"/> would, unseen, and has the cards' pictures
    /// rasterised on worker threads while the menu shows: the collection is opened from the menu, and its first frame
    /// would otherwise paint them all. Which sections show moves where the cards stand, and so which of them are painted.
    /// </summary>
    public void PrepareAhead()
    {
        if (_inited)
            return;
        BuildUnseen(() =>
        {
            BuildAllCards();
            ShowSections();
        }, AllCards);
        ScrollGrid.JumpTo(ScrollGrid.Offset.WithY(0));
    }

    /// <summary>Hidden mythical towers still count; pirate towers only once their map can be seen.</summary>
    public void UpdateTowerCountText()
    {
        var (owned, total) = (0, 0);
        foreach (var section in Sections)
        {
            var sectionOwned = section.Cards.Count(card => card.GachaLevel > 0);
            section.CountText.Text = $"{sectionOwned}/{section.Cards.Count}";
            if (section.Rarity == TowerRarity.Pirate && !UserService.CanShowPirvateMap())
                continue;
            (owned, total) = (owned + sectionOwned, total + section.Cards.Count);
        }

        UnlockText.Text = Format("UnlockedText", owned, total);
    }

    public void UpdateElementView(UserTower userTower)
    {
        var section = Sections.FirstOrDefault(section => section.Rarity == userTower.Tower.Rarity);
        section?.Cards.Find(card => card.UserTowerGroup?.CurrentUserTower == userTower)?.Resubscribe(null);
    }

    public void ToggleGlowDot(bool show)
    {
        if (GlowDot.Active != show)
            GlowDot.Active = show;
    }

    /// <summary>The marker shows only while the list is at its top.</summary>
    public void UpdateGlowDot()
    {
        var y = ScrollGrid.Offset.Y;
        ToggleGlowDot(y is >= TopMin and <= TopMax);
    }

    public void OnGachaButtonClick()
    {
        SoundManager.PlayOpenTowerGachaPanel();
        ViewManager.TowerGachaPanelView.Shown().Init(true);
        ToggleGlowDot(false);
    }

    public override void Close()
    {
        foreach (var card in AllCards)
            card.ClearDisposables();
        base.Close();
    }

    public override void RefreshLanguage()
    {
        foreach (var card in AllCards)
            card.RefreshLanguage();
        base.RefreshLanguage();
    }

    private void BuildAllCards()
    {
        _inited = true;
        foreach (var section in Sections)
            BuildCards(UserService.UserTowerGroupDictionary.Values.Where(line => line.Rarity == section.Rarity), section.Grid, section.Cards);
    }

    private void ShowSections()
    {
        MythicalSection.Active = UserService.CanShowMythical();
        PirateSection.Active = UserService.CanShowPirvateMap();
    }

    /// <summary>One card for each line, in the order of the player's records; a grid never sorts them.</summary>
    internal static void BuildCards(IEnumerable<UserTowerGroup> lines, Widget grid, List<TowerCollectionElementView> cards,
        UserPvpSeason? season = null)
    {
        foreach (var line in lines)
        {
            var card = grid.Add(new TowerCollectionElementView());
            card.LocalScale = Vector2.One;
            card.Init(line, season);
            cards.Add(card);
        }
    }
}
