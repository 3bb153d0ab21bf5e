/*
 * Draws a tower line on a card face: Init keeps the line, then Resubscribe copies its picture,
 * pieces, level and stars to the face.
 */
namespace KRV.Views;

/// <summary>A tower line's card.</summary>
public partial class TowerCollectionElementView : BaseElementView
{
    private readonly TowerCardFace face = new();
    private UserTowerGroup line = null!;

    public void Init(UserTowerGroup userTowerGroup, UserPvpSeason? season)
    {
        line = userTowerGroup;
        Resubscribe(season);
    }

    /// <summary>
    /// Needs the line kept by Init, and can be called again to redraw after that line changes.
    /// </summary>
    public void Resubscribe(UserPvpSeason? season)
    {
        face.Show(ViewManager.GetTowerSprite(line), line.Rarity, line.IsOwned).Pieces.Set(line.CurrentPieceCount, line.NextPieceCount);
        face.LevelText.Text = $"{line.Level}";
        ViewManager.UpdateGachaLevelStarList(line.GachaLevel, face.Stars.Stars);
    }

    protected override Node Build() => face;
}
