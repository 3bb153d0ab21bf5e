/*
 * Builds the entries for the voyage, league and zodiac rows, and for the trophy boxes of the
 * player's seasons. Rows serves two entries, which differ only in the player state that they start
 * from. Both layouts go on screen through ShowAlone, and the calls that change what they show come
 * after it.
 */
namespace Velgrith.Workshop;

/// <summary>The entry rows of the voyage, the league and the zodiac, and the league's trophy boxes.</summary>
internal sealed class EntryGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("maps.entry-rows", PlayerState.Middle, Rows),
        new("maps.entry-rows-open", PlayerState.Late, Rows),
        new("maps.trophy-boxes", PlayerState.Late, stage =>
        {
            var seasons = stage.Player.AllUserSeasonList;
            // Each box gets the highest season id next to its own season, as the current one.
            var current = seasons.Max(season => season.SeasonId);
            var boxes = seasons.Select(season =>
            {
                var box = new TrophyBoxElementView();
                box.Init(season, null, current);
                return box;
            }).ToList();
            stage.ShowAlone(Stack(new Image("kit_night").Fit(ImageFit.Cover).Bleed(),
                Grid(3, Metrics.Gap, [.. boxes]).Padding(Metrics.Gap, 120)).Fill());
            // Clicks the first box once the grid is on screen, so the player state must hold at
            // least one season.
            boxes[0].OnBtnBoxClick();
        }) { Seconds = 0.5f },
    ];

    private static void Rows(Stage stage)
    {
        stage.Views.SelectMapAtlas.Init();
        var pirate = new NewSelectMapPirateElementView();
        var league = new NewSelectMapPvpElementView();
        var zodiac = new NewSelectMapZodiacElementView();
        stage.ShowAlone(Stack(new Image("kit_night").Fit(ImageFit.Cover).Bleed(),
            Column(Metrics.Gap, pirate, league, zodiac).Padding(Metrics.Gap, 120)).Fill());
        pirate.Init(null);
        league.Init(null);
        // Shows the row without a season first; an active season then replaces that through
        // RefreshForShow.
        league.ShowNoSeason();
        if (stage.Player.GetActiveUserPvpSeason() is { } season)
            league.RefreshForShow(season);
        zodiac.Init(null);
        zodiac.RefreshForShow();
    }
}
