using static KRV.Business.Tutorial;

namespace Velgrith.Workshop;

/// <summary>
/// From a fresh install on through the visitors, the prompts, the losses, the retries and the time warps to victory on the
/// first map, then through the map hub to the start of the next one. Nothing is bought.
/// </summary>
internal sealed class FirstMapScenario : IScenario
{
    private const int LastWaveThatMustHold = 10;
    private const float FewestMinutes = 30;
    private const float MostMinutes = 90;

    private static readonly string[] Milestones =
    [
        nameof(SalesmanPanelView), nameof(SalesmanBundlePanelView), nameof(BonusmanPanelView),
        nameof(KeySellerChooseKeyPanelView), nameof(FBLoginPanelView), nameof(RateUsPanelView), nameof(LoseWavePanelView),
        nameof(TimeWarpPanelView), nameof(FinishMapPanelView), nameof(SelectMap2PanelView),
    ];

    public string Name => "first-map";

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        var journey = new Journey(game);
        player.Stepped += journey.Notice;
        game.RunToFirstScreen();
        player.PlayUntil(() => game.Player.IsTutorialFinished(Wave3LikeBubble), "the end of the tutorial");
        player.PlayUntil(
            () => game.Player.IsFinishedFirstMap(), () => $"victory on the first map ({journey})", mostGameMinutes: MostMinutes * 2);
        var minutes = journey.GameSeconds / 60;
        // The first map's harder levels have ids of their own, and its name.
        string NameOf(int mapId) => game.Player.GetOtherText(OtherTextType.MapName, mapId);
        player.PlayUntil(
            () => game.Player.UserData is { ActionType: GameActionType.WaveActive } run
                && NameOf(run.CurrentMapId) != NameOf(Common.FirstMapId),
            "the start of the next map");

        var findings = new List<string>();
        if (journey.Losses.Count > 0 && journey.Losses[0] <= LastWaveThatMustHold)
            findings.Add($"the first loss came at wave {journey.Losses[0]}");
        if (minutes is < FewestMinutes or > MostMinutes)
            findings.Add($"victory took {minutes:0} minutes of game time");
        if (game.Player.UserStats.UsedIap)
            findings.Add("something was bought");
        if (findings.Count > 0)
            throw new PlayStall($"The first map is out of balance: {string.Join("; ", findings)}.");

        var met = Milestones.Where(journey.HasSeen).Select(panel => panel.Replace("PanelView", ""));
        var next = NameOf(game.Player.UserData.CurrentMapId);
        return $"won map 1 in {minutes:0} minutes of game time after {journey.Losses.Count} losses "
            + $"(first at wave {journey.Losses.FirstOrDefault()}), met {string.Join(", ", met)}; now on {next}";
    }
}
