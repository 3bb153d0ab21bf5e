namespace Velgrith.Workshop;

// Ways out of a screen that an errand does not tap its way through: the back key, an answer given in words, and a button that
// reloads the whole game.
internal sealed partial class ScriptedPlayer
{
    /// <summary>Taps the button that says these words, whenever it is on the screen, until the goal is reached.</summary>
    public void Answer(string words, Func<bool> done, string what) => RunErrand(what, done, () =>
        HeadlessGame.ReachableButtons().FirstOrDefault(button => button.FindAll<Label>().Any(label => label.Text == words)));

    /// <summary>Presses the back key until the panel has gone.</summary>
    public void Leave(Func<bool> isGone, string what)
    {
        for (var presses = 0; !isGone(); presses++)
        {
            if (presses == 10)
                throw new PlayStall($"The back key does not leave {what}.");
            Back();
            game.Run(0.5f);
        }
    }

    /// <summary>Taps a button that reloads the game, and waits for it to come back.</summary>
    public void TapAndReload(Func<Widget?> target, string what)
    {
        if (!Tap(target()))
            throw new PlayStall($"{what} is not on the screen.");
        game.Step();
        game.RunToFirstScreen();
        lesson = null;
    }
}
