using System.Globalization;

namespace KRV.Views;

/// <summary>How the two rate panels read and word the chances.</summary>
public static class SummonRates
{
    /// <summary>The player's summoning level, short of the table's last row, which has no rates.</summary>
    public static int LevelOf(IUserService player) => Math.Min(player.UserData.SummonLevel, player.MaxSummoningLevel - 1);

    public static string Percent(float rate) => MathF.Round(rate * 100, 3).ToString(CultureInfo.InvariantCulture) + "%";
}
