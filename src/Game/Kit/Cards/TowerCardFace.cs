namespace KRV.Views;

/// <summary>
/// How a tower looks on a card, four to a page's row. It knows no records: its owner fills and hides the parts.
/// </summary>
public sealed class TowerCardFace : RarityTile
{
    public TowerCardFace()
    {
        Portrait = Icon(size: 108).Anchor(Anchor.Top, 0, -20);
        LevelText = Outlined(size: 16);
        LevelPlate = new Box(Color.White, BoxStyle.Round).Containing(LevelText).Height(26).Padding(8, 0).MaxWidth(120);
        Stars = new StarRow(26);
        Pieces = new ProgressBar(height: 24);
        Progress = Column(Stars, Pieces).Dock(Anchor.Bottom, 12).Offset(0, 12);
        Unknown = Veil("kit_unknown").Tint(Palette.Ink.WithAlpha(0.55f)).PassInput();
        this.Containing(Portrait, Progress, LevelPlate.Anchor(Anchor.Top, 0, 4).PassInput(), Unknown).Size(136, 184);
        Show(null, TowerRarity.Common);
    }

    public Image Portrait { get; }

    public Box LevelPlate { get; }

    public KeyedLabel LevelText { get; }

    /// <summary>Holds the stars and the bar.</summary>
    public FlowLayout Progress { get; }

    public StarRow Stars { get; }

    public ProgressBar Pieces { get; }

    /// <summary>The veil with a question mark over a tower that is not owned.</summary>
    public Box Unknown { get; }

    public TowerCardFace Show(Sprite? portrait, string rarity, bool isOwned = true)
    {
        SetRarity(rarity);
        LevelPlate.Color = CommonUIFunction.GetRarityLevelBackgroundColor(rarity);
        (Portrait.Sprite, Portrait.Color) = (portrait, isOwned ? Color.White : Palette.Silhouette);
        (LevelPlate.Active, Progress.Active, Unknown.Active) = (isOwned, isOwned, !isOwned);
        return this;
    }
}
