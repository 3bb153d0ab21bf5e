namespace Velgrith.Workshop;

/// <summary>
/// A player of a few weeks goes round the map hub: he asks what opens the master challenge's Hard level, still closed to
/// him, claims a longer offline time from the wave-reward road, and sweeps a challenge that he played level by level with
/// his keys until they run out, when the game says so. Every claim and sweep pays once, each key is spent once, and he
/// leaves each screen by its own way out.
/// </summary>
internal sealed class HubScenario : IScenario
{
    private const int MostClaims = 40;
    private const int PlayedLevels = 3;
    private const float SettleSeconds = 2;

    public string Name => "hub";

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        FarAlong.Start(game, PlayedChallenges);

        var views = game.Views;
        var hub = player.Open(views.SelectMap2PanelView, "the map hub", () => views.HUDView.CurrentWaveButton);
        var lockSays = Lock(player, hub);
        var road = Road(player, hub);
        var sweeps = Sweeps(player, hub);
        player.CloseAll();
        return $"{lockSays}; {road}; {sweeps}";
    }

    /// <summary>He has played the first levels of every challenge that goes level by level.</summary>
    private static void PlayedChallenges(IUserService user)
    {
        foreach (var challenge in user.UserMapList.Where(map => map.Map?.UseTemplate == true))
        {
            challenge.PlayedLevel = PlayedLevels;
            UserMapDao.Save(challenge);
        }
    }

    /// <summary>The master challenge's Hard level waits on its Normal level, which he has not won yet.</summary>
    private static string Lock(ScriptedPlayer player, SelectMap2PanelView hub)
    {
        var views = player.Game.Views;
        var card = hub.AdvCards.FirstOrDefault(card => card.MapGroup?.MapType == MapType.MasterChallenge)
            ?? throw new PlayStall("The hub has no master challenge.");
        var choose = player.Open(views.ChallengeChooseDifficultPanelView, "the master challenge's levels",
            () => hub.AdvTag.FindAll<Button>().FirstOrDefault(), () => card.FindAll<Button>().FirstOrDefault());
        player.TapWhenShown(() => choose.BtnRight, "the next level of the challenge");
        ScriptedPlayer.Expect(choose.CurrentDifficult == MapDifficult.Hard && choose.BtnLockedChallenge.IsLive,
            $"The challenge's {choose.CurrentDifficult} level is open before its Normal level was won.");
        var require = player.Open(views.UnlockMapRequirePanelView, "what opens the Hard level", () => choose.BtnLockedChallenge);
        var says = require.TextUnlockRequirementDesc.Text;
        ScriptedPlayer.Expect(says != "", "The requirement says nothing about what opens the level.");
        player.Leave(require, "what opens the Hard level");
        player.Leave(choose, "the master challenge's levels");
        return $"the master challenge's Hard level waits on: {says}";
    }

    /// <summary>He claims the road's prizes in their order until one lengthens his offline time; each is paid once.</summary>
    private static string Road(ScriptedPlayer player, SelectMap2PanelView hub)
    {
        var game = player.Game;
        var data = game.Player.UserData;
        var road = hub.WaveRewardsContainerElementView;
        var gain = game.Views.GainOfflineMultiperPanelView;
        for (var claims = 0; claims < MostClaims; claims++)
        {
            if (Claimable(road) is not { } cell)
            {
                SwipeAlong(game, road.Scroller);
                continue;
            }

            var (prize, before) = (cell.UserWaveReward!, data.ExtraOfflineTimeMultiplier);
            player.TapWhenShown(() => cell.Btn, $"the road's prize at wave {prize.WaveReward.WaveComplete}");
            ScriptedPlayer.Expect(prize.Claimed, $"The road's prize at wave {prize.WaveReward.WaveComplete} was not claimed.");
            if (prize.WaveReward.WaveRewardType != WaveRewardType.OfflineTimeMultiplier)
            {
                player.Acknowledge();
                continue;
            }

            ScriptedPlayer.Expect(gain.IsShowing && data.ExtraOfflineTimeMultiplier == before + prize.WaveReward.WaveRewardAmount,
                $"The road's prize raised the offline time by {data.ExtraOfflineTimeMultiplier - before}, "
                + $"not {prize.WaveReward.WaveRewardAmount}.");
            player.Leave(gain, "the longer offline time");
            player.TapWhenShown(() => cell.Btn, "the claimed prize again");
            ScriptedPlayer.Expect(data.ExtraOfflineTimeMultiplier == before + prize.WaveReward.WaveRewardAmount
                && !gain.IsShowing,
                "A claimed prize of the road paid again.");
            var longer = prize.WaveReward.WaveRewardAmount;
            return $"{claims + 1} prizes of the road claimed, the last raising the offline time by {longer}";
        }

        throw new PlayStall($"After {MostClaims} prizes the wave-reward road had given no longer offline time.");
    }

    private static WaveRewardElementView? Claimable(WaveRewardsContainerElementView road) =>
        road.FindAll<WaveRewardElementView>().FirstOrDefault(cell => cell.UserWaveReward is { Claimed: false }
            && cell.ImageCanClaim.IsLive && HeadlessGame.TapPointOf(cell.Btn) != null);

    /// <summary>Drags the strip by half its width, towards the prizes further along.</summary>
    private static void SwipeAlong(HeadlessGame game, Widget strip)
    {
        var camera = strip.GetInAncestors<UiCanvas>()!.Camera;
        var (middle, edge) = (camera.WorldToScreen(strip.WorldRect.Center), camera.WorldToScreen(strip.WorldRect.Max));
        game.Drag(middle, middle - new Vector2((edge.X - middle.X) / 2, 0), frames: 20);
        game.Run(SettleSeconds);
    }

    /// <summary>He sweeps a challenge with each of his keys, and the last press without one says that he has none.</summary>
    private static string Sweeps(ScriptedPlayer player, SelectMap2PanelView hub)
    {
        var game = player.Game;
        var views = game.Views;
        var card = hub.AdvCards.FirstOrDefault(card => card.UseTemplate)
            ?? throw new PlayStall("The hub has no challenge played level by level.");
        var sweep = player.Open(views.SweepChallengePanelView, "the challenge's levels",
            () => hub.AdvTag.FindAll<Button>().FirstOrDefault(), () => card.FindAll<Button>().FirstOrDefault());
        var confirm = player.Open(views.SweepChallengeConfirmPanelView, "the sweep", () => sweep.BtnSweep);
        var keyType = game.Player.GetMap(card.MapGroup!.NormalMapId)!.KeyType;
        var keys = game.Player.GetKey(keyType);
        var ledger = new Ledger(game);
        for (var left = keys; left > 0; left--)
        {
            var before = ledger.Take();
            var result = player.Open(views.SweepResultPanelView, "a sweep's result",
                () => ScriptedPlayer.ButtonSaying(confirm, "SweepText"));
            ScriptedPlayer.Expect(game.Player.GetKey(keyType) == left - 1,
                $"A sweep left {game.Player.GetKey(keyType)} keys of {left}.");
            player.Leave(result, "a sweep's result");
            player.Acknowledge();
            ScriptedPlayer.Expect(confirm.IsShowing && confirm.TextKey.Text == $"{left - 1}",
                "The sweep did not come back with one key less.");
        }

        var none = player.Open(views.NotEnoughKeyPanelView, "the lack of keys", () => ScriptedPlayer.ButtonSaying(confirm,
            "SweepText"));
        player.Leave(none, "the lack of keys");
        player.Leave(confirm, "the sweep");
        return $"{keys} sweeps of {card.TextMapName.Text}, one key each, and no sweep without a key";
    }
}
