namespace Velgrith.Workshop;

/// <summary>
/// A player of a few weeks who reads Japanese finds the language page in the settings and taps his language there; the main
/// screen speaks it at once, and he wins the element map in it. Later he switches to Russian, levels a node of his skill tree
/// and looks through his spirits, the enemies he has met and the shop. Every text he meets on the way must be his
/// language's, drawn whole.
/// </summary>
internal sealed class LanguagesScenario : IScenario
{
    private const int ElementMap = 7;
    private const int FirstNode = 101;

    public string Name => "languages";

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        PreparedPlayers.StartFarAlong(game);
        var watch = new TextWatch(player);
        var settings = new SettingsErrands(player);
        var views = game.Views;

        settings.ChooseLanguages(Language.JP);
        var japanese = HubIn(game, Language.JP);
        WinFromHub(player, ElementMap);

        settings.ChooseLanguages(Language.Ru);
        var russian = HubIn(game, Language.Ru);
        var menu = views.MainMenuView;
        var node = views.SkillTreePanelView.SkillTreeNodeElementViewList.Single(each => each.SkillNodeId == FirstNode);
        player.RunErrand("a level of the skill tree's first node", () => game.Player.GetUserSkillTreeNode(FirstNode)!.Level > 0,
            () => menu.OpenMenuButton, () => menu.PlayerTab, () => views.PlayerSkillPanelView.SkillTreeButton,
            () => node.FindAll<Button>().FirstOrDefault(), () => views.SkillTreePanelView.BtnUpgradeOrUnlock);
        player.OpenHub();
        foreach (var (tab, page) in (ReadOnlySpan<(TabButton, BasePanelView)>)
            [(menu.TowerTab, views.TowerCollectionPanelView), (menu.EnemyTab, views.EnemyCollectionPanelView),
                (menu.StoreTab, views.StorePanelView)])
        {
            player.RunErrand(page.Name, () => page.IsShowing, () => menu.OpenMenuButton, () => tab);
            watch.Look();
        }

        if (watch.Findings.Count > 0)
            throw new PlayStall($"Texts that a player of the language would trip over:\n  {string.Join("\n  ", watch.Findings)}");
        return $"the main screen read {japanese} in Japanese and {russian} in Russian; won the element map in Japanese, and "
            + $"went through the skill tree, the collections and the shop in Russian, reading {watch.TextsRead} texts";
    }

    /// <summary>
    /// The texts of the main screen as drawn, each of which must be the sheet's wording of its key in the language, not the
    /// English where the sheet has its own.
    /// </summary>
    private static string HubIn(HeadlessGame game, string language)
    {
        var (views, texts) = (game.Views, game.Player.UITextDict);
        var labels = new BaseUIView[] { views.HUDView, views.MainMenuView }
            .SelectMany(view => view.FindAll<KeyedLabel>())
            .Where(label => label is { FollowsKey: true, Key.Length: > 0 })
            .ToList();
        var stale = labels.Where(label => label.Text != texts[label.Key!].GetText(language)).Select(label => $"{label.Key} \"{label.Text}\"");
        if (stale.Any())
            throw new PlayStall($"After choosing {language} the main screen still reads {string.Join(", ", stale)}.");
        var translated = labels.Where(label => texts[label.Key!].TextEN != label.Text).ToList();
        if (translated.Count == 0)
            throw new PlayStall($"After choosing {language} the main screen shows no text of its own sheet.");
        var drawn = new[] { views.HUDView.WaveTitleText, views.MainMenuView.OpenEditButton.Caption, views.MainMenuView.OpenMenuButton.Caption }
            .Select(label => string.Join(" ", label.ShownLines));
        return string.Join(", ", drawn.Select(text => $"\"{text}\""));
    }

    /// <summary>Takes the map at the hub, plays it to its victory and goes back to the hub.</summary>
    private static void WinFromHub(ScriptedPlayer player, int mapId)
    {
        var game = player.Game;
        var wins = game.Player.GetUserMap(mapId)!.CompleteCount;
        player.EnterFromHub(mapId);
        player.PlayUntil(() => game.Player.GetUserMap(mapId)!.CompleteCount > wins, $"victory on map {mapId}", mostGameMinutes: 90);
        player.OpenHub();
    }
}
