namespace Velgrith.Workshop;

/// <summary>A player who reads the screen finds a control by the words on it.</summary>
internal static class Wording
{
    public static string Text(this ScriptedPlayer player, string key) => player.Game.Player.GetUIText(key);

    /// <summary>The button in the panel that carries these words, the one in sight first, else one that its list scrolled away.</summary>
    public static Button? ButtonSaying(Widget panel, string words) => panel.FindAll<Button>()
        .Where(button => button.FindAll<Label>().Any(label => label.Text == words))
        .OrderByDescending(button => HeadlessGame.TapPointOf(button) != null)
        .ThenByDescending(button => button.IsLive)
        .FirstOrDefault();

    /// <summary>Taps the panel's close button and checks that it went.</summary>
    public static void CloseWithItsButton(this ScriptedPlayer player, BasePanelView panel, string what)
    {
        player.TapWhenShown(() => ScriptedPlayer.CloseButtonOf(panel), $"the close button of {what}");
        player.Game.Run(0.5f);
        if (panel.IsShowing)
            throw new PlayStall($"The close button of {what} left it open.");
    }
}
