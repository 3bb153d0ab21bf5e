public sealed partial class ProjectRoot
{
    /// <summary>Turns the returning player's pack on after a long absence, measured by the server's clock.</summary>
    private void CheckReturningPack(IUserService player)
    {
        // Checked before the request, so the server is asked for the time only when the pack could
        // be turned on.
        if (!MayOfferReturningPack(player))
            return;
        var data = player.UserData;
        var (serverTime, deviceTime) = (data.SignOutServerTime, data.SignOutTime.ToUniversalTime());
        if (EnableCheat)
            Log.Info($"signout server time:{serverTime} normal local utc time:{deviceTime}");
        // The later sign-out counts, which gives the shorter absence: with 10:00 from the server
        // and 12:00 from the device, it is measured from 12:00.
        var leftAt = serverTime > deviceTime ? serverTime : deviceTime;

        UtcTimeRequest.Send(timestamp =>
        {
            var absence = Common.ConvertEpochToDateTime(timestamp) - leftAt;
            // An absence of zero or less ends here even if ReturningDayCount is 0. With 7 days
            // configured, 6.9 is too short and 7.0 is enough.
            if (absence <= TimeSpan.Zero || absence.TotalDays < player.GetGeneralConfig("ReturningDayCount"))
                return;
            data.ReturnPackOn = true;
            UserDataDao.Save(data);
            if (player.GetConfigInt("ReturnAdsTimeout") is > 0 and var adFreeSeconds)
                player.AssignUserTimeout(UserTimeoutParameter.ReturnNoAdsKey, adFreeSeconds);
        });
    }

    /// <summary>
    /// RemainTime must still equal the full duration, so a pack whose time has begun to run doesn't
    /// qualify. An UnlockMapId of 0 asks for no map beyond the first.
    /// </summary>
    private static bool MayOfferReturningPack(IUserService player) =>
        player.IsTutorialFinished(Tutorial.Wave3LikeBubble)
        && !player.UserData.ReturnPackOn
        && player.GetUserStoreProductBundle(player.GetConfigInt("ReturningPack")) is { Purchased: false } pack
        && pack.RemainTime == pack.StoreProduct.BundleDuration
        && player.IsFinishedFirstMap()
        && (pack.StoreProduct.UnlockMapId == 0 || player.IsFinishMap(pack.StoreProduct.UnlockMapId));
}
