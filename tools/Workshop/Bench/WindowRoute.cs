namespace Velgrith.Workshop;

/// <summary>
/// Where the window bench's player taps, and what each tap opens, found by walking the same road in a game without a
/// window on the same save, at the design's size. Points are pixels from the window's top left.
/// </summary>
/// <param name="Hub">The hub with no panel over it, where each round starts.</param>
/// <param name="ToReward">On the world map, the first prize in reach of the reward road, whose panel opens over the map.</param>
/// <param name="ToBattle">From the world map, the taps that start a battle on the first map.</param>
internal sealed record WindowRoute(WindowLook Hub, WindowStep ToWorldMap, Vector2 ToReward, IReadOnlyList<WindowStep> ToBattle)
{
    private const int MostTaps = 8;

    /// <summary>Leaves a late player's save in the folder, as the game leaves it when it is closed.</summary>
    public static WindowRoute OnLateSave(string folder)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Folder = folder, UtcNow = DateTime.UtcNow });
        game.RunToPlayer();
        game.FinishTutorial();
        PreparedPlayers.Prepare(game.Player, PlayerState.Late);
        game.Player.CommitDatabase();
        game.Restart();
        game.RunToFirstScreen();

        while (game.Views.HavePanelPopup())
            Press(game, () => game.Back());
        var hub = WindowLook.OfFrame();
        // Each round claims the first prize in reach of the reward road, which each opening of the map scrolls to: the
        // first claims move the road by less than a prize, so the road is walked until the point stays.
        var plaque = Vector2.Zero;
        var reward = new Vector2(float.NaN);
        SelectMap2PanelView map;
        for (var claims = 0; ; claims++)
        {
            plaque = Tap(game, game.Views.HUDView.CurrentWaveButton);
            map = game.Views.Showing<SelectMap2PanelView>() ?? throw new HarnessException("The wave's plaque opened no world map.");
            var prize = map.FindAll<WaveRewardElementView>().FirstOrDefault(cell => cell.Btn.Enabled)
                ?? throw new HarnessException("No wave reward is in reach on the late save.");
            if (HeadlessGame.TapPointOf(prize.Btn) is { } point && Vector2.Distance(point, reward) < 1)
                break;
            if (claims == MostTaps)
                throw new HarnessException($"The reward road still moves under the tap after {MostTaps} claims.");
            reward = Tap(game, prize.Btn);
            if (game.Views.TopPanel == map)
                throw new HarnessException("A wave reward's tap opened no reward panel.");
            Press(game, () => game.Back());
            Press(game, () => game.Back());
        }

        var toWorldMap = new WindowStep(plaque, WindowLook.OfFrame());
        var row = map.ClassicRows.OfType<NewSelectMapClassicElementView>().First();
        List<WindowStep> toBattle = [Step(game, (row.NormalContainer.Active ? row.NormalMapButton : row.SNormalMapButton)!)];
        while (game.Player.UserData.ActionType != GameActionType.WaveActive || game.Views.HavePanelPopup())
        {
            if (toBattle.Count > MostTaps)
                throw new HarnessException($"No battle after {MostTaps} taps from the world map.");
            toBattle.Add(game.Views.MainMenuView.CurrentMenuType == MenuType.TowerSetup
                ? Step(game, game.Views.MainMenuView.TowerSetupConfirmButton)
                : Step(game, game.Views.HUDView.CurrentWaveButton));
        }

        var claimed = ClaimedRewards(game.Player);
        AppLifecycle.Shutdown();
        return new WindowRoute(hub, toWorldMap, reward, toBattle) { Claimed = claimed };
    }

    /// <summary>The wave rewards claimed on the save when the route was found; each reward tap that lands claims one more.</summary>
    public int Claimed { get; private init; }

    /// <summary>The wave rewards claimed on the save that the game left in the folder.</summary>
    public static int ClaimedRewards(string folder)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Folder = folder, UtcNow = DateTime.UtcNow });
        game.RunToPlayer();
        var claimed = ClaimedRewards(game.Player);
        AppLifecycle.Shutdown();
        return claimed;
    }

    private static int ClaimedRewards(IUserService player) =>
        player.OrderedWaveRewardList.Count(id => player.GetUserWaveReward(id) is { Claimed: true });

    private static Vector2 Tap(HeadlessGame game, Widget widget)
    {
        var point = HeadlessGame.TapPointOf(widget) ?? throw new HarnessException($"{widget} cannot be tapped.");
        Press(game, () => game.Tap(point));
        return point;
    }

    private static WindowStep Step(HeadlessGame game, Widget widget) => new(Tap(game, widget), WindowLook.OfFrame());

    private static void Press(HeadlessGame game, Action press)
    {
        press();
        game.Run(2);
    }
}

/// <summary>A tap, and the screen that it opens.</summary>
internal sealed record WindowStep(Vector2 Point, WindowLook Opens);
