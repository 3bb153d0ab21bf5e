public static partial class Common
{
    public const string UserIdKey = "krv_user_id";
    public const string InviteSuccessSentKey = "invite_success_sent";
    public const string ConsentOptinKey = "krv_consent_optin";
    public const string EnableDevDBKey = "enable_dev_db";
    public const string JustRestoreKey = "just_restore_key";

    /// <summary>
    /// Caches the stored id; null or empty means it must be read again.
    /// </summary>
    private static string? userId;

    /// <summary>The player's reference id, taken from the device on first use.</summary>
    public static string UserId
    {
        get
        {
            if (!string.IsNullOrEmpty(userId))
                return userId;

            // The device identifier is taken only when nothing is stored, so an id already in the
            // settings wins over it.
            if (Settings.GetString(UserIdKey, "").Length == 0)
            {
                Settings.SetString(UserIdKey, Device.UniqueIdentifier);
                // Written out at once, so the id survives if the game is killed soon after.
                Settings.Flush();
            }

            // Read back from the settings, so the cache holds what was stored.
            return userId = Settings.GetString(UserIdKey, "");
        }
    }

    /// <summary>
    /// Drops only the cached copy; the next read of UserId returns the stored id.
    /// </summary>
    public static void ResetUserId() => userId = null;

    /// <summary>
    /// Defaults to 1, so consent counts as given until a 0 is stored.
    /// </summary>
    public static bool IsConsentOptin() => Settings.GetInt(ConsentOptinKey, 1) > 0;

    public static void SetConsentOptin(bool on) => StoreSwitch(ConsentOptinKey, on);

    public static bool IsEnableDevDB() => Settings.GetInt(EnableDevDBKey, 0) > 0;

    public static void SetEnableDevDB(bool on) => StoreSwitch(EnableDevDBKey, on);

    public static bool IsInviteSuccessSent() => Settings.GetInt(InviteSuccessSentKey, 0) > 0;

    /// <summary>Marks the report as sent whatever the argument: it cannot be taken back.</summary>
    public static void SetInviteSuccessSent(bool sent) => Settings.SetInt(InviteSuccessSentKey, 1);

    private static void StoreSwitch(string key, bool on)
    {
        Settings.SetInt(key, on ? 1 : 0);
        Settings.Flush();
    }
}
