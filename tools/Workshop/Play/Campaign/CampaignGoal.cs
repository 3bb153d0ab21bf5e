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
    public virtual bool IsFarmed => false;

    /// <summary>The map he would enter now, if any is open to him and he holds what it costs.</summary>
    public abstract int? Open(HeadlessGame game);

    /// <summary>Goes in through the screens, up to the start of the run.</summary>
    public abstract void Enter(ScriptedPlayer player, int mapId);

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
    /// <summary>The shrine's minor enemies drop the power stones that raise a spirit's level cap.</summary>
    public override bool IsFarmed => Kind == MapType.Element;

    public override int? Open(HeadlessGame game) =>
        MapIds.Cast<int?>().FirstOrDefault(id => IsOpen(game, id!.Value) && HoldsKey(game, id.Value));

    public override void Enter(ScriptedPlayer player, int mapId)
    {
        // The challenges' tab is where he sees his keys, and it is its opening that hands out the day's.
        player.OpenHub();
        player.TapWhenShown(() => player.Game.Views.SelectMap2PanelView.AdvTag, "the challenges tab");
        player.EnterFromHub(mapId);
    }
}

/// <summary>The sea chart: its first level, from the hub's voyage card, whose first opening plays the boarding and the first cat.</summary>
internal sealed class PirateGoal(int mapId) : CampaignGoal(MapType.Pirate, mapId)
{
    public override int? Open(HeadlessGame game) =>
        game.Player.CanShowPirvateMap() && HoldsKey(game, MapIds[0]) ? MapIds[0] : null;

    public override void Enter(ScriptedPlayer player, int mapId)
    {
        var (game, views) = (player.Game, player.Game.Views);
        player.OpenHub();
        player.RunErrand("the first level of the sea chart", () => game.Player.UserData is { ActionType: GameActionType.TowerSetup } data && data.CurrentMapId == mapId,
            () => views.SelectMap2PanelView.AdvTag,
            () => views.SelectMap2PanelView.PirateElementView.FindAll<Button>().FirstOrDefault(),
            () => views.PirateMapPanelView.FindAll<PirateLevelBtnElementView>().FirstOrDefault(level => level.MapId == mapId)
                ?.FindAll<Button>().FirstOrDefault(),
            () => views.PirateMapPanelView.PlayButton);
    }
}

/// <summary>The league: a free run from its lobby, opened by the battle screen's button.</summary>
internal sealed class LeagueGoal(params int[] mapIds) : CampaignGoal(MapType.BattlePass, mapIds)
{
    public override int? Open(HeadlessGame game) =>
        game.Player.IsPvpUnlocked() && game.Views.HUDView.PvpButton.Active ? MapIds[0] : null;

    public override void Enter(ScriptedPlayer player, int mapId)
    {
        var views = player.Game.Views;
        player.CloseAll();
        player.TapWhenShown(() => views.HUDView.PvpButton, "the league's button");
        player.TapWhenShown(() => views.PvpMainPanelView.BtnFreeStart, "a free league run");
    }
}

/// <summary>The zodiac: a free entry from the season's lobby, opened from the hub's events tab.</summary>
internal sealed class ZodiacGoal(params int[] mapIds) : CampaignGoal(MapType.Zodiac, mapIds)
{
    /// <summary>The sky is open from the first day; whether a season runs, its card tells him.</summary>
    public override int? Open(HeadlessGame game) => MapIds[0];

    public override void Enter(ScriptedPlayer player, int mapId)
    {
        var views = player.Game.Views;
        player.OpenHub();
        player.TapWhenShown(() => views.SelectMap2PanelView.EventTag, "the events tab");
        player.TapWhenShown(() => views.SelectMap2PanelView.ZodiacElementView.BtnEnter, "the zodiac card");
        player.TapWhenShown(() => views.ZodiacLobbyPanelView.BtnFreeStart, "the lobby's free entry");
    }
}
