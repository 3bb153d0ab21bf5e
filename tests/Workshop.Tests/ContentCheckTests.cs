/*
 * Runs the content checks over the game's real data, once as it stands, where they must find
 * nothing, and once with rows broken on purpose, where they must name the fault and its place.
 * Spoil breaks a row in memory and returns the start of the finding it should cause. It therefore
 * has to run before the checks do.
 */
using KRV.Models.DB;
using Velgrith.ContentBuilder;

namespace Velgrith.Workshop.Tests;

public sealed class ContentCheckTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each has its own content, and rows spoiled in
    /// one test do not reach another.
    /// </summary>
    private readonly GameContent content = ContentLoader.Load(WorkingTree.Content);

    [Fact]
    public void TheGameDataHasNoFindings()
    {
        var findings = CheckData();

        // The findings are the failure message, so a failed run says what is wrong with the data
        // and not just that something is.
        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    [Fact]
    public void EveryLanguageHasEveryTextWithTheEnglishPlaceholders()
    {
        // Translations form an area of their own, which CheckData leaves out.
        var findings = ContentCheck.CreateAll().Where(check => check.Area == CheckArea.Translations)
            .SelectMany(check => check.Run(content)).ToList();

        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    [Fact]
    public void SilentFaultsAreFoundWhereTheyWereWritten()
    {
        // The rows are broken while this array is being filled, so one pass of the checks meets
        // all the faults together. Each entry touches a different row, which keeps one fault from
        // overwriting another.
        string[] expected =
        [
            Spoil<MapRow>(row => row.MapId == 3, row => row.RewardTowerId = 999, "references: MapRow.RewardTowerId names '999'"),
            Spoil<GeneralConfigRow>(row => row.Key == "GachaGem", row => row.Key = "GachaGems", "fixedids: GeneralConfigRow.Key"),
            Spoil<WaveConfigRow>(row => row.MapId == 1, row => row.EnemySequence = "2-t",
                "waves: Nothing walks in wave 1 of map 1"),
            Spoil<MapRow>(row => row.MapId == 5, row => row.UnlockMapId = 6, "maps: Map 5 is unlocked by a circle"),
            Spoil<StoreProductRow>(row => row.StoreProductId == 210, row => row.PurchaseType = "Gem",
                "store: Product 210 is priced"),
            Spoil<ZodiacCalendarRow>(row => row is { Month: 2, Date: 29 }, row => row.Date = 28, "zodiac: Missing days"),
            Spoil<FriendInviteRow>(row => row.RewardType == "gem", row => row.RewardType = "Gem", "events: FriendInviteRow"),
            Spoil<CharmMapDropRateRow>(row => row.MapId == 1, row => row.NormalDropMainGroup = 9, "charms: Missing slots"),
            Spoil<TowerRow>(row => row.TowerId == 22, row => row.GachaWeight = 0, "mechanics: Tower 22 never turns up"),
        ];

        var findings = CheckData();

        // Only the start is compared, because a finding may go on with details. Further findings
        // are allowed, since one broken row can upset several checks.
        Assert.All(expected, start => Assert.Contains(findings, finding => finding.StartsWith(start, StringComparison.Ordinal)));
        // No row above names this skill. The unspoiled data gives no findings, so this one follows
        // from the damage done.
        Assert.Contains(findings,
            finding => finding.EndsWith("Missing uses of TowerSkillType: SummonRock.", StringComparison.Ordinal));
    }

    [Fact]
    public void AScenesArtWithoutItsSideSceneryIsAFinding()
    {
        var prefix = Spoil<MapRow>(row => row.MapId == 21, row => row.MapImage = "map_icon_pass", "sprites: There is no sprite");

        // Only the sprites check runs, so that what other checks say of the spoiled map stays out
        // of the comparison.
        var findings = ContentCheck.CreateAll().Single(check => check.Names[0] == "sprites").Run(content);

        // There must be exactly one finding for each side scenery key of the image, no more and no
        // fewer. Both sides are sorted, so the order of reporting does not matter.
        Assert.Equal(
            SideSceneryKeys.Of("map_icon_pass").Select(key => $"{prefix} '{key}'.").Order(),
            findings.Where(finding => finding.Contains("map_icon_pass", StringComparison.Ordinal)).Order());
    }

    private List<string> CheckData() =>
        [.. ContentCheck.CreateAll().Where(check => check.Area == CheckArea.Data).SelectMany(check => check.Run(content))];

    /// <summary>Breaks a row, and gives the start of the finding that should follow.</summary>
    private string Spoil<TRow>(Func<TRow, bool> which, Action<TRow> change, string message)
        where TRow : IGameDataRow
    {
        // First throws when no row matches, so a row that leaves the game data fails the test here
        // instead of passing unseen.
        var row = content.Rows<TRow>().First(which);
        // The row is changed in place and the checks read the same object from content. The file
        // on disk stays as it is.
        change(row);
        var source = content.SourceOf(row);
        // Must match the form in which the checks print a place: path from the root, line in
        // brackets, colon, message.
        return $"{Path.GetRelativePath(WorkingTree.Root, source.File)}({source.Line}): {message}";
    }
}
