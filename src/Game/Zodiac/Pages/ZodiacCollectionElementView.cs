/*
 * Fills one entry of the collection from a season, which may be null. Init stores the season and
 * sets the sprites and the name, then UpdateUI chooses between tower and question mark. UpdateUI
 * works from the stored season and sprite, so it can be called again by itself after ownership
 * changes.
 */
namespace KRV.Views;

/// <summary>A season of the collection: its sign and its tower, dark until owned, unknown until the season was entered.</summary>
public partial class ZodiacCollectionElementView : BaseElementView
{
    private static readonly Color Unowned = new(0, 0, 0, 1);

    public UserZodiacSeason? UserZodiacSeason { get; private set; }

    public void Init(UserZodiacSeason? season)
    {
        UserZodiacSeason = season;
        var design = season?.ZodiacSeason;
        ImageZodiacSign.Sprite = ViewManager.DynamicAtlas.GetSprite(KRVZodiacSerice.GetZodiacSignIconName(design?.ZodiacSign ?? ZodiacSign.None));
        ImageTower.Sprite = design == null ? null : ViewManager.GetTowerSprite(design.RefTowerId);
        TextSeasonName.Text = season == null ? "" : UserService.GetOtherText(OtherTextType.ZodiacSeasonName, season.SeasonId);
        UpdateUI();
        RefreshLanguage();
    }

    public void UpdateUI()
    {
        ImageTower.Active = ImageUnknown.Active = false;
        // The tower needs a sprite, a season with EnterDay above 0 and a tower group of the user;
        // if one is missing, the question mark shows.
        if (ImageTower.Sprite != null && UserZodiacSeason is { EnterDay: > 0 } season
            && UserService.GetUserTowerGroupByTowerId(season.ZodiacSeason.RefTowerId) is { } group)
        {
            ImageTower.Active = true;
            ImageTower.Color = group.IsOwned ? Color.White : Unowned;
        }
        else
        {
            ImageUnknown.Active = true;
        }
    }
}
