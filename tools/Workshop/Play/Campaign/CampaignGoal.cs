namespace Velgrith.Workshop;

/// <summary>A kind of map that the campaign must win once, and the way a player goes in.</summary>
internal abstract class CampaignGoal(string kind, params int[] mapIds)
{
    /// <summary>A challenge run that goes nowhere is left for the day after a while; a campaign map is grinded on longer.</summary>
    protected const float ChallengeMinutes = 30;

    public string Kind => kind;

    public IReadOnlyList<int> MapIds => mapIds;

    /// <summary>How long he keeps at it in one sitting before he turns to something else.</summary>
    public virtual float SittingMinutes => ChallengeMinutes;

    public bool IsWon(IUserService player) => mapIds.Any(id => player.GetUserMap(id)!.CompleteCount > 0);

    /// <summary>Whether he plays it again once won, for what its runs pay.</summary>
    public virtual bool IsFarmed(IUserService player) => false;

    /// <summary>The map he would enter now, if any is open to him and he holds what it costs.</summary>
    public abstract int? Open(HeadlessGame game);

    /// <summary>Goes in through the screens, up to the start of the run.</summary>
    public abstract void Enter(ScriptedPlayer player, int mapId);

    /// <summary>The map that his way in led to.</summary>
    public virtual int EnteredMap(HeadlessGame game, int mapId) => mapId;

    /// <summary>Whether the run in hand has ended for good: a lost challenge is not played on.</summary>
    public virtual bool HasEnded(HeadlessGame game) => game.Player.UserData.ActionType is GameActionType.WaveLose or GameActionType.FinishMap;

    protected static bool IsOpen(HeadlessGame game, int mapId) => !game.Player.MapIsLocked(mapId);

    protected static bool HoldsKey(HeadlessGame game, int mapId) =>
        game.Player.GetMap(mapId) is { } map && (map.UseTemplate || map.KeyType == KeyType.None || game.Player.CanSpendKey(map.KeyType, 1));
}

/// <summary>A campaign map at its normal level, chosen on the hub's campaign row as a player taps it.</summary>
internal sealed class ClassicGoal(int mapId) : CampaignGoal(MapType.Normal, mapId)
{
    /// <summary>Leaving a campaign map loses the run, so he stays long; a wall ends the sitting sooner.</summary>
    private const float CampaignMinutes = 120;

    public override float SittingMinutes => CampaignMinutes;

    public override int? Open(HeadlessGame game) => IsOpen(game, MapIds[0]) ? MapIds[0] : null;

    /// <summary>A run of the map that is under way he plays on, since entering again starts it from its first wave.</summary>
    public override void Enter(ScriptedPlayer player, int mapId)
    {
        var data = player.Game.Player.UserData;
        if (data.CurrentMapId != mapId || data.ActionType == GameActionType.FinishMap)
            player.EnterFromHub(mapId);
    }

    // A lost wave is retried or warped back from, as the lose panel offers.
    public override bool HasEnded(HeadlessGame game) => game.Player.UserData.ActionType == GameActionType.FinishMap;
}

/// <summary>The challenges and the sea chart: their first map that is open and whose key he holds.</summary>
internal sealed class ChallengeGoal(string kind, params int[] mapIds) : CampaignGoal(kind, mapIds)
{
    /// <summary>About what a round of level caps for his team costs, once the caps are high.</summary>
    private const long StonesForACapRound = 600;

    /// <summary>
    /// The shrine's minor enemies drop the power stones that raise a spirit's level cap: he goes back for them while he holds
    /// too few for a round of caps.
    /// </summary>
    public override bool IsFarmed(IUserService player) => Kind == MapType.Element && player.UserData.UserPowerStone < StonesForACapRound;

    /// <remarks>The challenges' tab is on the hub, which opens only once the first map is won.</remarks>
    public override int? Open(HeadlessGame game) => !game.Player.IsFinishedFirstMap() ? null
        : MapIds.Cast<int?>().FirstOrDefault(id => IsOpen(game, id!.Value) && HoldsKey(game, id.Value));

    public override void Enter(ScriptedPlayer player, int mapId)
    {
        // The challenges' tab is where he sees his keys, and it is its opening that hands out the day's.
        player.OpenHub();
        player.TapWhenShown(() => player.Game.Views.SelectMap2PanelView.AdvTag, "the challenges tab");
        player.EnterFromHub(mapId);
    }
}

