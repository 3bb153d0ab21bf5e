namespace KRV.Services;

/// <summary>The members of <see cref="Common"/> that need the services.</summary>
public static class CommonExtensions
{
    private const int CurrencyProbeProductId = 601;

    extension(Common)
    {
        public static string FBShareLink => OnlineSettings.Get("link.share");

        public static void GoToStorePage() => Platform.Device.OpenLink(OnlineSettings.Get("link.store_page"));

        /// <summary>The link of a support mail; index 0 is feedback, 1 purchases, 2 bugs, any other general.</summary>
        public static string GetMailMessage(IUserService userService, int index) => Common.ComposeSupportMail(
            OnlineSettings.Get("mail.support"), userService.CurrentLanguage, userService.UserStats.UsedIap, index);

        /// <summary>The ISO code of the currency that the store charges in, or "" while it is unknown.</summary>
        public static string GetCurrencyCode(IUserService userService, IAPService? purchases) =>
            userService.GetStoreProduct(CurrencyProbeProductId) is { } product
                ? purchases?.GetIapIsoCurrencyCode(product.Sku)?.ToUpperInvariant() ?? ""
                : "";

        public static bool SpecialHandleForUSD(IUserService userService, IAPService? purchases) =>
            Common.GetCurrencyCode(userService, purchases) == "USD";

        /// <summary>Whether the store's currency calls for the second set of reward numbers.</summary>
        public static bool SpecialHandleForJPYAndTWD(IUserService userService, IAPService? purchases)
        {
            var code = Common.GetCurrencyCode(userService, purchases);
            return code == "JPY" || (code == "HKD" && Common.HKDCheatOn);
        }
    }
}
