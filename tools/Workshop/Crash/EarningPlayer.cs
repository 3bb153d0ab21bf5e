using Velgrith.StandIns;

namespace Velgrith.Workshop;

/// <summary>What the player earns in the earnings crash: each is played through the game's own screens.</summary>
internal enum Earning
{
    MailClaim,
    RewardCode,
    WonMap,
    AchievementClaim,
    WaveRoadClaim,
    LessonCoins,
}

/// <summary>
/// The child of the earnings crash: earns one thing as a player does, says what the game now holds, and then stands still
/// until it is killed, so that the save is checked as it was the moment the earning was shown.
/// </summary>
internal sealed class EarningPlayer(string folder, int seed, Earning earning)
{
    public const string Prefix = "earned:";
    private const int Gems = 100;
    private const int Squire = 1;

    private HeadlessGame game = null!;

    public void Play()
    {
        // The road pays for waves cleared, which a new player has none of.
        var prepare = earning == Earning.WaveRoadClaim ? PreparedPlayers.MakeFarAlong : (Action<IUserService>?)null;
        game = HeadlessGame.AtMainScreen(prepare, new HeadlessOptions { Folder = folder, Seed = seed, SkipsSplash = true });
        game.Run(1);
        switch (earning)
        {
            case Earning.MailClaim:
                ClaimMail();
                break;
            case Earning.RewardCode:
                ClaimCode();
                break;
            case Earning.AchievementClaim:
                ClaimAchievement();
                break;
            case Earning.WaveRoadClaim:
                ClaimWaveRoad();
                break;
            case Earning.LessonCoins:
                TakeLessonCoins();
                break;
            default:
                WinMap();
                break;
        }

        Console.WriteLine($"{Prefix} {Earnings.Of(game.Player).Encode()}");
        // The test kills it at once; this only ends a child whose parent has gone.
        Thread.Sleep(TimeSpan.FromMinutes(1));
    }

    private ViewManager Views => game.Views;

    private void ClaimMail()
    {
        LocalPlatform.Current.Backend.SendMail("A hundred gems", "For the crash test.", new Gift("gem", Gems));
        var mailbox = Views.ServerMailPanelView;
        mailbox.Show();
        mailbox.Init(null);
        game.RunUntil(() => !Views.IsShowing<ServerLoadingPanelView>());
        var before = game.Player.UserData.UserGem;
        game.Tap(mailbox.List.Single(row => row.MailInfo?.Title == "A hundred gems").RewardButton);
        game.RunUntil(() => game.Player.UserData.UserGem == before + Gems);
    }

    private void ClaimCode()
    {
        LocalPlatform.Current.Backend.AddRewardCode("CRASH", new Gift("gem", Gems));
        var answered = false;
        SC.Resolve<ServerUrlRewardService>().ReceiveRewardCode("CRASH", _ => answered = true);
        game.RunUntil(() => answered);
        var gift = Views.DeepLinkGiftPanelView;
        gift.Show();
        gift.Init();
        game.RunUntil(() => gift.PreviewReward != null);
        game.Tap(gift.BtnCollectNow);
    }

    /// <summary>A goal that pays gems, reached, and its reward taken on the achievements screen.</summary>
    private void ClaimAchievement()
    {
        var goal = game.Player.UserAchievementList.First(goal => goal.Achievement.RewardCurrencyType == CurrencyType.Gem);
        goal.Amount = goal.Achievement.Amount;
        var panel = Views.AchievementPanelView;
        panel.Show();
        panel.Init();
        game.Step();
        var before = game.Player.UserData.UserGem;
        game.Tap(panel.ElementViewList.Single(row => row.UserAchievement == goal).RewardButton);
        game.RunUntil(() => game.Player.UserData.UserGem > before);
    }

    /// <summary>The first prize in reach on the hub's road of waves cleared, taken with a tap.</summary>
    private void ClaimWaveRoad()
    {
        var hub = Views.SelectMap2PanelView;
        hub.Shown().Init(true);
        game.Step();
        var road = hub.WaveRewardsContainerElementView;
        var data = game.Player.UserData;
        var before = (data.UserCoin, data.UserGem);
        game.Tap(road.Scroller.ShownCells.First(cell => cell.UserWaveReward is { Claimed: false } prize
            && prize.WaveReward.WaveRewardType.CurrencyOf() is CurrencyType.Coin or CurrencyType.Gem && cell.ImageCanClaim.IsLive).Btn);
        game.RunUntil(() => (data.UserCoin, data.UserGem) != before);
    }

    /// <summary>The coins that the keeper's hat gives for the skill lesson, as its overlay opens.</summary>
    private void TakeLessonCoins()
    {
        var before = game.Player.UserData.UserCoin;
        game.StartLessonAgain(Tutorial.UpgradeSkillCoinBubble);
        game.RunUntil(() => game.Player.UserData.UserCoin != before);
    }

    /// <summary>The first map's last wave, cleared, as far as its result panel.</summary>
    private void WinMap()
    {
        var player = game.Player;
        // As for a player far along, whom no skill that a wave unlocks saves on the way.
        player.UserPlayerSkillList.ForEach(skill => skill.IsUnlocked = true);
        var lastWave = new BattleSetup(Wave: player.GetMaxWave(1, 0))
        {
            Nodes = [new(Delay: 3600), new(game.EnemyRow(Squire), 1)],
        };
        game.StartBattle(lastWave);
        game.Map.DespawnEnemy(game.Map.SpawnEnemy(game.EnemyRow(Squire), game.Map.Waypoint(1)));
        game.RunUntil(() => Views.TopPanel is FinishMapPanelView, 30);
    }
}
