namespace KRV.Views;

/// <summary>The spirit that comes with a bundle: its figure on the picture, and its name and rarity on a banner.</summary>
public sealed class BundleTowerPlate
{
    public TowerAnimator TowerAnimator { get; } =
        new TowerAnimator { RealTime = true }.Size(220, 200).Anchor(Anchor.Left, 16, 0);

    public Image Banner { get; } = Icon().Fit(ImageFit.Stretch).Fill();

    public KeyedLabel TowerNameText { get; } = Outlined(size: 26);

    public KeyedLabel TowerRarityText { get; } = Outlined(size: 20);

    public Widget Plate { get; } = null!;

    public BundleTowerPlate() =>
        Plate = Stack(Banner, Row(Metrics.SmallGap, TowerNameText, TowerRarityText).Padding(16, 0)).Height(56);

    /// <summary>Shows the spirit, or hides the plate and the figure when the bundle has none.</summary>
    public void Show(IUserService users, ViewManager views, int towerId)
    {
        var tower = users.GetTower(towerId);
        var group = users.GetUserTowerGroupByTowerId(towerId);
        Plate.Active = TowerAnimator.Active = tower != null && group != null;
        if (tower == null || group == null)
            return;
        TowerNameText.Text = users.GetTowerText("Name", towerId);
        TowerRarityText.Text = users.GetUIText(tower.Rarity + "Text");
        TowerRarityText.Color = CommonUIFunction.GetRarityColor(tower.Rarity);
        Banner.Sprite = views.DynamicAtlas.GetSprite("banner_tower_" + tower.Rarity.ToLowerInvariant());
        TowerAnimator.Init(group, TowerAnimationType.IdleUI);
    }
}
