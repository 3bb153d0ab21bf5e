/*
 * Draws a tower's current form into a row with its icon, name, level, rank banner and stars. The
 * widgets live as long as the header, and Draw overwrites them, so one header serves tower after
 * tower. It does not follow later changes by itself; the owning panel calls Draw from its Init.
 */
namespace KRV.Views;

/// <summary>The tower at the top of both equip panels: its picture, name, rank, level and summon stars.</summary>
public sealed class CharmTowerHeader : BaseUIView
{
    private readonly StarRow stars = new(28);

    public Image TowerIcon { get; } = Icon(size: 72);

    public KeyedLabel TowerNameText { get; } = Heading().FontSize(24).Left();

    public KeyedLabel TowerLevelText { get; } = Outlined(size: 20);

    public Image TowerRankBanner { get; } = Icon().Fit(ImageFit.Stretch).Size(120, 32);

    public KeyedLabel TowerRarityText { get; } = Outlined(size: 16);

    public List<Image> GachaLevelStarList => stars.Stars;

    /// <summary>
    /// Needs a group whose CurrentUserTower is set.
    /// </summary>
    public void Draw(UserTowerGroup line)
    {
        var tower = line.CurrentUserTower!;
        TowerIcon.Sprite = ViewManager.GetCharmTowerIcon(tower.TowerId);
        TowerNameText.Text = UserService.GetTowerText(TowerTextType.Name, tower.TowerId);
        // Lower-cased without regard to the device's language, so the sprite name is the same
        // everywhere: "Rare" gives "banner_tower_rare".
        TowerRankBanner.Sprite = ViewManager.DynamicAtlas.GetSprite("banner_tower_" + tower.Tower.Rarity.ToLowerInvariant());
        TowerRarityText.Key = tower.Tower.Rarity + "Text";
        TowerRarityText.OutlineColor = Tone.OfRarity(tower.Tower.Rarity).TextOutline;
        TowerLevelText.Text = ViewManager.GetLevelText(tower.CorrectLevel);
        // Works on the star row's own images, so no stars are created here.
        ViewManager.UpdateGachaLevelStarList(tower.GachaLevel, GachaLevelStarList);
    }

    protected override Node Build() => Row(Metrics.Gap,
        new RarityTile(TowerIcon.Anchor(Anchor.Center)).Size(84),
        Column(4,
            TowerNameText,
            Row(Metrics.SmallGap, new Box(Tone.Night.Pill, TowerLevelText).Height(32).Padding(12, 0), TowerRankBanner.Containing(TowerRarityText.Anchor(Anchor.Center)), stars)).Grow());
}
