/*
 * Shows three reward tiles whose amounts come from the configuration. The labels hold no amount
 * until Draw is called, and a later change of the configuration needs another Draw.
 */
namespace KRV.Views;

/// <summary>The gems, orbs and coins that are promised for logging in.</summary>
public sealed class LoginRewardRow : BaseUIView
{
    public KeyedLabel TextGem { get; } = Heading();

    public KeyedLabel TextOrb { get; } = Heading();

    public KeyedLabel TextCoin { get; } = Heading();

    public void Draw(bool withNames)
    {
        TextGem.Text = Amount(GeneralConfigKey.FBLoginGemReward, "GemsText");
        TextOrb.Text = Amount(GeneralConfigKey.FBLoginOrbReward, "OrbsText");
        TextCoin.Text = Amount(GeneralConfigKey.FBLoginCoinReward, "CoinsText");

        // An amount of 20 becomes "20", a space and the translated name, or plain "20" when
        // withNames is false.
        string Amount(string configKey, string nameKey) =>
            UserService.GetConfigInt(configKey) + (withNames ? " " + UserService.GetUIText(nameKey) : "");
    }

    protected override Node Build() =>
        Row(Metrics.SmallGap, Tile("icon_gem", TextGem), Tile("icon_orb", TextOrb), Tile("icon_coin", TextCoin));

    private static Box Tile(string icon, KeyedLabel amount) => Well(Icon(icon, 72), amount).Grow();
}
