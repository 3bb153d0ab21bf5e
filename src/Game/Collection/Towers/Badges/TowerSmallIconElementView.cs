namespace KRV.Views;

/// <summary>One form of a tower line in its rarity's frame, with the line's stars.</summary>
public class TowerSmallIconElementView : BaseElementView
{
    private readonly StarRow stars = new(36);
    private RarityTile tile = null!;

    public UserTowerGroup? UserTowerGroup { get; private set; }

    public Image TowerIcon { get; } = Icon(size: 120).At(0, 12);

    public Image TowerRarityFrame => tile.Border;

    public Box RarityBackground => tile.Background;

    public Image RarityForeground => tile.Foreground;

    public List<Image> SkillLevelStarList => stars.Stars;

    /// <param name="evolveLevel">1 stands for the line's present form. A level the line does not reach shows no figure.</param>
    public void Init(UserTowerGroup line, int evolveLevel)
    {
        UserTowerGroup = line;
        tile.SetRarity(line.Rarity);
        ViewManager.UpdateGachaLevelStarList(line.GachaLevel, SkillLevelStarList);
        var form = evolveLevel == 1 ? line.CurrentUserTower : line.GetUserTowerByEvolutionLevel(evolveLevel);
        TowerIcon.Active = form != null;
        if (form == null)
            return;
        TowerIcon.Sprite = ViewManager.GetTowerCardSprite(line, form);
    }

    protected override Node Build() => tile = new RarityTile(TowerIcon, stars.Anchor(Anchor.Bottom, 0, 10)).Size(152, 176);
}
