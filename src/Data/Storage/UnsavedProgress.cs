namespace Quarn.Data;

/// <summary>
/// Whether the player's progress is reaching the disk. A full disk does not stop the game: the changes wait in the unit of
/// work and go out whole at the first commit that finds room, and the player hears of it once for each time it fills.
/// </summary>
public static class UnsavedProgress
{
    /// <summary>The UI text that tells the player.</summary>
    public const string TextKey = "ProgressNotSavedText";

    private static bool isCaughtUp;

    static UnsavedProgress() => Statics.OnReset(() => (IsWaiting, isCaughtUp, Began) = (false, false, null));

    /// <summary>Raised on the main thread when saving first fails for want of room.</summary>
    public static event Action? Began;

    public static bool IsWaiting { get; private set; }

    public static bool IsNoRoom(Exception error) => error is SQLiteException { Result: SQLite3.Result.Full };

    public static void Failed(Exception error)
    {
        Log.Error("The progress cannot be saved until there is room on the disk: " + error.Message);
        isCaughtUp = false;
        if (IsWaiting)
            return;
        IsWaiting = true;
        Began?.Invoke();
    }

    /// <summary>Every waiting change has gone into the open transaction.</summary>
    public static void Written() => isCaughtUp = true;

    /// <summary>The open transaction has reached the disk.</summary>
    public static void Saved()
    {
        if (!IsWaiting || !isCaughtUp)
            return;
        IsWaiting = false;
        Log.Info("The progress that waited for room on the disk has been saved");
    }
}
