namespace KRV.Views;

/// <summary>The lines that tell one save from another.</summary>
/// <param name="updatedAt">Epoch seconds, or 0 for the progress on this device.</param>
internal sealed class SaveSummary(IUserService player, long coins, long gems, int towers, long updatedAt)
{
    public string Title => updatedAt == 0
        ? player.GetUIText("CurrentSaveText")
        : Line("DateText", Common.ConvertEpochToDateTime(updatedAt).ToLocalTime().ToString("MMM dd, yyyy (HH:mm)"));

    public string Coins => Line("CoinsText", coins);

    public string Gems => Line("GemsText", gems);

    public string Towers => Line("MonsterCountText", towers);

    /// <summary>With no record, the progress on this device.</summary>
    public static SaveSummary Of(FBSaveDataInfo? record, IUserService player) => record == null
        ? new(player, player.UserData.UserCoin, player.UserData.UserGem, player.UserTowerDict.Values.Count(each => each.IsOwned), 0)
        : new(player, record.Coins, record.Gems, record.OwnedTower, record.LastServerUpdatedTime);

    private string Line(string nameKey, object value) => $"{player.GetUIText(nameKey)}: {value}";
}
