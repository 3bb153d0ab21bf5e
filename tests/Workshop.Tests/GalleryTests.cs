/*
 * Runs the gallery's entries without a visible window and checks what they show: no layout
 * findings, the right language, and panels that open over the screen a player would come from. The
 * gallery takes hooks for this: a callback for each entry shown, and Opening, which wraps the step
 * that opens an entry so that a test can compare the state before and after. The last test skips
 * the gallery and feeds ScreenCheck one faulty widget tree at a time.
 */
namespace Velgrith.Workshop.Tests;

public sealed class GalleryTests
{
    [Fact]
    public void EveryScreenIsInTheGalleryWithNoFinding()
    {
        var gallery = new Gallery();
        gallery.Run(Gallery.AllEntries);
        // Coverage is checked after the run and before the findings are read, so that one
        // assertion judges both.
        gallery.CheckCoverage();
        Assert.True(gallery.Findings.Count == 0, string.Join('\n', gallery.Findings));
    }

    [Fact]
    public void EveryEntryIsDrawnInTheGalleryLanguageUnlessItPicksOne()
    {
        // The order matters: each entry that picks a language is followed by one that does not, so
        // a language left behind by the first would show in the second.
        string[] names = ["settings.language-german", "settings.page", "cloud.restore-japanese", "cloud.restore",
            "developer.cheat-menu", "store.shop"];
        var shownIn = new Dictionary<string, string>();
        // The language is read while the entry is shown, as the next entry may change it. Single
        // throws if a name no longer matches exactly one entry.
        new Gallery(Language.FR).Run(names.Select(name => Gallery.AllEntries.Single(entry => entry.Name == name)),
            entry => shownIn[entry.Name] = SC.Resolve<IUserService>().CurrentLanguage);
        Assert.Equal(
            [Language.German, Language.FR, Language.JP, Language.FR, Language.FR, Language.FR],
            names.Select(name => shownIn[name]));
    }

    // These come in the middle of a battle, on its map: the bench times their opening as the player meets it, which is
    // not entering that map, nor rasterising its art in their first frame.
    [Fact]
    public void APanelThatComesInBattleOpensOnTheMapAlreadyShown()
    {
        // All of these open during a battle, so the map behind them should already be there when
        // the opening starts.
        string[] names = ["challenges.finisher-hits", "challenges.master-bonus", "challenges.master-bonus-no-ads",
            "challenges.power-up-spirits", "challenges.power-up-skills"];
        var changed = new List<string>();
        var gallery = new Gallery
        {
            Opening = (entry, stage, open) =>
            {
                // Taken before open, since the hook decides when the entry opens. A hook that did
                // not call open would leave the entry unopened.
                var art = stage.Game.Map.Map.Sprite?.Name;
                open();
                // A different sprite name means that the opening itself brought in a map, which
                // would then count towards its time.
                if (stage.Game.Map.Map.Sprite?.Name != art)
                    changed.Add($"{entry.Name}: {art} -> {stage.Game.Map.Map.Sprite?.Name}");
            },
        };
        gallery.Run(names.Select(name => Gallery.AllEntries.Single(entry => entry.Name == name)));
        Assert.Empty(gallery.Findings);
        Assert.Empty(changed);
    }

    // The road opens only from the zodiac lobby, and a spirit claimed on it is the first the player sees of the zodiac's
    // summon scenery: the bench times each as his tap brings it, over the screen he has had open a while.
    [Fact]
    public void TheZodiacRoadOpensFromItsLobbyAndItsSpiritsFromTheRoad()
    {
        // The hook overwrites scenery and claims at each opening, so after the run they hold the
        // values of the last entry, the summon screen.
        var (openings, scenery, claims) = (new List<string>(), "", 0);
        var gallery = new Gallery
        {
            Opening = (entry, stage, open) =>
            {
                // ToList fixes the panels now. The query is lazy, and without it Except would
                // compare the panels after the opening with themselves and find none new.
                var before = ShownPanels().ToList();
                // Counted before the opening, to show that the road still had a reward to claim
                // when the summon screen came.
                claims = stage.Views.ZodiacRewardRoadPanelView.ElementViewList.Count(row => row.BtnRewardClaim.IsLive);
                open();
                // One frame passes before the panels are compared, so what the opening brings has
                // a frame in which to appear.
                stage.Wait(HeadlessGame.FrameSeconds);
                // Except leaves the panels that are new. The last of the earlier ones counts as
                // the screen underneath, or the main screen if there was none.
                openings.Add($"{entry.Name}: {string.Join(", ", ShownPanels().Except(before))} over {before.LastOrDefault() ?? "the main screen"}");
                scenery = stage.Views.TowerGachaPanelView.ImageBg.Sprite?.Name ?? "";
            },
        };
        // Two patterns parted by a comma. The first also takes in the variants of the road, as the
        // list below shows.
        gallery.Run(Gallery.Matching("zodiac.road,summon.screen-zodiac"));
        Assert.Empty(gallery.Findings);
        Assert.Equal(
        [
            "zodiac.road: ZodiacRewardRoadPanelView over ZodiacLobbyPanelView",
            "zodiac.road-gold-pass: ZodiacRewardRoadPanelView over ZodiacLobbyPanelView",
            "zodiac.road-level-up: ZodiacRewardRoadPanelView over ZodiacLobbyPanelView",
            "zodiac.road-pass-activated: ZodiacRewardRoadPanelView over ZodiacLobbyPanelView",
            "summon.screen-zodiac: TowerGachaPanelView, EarnTowerOverlayView over ZodiacRewardRoadPanelView",
        ], openings);
        Assert.True(claims > 0);
        Assert.Equal(SummonArt.ZodiacScenery, scenery);
        // The entry also declares its first art, which has to agree with the scenery really shown.
        Assert.Equal(SummonArt.ZodiacScenery, Gallery.AllEntries.Single(entry => entry.Name == "summon.screen-zodiac").FirstArt);

        static IEnumerable<string> ShownPanels() =>
            Scene.Root.FindAll<BasePanelView>().Where(panel => panel.IsLive).Select(panel => panel.GetType().Name);
    }

    /// <summary>
    /// Each case is a word from the finding that its widget should cause, and the same word selects
    /// the widget below.
    /// </summary>
    [Theory]
    [InlineData("placeholder")]
    [InlineData("does not fit")]
    [InlineData("cut off")]
    [InlineData("overlaps")]
    [InlineData("off the screen")]
    [InlineData("cannot be tapped")]
    [InlineData("bleeds")]
    public void TheCheckFindsALayoutFault(string fault)
    {
        using var game = HeadlessGame.Empty();
        // The last arm serves "cannot be tapped": an invisible box of 200 lies over the close
        // button and takes its taps.
        Widget tree = fault switch
        {
            "placeholder" => new Label("Wave {0}"),
            "does not fit" => new Label("Far too many words for so small a box").Size(40, 20),
            "cut off" => Stack(new Label("Half hidden").At(60, 0)).Size(120).Clip(),
            "overlaps" => Stack(new Label("One"), new Label("Two")),
            "off the screen" => Button.Close(null).At(310, 0),
            "bleeds" => Stack(new Box(Color.White).Bleed()).Size(200),
            _ => Stack(Button.Close(null), new Box(Color.Clear).Size(200)),
        };
        Scene.Root.Add(new UiCanvas(Scene.Root.Add(new Camera()), tree));
        // Single demands exactly one finding, so a tree must show its own fault and set off no
        // other check.
        Assert.Contains(fault, Assert.Single(ScreenCheck.Run()));
    }
}
