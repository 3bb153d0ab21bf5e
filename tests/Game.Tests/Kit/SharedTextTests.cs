/*
 * Checks the finished wording of texts that the game's views put together, by driving real panels
 * of a headless game and reading their widgets. The theory picks a case by its description; its
 * helper feeds player data to a panel and returns the text shown, with values for the expected
 * pattern's placeholders where it has any. Names and numbers behind placeholders are looked up in
 * the running game, so the patterns pin only the marks and blanks around them. xUnit builds the
 * class anew for each case, so levels and purchase counts written by one helper stay out of the
 * others.
 */
using System.Globalization;

namespace Velgrith.Game.Tests;

/// <summary>The texts that screens build from several pieces, with the marks and blanks between the pieces as written.</summary>
public sealed class SharedTextTests : IDisposable
{
    private const int HardGlade = 2;
    private const int NightmareGlade = 11;
    private const int EclipseShrine = 7;
    private const int WeeklyPack = 222;

    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Middle);

    private ViewManager Views => game.Views;

    private IUserService Player => game.Player;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("a map with its level", "Emberwood Glade(Hard)")]
    [InlineData("the map to complete first", "Complete: Emberwood Glade(Hard)")]
    [InlineData("the title of a map's requirement", "Emberwood Glade:Hard")]
    [InlineData("the map that gives the second power stones", "Win more in {0}(Nightmare).")]
    [InlineData("a leaderboard's title", "{0} : Normal")]
    [InlineData("a summoning pack bought once", "{0}(2/3)")]
    [InlineData("the element of a spirit without one", "Normal")]
    [InlineData("a spirit's level in the charm header", "Lv 7")]
    [InlineData("a map card's suggested level", "Lv {0}")]
    [InlineData("a keeper skill's level", "Lv 2")]
    [InlineData("the vault's wave level", "{0}X (Lv {1})")]
    public void ATextReadsAsWritten(string text, string expected)
    {
        // An arm with an empty value list expects its text word for word. The last arm throws, so
        // a description misspelt in the data fails instead of passing unchecked.
        var (shown, values) = text switch
        {
            "a map with its level" => (Views.GetMapNameWithLevel(HardGlade), []),
            "the map to complete first" => (Views.GetMapUnlockRequirementStr(Player.GetUserMap(NightmareGlade)), []),
            "the title of a map's requirement" => (MapRequirementTitle(), []),
            "the map that gives the second power stones" => PowerStone2Source(),
            "a leaderboard's title" => LeaderboardTitle(),
            "a summoning pack bought once" => SummoningPackName(),
            "the element of a spirit without one" => (Views.GetElementText(ElementType.Normal), []),
            "a spirit's level in the charm header" => (CharmHeaderLevel(level: 7), []),
            "a map card's suggested level" => SuggestedLevel(),
            "a keeper skill's level" => (KeeperSkillLevel(level: 2), []),
            "the vault's wave level" => VaultWaveLevel(),
            _ => throw new ArgumentException(text),
        };

        // The expected side is formatted, not the shown one: "{0}(2/3)" takes the pack's name from
        // the values, while "Lv 7" has no placeholder and passes through unchanged.
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, expected, values), shown);
    }

    [Fact]
    public void TheLevelWordEndsInNoBlankInAnyLanguage()
    {
        var content = Velgrith.ContentBuilder.ContentLoader.Load(WorkingTree.Content);
        // The word the running game uses is appended to the translations, which also keeps the
        // list from being empty; Assert.All would pass on an empty one.
        var words = content.Translations.Where(line => line.Key == "LevelText").Select(line => line.Text).Append(Player.GetUIText("LevelText"));
        Assert.All(words, word => Assert.Equal(word.TrimEnd(), word));
    }

    private string MapRequirementTitle()
    {
        var panel = Views.UnlockMapRequirePanelView.Shown();
        panel.Init(Player.GetUserMap(HardGlade)!);
        return panel.TextTitle.Text;
    }

    private (string, object[]) PowerStone2Source()
    {
        var panel = Views.NotEnoughEvoPanelView.Shown();
        panel.Init(CurrencyType.PowerStone2);
        return (panel.TextGetMore.Text, [Player.GetOtherText(OtherTextType.MapName, 33)]);
    }

    private (string, object[]) LeaderboardTitle()
    {
        var map = Player.GetMap(EclipseShrine)!;
        var panel = Views.LeaderboardPanelView.Shown();
        panel.Init(map);
        return (panel.TitleText.Text, [Player.GetEnemyText(EnemyTextType.Name, map.BossEnemyId)]);
    }

    private (string, object[]) SummoningPackName()
    {
        var pack = Player.GetUserStoreProductBundle(WeeklyPack)!;
        // The "(2/3)" in the expected text rests on this limit: one purchase out of three leaves
        // two. If the content changes the limit, this line fails first and says why.
        Assert.Equal(3, pack.StoreProduct.MaxBuy);
        pack.PurchaseCount = 1;
        var panel = Views.SummoningPackPanelView.Shown();
        panel.Init();
        panel.OnBtnWeekly();
        var row = Assert.Single(panel.ElementViewList, row => row.UserStoreProductBundle == pack);
        return (row.Card.TextPackName.Text, [Player.GetOtherText(OtherTextType.StoreProductName, WeeklyPack)]);
    }

    private string CharmHeaderLevel(int level)
    {
        var line = Player.UserTowerGroupDictionary.Values.First(group => group.IsOwned);
        // Written before Init, so that the header is filled from a line that already has the
        // level.
        line.CurrentUserTower!.Level = level;
        var panel = Views.CharmEquipPanelView.Shown();
        panel.Init(line, CharmTypeEnum.Weapon, null);
        return panel.Header.TowerLevelText.Text;
    }

    private (string, object[]) SuggestedLevel()
    {
        Views.SelectMapAtlas.Init();
        var card = new SelectMap2NormalElementView();
        card.Init(Player.GetUserMap(HardGlade), null);
        return (card.TextSuggestedLevel.Text, [Player.GetMap(HardGlade)!.SuggestedLevel]);
    }

    private string KeeperSkillLevel(int level)
    {
        var skill = Player.GetUserPlayerSkill(PlayerSkillId.AOEDamage)!;
        (skill.IsUnlocked, skill.Level) = (true, level);
        // The skill is unlocked and levelled before the panel fills its rows, and its row is then
        // found by the skill itself, not by its place in the list.
        Views.PlayerSkillPanelView.Shown().Init();
        var row = Views.PlayerSkillPanelView.FindAll<PlayerSkillElementView>().Single(row => row.UserPlayerSkill == skill);
        return row.SkillLevelText.Text;
    }

    private (string, object[]) VaultWaveLevel()
    {
        var vault = Views.OfflineCoinPanelView.Shown();
        vault.Init();
        var level = Player.GetMaxLevelByUserWave();
        // The ratio is worked out through the same calls the game offers, so this case checks the
        // wording and the order of the two values, not the ratio's size.
        return (vault.TextWaveRatio.Text, [vault.GetWaveRatio(Player.GetIdleCoinWaveMulti(level)), level]);
    }
}
