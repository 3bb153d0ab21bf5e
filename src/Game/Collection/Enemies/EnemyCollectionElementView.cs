namespace KRV.Views;

/// <summary>An enemy's card in the codex: its picture, behind a lock until it has been met, and a mark while it is new.</summary>
public sealed class EnemyCollectionElementView : BaseElementView
{
    public const float CardSize = 104;

    public UserEnemy? UserEnemy { get; private set; }

    public Button EnemyButton { get; private set; } = null!;

    public Image EnemyIcon { get; } = Icon(size: 84).Anchor(Anchor.Center);

    public Box LockedIcon { get; } = new Box(Palette.Silhouette, 18).Containing(Icon("icon_lock", 40).Anchor(Anchor.Center)).Fill(3).PassInput();

    public Box NewIcon { get; } = Chip("NewText").Anchor(Anchor.TopRight, -2, -2).PassInput();

    public void Init(UserEnemy userEnemy)
    {
        UpdateScrollRect();
        UserEnemy = userEnemy;
        Resubscribe();
    }

    public void Resubscribe()
    {
        if (UserEnemy is not { } record)
            return;
        EnemyButton.Active = record.IsUnlocked;
        LockedIcon.Active = !record.IsUnlocked;
        EnemyIcon.Sprite = ViewManager.EnemyAtlas.GetSprite(ViewManager.GetEnemySpriteName(record.EnemyId));
        AddDisposable(record.Subscribe(() => record.IsNew, OnIsNewChanged));
        OnIsNewChanged();
    }

    public void OnIsNewChanged() => NewIcon.Active = UserEnemy?.IsNew == true;

    public void OnEnemyButtonClick()
    {
        if (UserEnemy is not { } record)
            return;
        SoundManager.PlayButtonGeneral();
        ViewManager.EnemyDetailPanelView.Shown().Init(record);
    }

    // The mark goes over the frame, whose corners would otherwise cut into it.
    protected override Node Build() => new RarityTile(
            EnemyIcon,
            EnemyButton = Button.Bare(OnEnemyButtonClick).Fill(),
            LockedIcon)
        .Size(CardSize).With(tile =>
        {
            tile.SetRarity(TowerRarity.Mythical);
            tile.Add(NewIcon);
        });
}