/// <summary>
/// The sea chart: its first level, from the hub's voyage card. Its first opening plays the boarding and asks coins to mend the
/// ship, so he goes once he holds them; the chart's levels show once the intro has given him the first cat.
/// </summary>
internal sealed class PirateGoal(int mapId) : CampaignGoal(MapType.Pirate, mapId)
{
    public override int? Open(HeadlessGame game) =>
        game.Player.CanShowPirvateMap() && HoldsKey(game, MapIds[0]) && PaysTheMending(game) ? MapIds[0] : null;

    private static bool PaysTheMending(HeadlessGame game) =>
        game.Player.UserData.UserPirateIntroState == (int)PirateIntroAnimState.Finish
        || game.Player.CanSpendCurrency(CurrencyType.Coin, (long)game.Player.GetGeneralConfig(GeneralConfigKey.FixBoatCost));

    public override void Enter(ScriptedPlayer player, int mapId)
    {
        var (game, views) = (player.Game, player.Game.Views);
        var chart = views.PirateMapPanelView;
        player.OpenHub();
        player.RunErrand("the first level of the sea chart", () => game.Player.UserData is { ActionType: GameActionType.TowerSetup } data && data.CurrentMapId == mapId,
            () => views.SelectMap2PanelView.AdvTag,
            () => views.SelectMap2PanelView.PirateElementView.FindAll<Button>().FirstOrDefault(),
            () => chart.FindAll<PirateIntoAnimationElementView>().FirstOrDefault()?.FixShipBtn,
            () => chart.FindAll<PirateIntoAnimationElementView>().Any(intro => intro.IsLive) ? null
                : chart.FindAll<PirateLevelBtnElementView>().FirstOrDefault(level => level.MapId == mapId)?.FindAll<Button>().FirstOrDefault(),
            () => chart.PlayButton);
    }
}

/// <summary>
/// The league: a run from its lobby, opened from the hub's events tab. An ended league he closes by seeing its result, and
/// once the day's free runs are spent he watches a video for another.
/// </summary>
internal sealed class LeagueGoal(params int[] mapIds) : CampaignGoal(MapType.BattlePass, mapIds)
{
    public override int? Open(HeadlessGame game) => game.Player.IsPvpUnlocked() ? MapIds[0] : null;

    public override void Enter(ScriptedPlayer player, int mapId)
    {
        var (game, views) = (player.Game, player.Game.Views);
        var league = views.PvpMainPanelView;
        player.OpenHub();
        player.RunErrand("a league run", () => game.Player.UserData is { ActionType: GameActionType.TowerSetup } data && MapIds.Contains(data.CurrentMapId),
            () => views.SelectMap2PanelView.EventTag,
            () => views.SelectMap2PanelView.PvpElementView.BtnEnter,
            () => league.BtnSeeResult,
            () => league.BtnFreeStart.IsLive ? league.BtnFreeStart : league.BtnVideoStart);
    }

    /// <summary>Which arena the season plays he learns once he is in.</summary>
    public override int EnteredMap(HeadlessGame game, int mapId) =>
        MapIds.Contains(game.Player.UserData.CurrentMapId) ? game.Player.UserData.CurrentMapId : mapId;
}

/// <summary>The zodiac: an entry from the season's lobby, opened from the hub's events tab once the sky is open to him.</summary>
internal sealed class ZodiacGoal(params int[] mapIds) : CampaignGoal(MapType.Zodiac, mapIds)
{
    /// <summary>The season's own sky, when a season runs and the card is unlocked.</summary>
    public override int? Open(HeadlessGame game) =>
        game.Player.IsFinishMap(game.Player.GetConfigInt(GeneralConfigKey.NewUnlockZodiacMapId))
            ? SC.Resolve<KRVZodiacSerice>().GetCurrentZodiacSeason()?.ZodiacSeason.MapId
            : null;

    public override void Enter(ScriptedPlayer player, int mapId)
    {
        var (game, views) = (player.Game, player.Game.Views);
        var lobby = views.ZodiacLobbyPanelView;
        player.OpenHub();
        player.RunErrand("a zodiac run", () => game.Player.UserData is { ActionType: GameActionType.TowerSetup } data && data.CurrentMapId == mapId,
            () => views.SelectMap2PanelView.EventTag,
            () => views.SelectMap2PanelView.ZodiacElementView.BtnEnter,
            () => lobby.BtnFreeStart.IsLive ? lobby.BtnFreeStart : lobby.BtnVideoStart);
    }
}
