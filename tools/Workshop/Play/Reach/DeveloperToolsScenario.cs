/*
 * Drives the developer menu from the settings page and checks two of its entries. Play first
 * brings the game to its main screen, then OpenMenu unlocks the menu, which CapTheDamage and
 * WatchTheVideo both tap into. Those two rely on the settings page staying open, so Play leaves it
 * only after both are done. A check that fails throws PlayStall; otherwise their two reports are
 * joined into the result.
 */
namespace Velgrith.Workshop;

/// <summary>
/// A developer opens the settings' developer menu, caps the damage that any hit can do by typing a number, and plays the
/// in-house video ad to its end.
/// </summary>
internal sealed class DeveloperToolsScenario : IScenario
{
    private const int DamageCap = 1234;
    private const float MostVideoSeconds = 60;

    public string Name => "developer-tools";

    public bool IsDeveloperBuild => true;

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        game.RunToPlayer();
        game.FinishTutorial();
        game.RunToMainScreen();
        OpenMenu(player);
        var cap = CapTheDamage(player);
        var video = WatchTheVideo(player);
        player.Leave(() => !game.Views.IsShowing<SettingPanelView>(), "the settings page");
        return $"{cap}; {video}";
    }

    private static void OpenMenu(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        player.RunErrand("the settings page", () => views.IsShowing<SettingPanelView>(), () => views.HUDView.SettingButton);
        player.Game.Run(0.5f);

        // Four quick taps: a slower one starts the count again.
        for (var tap = 0; tap < 4; tap++)
        {
            player.Game.Tap(views.SettingPanelView.BtnShowCheat);
            player.Game.Run(0.1f);
        }
        if (!views.SettingPanelView.CheatContainer.IsLive)
            throw new PlayStall("Four quick taps on the developer switch open no developer menu.");
    }

    private static string CapTheDamage(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        // The button is looked up by the wording behind this key, so the menu entry must show that
        // same text to be found.
        var tile = player.Text("CheatDamageCapText");
        player.TapWhenShown(() => Wording.ButtonSaying(views.SettingPanelView, tile), "the damage cap");
        var input = views.CheatNumberInputPanelView;
        if (!input.IsShowing)
            throw new PlayStall("The damage cap asks for no number.");
        player.TapWhenShown(() => input.InputNameField, "the number field");
        player.Game.Type($"{DamageCap}");
        player.TapWhenShown(() => Wording.ButtonSaying(input, player.Text("OkText")), "the number's OK");
        // A closed prompt alone does not prove that the number was taken, so the stored cap must
        // also equal 1234.
        if (input.IsShowing || CommonCheat.MaxDamage != DamageCap)
            throw new PlayStall($"The damage cap is {CommonCheat.MaxDamage} after typing {DamageCap}.");
        // The cap is static and would outlast this step, so it is set back to 0 before the video
        // is played.
        CommonCheat.MaxDamage = 0;
        return $"capped every hit at {DamageCap}";
    }

    /// <summary>The video plays, or its 25-second stand-in counts down, and the panel reports it watched.</summary>
    private static string WatchTheVideo(ScriptedPlayer player)
    {
        var game = player.Game;
        var views = game.Views;
        var row = player.Text("CheatAdsVideoText");
        player.TapWhenShown(() => Wording.ButtonSaying(views.SettingPanelView, row), "the video ad player");
        if (!views.IsShowing<AdsVideoPanelView>())
            throw new PlayStall("The video ad player shows no video.");
        // The limit of 60 seconds leaves room for the 25-second countdown.
        game.RunUntil(() => !views.IsShowing<AdsVideoPanelView>(), MostVideoSeconds, "the end of the video");
        // The panel's closing does not tell whether the video counted as watched; only this log
        // message does, and it is matched word for word, so rewording it breaks the check.
        if (!game.Logged.Any(line => line.Message == "Ads Video played:True"))
            throw new PlayStall("The video ad ended without being counted as watched.");
        return "watched the in-house video to its end";
    }
}
