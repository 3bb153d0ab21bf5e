using System.Globalization;

namespace KRV.Views;

/// <summary>The sentence of the lost panel and the try-again panel that names the damage bonus of a retry.</summary>
internal static class RetryBonus
{
    public static string Sentence(IUserService player) => string.Format(CultureInfo.InvariantCulture,
        player.GetUIText("LoseWavePanelText3"), Converters.FloatText(player.GetGeneralConfig(GeneralConfigKey.RetryBonusAmount) * 100));
}
