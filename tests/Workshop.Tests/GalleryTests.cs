namespace Velgrith.Workshop.Tests;

public sealed class GalleryTests
{
    [Fact]
    public void EveryScreenIsInTheGalleryWithNoFinding()
    {
        var gallery = new Gallery();
        gallery.Run(Gallery.AllEntries);
        gallery.CheckCoverage();
        Assert.True(gallery.Findings.Count == 0, string.Join('\n', gallery.Findings));
    }

    [Fact]
    public void EveryEntryIsDrawnInTheGalleryLanguageUnlessItPicksOne()
    {
        string[] names = ["settings.language-german", "settings.page", "cloud.restore-japanese", "cloud.restore",
            "developer.cheat-menu", "store.shop"];
        var shownIn = new Dictionary<string, string>();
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
        string[] names = ["challenges.finisher-hits", "challenges.master-bonus", "challenges.master-bonus-no-ads",
            "challenges.power-up-spirits", "challenges.power-up-skills"];
        var changed = new List<string>();
        var gallery = new Gallery
        {
            Opening = (entry, stage, open) =>
            {
                var art = stage.Game.Map.Map.Sprite?.Name;
                open();
                if (stage.Game.Map.Map.Sprite?.Name != art)
                    changed.Add($"{entry.Name}: {art} -> {stage.Game.Map.Map.Sprite?.Name}");
            },
        };
        gallery.Run(names.Select(name => Gallery.AllEntries.Single(entry => entry.Name == name)));
        Assert.Empty(gallery.Findings);
        Assert.Empty(changed);
    }

    // A spirit claimed on the zodiac road is the first the player sees of the zodiac's summon scenery: the bench times the
    // summon and its result as his tap brings them, over a road that has been open a while and filled by its Init.
    [Fact]
    public void TheZodiacSummonSceneryOpensWithASpiritClaimedOnTheRoad()
    {
        var (rows, opened, scenery) = (0, new List<string>(), "");
        var gallery = new Gallery
        {
            Opening = (entry, stage, open) =>
            {
                rows = stage.Views.ZodiacRewardRoadPanelView.ElementViewList.Count(row => row.BtnRewardClaim.IsLive);
                var before = ShownPanels().ToList();
                open();
                stage.Wait(HeadlessGame.FrameSeconds);
                opened.AddRange(ShownPanels().Except(before));
                scenery = stage.Views.TowerGachaPanelView.ImageBg.Sprite?.Name ?? "";
            },
        };
        var entry = Gallery.AllEntries.Single(entry => entry.Name == "summon.screen-zodiac");
        gallery.Run([entry]);
        Assert.Empty(gallery.Findings);
        Assert.True(rows > 0);
        Assert.Equal([nameof(TowerGachaPanelView), nameof(EarnTowerOverlayView)], opened);
        Assert.Equal(SummonArt.ZodiacScenery, scenery);
        Assert.Equal(SummonArt.ZodiacScenery, entry.FirstArt);

        static IEnumerable<string> ShownPanels() =>
            Scene.Root.FindAll<BasePanelView>().Where(panel => panel.IsLive).Select(panel => panel.GetType().Name);
    }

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
        Assert.Contains(fault, Assert.Single(ScreenCheck.Run()));
    }
}
