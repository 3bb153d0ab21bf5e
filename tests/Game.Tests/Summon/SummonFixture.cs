/*
 * Gives the summon tests a running game, shortcuts to its panels and the repeated taps. The usual
 * order is Start, OpenScreen, a tap on a summon button, SkipAndConfirm, and FinishLevelBar once
 * the screen is back.
 */
namespace Velgrith.Game.Tests;

/// <summary>A running game, and the taps that a summon takes.</summary>
public abstract class SummonFixture : IDisposable
{
    /// <summary>
    /// Null until Start runs, so each test must call Start first; Dispose depends on it too.
    /// </summary>
    protected HeadlessGame Game { get; private set; } = null!;

    protected IUserService Player => Game.Player;

    protected UserData Data => Player.UserData;

    protected TowerGachaPanelView SummonScreen => Game.Views.TowerGachaPanelView;

    protected EarnTowerOverlayView Results => Game.Views.EarnTowerOverlayView;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(PlayerState state) => Game = PreparedPlayers.Start(state);

    protected void OpenScreen()
    {
        SummonScreen.Shown().Init(true);
        Game.Step();
    }

    protected void SkipAndConfirm()
    {
        // The skip button may already be gone when the animation has ended, and only a live button
        // can be tapped.
        if (Results.SkipButton.IsLive)
            Game.Tap(Results.SkipButton);
        Game.Run(0.2f);
        // Several results end on a summary with its own confirm button, a single one on the plain
        // button.
        Game.Tap(Results.SummaryConfirmButton.IsLive ? Results.SummaryConfirmButton : Results.ConfirmButton);
    }

    /// <summary>Lets the level bar play out, answering its reward popups with the back key.</summary>
    /// <returns>How many popups there were.</returns>
    protected int FinishLevelBar()
    {
        for (var popups = 0; ; popups++)
        {
            // Stops at whichever comes first, the end of the bar or a popup that holds it up. Each
            // Back answers one popup, then the wait starts again.
            Game.RunUntil(() => !SummonScreen.IsBusy || Game.Views.IsShowing<EarnPanelView>());
            if (!SummonScreen.IsBusy)
                return popups;
            Game.Back();
        }
    }

    protected UserTowerGroup FirstOf(string rarity) =>
        Player.UserTowerGroupDictionary.Values.First(line => line.Rarity == rarity);
}
