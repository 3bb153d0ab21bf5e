/*
 * Starts a headless game for each zodiac test, runs the daily calculation, and only then fetches
 * the current season that the tests read and change. Derived classes reach the views, player and
 * service through its properties.
 */
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

/// <summary>A far-along player on the tenth of March, in the middle of a zodiac season, at the main screen.</summary>
public abstract class ZodiacFixture : IDisposable
{
    protected ZodiacFixture()
    {
        // Prompts is already set, since property initialisers run before this body, and tests can
        // still change it later.
        Game = HeadlessGame.AtMainScreen(PreparedPlayers.MakeFarAlong, new HeadlessOptions { Prompts = Prompts });
        Zodiac.ZodiacDailyCalc();
        Season = Zodiac.GetCurrentZodiacSeason()!;
    }

    protected ScriptedPrompts Prompts { get; } = new();

    protected HeadlessGame Game { get; }

    protected ViewManager Views => Game.Views;

    protected IUserService Player => Game.Player;

    protected KRVZodiacSerice Zodiac => SC.Resolve<KRVZodiacSerice>();

    protected UserZodiacSeason Season { get; }

    protected ZodiacLobbyPanelView Lobby => Views.ZodiacLobbyPanelView;

    public void Dispose() => Game.Dispose();

    protected ZodiacLobbyPanelView OpenLobby(int expGain = 0, int shopCoinGain = 0)
    {
        Lobby.Shown().Init(false, expGain, shopCoinGain);
        return Lobby;
    }
}
