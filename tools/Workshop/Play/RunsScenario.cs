namespace Velgrith.Workshop;

/// <summary>
/// Runs that end otherwise than in a win. A player of a few weeks dresses his zodiac spirit in its gold skin from the
/// spirit picker, then climbs the cosmic tower, whose banner announces each new floor, until a floor is too much for him;
/// the master challenge's Hard level beats his team too, and a pirate level taken up before a single cat has joined his
/// crew is lost at once. He tries that wave again, free and then for a video, which plays at his tap. Each loss leads back
/// to where he chose the map.
/// </summary>
internal sealed class RunsScenario : IScenario
{
    private const int CosmicTower = 30;
    private const int MasterNormal = 9;
    private const int MasterHard = 10;
    private const float MostRunMinutes = 40;

    public string Name => "runs";

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        var zodiac = 0;
        FarAlong.Start(game, user =>
        {
            zodiac = DressedZodiac(user);

            // He has won the master challenge's Normal level, which opens its Hard level to him.
            var master = user.GetUserMap(MasterNormal)!;
            (master.Played, master.CompleteCount) = (true, 1);
            UserMapDao.Save(master);
        });

        var skin = Skin(player, game.Player.GetUserTowerGroup(zodiac)!);
        var climb = Climb(player);
        var hard = LoseMaster(player);
        var pirate = Lose(player, Common.FirstPrivateMap, () => player.Game.Views.LosePirateWavePanelView, "PirateBackToMapText");
        player.CloseAll();
        return $"{skin}; {climb}; {hard}; {pirate}";
    }

    /// <summary>
    /// He owns a zodiac spirit with both its skins, which is not on the map: its slot, the last, stands empty. Gives back the
    /// spirit's line.
    /// </summary>
    private static int DressedZodiac(IUserService user)
    {
        user.OwnTowers(user.TowerIdsOf(TowerRarity.Zodiac).Take(1), copies: 1);
        var zodiac = user.UserTowerGroupDictionary.Values.First(line => line is { Rarity: TowerRarity.Zodiac, IsOwned: true });
        zodiac.UnlockSkin(UnlockSkinEnum.Skin1);
        zodiac.UnlockSkin(UnlockSkinEnum.Skin2);
        UserTowerGroupDao.Save(zodiac);
        var empty = user.UserTowerSlotList.Where(slot => slot.UserTowerGroup == zodiac).Append(user.UserTowerSlotList[^1]);
        foreach (var slot in empty.ToList())
            user.RemoveTower(slot);
        return zodiac.TowerGroupId;
    }

    /// <summary>In edit mode the empty slot opens the picker, where the zodiac spirit's card changes its skin.</summary>
    private static string Skin(ScriptedPlayer player, UserTowerGroup zodiac)
    {
        var game = player.Game;
        var views = game.Views;
        player.RunErrand("edit mode", () => views.IsEditMode, () => views.MainMenuView.OpenEditButton);
        game.TapMap(MapGeometry.TowerSlot(game.Player.UserTowerSlotList[^1].Slot) + new Vector2(0, 1));
        game.Run(0.5f);
        var picker = views.SelectTowerPanelView;
        ScriptedPlayer.Expect(picker.IsShowing, "A tap on the empty slot did not open the spirit picker.");
        var card = picker.FindAll<SelectTowerElementView>().FirstOrDefault(card => card.UserTowerGroup == zodiac)
            ?? throw new PlayStall("The picker shows no card of his zodiac spirit.");
        var before = zodiac.Skin;
        var dress = player.Open(views.ZodiacSelectSkinPanelView, "the zodiac spirit's skins", () => card.BtnChangeSkin);
        ScriptedPlayer.Expect(dress.GoldInUse.IsLive == (before == TowerSkin.Skin2),
            "The skins' panel marks another skin as worn.");

        // Choosing a skin is the panel's way out.
        player.Leave(dress, "the zodiac spirit's skins", () => dress.ImageGoldIcon.GetInAncestors<Button>());
        ScriptedPlayer.Expect(zodiac.Skin == TowerSkin.Skin2, $"Choosing the gold skin left the spirit in {zodiac.Skin}.");
        player.Leave(picker, "the spirit picker");
        player.RunErrand("out of edit mode", () => !views.IsEditMode, () => views.MainMenuView.CloseEditButton);
        return $"{game.Player.GetTowerText(TowerTextType.Name, zodiac.TowerId)} dressed from {before} in gold";
    }

    /// <summary>Each floor of the cosmic tower after the first is announced; he climbs until one beats him for good.</summary>
    private static string Climb(ScriptedPlayer player)
    {
        var game = player.Game;
        var views = game.Views;
        Enter(game, CosmicTower);
        var banner = views.CosmicWaveAnimationView;
        var announced = new List<string>();
        player.Stepped += Notice;
        try
        {
            player.PlayUntil(() => views.IsShowing<LoseElementalWavePanelView>(),
                "a floor of the cosmic tower that beats him", MostRunMinutes);
        }
        finally
        {
            player.Stepped -= Notice;
        }

        var floor = game.Player.UserData.CurrentWave;
        ScriptedPlayer.Expect(announced.Count > 0 && announced[^1].Contains($"{floor}"),
            $"Beaten on floor {floor}, the banner had announced {string.Join(", ", announced)}.");
        var hub = LeaveLoss(player, views.LoseElementalWavePanelView, "SelectMapText");
        ScriptedPlayer.Expect(hub.IsShowing, "The lost climb did not lead back to the hub.");
        // Beaten, he tries the climb again from its first floor as the lost run offers, until he gives up.
        var climbs = announced.Count(text => text == announced[0]);
        return $"the cosmic tower climbed {climbs} times, each floor from the second announced, to floor {floor} at the last";

        void Notice()
        {
            if (banner.IsLive && (announced.Count == 0 || announced[^1] != banner.CurrentTowerText.Text))
                announced.Add(banner.CurrentTowerText.Text);
        }
    }

    /// <summary>The master challenge's Hard level is too much for his team.</summary>
    private static string LoseMaster(ScriptedPlayer player)
    {
        var game = player.Game;
        var views = game.Views;
        Enter(game, MasterHard);
        player.PlayUntil(() => views.IsShowing<LoseMasterWavePanelView>(), "a loss on the master challenge's Hard level",
            MostRunMinutes);
        var wave = game.Player.UserData.CurrentWave;
        var back = LeaveLoss(player, views.LoseMasterWavePanelView, "SelectMapText");
        return $"the master challenge's Hard level lost at wave {wave}, back at the {back.Name}";
    }

    /// <summary>He takes up the map without a spirit of his own that may play it, and loses its first wave.</summary>
    private static string Lose(ScriptedPlayer player, int mapId, Func<LoseWavePanelView> lost, string wayBack)
    {
        var game = player.Game;
        Enter(game, mapId);
        game.TapText("Start");
        var panel = AwaitLoss(player, lost, $"the loss of the empty map {mapId}");
        var wave = game.Player.UserData.CurrentWave;
        var retries = TryAgain(player, lost);
        var back = LeaveLoss(player, panel, wayBack);
        return $"map {mapId} lost at wave {wave}, {retries}, back at the {back.Name}";
    }

    /// <summary>The free retry, if it is ready, and then one for a video, whose ad plays at once and starts the wave again.</summary>
    private static string TryAgain(ScriptedPlayer player, Func<LoseWavePanelView> lost)
    {
        var game = player.Game;
        var views = game.Views;
        var retry = OpenRetry();
        var free = retry.TryAgainFreeButton.IsLive;
        if (free)
        {
            player.TapWhenShown(() => retry.TryAgainFreeButton, "the free retry");
            AwaitLoss(player, lost, "the loss of the free retry");
            retry = OpenRetry();
        }

        player.TapWhenShown(() => retry.TryAgainVideoButton, "the retry for a video");
        ScriptedPlayer.Expect(!views.IsShowing<WatchAdsPopupPanelView>(), "The retry for a video asked a question before its ad.");
        AwaitLoss(player, lost, "the loss of the retry for a video");
        ScriptedPlayer.Expect(!game.Player.IsFinishTimeout(UserTimeoutParameter.TryAgainKey),
            "The retry after the ad left the video's cooldown unstarted.");
        return $"tried again {(free ? "free and then " : "")}for a video";

        TryAgainPanelView OpenRetry() => player.Open(views.TryAgainPanelView, "the retry", () => lost().TryAgainButton);
    }

    /// <summary>He answers what opens on the way, such as an offer after a retry, until the wave is lost.</summary>
    private static LoseWavePanelView AwaitLoss(ScriptedPlayer player, Func<LoseWavePanelView> lost, string what)
    {
        player.PlayUntil(() => lost().IsShowing, what, MostRunMinutes);
        return lost();
    }

    /// <summary>Leaves the lost run by its button back to where the map was chosen, which opens over it.</summary>
    private static BasePanelView LeaveLoss(ScriptedPlayer player, BasePanelView lost, string key)
    {
        var views = player.Game.Views;
        player.TapWhenShown(() => ScriptedPlayer.ButtonSaying(lost, key), "the lost run's way back");
        player.Game.Run(1);
        return views.TopPanel ?? throw new PlayStall("The lost run led back to no panel.");
    }

    /// <summary>As if he had just chosen the map where he chooses it.</summary>
    private static void Enter(HeadlessGame game, int mapId)
    {
        while (game.Views.TopPanel is { } panel)
            panel.Close();
        game.Views.SelectMap2PanelView.EnterMap(game.Player.GetMap(mapId)!);
        game.Run(1.5f);
    }
}
