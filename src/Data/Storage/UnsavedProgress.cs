namespace Quarn.Data;

/// <summary>
/// Whether the player's progress is reaching the disk. A failed save does not stop the game: the changes wait in the unit
/// of work and go out whole at the first commit that succeeds, and the player hears of it once for each time saving stops.
/// </summary>
public static class UnsavedProgress
{
    private const string NoRoomTextKey = "ProgressNotSavedText";
    private const string FaultTextKey = "ProgressNotSavedFaultText";

    private static bool isCaughtUp;

    static UnsavedProgress() =>
        Statics.OnReset(() => (IsWaiting, isCaughtUp, TextKey, Began) = (false, false, NoRoomTextKey, null));

    /// <summary>Raised on the main thread when saving first fails.</summary>
    public static event Action? Began;

    public static bool IsWaiting { get; private set; }

    /// <summary>The UI text that tells the player why saving stopped.</summary>
    public static string TextKey { get; private set; } = NoRoomTextKey;

    public static bool IsNoRoom(Exception error) => error is SQLiteException { Result: SQLite3.Result.Full };

    /// <summary>
    /// Whether a write that the save refused waits for the next save: a full disk, a file that another program locks or an
    /// I/O fault pass, where a taken key is refused for good.
    /// </summary>
    public static bool Waits(SQLiteException error) => error.Result != SQLite3.Result.Constraint;

    public static void Failed(Exception error)
    {
        Log.Error(IsNoRoom(error)
            ? "The progress cannot be saved until there is room on the disk: " + error.Message
            : "The progress cannot be saved, and waits for the next save: " + error.Message, error);
        Stopped(error);
    }

    /// <summary>As <see cref="Failed"/>, for a caller that has logged the error itself.</summary>
    public static void Stopped(Exception error)
    {
        var isNoRoom = IsNoRoom(error);
        isCaughtUp = false;
        if (IsWaiting)
            return;
        IsWaiting = true;
        TextKey = isNoRoom ? NoRoomTextKey : FaultTextKey;
        Began?.Invoke();
    }

    /// <summary>Every waiting change has gone into the open transaction, which is not yet on the disk.</summary>
    public static void AllInTransaction() => isCaughtUp = true;

    /// <summary>The open transaction has been committed to the disk.</summary>
    public static void OnDisk()
    {
        if (!IsWaiting || !isCaughtUp)
            return;
        IsWaiting = false;
        Log.Info("The progress that waited has been saved");
    }
}
