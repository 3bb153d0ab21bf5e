/*
 * Reads a typed command, runs the matching callback and shows its answer. HandleDebugGUI only
 * edits the text and raises runCommand on Enter; OnLateUpdate then runs the command through
 * CommandInputed and Eval, outside the drawing. Callbacks are found in magicBook, which other code
 * fills through AddCommand once the window is enabled. The history and output lists are cut to
 * their limits before each run.
 */
namespace KRV.Managers;

/// <summary>A command's function: it gets the words after the command's name and may answer with lines.</summary>
public delegate List<string>? TheCommand(List<string> arguments);

/// <summary>A window of the overlay with a command line and the lines it answered. It knows "help" and "clear" itself.</summary>
public sealed class DevConsole : DevToolComponent
{
    public const string INPUTTEXT = "CommandInputArea";
    private const string Rule = "===========================";

    public Vector2 mScroll { get; set; }

    public string commandInput { get; set; } = "";

    public bool runCommand { get; set; }

    public int maxHistory { get; set; } = 3;

    public List<string> history { get; private set; } = [];

    public int maxOutput { get; set; } = 100;

    public List<string> output { get; private set; } = [];

    public List<EachCommand> magicBook { get; } = [];

    /// <summary>Refuses a name that is stored already, compared as given.</summary>
    public bool AddCommand(string name, string description, TheCommand callback)
    {
        if (magicBook.Any(command => string.Equals(command.name, name, StringComparison.Ordinal)))
        {
            Log.Warning("DevConsole : command [" + name + "] already existed.");
            return false;
        }

        magicBook.Add(new EachCommand(name, description, callback));
        return true;
    }

    /// <summary>
    /// The text must match the stored name, which is trimmed and in lower case. Returns false if
    /// nothing was removed.
    /// </summary>
    public bool DelCommand(string name) => magicBook.RemoveAll(command => string.Equals(command.name, name, StringComparison.Ordinal)) > 0;

    public List<string>? ListCommand(List<string> arguments) =>
        [Rule, .. magicBook.Select(command => "[" + command.name + "] = " + command.description), Rule];

    /// <summary>
    /// Returns null so that no answer is added. The echoed "&gt; clear" line went into the old list
    /// and vanishes with it.
    /// </summary>
    public List<string>? ClearOutput(List<string> arguments)
    {
        (history, output) = ([], []);
        return null;
    }

    public List<string>? Eval(string text)
    {
        // Lowering the typed word makes "HELP" find "help"; the arguments keep their case.
        var first = text.Split(' ')[0].ToLowerInvariant();
        // "say a b" gives "a" and "b". Without arguments the list holds one empty string, not zero
        // items, and a double space also yields an empty item.
        var arguments = text[first.Length..].Trim().Split(' ').ToList();
        return magicBook.FirstOrDefault(command => string.Equals(command.name, first, StringComparison.Ordinal)) is { } found
            ? found.callback(arguments)
            : ["Undefined Command, please type \"help\" for more information."];
    }

    public void CommandInputed(string text)
    {
        if (text.Length == 0)
            return;
        history.Add(text);
        output.Add("> " + text);
        if (Eval(text) is { } lines)
            output.AddRange(lines);
    }

    public override void HandleDebugGUI()
    {
        // The name applies to the control drawn next, so this must stay directly before the text
        // field; the Enter check below relies on it.
        Gui.SetNextControlName(INPUTTEXT);
        commandInput = GuiLayout.TextField(commandInput);
        mScroll = GuiLayout.ScrollView(mScroll, () =>
        {
            // Counts down so that the newest line stands on top.
            for (var i = output.Count - 1; i >= 0; i--)
                GuiLayout.Label(output[i], null, "", GuiLayout.ExpandWidth(false));
        }, GuiLayout.MinHeight(40));
        if (Gui.FocusedName == INPUTTEXT && (Gui.KeyPressed(Key.Enter)))
            runCommand = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Enabling starts from an empty book, so commands added earlier are gone and must be
        // registered again afterwards.
        magicBook.Clear();
        AddCommand("help", "list all command registe.", ListCommand);
        AddCommand("clear", "clear console result.", ClearOutput);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        history.Clear();
        output.Clear();
    }

    protected override void OnLateUpdate()
    {
        Trim(history, maxHistory);
        Trim(output, maxOutput);
        if (!runCommand)
            return;
        // Lowered before the command runs, so a callback that throws is not run again on the next
        // update.
        runCommand = false;
        CommandInputed(commandInput.Trim());
        commandInput = "";
    }

    private static void Trim(List<string> lines, int kept)
    {
        // Drops the oldest lines: with 103 lines and a limit of 100, the first three go.
        if (lines.Count > kept)
            lines.RemoveRange(0, lines.Count - kept);
    }

    /// <summary>One registered command; its name is kept trimmed and in lower case.</summary>
    public sealed class EachCommand(string name, string description, TheCommand callback)
    {
        public string name { get; } = name.Trim().ToLowerInvariant();

        public string description { get; } = description;

        public TheCommand callback { get; } = callback;
    }
}
