/*
 * Shows a tower's stars and a bar of its pieces as they stood before a draw, and moves them to
 * where they stand after it. Arrange lays the strip out for a result, ShowBanner makes it visible
 * and ShowBeforePiece sets the start. An animation then runs the bar with CountTo, while a still
 * display calls Settle first and ends in ShowAfterPiece. The caption and the filling belong to one
 * ProgressBar, which callers reach through the properties here.
 */
namespace KRV.Views;

/// <summary>The pennant under a result: the tower's stars and its pieces, before and after the draw.</summary>
public sealed class GachaLevelStrip : BaseUIView
{
    private const float StarsBesideBar = -90;

    private readonly ProgressBar bar = new(height: 48);

    public Image GachaLevelBanner { get; } = Icon().Size(324, 72);

    public List<Image> GachaLevelStarList { get; } = [Icon(size: 40), Icon(size: 40), Icon(size: 40)];

    public Widget StarContainer { get; private set; } = null!;

    public Widget GachaLevelBg => bar;

    public KeyedLabel GachaLevelText => bar.Caption;

    public Box GachaLevelProgress => bar.Filling;

    public Image TowerPieceIcon { get; } = Icon(size: 48);

    public void Arrange(GachaInfo result)
    {
        // Without a bar beside them the stars move to the middle.
        StarContainer.AnchoredPosition = StarContainer.AnchoredPosition.WithX(result.CountsPieces ? StarsBesideBar : 0);
        GachaLevelBg.Active = result.CountsPieces;
        TowerPieceIcon.Sprite = SummonArt.SmallPiece(result.Rarity);
    }

    public void ShowBanner(GachaInfo result) => (GachaLevelBanner.Sprite, Active) = (SummonArt.LevelBanner(result.Rarity), true);

    public void ShowBeforePiece(GachaInfo result)
    {
        if (result.IsGachaLevelUp)
        {
            // For a level-up, the level just reached tells what it cost: a cost of 10 shows 9/10
            // with one star fewer. With no level data the cost counts as 1, giving 0/1.
            var needed = result.CachedCurrentTowerGachaLevel?.PieceCount ?? 1;
            ShowCount(needed - 1, needed);
            ShowStars(result.CachedGachaLevel - 1);
        }
        else
        {
            ShowCount(result.PieceCount - 1, result.CachedNextTowerGachaLevel?.PieceCount);
            ShowStars(result.CachedGachaLevel);
        }
    }

    public void ShowAfterPiece(GachaInfo result)
    {
        ShowStars(result.CachedGachaLevel);
        StarContainer.LocalScale = GachaLevelText.LocalScale = Vector2.One;
        // After a level-up the count starts again at 0 towards the next level.
        if (result.CountsPieces)
            ShowCount(result.IsGachaLevelUp ? 0 : result.PieceCount, result.CachedNextTowerGachaLevel?.PieceCount);
    }

    public void ShowStars(int level) => ViewManager.UpdateGachaLevelStarList(level, GachaLevelStarList);

    /// <param name="needed">Null for a tower that has all its stars.</param>
    public void WriteCount(int held, int? needed) =>
        GachaLevelText.Text = needed == null ? UserService.GetUIText("GachaMaxText") : $"{held}/{needed}";

    /// <summary>Lets the bar run to the count, and then pops the number.</summary>
    public void CountTo(int held, int? needed) => GachaLevelProgress.FillTo(Share(held, needed), 0.3f).RealTime().OnComplete(() =>
    {
        // Written when the bar arrives, so a caller that wants to write another number must wait
        // until then.
        WriteCount(held, needed);
        GachaLevelText.ScaleTo(1, 0.3f).From(1.8f).RealTime();
    });

    /// <summary>Ends what is moving, so that it cannot write over the end state.</summary>
    public void Settle()
    {
        GachaLevelProgress.KillTweens(complete: true);
        GachaLevelText.KillTweens(complete: true);
        // Not completed, because a swelling caught midway would then end at 1.5; the scale is set
        // by hand instead.
        StarContainer.KillTweens();
        StarContainer.LocalScale = Vector2.One;
    }

    protected override Node Build()
    {
        GachaLevelText.FontSize(34).Fill(new Insets(Left: 24, Top: -6, Right: 4, Bottom: -6));
        return GachaLevelBanner.Containing(
            StarContainer = Row(-6, [.. GachaLevelStarList]).At(StarsBesideBar, 0),
            bar.Containing(TowerPieceIcon.Pin(Anchor.Left, 6)).Width(160).At(64, 0));
    }

    /// <summary>
    /// A null or zero need gives an empty bar and avoids the division; 4 of 10 gives 0.4.
    /// </summary>
    private static float Share(int held, int? needed) => needed > 0 ? (float)held / needed.Value : 0;

    private void ShowCount(int held, int? needed)
    {
        WriteCount(held, needed);
        GachaLevelProgress.FillAmount = Share(held, needed);
    }
}
