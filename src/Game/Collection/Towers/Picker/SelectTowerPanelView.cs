namespace KRV.Views;

/// <summary>Puts one of the player's towers into an empty slot of the map, with sorts and filters that are remembered.</summary>
public partial class SelectTowerPanelView : BasePanelView
{
    private const int FirstPickFunnelStep = 108, FirstPlaceFunnelStep = 109, SecondPlaceFunnelStep = 118;

    public UserTowerSlot TargetUserTowerSlot { get; private set; } = null!;

    public List<SelectTowerElementView> List { get; } = [];

    /// <summary>The player's mythical lines, which a zodiac map keeps out of its team.</summary>
    public IEnumerable<UserTowerGroup> UtgMythicalList =>
        field ??= UserService.UserTowerGroupDictionary.Values.Where(group => group.Rarity == TowerRarity.Mythical);

    private bool IsZodiacMap => UserService.CurrentMapType == MapType.Zodiac;

    private UserTowerGroup? TargetGroup => TargetUserTowerSlot.UserTowerGroup;

    public void Init(UserTowerSlot targetUserTowerSlot)
    {
        PopoverManager.TurnOnTowerPopoverParent(false);
        TargetUserTowerSlot = targetUserTowerSlot;
        ListScroll.JumpTo(ListScroll.Offset.WithY(0));
        RefreshLanguage();
        if (UserService.IsTutorialStarted(Tutorial.Wave1SelectTowerSlot))
            TrackEventService.TrackEvent(TutorialFunnel.Step(FirstPickFunnelStep));
        AdvanceTutorial(Tutorial.Wave1SelectTowerSlot, Tutorial.Wave1AssignTower);
        AdvanceTutorial(Tutorial.Wave3SelectTowerSlot, Tutorial.Wave3AssignTower);
        ShowZodiacRow();
        InitFilterSorting();
        UpdateSortingUI();
        UpdateSortingAndFilter();
        CloseFilterUI();
    }

    public override void RefreshLanguage()
    {
        foreach (var card in List)
            card.RefreshLanguage();
        base.RefreshLanguage();
    }

    public override void Close()
    {
        foreach (var card in List)
            card.ClearDisposables();
        base.Close();
        PopoverManager.TurnOnTowerPopoverParent(true);
    }

    /// <summary>The cards' choice: the tower goes into the slot, and its information opens.</summary>
    public void SelectUserTower(UserTowerGroup userTowerGroup)
    {
        UserService.AssignTower(userTowerGroup, TargetUserTowerSlot, assignToMapTeam: true);
        Close();
        ViewManager.TowerListView.TowerViewList.Find(tower => tower.UserTower == userTowerGroup.CurrentUserTower)
            ?.CheckOpenTowerInfo();
        if (UserService.IsTutorialStarted(Tutorial.Wave1AssignTower))
            TrackEventService.TrackEvent(TutorialFunnel.Step(FirstPlaceFunnelStep));
        else if (UserService.IsTutorialStarted(Tutorial.Wave3AssignTower))
            TrackEventService.TrackEvent(TutorialFunnel.Step(SecondPlaceFunnelStep));
        AdvanceTutorial(Tutorial.Wave1AssignTower, Tutorial.Wave1CloseEdit);
        AdvanceTutorial(Tutorial.Wave3AssignTower, Tutorial.Wave3CloseEdit);
        ViewManager.MainMenuView.UpdateEditModeText();
        if (userTowerGroup.TowerSkillType == TowerSkillType.ReplaceAllTowerToCosmic)
            Common.NeedShowReplaceElementAnimation = true;
    }

    /// <summary>
    /// Queries, sorts and binds: the first cards show the kept lines, the others are put away. The cards are a pool as large
    /// as the longest list shown, so a card is made only when the player owns more lines than ever before.
    /// </summary>
    private void UpdateSortingAndFilter()
    {
        var kept = TowerDao.FilterSorting(FilterTowerGroupForSQL())
            .Select(row => UserService.GetUserTowerGroup(row.TowerGroup))
            .OfType<UserTowerGroup>()
            .Where(group => group.IsOwned)
            .ToList();
        var sorted = SortKey() is { } key
            ? (IsDescending ? kept.OrderByDescending(key) : kept.OrderBy(key)).ToList()
            : kept;
        while (List.Count < sorted.Count)
            List.Add(SelectTowerElementGrid.Add(new SelectTowerElementView { LocalScale = Vector2.One }));
        for (var i = 0; i < List.Count; i++)
        {
            List[i].Active = i < sorted.Count;
            if (i < sorted.Count)
                List[i].Init(sorted[i], sorted[i] != TargetGroup, SelectUserTower);
        }

        EmptyText.Active = !List.Exists(card => card.Active);
        UpdateFilterOnOffButton();
    }

    private void ShowZodiacRow()
    {
        FilterZodiacContainer.Active = IsZodiacMap;
        if (IsZodiacMap && UserService.GetCurrentPlayingZodiacSeason() is { } season)
        {
            TextZodiacSign.Text = UserService.GetOtherText(OtherTextType.ZodiacName, (int)season.ZodiacSeason.ZodiacSign);
            var icon = ViewManager.DynamicAtlas.GetSprite(KRVZodiacSerice.GetZodiacSignIconName(season.ZodiacSeason.ZodiacSign));
            ImageZodiacSign.Sprite = ImageBlackOverlayZodiacSign.Sprite = icon;
        }

        FilterContainer.Height = IsZodiacMap ? ZodiacHeight : NormalHeight;
    }
}
