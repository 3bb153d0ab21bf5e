namespace KRV.Views;

/// <summary>The codex: every enemy of the game in four groups, locked until first met, with the count met of each.</summary>
public partial class EnemyCollectionPanelView : BaseTogglePanelView
{
    private bool _inited;

    public List<EnemyCollectionElementView> CommonEnemyList { get; } = [];

    public List<EnemyCollectionElementView> HeroEnemyList { get; } = [];

    public List<EnemyCollectionElementView> SpecialEnemyList { get; } = [];

    public List<EnemyCollectionElementView> UltraEnemyList { get; } = [];

    private IEnumerable<EnemyCollectionElementView> AllCards => Groups.SelectMany(group => group.Cards);

    public void Init()
    {
        ViewManager.EnemyAtlas.Init();
        if (!_inited)
            BuildCards();
        else
        {
            foreach (var card in AllCards)
                card.Resubscribe();
        }

        var (met, total) = (0, 0);
        foreach (var group in Groups)
        {
            var groupMet = group.Cards.Count(card => card.UserEnemy!.IsUnlocked);
            group.CountText.Text = string.Format("{0}/{1}", groupMet, group.Cards.Count);
            if (group.DisplayType == EnemyDisplayType.Tinkins)
                continue;
            (met, total) = (met + groupMet, total + group.Cards.Count);
        }

        UnlockText.Text = Format("UnlockedText", met, total);
        ScrollGrid.JumpTo(ScrollGrid.Offset.WithY(0));
        RefreshLanguage();
    }

    /// <summary>
    /// Builds the cards as the first <see cref="Init"/> would, and has their pictures rasterised on worker threads while
    /// the menu shows: the codex is only ever opened from the menu, and its first frame would otherwise paint them all.
    /// </summary>
    public void PrepareAhead()
    {
        if (_inited)
            return;
        ViewManager.EnemyAtlas.Init();
        BuildUnseen(BuildCards, AllCards);
        ViewManager.EnemyAtlas.Release();
        ScrollGrid.JumpTo(ScrollGrid.Offset.WithY(0));
    }

    public EnemyCollectionElementView CreateElementView(UserEnemy userEnemy, Widget parent)
    {
        var card = parent.Add(new EnemyCollectionElementView());
        card.LocalScale = Vector2.One;
        card.Init(userEnemy);
        return card;
    }

    public override void RefreshLanguage()
    {
        foreach (var card in AllCards)
            card.RefreshLanguage();
        base.RefreshLanguage();
    }

    public override void Close()
    {
        foreach (var card in AllCards)
            card.ClearDisposables();
        base.Close();
        ViewManager.EnemyAtlas.Release();
    }

    private void BuildCards()
    {
        _inited = true;
        foreach (var group in Groups)
        {
            var records = UserService.UserEnemyDict.Values.Where(record => record.Enemy.DisplayType == group.DisplayType)
                .OrderBy(record => record.Enemy.Order).ThenBy(record => record.EnemyId);
            foreach (var record in records)
                group.Cards.Add(CreateElementView(record, group.Grid));
        }
    }
}
