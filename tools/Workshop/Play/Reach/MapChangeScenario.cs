namespace Velgrith.Workshop;

/// <summary>
/// A player of a few weeks starts a challenge, then asks the hub for another: he is warned that the run he is in cannot be
/// taken up again, says no, and is still on his challenge. Later he sails for the pirates' waters instead, agrees to leave
/// the challenge, and on a pirate level looks at the pirates' fish-stone pack on the battle screen.
/// </summary>
internal sealed class MapChangeScenario : IScenario
{
    public string Name => "map-change";

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        game.RunToPlayer();
        game.FinishTutorial();
        PreparedPlayers.MakeFarAlong(game.Player);
        game.Player.ClearWaves(Common.FirstMapId, 60);
        game.Player.CommitDatabase();
        game.Restart();
        game.RunToMainScreen();

        var views = game.Views;
        OpenChallenges(player);
        player.TapWhenShown(() => Challenges(views).FirstOrDefault(), "an open challenge");
        player.TapWhenShown(() => views.ChallengeChooseDifficultPanelView.BtnStartChallenge, "the challenge's start");
        BattleOn(player, "the challenge's battle");
        var challenge = game.Player.UserData.CurrentMapId;

        OpenChallenges(player);
        player.TapWhenShown(() => Challenges(views).Skip(1).FirstOrDefault(), "a second challenge");
        Warned(player);
        player.Answer(player.Text("NopeText"), () => !views.YesNoAlertPanel2View.IsShowing, "no to leaving the challenge");
        player.CloseAll();
        if (game.Player.UserData.CurrentMapId != challenge)
            throw new PlayStall("Saying no to leaving the challenge left it all the same.");

        OpenChallenges(player);
        player.TapWhenShown(() => views.SelectMap2PanelView.PirateElementView, "the pirates' waters");
        var chart = views.PirateMapPanelView;

        // On his first visit the pirates' ship has to be mended before its levels open.
        player.RunErrand("a pirate level in sight", () => HeadlessGame.TapPointOf(chart.PlayButton) != null,
            () => Wording.ButtonSaying(chart, player.Text("PirateFixShipText")),
            () => chart.SectionList.SelectMany(section => section.LevelBtnList)
                .FirstOrDefault(level => level.UserMap != null && HeadlessGame.TapPointOf(level) != null));
        player.TapWhenShown(() => chart.PlayButton, "the pirate level's play button");
        Warned(player);
        player.Answer(player.Text("EnterText"), () => !views.YesNoAlertPanel2View.IsShowing, "yes to leaving the challenge");
        BattleOn(player, "the pirate level's battle");
        if (game.Player.CurrentMapType != MapType.Pirate)
            throw new PlayStall($"The pirate level's play button led to a map of type {game.Player.CurrentMapType}.");
        var pack = OffersScenario.Look(player, () => views.HUDView.PiratePackBundleButton, views.PirateBundlePanelView);
        return $"kept his challenge when warned, then left it for the pirates and saw {pack}";
    }

    /// <summary>A map begins with its spirits' set-up; once he starts it, the battle screen's buttons are back.</summary>
    private static void BattleOn(ScriptedPlayer player, string what)
    {
        var views = player.Game.Views;
        player.RunErrand(what, () => !views.HavePanelPopup() && HeadlessGame.TapPointOf(views.HUDView.CurrentWaveButton) != null,
            () => views.MainMenuView.TowerSetupConfirmButton);
    }

    private static void Warned(ScriptedPlayer player)
    {
        var question = player.Game.Views.YesNoAlertPanel2View;
        player.Game.Run(0.5f);
        if (!question.IsShowing || !question.FindAll<Label>().Any(label => label.Text == player.Text("EnteringNewMapWarningText")))
            throw new PlayStall("Leaving a challenge's run for another map came without a warning.");
    }

    private static void OpenChallenges(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        player.CloseAll();
        player.TapWhenShown(() => views.HUDView.CurrentWaveButton, "the map hub");
        player.TapWhenShown(() => views.SelectMap2PanelView.AdvTag, "the challenges tab");
    }

    private static IEnumerable<NewChallengeMapElementView> Challenges(ViewManager views) =>
        views.SelectMap2PanelView.FindAll<NewChallengeMapElementView>().Where(card => card.IsAdvMapUnlocked() && !card.UseTemplate);
}
